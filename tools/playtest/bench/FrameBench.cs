/*
 * Measures what drawn frames cost in three staged games: a zoo where a star level is added, a
 * field where a tile is paid for, and a long ride. Each game is warmed up, then Frame's tick, draw
 * and present are handed to Timings as one piece of work. The games share one window and renderer,
 * and mostTriangles gathers the peak across frames until the ride resets it. A last game makes
 * trips between scenes to see how far the managed heap grows.
 */
using System.Diagnostics;

namespace Menagerie.Playtest;

/// <summary>Times whole frames in a real window, as fast as they come.</summary>
internal sealed class FrameBench : IDisposable
{
    private const int FramesPerSecond = 60;
    private const int RideSeconds = 20;
    private const int TripSeconds = 20;
    private const int FramesBetweenPictures = 20;

    private readonly GlWindow window;
    private readonly Renderer renderer;
    private int mostTriangles;

    private FrameBench(Detail detail)
    {
        window = new GlWindow(new Vector2(540, 960), detail);
        renderer = new Renderer(window.Gl, detail);
        window.Show();
        // Tied to the display, a swap could wait for the next refresh, and the figures would show
        // that wait in place of the work.
        window.SyncToDisplay(false);
    }

    /// <summary>
    /// Being an iterator, it does nothing until the figures are enumerated, and the window closes
    /// when the enumeration ends.
    /// </summary>
    public static IEnumerable<Figure> Run(Detail detail)
    {
        using var bench = new FrameBench(detail);
        var (section, tile) = (bench.TimeSectionOpening(), bench.TimeTileRising());
        var (ride, empty) = bench.TimeRide();
        yield return new("frame_ms_empty", empty.Median);
        yield return new("frame_ms_median", ride.Median);
        yield return new("frame_over_empty", ride.Median / empty.Median);
        // Of the ride's 1200 sorted times this takes index 1200 * 95 / 100 = 1140, so 59 frames
        // rank above it.
        yield return new("frame_ms_p95", ride.Percentile(95));
        yield return new("worst_ms_section", section.Worst);
        yield return new("worst_ms_tile", tile.Worst);
        // Each worst frame is set against the median of its own scene, as the two scenes differ in
        // their usual cost.
        yield return new("worst_over_median", Math.Max(section.Worst / section.Median, tile.Worst / tile.Median));
        yield return new("triangles_in_view", bench.mostTriangles);
        yield return new("bytes_per_frame", ride.MeanBytes);
        // Read before MeasureGrowth runs, so the memory of its trips is not in this peak.
        yield return new("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));
        yield return new("growth_percent", bench.MeasureGrowth());
    }

    public void Dispose()
    {
        // The renderer works on the window's Gl, so it has to go first.
        renderer.Dispose();
        window.Dispose();
    }

    /// <summary>Times the frames of the ride, each followed by one that only clears and swaps.</summary>
    private (Timings Ride, Timings Empty) TimeRide()
    {
        using var ride = new AvenueRide();
        WarmUp(ride.Game, ride.Tick);
        // The section, the tile and the warm-up have raised this through Frame; from here it
        // counts the ride alone.
        mostTriangles = 0;
        var frames = Timings.InTurn(RideSeconds * FramesPerSecond, Frame(ride.Game, ride.Tick), EmptyFrame);
        // A ride without a single turn would give times of a standing keeper, so it yields no
        // figures.
        return ride.Turns > 0 ? frames : throw new InvalidOperationException($"The keeper is stuck at {AvenueRide.Keeper}.");
    }

    private void EmptyFrame()
    {
        window.Gl.ClearDepthAndStencil(also: Silk.NET.OpenGL.ClearBufferMask.ColorBufferBit);
        window.Present();
    }

    private Timings TimeSectionOpening()
    {
        using var game = new PreparedSave(ZooQuests.Offers) { CageLevel = LevelTiers.Second }.Start();
        game.Run(60);
        WarmUp(game, () => game.Tick());
        return TimeFrom(game, () => SaveManager.Instance.ZooController.AddStarLevel(1));
    }

    private Timings TimeTileRising()
    {
        using var game = PreparedSave.LateGame.Start();
        game.World.Scenes.Load(SceneNames.Field);
        game.Run(1);
        var tile = Island.Tiles.First();
        FieldManager.Current.ridingAnimal.Object.Get<NavAgent>().Warp(Island.PayingSpot(tile));
        WarmUp(game, () => game.Tick());

        // The whole price is paid inside the first timed frame, so the cost of the tile's rising
        // falls within the measured times.
        var frames = TimeFrom(game, () =>
        {
            foreach (var (item, count) in PadTemplate.PriceOf(tile))
                SaveManager.Instance.FieldController.SetUnlockItem(tile.PadGuid, item, count);
        });
        return game.World.Objects.All<FieldUnlocker>().Exists(pad => pad.Guid == tile.PadGuid && pad.IsUnlock)
            ? frames
            : throw new InvalidOperationException($"{tile.Name} did not rise.");
    }

    /// <summary>How much more the managed heap holds after 20 trips to the field and back than after 2, with the window drawing.</summary>
    private double MeasureGrowth()
    {
        using var game = PreparedSave.LateGame.Start();
        renderer.Open(game.World);
        game.World.Scenes.Opened += () => renderer.Open(game.World);
        // Counts on across scene changes; one tick in 20 is drawn, enough to keep the renderer at
        // work without drawing all the trips.
        var frames = 0;
        game.Ticked += _ =>
        {
            if (++frames % FramesBetweenPictures != 0)
                return;

            renderer.Draw(game.World);
            window.Present();
        };

        var early = HeapAfterTrips(game, 2);
        // The 18 trips come on top of the first 2, making 20. A heap of 50 MB early and 52 MB late
        // gives 4.
        return 100.0 * (HeapAfterTrips(game, 18) - early) / early;
    }

    /// <summary>
    /// A trip is two legs, even ones to the field and odd ones back, so both readings are taken
    /// after a leg to the zoo.
    /// </summary>
    private static long HeapAfterTrips(HeadlessGame game, int trips)
    {
        for (var leg = 0; leg < 2 * trips; leg++)
        {
            UIManager.Current.FadeToScene(leg % 2 == 0 ? SceneNames.Field : SceneNames.Zoo);
            game.Run(TripSeconds);
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private void WarmUp(HeadlessGame game, Action tick)
    {
        renderer.Open(game.World);
        Time(game, tick, seconds: 3);
    }

    /// <summary>Times the seconds from an event on, the frame in which it happens included.</summary>
    private Timings TimeFrom(HeadlessGame game, Action? happen) => Time(
        game,
        () =>
        {
            happen?.Invoke();
            // Cleared after its first call, so the event happens once and the other 299 frames
            // show what follows.
            happen = null;
            game.Tick();
        },
        seconds: 5);

    private Timings Time(HeadlessGame game, Action tick, int seconds) => new(seconds * FramesPerSecond, Frame(game, tick));

    private Action Frame(HeadlessGame game, Action tick) => () =>
    {
        tick();
        renderer.Draw(game.World);
        window.Present();
        mostTriangles = Math.Max(mostTriangles, renderer.TrianglesInView);
    };
}
