/*
 * Runs the game on a virtual display, works it with xdotool and compares captures of the display
 * with pictures of a headless twin. The constructor starts both and photographs the twin's first
 * view, which AwaitZoo then waits to see in the window. The twin supplies the positions of
 * buttons, money and keeper, so it must be in the same state as the game when it is asked.
 * Positions count from the bottom in the game and from the top on the display, and MouseTo
 * converts between them.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Menagerie.Tests;

/// <summary>
/// Plays a new game in the real window with a real mouse and keys, and judges it by its pixels. A twin without a window says
/// where things are, so the tests hold whatever the map and the screens look like.
/// </summary>
public sealed class WindowTests : IDisposable
{
    /// <summary>The difference below which two pictures show the same, give or take what is animated.</summary>
    private const double Alike = 4;

    /// <summary>
    /// Counted from the bottom, so MouseTo turns it into 200 660 on a display 960 high.
    /// </summary>
    private static readonly Vector2 StickCenter = new(200, 300);

    private readonly DirectoryInfo data;
    private readonly VirtualDisplay display;
    private readonly GameProcess game;
    private readonly HeadlessGame twin;
    private readonly Screenshot opening;

    public WindowTests()
    {
        Assert.SkipWhen(Environment.GetEnvironmentVariable("DISPLAY") is null or "", "It needs a display, as ./test has.");
        (data, display) = (Directory.CreateTempSubdirectory("menagerie-"), new VirtualDisplay());
        // The window fills the display exactly, so a pixel of a capture is a pixel of the game.
        game = new GameProcess(display, data.FullName, "--size", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}");
        twin = new HeadlessGame(firstScene: SceneNames.Zoo);
        opening = PhotographTwin();
    }

    [Fact]
    public void TheZooAndItsLabelsAreDrawnAndAnInstantClickPressesAButton()
    {
        AwaitZoo();
        Assert.InRange(opening.ColorsInTheMiddle, 200, int.MaxValue);
        var banner = twin.World.Objects.Find<UIQuest>()?.Object.AllInTree<Label>().MaxBy(label => label.Text.Length);
        // Without a banner this is the largest int, which no row's edges can exceed, so the wait
        // below fails instead of passing on nothing.
        var letters = banner?.Text.Count(char.IsLetter) ?? int.MaxValue;
        var row = VirtualDisplay.Height - (int)(banner?.Transform.Position.Y ?? 0);
        // A stroke gives two edges and a letter has at least one stroke, so a row through drawn
        // text has more edges than the text has letters.
        game.WaitUntil("the quest's text is drawn", () => display.Capture().EdgesInRow(row) > letters);

        var settings = twin.World.Objects.All<UIScreenButton>().Single(button => button.path == ScreenPaths.Settings);
        var point = settings.Object.GetInTree<Button>().Transform.Position.AsVector2();
        twin.Tap(point);
        var settingsOpen = PhotographTwin();
        // If the two pictures were nearly alike, the wait at the end would succeed even if the
        // click had done nothing.
        Assert.True(settingsOpen.DifferenceFrom(opening) > 4 * Alike);

        display.Do($"{MouseTo(point)} mousedown 1 mouseup 1");
        game.WaitUntil("the settings are open", () => display.Capture().DifferenceFrom(settingsOpen) < Alike);
    }

    [Fact]
    public void TheMouseAndTheArrowKeysSteerTheRightWayOnBothAxesAndLosingTheFocusLetsGo()
    {
        AwaitZoo();

        AssertWalks(Vector2.UnitX, Drag(Vector2.UnitX), "mouseup 1");
        AssertWalks(Vector2.UnitY, Drag(Vector2.UnitY), "mouseup 1");
        AssertWalks(-Vector2.UnitX, "keydown Left", "keyup Left");
        AssertWalks(-Vector2.UnitY, "keydown Down", "keyup Down");

        // The button is still held, and down the avenue there is room to walk on, but a window without the focus lets go.
        display.Do($"{Drag(-Vector2.UnitY)} sleep 0.3 search --maxdepth 0 --name .* windowfocus %1 sleep 2");
        // The chain ends with two seconds of sleep in which the camera can come to rest, so a
        // difference a second later means that the keeper is still walking.
        var stopped = display.Capture();
        display.Do("sleep 1");
        Assert.True(display.Capture().DifferenceFrom(stopped) < Alike, "The keeper walked on after the window lost the focus.");
        display.Do("mouseup 1");
    }

    [Fact]
    public void TheMouseAloneTakesANewGameFromTheSplashToItsFirstSavedMoney()
    {
        AwaitZoo();
        var toMoney = (ZooPlan.FreeMoney - ZooManager.Current.player.Transform.Position).ToPlan().Direction();

        // The button is not released, so the keeper goes on walking towards the money while the
        // test waits.
        display.Do(Drag(toMoney));
        var save = Path.Combine(data.FullName, "save.json");
        // A missing file, or a save without the money entry, counts as not yet: the null that
        // comes of it is not greater than 0.
        game.WaitUntil(
            "money is saved", () => File.Exists(save) && (int?)JsonNode.Parse(File.ReadAllText(save))?["PLAY"]?["_money"] > 0);

        game.Signal("TERM");
        Assert.Empty(game.Outcome().Complaints);
    }

    public void Dispose()
    {
        // The game ends before the display it draws on and the folder it saves to are taken away.
        game.Dispose();
        display.Dispose();
        data.Delete(recursive: true);
        twin.Dispose();
    }

    private static string MouseTo(Vector2 point) => $"mousemove {(int)point.X} {VirtualDisplay.Height - (int)point.Y}";

    /// <summary>
    /// The button stays down afterwards, and the caller has to add mouseup 1 if the keeper is to
    /// stop. To the right, for example, the mouse goes from 200 660 to 300 660.
    /// </summary>
    private static string Drag(Vector2 direction) =>
        $"{MouseTo(StickCenter)} mousedown 1 {MouseTo(StickCenter + direction * 100)}";

    private Screenshot PhotographTwin()
    {
        // Each photograph also moves the twin on, which gives a screen that was just tapped time
        // to open.
        twin.Run(2);
        using var photographer = new Photographer();
        using var picture = photographer.Shoot(twin.World, Detail.Light);
        // Screenshot reads blue first, whatever order the photographer's picture has.
        using var blueFirst = picture.Copy(SKColorType.Bgra8888);
        return new Screenshot(blueFirst.Bytes, picture.Width, picture.Height);
    }

    private void AwaitZoo() => game.WaitUntil("the zoo is shown", () => display.Capture().DifferenceFrom(opening) < Alike);

    /// <summary>The camera follows the keeper, so the picture slides the other way. A slow machine gets longer steps.</summary>
    private void AssertWalks(Vector2 direction, string press, string release)
    {
        // The sleep grows before it is used, so the first press lasts 0.1 seconds and the next
        // 0.15. The shift is measured from this one picture each time, so short steps add up.
        var (before, shift, seconds) = (Settled(), Vector2.Zero, 0.05f);
        game.WaitUntil("the keeper has walked", () =>
        {
            display.Do($"{press} sleep {seconds += 0.05f} {release}");
            shift = Settled().ShiftSince(before);
            return shift.Length() >= 16;
        });

        // Walking right should slide the picture left, so a shift of (-16, 0) gives exactly 1.
        // Above 0.9 the slide is within about 26 degrees of straight.
        Assert.True(Vector2.Dot(shift.Direction(), -direction) > 0.9f, $"Steering {direction} slid the picture by {shift}.");
    }

    private Screenshot Settled()
    {
        var (last, alikeInARow) = (display.Capture(), 0);
        game.WaitUntil("the camera rests", () =>
        {
            // While pictures are alike the older one is kept for comparison, so a slow drift adds
            // up and is noticed. An unlike one takes its place and starts the count again; six
            // alike in a row count as rest.
            var now = display.Capture();
            (alikeInARow, last) = now.DifferenceFrom(last) < Alike ? (alikeInARow + 1, last) : (0, now);
            return alikeInARow > 5;
        });
        return display.Capture();
    }
}
