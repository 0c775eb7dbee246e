namespace Menagerie.Content;

/// <summary>
/// Where things are on a plot, in its own space. The middle is kept clear for fights; trails run from there to each neighbour,
/// thickets close the corners, and trees line the coast.
/// </summary>
internal sealed class PlotPlan
{
    public const float TrailWidth = 2.3f;

    private const float ThicketSize = 3.2f;
    private const float LandmarkSize = 4.6f;
    private const float TallestLandmark = 6;
    private const int TrailPoints = 9;
    private const int LitterCount = 120;

    private readonly Plot plot;
    private readonly RandomSource dice;

    private PlotPlan(Plot plot)
    {
        this.plot = plot;
        dice = new RandomSource(plot.Seed);
        Coast = CoastPoint.Around(plot);
        Trails = [.. TrailEnds().Select(TrailTo)];
        FillCorners();
        LineCoast();
        StrewLitter();
    }

    public static Vector2 PortalSpot { get; } = new(-4.5f, -1.2f);

    public static IReadOnlyDictionary<Plot, PlotPlan> Of { get; } =
        Island.Plots.ToDictionary(plot => plot, plot => new PlotPlan(plot));

    public CoastPoint[] Coast { get; }

    /// <summary>The middle lines, each from the plot's centre outwards.</summary>
    public Vector2[][] Trails { get; }

    public List<Fixture> Fixtures { get; } = [];

    public List<Fixture> Litter { get; } = [];

    /// <summary>Where nobody can go.</summary>
    public List<Rect> Blocked { get; } = [];

    /// <summary>A plot with a portal keeps its herd out of sight of whoever arrives.</summary>
    public Vector2[] HerdSpots => plot.HasPortal ? [new(1.5f, 4.5f)] : [new(-3.5f * Flip, 3.5f), new(3.5f * Flip, -3.5f)];

    /// <summary>Every second row is mirrored.</summary>
    private int Flip => plot.Row % 2 == 0 ? 1 : -1;

    private Vector2 LandmarkCorner => new(-Flip, 1);

    private Mesh[] Trees => plot.Trees ?? plot.Region.Trees;

    /// <summary>To each neighbour and to the portal; where the island ends, the trail goes on to the landmark.</summary>
    private List<Vector2> TrailEnds()
    {
        var ends = Plot.Sides.Where(side => Island.Beyond(plot, side) is not null).Select(side => side * Plot.Half).ToList();
        if (plot.HasPortal)
            ends.Add(PortalSpot);
        if (ends.Count == 1)
            ends.Add(LandmarkCorner * (Plot.Half - LandmarkSize / 2));
        return ends;
    }

    private Vector2[] TrailTo(Vector2 end)
    {
        var bend = new Vector2(-end.Y, end.X) * dice.Between(0.05f, 0.12f) * dice.Pick(-1, 1);
        return [.. Enumerable.Range(0, TrailPoints).Select(i => i / (TrailPoints - 1f))
            .Select(share => end * share + bend * float.SinPi(share) * float.SinPi(share))];
    }

    private void FillCorners()
    {
        var size = plot.Landmark.Bounds.Size;
        var scale = MathF.Min(LandmarkSize / MathF.Max(size.X, size.Z), TallestLandmark / size.Y);
        Fixtures.Add(new Fixture(plot.Landmark, Block(LandmarkCorner, LandmarkSize), Scale: scale));
        foreach (var corner in (Vector2[])[new(Flip, 1), new(-1, -1), new(1, -1)])
        {
            var middle = Block(corner, ThicketSize);
            Add(Trees, middle + corner * 0.3f, 1.05f, 1.3f);
            Add(plot.Region.Undergrowth, middle + corner * new Vector2(-1, 0.7f), 0.9f, 1.2f);
            Add(plot.Region.Undergrowth, middle + corner * new Vector2(0.6f, -1), 0.9f, 1.2f);
            Add(plot.Region.Undergrowth, middle - corner * 0.9f, 0.6f, 0.8f);
        }
    }

    private Vector2 Block(Vector2 corner, float size)
    {
        var middle = corner * (Plot.Half - size / 2);
        Blocked.Add(new Rect(middle - new Vector2(size / 2), new Vector2(size)));
        return middle;
    }

    private void LineCoast()
    {
        var hasRoomForTree = true;
        foreach (var point in Coast.Where(point => point.Margin > 1.9f))
        {
            // Seen from the south, a tree on the south coast would hide the rider.
            var isTree = hasRoomForTree && point.Margin > 2.4f && point.Outwards.Y >= 0 && dice.Value() < 0.8f;
            var spot = point.Edge + point.Outwards * point.Margin * dice.Between(0.45f, 0.62f);
            if (isTree)
                Add(Trees, spot, 0.9f, 1.3f);
            else if (dice.Value() < 0.8f)
                Add(plot.Region.Undergrowth, spot, 0.7f, 1.2f);
            hasRoomForTree = !isTree;
        }
    }

    private void StrewLitter()
    {
        while (Litter.Count < LitterCount)
        {
            var (mesh, clump) = (dice.Pick(plot.Region.Litter), dice.InSquare(Plot.Half - 0.9f).ToPlan());
            for (var left = dice.Integer(1, 4); left > 0; left--)
            {
                var spot = clump + dice.InSquare(0.8f).ToPlan();
                if (IsBare(spot))
                    Litter.Add(new Fixture(mesh, spot, dice.Between(-50, 50), dice.Between(0.9f, 1.4f)));
            }
        }
    }

    private bool IsBare(Vector2 spot) =>
        !Blocked.Exists(area => area.Contains(spot))
        && !(plot.HasPortal && Vector2.Distance(spot, PortalSpot) < PortalModels.Radius + 0.3f)
        && Trails.SelectMany(trail => trail).All(point => Vector2.Distance(point, spot) > TrailWidth * 0.75f);

    private void Add(Mesh[] choices, Vector2 spot, float smallest, float largest) =>
        Fixtures.Add(new Fixture(dice.Pick(choices), spot, dice.Between(-60, 60), dice.Between(smallest, largest)));
}
