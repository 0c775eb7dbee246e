namespace Menagerie.Content;

/// <summary>
/// A hut at the far end of a cage's street, with a lane from there down to the end of the market street where the cage's
/// booth stands. Once it is bought, its doorstep opens a screen. It stands out beyond the lane, so that the keeper going up
/// or down the lane passes clear of all that takes him to the doorstep, which reaches out towards the camera.
/// </summary>
internal sealed record HutLot(string Name, CageLot Neighbour, Mesh Mesh, string Screen, int Price)
{
    public string PadGuid { get; } = StableGuid.Of($"{Name} hut pad");

    public Vector3 Center => Neighbour.Side.At(23, Neighbour.Z - 3.2f);

    /// <summary>The pay pad first, and then the zone that opens the screen.</summary>
    public Vector3 Doorstep => Center.AddZ(-4.2f);

    public Rect Footprint => new(Center.ToPlan() - new Vector2(2.2f, 1.7f), new Vector2(4.4f, 3.4f));

    public Rect[] Paving =>
    [
        Neighbour.Side.Area(ZooPlan.StreetEnd, 25.5f, Neighbour.Z - 11, Neighbour.Z - 5),
        Neighbour.Side.Area(ZooPlan.StreetEnd, LaneEdge, Neighbour.Booth.Desk.LaneFoot(Neighbour.Side), Neighbour.Z - 11),
    ];

    /// <summary>How far out from the middle of the avenue the lane to the market street reaches.</summary>
    private static float LaneEdge => ZooPlan.StreetEnd + 3;
}
