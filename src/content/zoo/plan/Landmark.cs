namespace Menagerie.Content;

/// <summary>Something that the quests' titles can tell the way by, once it stands.</summary>
/// <param name="Name">As a title names it, after "the".</param>
/// <param name="Ground">What it stands on, or a point where it has no room of its own.</param>
/// <param name="PadGuid">Of the pad that buys it; null for what stands from its star level on.</param>
/// <param name="Section">The star level from which it can stand.</param>
internal sealed record Landmark(string Name, Rect[] Ground, string? PadGuid, int Section)
{
    /// <summary>Nearer than this, a place is beside what it is near.</summary>
    private const float BesideReach = 5.5f;

    /// <summary>
    /// The screen is narrower than it is tall, and the ground seen at a slant reaches further up it, so a landmark off to the
    /// side shows less of the way there than one as far ahead. Across counts so many times along.
    /// </summary>
    private const float AcrossWeight = 2;

    public static IReadOnlyList<Landmark> All { get; } =
    [
        new("gate", [Spot(ZooPlan.Gate)], PadGuid: null, Section: 0),
        .. ZooPlan.Desks.Select(desk => new Landmark(NameOf(desk), [Spot(desk.Counter)], PadGuid: null, desk.Section)),
        .. ZooPlan.Cages.Select(lot => new Landmark($"{NameOf(lot.Species)} cage", [lot.Pen, lot.Paving[0]], lot.PadGuid, lot.Section)),
        .. ZooPlan.Cages.Select(lot => new Landmark(BoothName(lot.Species), [Spot(lot.Booth.Counter)], lot.Booth.PadGuid, lot.Section)),
        .. ZooPlan.Huts.Select(hut => new Landmark(NameOf(hut), [hut.Footprint], hut.PadGuid, hut.Neighbour.Section)),
    ];

    public static string NameOf(Species species) => AnimalCatalog.Of(species).Name.ToLowerInvariant();

    /// <summary>The first booth is named after what the tutorial has the player pick up for it.</summary>
    public static string BoothName(Species species) => species == Species.Deer
        ? $"{ItemCatalog.Of(species).Name.ToLowerInvariant()} booth"
        : $"{NameOf(species)} booth";

    public static string NameOf(HutLot hut) => hut == ZooPlan.KeeperHut ? "your hut" : $"{hut.Name.ToLowerInvariant()} hut";

    /// <summary>
    /// Words where a place is, by the landmark that lies nearest to it of those that stand once the pads named are bought:
    /// ", beside the horn booth", ", across the avenue from the deer cage", ", north of the gate".
    /// </summary>
    public static string Place(Vector3 place, IReadOnlyCollection<string> bought)
    {
        var opened = ZooPlan.Cages.Where(lot => bought.Contains(lot.PadGuid)).Select(lot => lot.Section)
            .Concat(ZooPlan.Huts.Where(hut => bought.Contains(hut.PadGuid)).Select(hut => hut.Neighbour.Section))
            .DefaultIfEmpty().Max();
        var standing = All
            .Where(landmark => landmark.Section <= opened && (landmark.PadGuid is null || bought.Contains(landmark.PadGuid)))
            .Select(landmark => (landmark, near: landmark.NearestTo(place)))
            .ToList();
        var beside = standing.Where(nearest => Vector3.Distance(place, nearest.near) <= BesideReach)
            .OrderBy(nearest => Vector3.Distance(place, nearest.near)).FirstOrDefault();
        if (beside.landmark is not null)
            return $", beside the {beside.landmark.Name}";

        var (landmark, near) = standing.OrderBy(nearest => Weighed(place - nearest.near)).FirstOrDefault();
        if (landmark is null)
            throw new InvalidOperationException($"Nothing stands yet to tell the way to {place} by.");

        var way = (place - near).ToPlan();
        var across = MathF.Sign(place.X) != MathF.Sign(near.X) && MathF.Abs(near.X) >= ZooPlan.AvenueEdge;
        if (across && MathF.Abs(way.Y) <= BesideReach)
            return $", across the avenue from the {landmark.Name}";

        var latitude = way.Y > MathF.Abs(way.X) / 2 ? "north" : way.Y < -MathF.Abs(way.X) / 2 ? "south" : "";
        var longitude = way.X > MathF.Abs(way.Y) / 2 ? "east" : way.X < -MathF.Abs(way.Y) / 2 ? "west" : "";
        return $", {latitude}{longitude} of the {landmark.Name}";
    }

    private static string NameOf(DeskLot desk) => desk == ZooPlan.FirstDesk ? "desk" : desk.Name.ToLowerInvariant();

    private static Rect Spot(Vector3 point) => new(point.ToPlan(), Vector2.Zero);

    private static float Weighed(Vector3 way) => new Vector2(way.X * AcrossWeight, way.Z).Length();

    private Vector3 NearestTo(Vector3 place) => Ground
        .Select(area => Vector2.Clamp(place.ToPlan(), area.Min, area.Max).FromPlan())
        .MinBy(point => Weighed(place - point));
}
