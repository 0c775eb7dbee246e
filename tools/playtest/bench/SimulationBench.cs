namespace Menagerie.Playtest;

/// <summary>Times the game without a window.</summary>
internal static class SimulationBench
{
    private const int FramesPerMinute = 3600;
    private const int FramesBetweenCounts = 60;

    public static IEnumerable<Figure> Run()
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
}
