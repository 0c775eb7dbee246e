namespace Menagerie.Content;

/// <summary>
/// A pen beside the avenue and the street in front of it. Guests watch from the avenue; along the front fence, going outwards,
/// come the money, the goods and, in a lane off the street that no other way crosses, the upgrade pad. Where a market street
/// lies beyond the pen, the lane runs on to it, so that the pad is as near the booths as it looks; elsewhere it ends at a bench,
/// with the pad far enough up it that the ways along the street pass south of all that takes the keeper to the pad.
/// </summary>
/// <param name="Z">Of the middle of the pen.</param>
/// <param name="Section">The star level at which it opens.</param>
internal sealed record CageLot(Species Species, Side Side, float Z, int Section, BoothLot Booth)
{
    public string PadGuid { get; init; } = StableGuid.Of($"{Species} cage pad");

    /// <summary>The market street that the lane by the upgrade pad leads on to; null where the lane ends at a bench.</summary>
    public DeskLot? Market { get; init; }

    /// <summary>The z at which the lane by the upgrade pad ends.</summary>
    public float LaneEnd => Market?.South ?? Z + 1.5f;

    public Vector3 Center => Side.At(8.5f, Z);

    public Vector3 PayPad => Side.At(5.8f, Z - 7.6f);

    public Vector3 LandingSpot => Side.At(5.8f, Z - 9.6f);

    /// <summary>
    /// Out in the street with the pallet, far enough from the lawn in front of the pen to leave a walk behind the two: stood
    /// against the lawn they would close the street's north side, and a keeper gliding along it would stick in the corner at
    /// either end.
    /// </summary>
    public Vector3 MoneyPile => Side.At(7.9f, PilesZ);

    /// <summary>
    /// Close enough to the money tray that their carved outlines merge with no notch between them, which a keeper gliding
    /// along the front or the back of the two would ride into and stick in.
    /// </summary>
    public Vector3 CraftPile => Side.At(10.85f, PilesZ);

    /// <summary>Where carriers stand to load: the middle of the mark in front of the pallet, clear of it.</summary>
    public Vector3 CraftZone => Side.At(11.5f, PilesZ - 1.95f);

    /// <summary>
    /// In the lane, or where the lane runs on, in a bay off it beyond the end of the street. The keeper is taken wherever his
    /// figure is drawn over the pad, which reaches out towards the camera: in the bay that is over the lawn, and in the lane
    /// the pad stands so far up it that this stays short of the street.
    /// </summary>
    public Vector3 UpgradePad => Market is null ? Side.At(16, Z - 0.3f) : Side.At(ZooPlan.StreetEnd + 1.5f, Z - 3.9f);

    public IEnumerable<Vector3> ViewingPlaces =>
    [
        .. Placing.Along(Side.At(2.35f, Z - 3.9f), Side.At(2.35f, Z + 3.9f), spacing: 1.55f),
        Side.At(4, Z - 5.7f),
        Side.At(5.4f, Z - 5.7f),
    ];

    public Rect Pen => new(Center.ToPlan() - Habitat.Size / 2, Habitat.Size);

    /// <summary>The z of the middle of the money tray and the pallet, which stand in one line.</summary>
    private float PilesZ => Z - 7.4f;

    /// <summary>
    /// The street, the lane and, where the lane runs on, the bay. North of a market street, a corner is cut across the lawn by
    /// the avenue, from the street to the market street, where the shortest way round the booths or the desk comes.
    /// </summary>
    public Rect[] Paving =>
    [
        Side.Area(ZooPlan.AvenueEdge, ZooPlan.StreetEnd, Z - 11, Z - 5),
        Side.Area(14, ZooPlan.StreetEnd, Z - 5, LaneEnd),
        .. Market is null ? [] : new[] { Side.Area(ZooPlan.StreetEnd, ZooPlan.StreetEnd + 3, Z - 6, Z - 2) },
        .. Booth.Desk.Z < Z ? new[] { Side.Area(ZooPlan.AvenueEdge, ZooPlan.CornerCut, Booth.Desk.North(Side), Z - 11) } : [],
    ];
}
