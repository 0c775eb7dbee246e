namespace Menagerie.Content;

/// <summary>
/// Where everything in the zoo is. One avenue runs north from the gate between four rows of pens, and a market street lies
/// between the first two rows and between the last two. Only paving can be walked on.
/// </summary>
internal static class ZooPlan
{
    /// <summary>From the middle of the avenue.</summary>
    public const float AvenueEdge = 3;

    /// <inheritdoc cref="AvenueEdge"/>
    public const float StreetEnd = 18;

    /// <summary>How far out from the middle of the avenue the corner cut across the lawn north of a market street reaches.</summary>
    public const float CornerCut = AvenueEdge + 3;

    /// <summary>The z at which each section's stretch of the avenue ends.</summary>
    private static readonly float[] AvenueEnds = [28, 46, 46, 75, 93, 93];

    public static Vector3 Gate { get; } = new(0, 0, -5);

    public static Vector3 GatePad { get; } = new(0, 0, -4.4f);

    public static string GatePadGuid { get; } = StableGuid.Of("Gate pad");

    public static Vector3 FreeMoney { get; } = new(0, 0, 3);

    public static Vector3 PlayerStart { get; } = new(0, 0, 9);

    public static Vector3 StaffStart => StaffHut.Doorstep.AddZ(-2.4f);

    public static Vector3 Fountain { get; } = new(0, 0, AvenueEnds[^1] + 2.4f);

    /// <summary>The road outside the gate, which is only to look at.</summary>
    public static Rect Approach { get; } = Avenue(-64, Gate.Z - 2);

    public static DeskLot FirstDesk { get; } =
        new("First desk", Z: 24, Section: 0) { PadGuid = ZooSectorData.FirstCashierPadGuid };

    public static DeskLot SecondDesk { get; } = new("Second desk", Z: 71, Section: 3);

    public static IReadOnlyList<DeskLot> Desks { get; } = [FirstDesk, SecondDesk];

    /// <summary>
    /// In the order in which they are built. The booths west of the avenue stand in a row that hides its far end from the
    /// north, so the cages north of a desk sell across the avenue from their own side.
    /// </summary>
    public static IReadOnlyList<CageLot> Cages { get; } =
    [
        new(Species.Deer, Side.West, Z: 11, Section: 0, FirstDesk.Booth(0, ZooSectorData.FirstBoothGuid))
        {
            PadGuid = ZooSectorData.FirstCageGuid,
            Market = FirstDesk,
        },
        Cage(Species.Fox, Side.East, z: 11, section: 0, FirstDesk, booth: 1),
        Cage(Species.Panda, Side.West, z: 40, section: 1, FirstDesk, booth: 3),
        Cage(Species.Giraffe, Side.East, z: 40, section: 2, FirstDesk, booth: 2),
        Cage(Species.Elephant, Side.West, z: 58, section: 3, SecondDesk, booth: 0),
        Cage(Species.Lion, Side.East, z: 58, section: 4, SecondDesk, booth: 1),
        Cage(Species.Penguin, Side.West, z: 87, section: 4, SecondDesk, booth: 3),
        Cage(Species.PolarBear, Side.East, z: 87, section: 5, SecondDesk, booth: 2),
    ];

    public static HutLot KeeperHut { get; } =
        new("Keeper", Of(Species.Panda), Buildings.KeeperHut, ScreenPaths.PlayerUpgrade, Economy.KeeperHut);

    public static HutLot StaffHut { get; } =
        new("Crew", Of(Species.Giraffe), Buildings.StaffHut, ScreenPaths.StaffUpgrade, Economy.StaffHut);

    public static IReadOnlyList<HutLot> Huts { get; } = [KeeperHut, StaffHut];

    public static IReadOnlyList<SectionPlan> Sections { get; } = [.. Enumerable.Range(0, AvenueEnds.Length).Select(Section)];

    public static CageLot Of(Species species) => Cages.First(lot => lot.Species == species);

    /// <summary>A cage that sells at a desk north of it has a lane on to the desk's street.</summary>
    private static CageLot Cage(Species species, Side side, float z, int section, DeskLot desk, int booth) =>
        new(species, side, z, section, desk.Booth(booth, StableGuid.Of($"{species} booth pad"))) { Market = desk.Z > z ? desk : null };

    private static Rect Avenue(float south, float north) => Side.East.Area(-AvenueEdge, AvenueEdge, south, north);

    private static SectionPlan Section(int number)
    {
        var cages = Cages.Where(lot => lot.Section == number).ToList();
        var huts = Huts.Where(hut => hut.Neighbour.Section == number).ToList();
        var avenue = Avenue(number == 0 ? Approach.Max.Y : AvenueEnds[number - 1], AvenueEnds[number]);
        Rect[] paving =
        [
            avenue,
            .. cages.SelectMany(lot => lot.Paving),
            .. huts.SelectMany(hut => hut.Paving),
            .. Desks.Where(desk => desk.Section == number).SelectMany(desk => desk.Paving),
        ];
        return new SectionPlan(
            number,
            Paving: [.. paving.Where(area => area.Size.Y > 0)],
            Plots: [.. cages.Select(lot => lot.Pen), .. huts.Select(hut => hut.Footprint)]);
    }
}
