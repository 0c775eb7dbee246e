namespace Menagerie.Playtest;

/// <summary>Times the game without a window, and weighs what it keeps.</summary>
internal static class SimulationBench
{
    private const int FramesPerMinute = 3600;
    private const int FramesBetweenCounts = 60;

    public static IEnumerable<Figure> Run() => [.. TimeCrowds(), new("growth_percent", MeasureGrowth())];

    private static Figure[] TimeCrowds()
    {
        using var ride = new AvenueRide();
        var guests = CountGuests();
        var usual = new Timings(FramesPerMinute, ride.Tick).Mean;

        // The first minute spreads the newcomers over the zoo.
        TimeWithGuests(ride, 4 * guests);
        var crowded = TimeWithGuests(ride, 4 * guests);
        return
        [
            new("guests", guests),
            new("simulation_x_realtime", WorldDriver.FrameSeconds * 1000 / usual),
            new("scaling_4x", crowded / usual),
        ];
    }

    private static int CountGuests() => World.Current.Objects.All<ZooGuest>().Count;

    /// <summary>The mean cost of a frame over a minute in which whoever leaves is replaced.</summary>
    private static double TimeWithGuests(AvenueRide ride, int wanted) =>
        Enumerable.Range(0, FramesPerMinute / FramesBetweenCounts).Average(_ =>
        {
            for (var missing = wanted - CountGuests(); missing > 0; missing--)
            {
                var place = Vector3.Lerp(ZooPlan.Gate, ZooPlan.Fountain, World.Current.Random.Value());
                ZooGuestStation.Current.CreateGuest(place, goalView: ZooPlan.Cages.Count, goalAnimalBuy: 0, goalItemBuy: 1);
            }

            return new Timings(FramesBetweenCounts, ride.Tick).Mean;
        });

    private static double MeasureGrowth()
    {
        using var game = PreparedSave.LateGame.Start();
        var early = HeapAfterTrips(game, 2);
        return 100.0 * (HeapAfterTrips(game, 18) - early) / early;
    }

    private static long HeapAfterTrips(HeadlessGame game, int trips)
    {
        for (var leg = 0; leg < 2 * trips; leg++)
        {
            UIManager.Current.FadeToScene(leg % 2 == 0 ? SceneNames.Field : SceneNames.Zoo);
            game.Run(20);
        }

        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
