namespace Menagerie.Content;

/// <summary>A straight stretch of the rim of a section's paving.</summary>
/// <param name="Outwards">A unit step off the paving.</param>
/// <param name="Beyond">The section whose paving lies on the other side; null for lawn.</param>
internal sealed record PavingEdge(Vector3 From, Vector3 To, Vector3 Outwards, int? Beyond)
{
    /// <summary>Ends this close are one: the plan is drawn in whole units and halves.</summary>
    private const float Nearby = 0.01f;

    public Vector3 Middle => (From + To) / 2;

    public float Length => Vector3.Distance(From, To);

    /// <summary>Turns what is built along x to lie along the edge.</summary>
    public float Yaw => Outwards.X == 0 ? 0 : 90;

    /// <summary>The two share an end, as the stretches of one side do or two sides at a corner.</summary>
    public bool Meets(PavingEdge other) =>
        ((Vector3[])[From, To]).Any(end => Vector3.Distance(end, other.From) < Nearby || Vector3.Distance(end, other.To) < Nearby);

    /// <summary>The whole rim. The plan is drawn in whole units, so each side is walked one unit at a time.</summary>
    public static IEnumerable<PavingEdge> Around(SectionPlan section) =>
        section.Paving.SelectMany(SidesOf).SelectMany(Stretches).Where(edge => edge.Beyond != section.Number);

    private static PavingEdge[] SidesOf(Rect area)
    {
        var (southWest, northEast) = (area.Min.FromPlan(), area.Max.FromPlan());
        var (southEast, northWest) = (southWest with { X = northEast.X }, northEast with { X = southWest.X });
        return
        [
            new(southWest, southEast, -Vector3.UnitZ, null),
            new(northWest, northEast, Vector3.UnitZ, null),
            new(southWest, northWest, -Vector3.UnitX, null),
            new(southEast, northEast, Vector3.UnitX, null),
        ];
    }

    private static IEnumerable<PavingEdge> Stretches(PavingEdge side)
    {
        var (step, units, start) = ((side.To - side.From).Direction(), (int)side.Length, 0);
        for (var end = 1; end <= units; end++)
        {
            if (end < units && Beyond(end) == Beyond(start))
                continue;

            yield return new PavingEdge(side.From + step * start, side.From + step * end, side.Outwards, Beyond(start));
            start = end;
        }

        int? Beyond(int unit) => SectionAt((side.From + step * (unit + 0.5f) + side.Outwards / 2).ToPlan());
    }

    private static int? SectionAt(Vector2 point) => ZooPlan.Approach.Contains(point)
        ? 0
        : ZooPlan.Sections.FirstOrDefault(section => section.Paving.Any(area => area.Contains(point)))?.Number;
}
