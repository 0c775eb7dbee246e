namespace Menagerie.Content;

/// <summary>
/// A pen beside the avenue and the street in front of it. Guests watch from the avenue; along the front fence, going outwards,
/// come the money, the goods and, in a nook that no lane crosses, the upgrade pad.
/// </summary>
/// <param name="Z">Of the middle of the pen.</param>
/// <param name="Section">The star level at which it opens.</param>
internal sealed record CageLot(Species Species, Side Side, float Z, int Section, BoothLot Booth)
{
    public string PadGuid { get; init; } = StableGuid.Of($"{Species} cage pad");

    public Vector3 Center => Side.At(8.5f, Z);

    public Vector3 PayPad => Side.At(5.8f, Z - 7.6f);

    public Vector3 LandingSpot => Side.At(5.8f, Z - 9.6f);

    public Vector3 MoneyPile => Side.At(7.9f, Z - 6.2f);

    /// <summary>
    /// Close enough to the money tray that their carved outlines merge: a little further out they would leave a slit between
    /// them that a keeper gliding along the front of the two rides into and sticks in.
    /// </summary>
    public Vector3 CraftPile => Side.At(11.1f, Z - 6.1f);

    /// <summary>Where carriers stand to load: the middle of the mark in front of the pallet, clear of it.</summary>
    public Vector3 CraftZone => Side.At(11.5f, Z - 8.05f);

    public Vector3 UpgradePad => Side.At(16, Z - 3.9f);

    public IEnumerable<Vector3> ViewingPlaces =>
    [
        .. Placing.Along(Side.At(2.35f, Z - 3.9f), Side.At(2.35f, Z + 3.9f), spacing: 1.55f),
        Side.At(4, Z - 5.7f),
        Side.At(5.4f, Z - 5.7f),
    ];

    public Rect Pen => new(Center.ToPlan() - Habitat.Size / 2, Habitat.Size);

    public Rect[] Paving =>
        [Side.Area(ZooPlan.AvenueEdge, ZooPlan.StreetEnd, Z - 11, Z - 5), Side.Area(14, ZooPlan.StreetEnd, Z - 5, Z - 2)];
}
