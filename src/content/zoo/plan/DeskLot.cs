namespace Menagerie.Content;

/// <summary>A market street across the avenue, with a cashier's desk on its east side and room for four booths.</summary>
/// <param name="Z">Of the line of counters.</param>
internal sealed record DeskLot(string Name, float Z, int Section)
{
    public string Guid { get; } = StableGuid.Of(Name);

    public string PadGuid { get; init; } = StableGuid.Of($"{Name} cashier pad");

    public Vector3 Crossing => new(0, 0, Z);

    /// <summary>The z of the street's south edge.</summary>
    public float South => Z - 6;

    /// <summary>The z of the street's north edge on one side of the avenue.</summary>
    public float North(Side side) => Z + (side == Side.West ? 2 : 3);

    /// <summary>
    /// The z down to which a lane beyond the end of the street on one side comes: to the street's south edge, or on the east to
    /// the north edge of the bay beyond the street, which reaches as far out as the lane.
    /// </summary>
    public float LaneFoot(Side side) => side == Side.East ? North(side) : South;

    public Vector3 Counter => Side.East.At(5.4f, Z - 1);

    /// <summary>Behind the desk, where the player serves and later the cashier.</summary>
    public Vector3 ServingSpot => Counter.AddZ(2.7f);

    public Vector3 PayPad => Side.East.At(9.2f, Z - 3.8f);

    public Vector3 MoneyPile => Side.East.At(8.7f, Z - 0.8f);

    /// <summary>
    /// In a bay beyond the end of the street, past the booth beyond the desk and past the lane that may run down there from a
    /// hut, so that no way leads over it. The keeper is taken wherever his figure is drawn over the pad, which reaches out
    /// towards the camera: here over the lawn in front of the bay.
    /// </summary>
    public Vector3 UpgradePad => Side.East.At(ZooPlan.StreetEnd + 4.5f, Z + 1.2f);

    /// <summary>Front first.</summary>
    public IEnumerable<Vector3> Queue =>
    [
        .. Placing.Along(Counter.AddZ(-1.3f), Counter.AddZ(-3.7f), spacing: 1.2f),
        .. Placing.Along(Counter + new Vector3(1, 0, -4.3f), Counter + new Vector3(5.8f, 0, -4.3f), spacing: 1.2f),
    ];

    public Rect[] Paving =>
    [
        Side.West.Area(ZooPlan.AvenueEdge, ZooPlan.StreetEnd, South, North(Side.West)),
        Side.East.Area(ZooPlan.AvenueEdge, ZooPlan.StreetEnd, South, North(Side.East)),
        Side.East.Area(ZooPlan.StreetEnd, ZooPlan.StreetEnd + 6, Z - 3.5f, North(Side.East)),
    ];

    /// <summary>Three booths stand west of the avenue, nearest first, and the last beyond the desk.</summary>
    public BoothLot Booth(int number, string padGuid) =>
        new(this, number < 3 ? Side.West.At(5.6f + 4.5f * number, Z) : Side.East.At(16, Z), padGuid);
}
