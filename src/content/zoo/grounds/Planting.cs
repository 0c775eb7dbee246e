namespace Menagerie.Content;

/// <summary>
/// Where the zoo's trees, bushes and flowers grow. Woodland covers all the land, and gives way wherever a section needs the
/// ground or the view of it; hedges line the paving, and low plants take the lawns that are left.
/// </summary>
internal static class Planting
{
    private const int Seed = 7;
    private const float TreeSpacing = 3.5f;
    private const float TreeRadius = 1.5f;

    /// <summary>How much ground north of it a tree hides from the camera.</summary>
    private const float TreeScreen = 4.6f;
    private const float PlantSpacing = 1.25f;
    private const float BushRadius = 0.85f;
    private const float FlowerRadius = 0.4f;
    private const float HedgeLength = 2;
    private const float HedgeSetback = 0.8f;

    /// <summary>The side of the squares in each of which one kind of flower grows.</summary>
    private const float DriftSize = 3;

    /// <summary>As far as the widest view reaches from anywhere on the paving.</summary>
    private static readonly Rect Woods = Rect.Between(new(-92, -58), new(92, 160));

    /// <summary>What the ordinary view reaches. Beyond it the trees are fewer and bigger.</summary>
    private static readonly Rect Park = Rect.Between(new(-33, -32), new(33, 118));

    private static readonly Mesh[] TemperateTrees =
        [Trees.Round, Trees.Round, Trees.Round, Trees.Pine, Trees.Pine, Trees.Blossom, Trees.Autumn, Trees.Apple];

    private static readonly Mesh[] WarmTrees = [Trees.Round, Trees.Round, Trees.Palm, Trees.Palm, Trees.Acacia, Trees.Autumn];
    private static readonly Mesh[] ColdTrees = [Trees.Pine, Trees.Pine, Trees.SnowyPine, Trees.SnowyPine, Trees.Round];
    private static readonly Mesh[] Bushes = [Plants.Bush, Plants.Bush, Plants.BerryBush, Plants.DaisyBush];
    private static readonly Mesh[] Weeds = [Plants.Tuft, Plants.Tuft, Plants.Tuft, Plants.Tuft, Plants.Toadstool, Rocks.Stone];

    /// <summary>The ground that is spoken for, and from which section on.</summary>
    private static readonly (Rect Area, int Section)[] Claims =
    [
        (ZooPlan.Approach, 0),
        (new Rect(ZooPlan.Gate.ToPlan() - new Vector2(4.2f, 1), new Vector2(8.4f, 2)), 0),
        .. StreetFurniture.All.Select(piece => (piece.Footprint, piece.Section)),
        .. ZooPlan.Sections.SelectMany(section => section.Paving.Concat(section.Plots).Select(area => (area, section.Number))),
    ];

    public static IReadOnlyList<Plant> All { get; } = Sow();

    /// <summary>The lawn, which runs on far beyond the last tree.</summary>
    public static Rect Land { get; } = Rect.Between(Woods.Min - new Vector2(100), Woods.Max + new Vector2(100));

    private static List<Plant> Sow()
    {
        var dice = new RandomSource(Seed);
        var trees = Spots(Park, TreeSpacing, dice).Select(spot => Tree(spot, dice.Between(0.9f, 1.2f), dice));
        var backdrop = Spots(Woods, TreeSpacing * 1.5f, dice)
            .Where(spot => !Park.Contains(spot))
            .Select(spot => Tree(spot, dice.Between(1.2f, 1.6f), dice));
        var hedges = ZooPlan.Sections.SelectMany(Hedges).ToList();
        var lawns = Spots(Park, PlantSpacing, dice)
            .Where(spot => !hedges.Exists(hedge => Vector2.Distance(hedge.Spot, spot) < HedgeLength * 0.65f))
            .Select(spot => LowPlant(spot, dice));
        return [.. trees.Concat(backdrop).Concat(hedges).Concat(lawns).OfType<Plant>()];
    }

    /// <summary>A strip too narrow for two hedges gets the one on its south side.</summary>
    private static IEnumerable<Plant> Hedges(SectionPlan section) =>
        from edge in PavingEdge.Around(section)
        where edge.Beyond is null && edge.Length > HedgeLength * 1.5f
        let along = (edge.To - edge.From).Direction() * HedgeLength / 2
        let reach = (Vector3.Abs(along * 0.9f) + Vector3.Abs(edge.Outwards * 0.5f)).ToPlan()
        from point in Placing.Along(edge.From + along * 1.2f, edge.To - along * 1.2f, HedgeLength)
        let spot = (point + edge.Outwards * HedgeSetback).ToPlan()
        let behind = Vector2.UnitY * (edge.Outwards.Z < 0 ? HedgeLength : 0)
        where FirstClaim(Rect.Between(spot - reach - behind, spot + reach)) is null
        select new Plant(Plants.Hedge, spot, edge.Yaw, Size: 1) { From = section.Number };

    private static IEnumerable<Vector2> Spots(Rect area, float spacing, RandomSource dice)
    {
        for (var row = 0; row * spacing < area.Size.Y; row++)
        {
            for (var x = row % 2 * spacing / 2; x < area.Size.X; x += spacing)
                yield return area.Min + new Vector2(x, row * spacing) + dice.InSquare(spacing * 0.22f).ToPlan();
        }
    }

    private static Plant? Tree(Vector2 spot, float size, RandomSource dice)
    {
        var needed = Rect.Between(spot - new Vector2(TreeRadius * size), spot + new Vector2(TreeRadius, TreeScreen) * size);
        var felledBy = FirstClaim(needed);
        var kinds = (spot.Y + dice.Between(-8, 8)) switch { < 46 => TemperateTrees, < 74 => WarmTrees, _ => ColdTrees };
        return felledBy == 0 ? null : new Plant(dice.Pick(kinds), spot, dice.Between(-40, 40), size) { Until = felledBy };
    }

    private static Plant? LowPlant(Vector2 spot, RandomSource dice)
    {
        var isBush = dice.Value() < 0.14f;
        var radius = isBush ? BushRadius : FlowerRadius;
        var bordered = FirstClaim(Rect.Between(spot - new Vector2(2.2f), spot + new Vector2(2.2f, TreeScreen)));
        var liftedBy = FirstClaim(Rect.Between(spot - new Vector2(radius), spot + new Vector2(radius)));
        if (bordered is not { } section || liftedBy <= section || dice.Value() < 0.08f)
            return null;

        var drift = Vector2.Round(spot / DriftSize);
        var flower = Plants.Flowers[(int)MathF.Abs(drift.X + 2 * drift.Y) % Plants.Flowers.Count];
        var mesh = isBush ? dice.Pick(Bushes) : dice.Pick(flower, dice.Pick(Weeds));
        var plant = new Plant(mesh, spot, dice.Between(-40, 40), dice.Between(0.85f, 1.15f));
        return liftedBy is null ? plant with { From = section } : plant with { Until = liftedBy };
    }

    /// <summary>The first section to need any of an area; null if none ever does.</summary>
    private static int? FirstClaim(Rect wanted) => Claims
        .Where(claim => Vector2.LessThanAll(claim.Area.Min, wanted.Max) && Vector2.LessThanAll(wanted.Min, claim.Area.Max))
        .Min(claim => (int?)claim.Section);

    /// <summary>It comes with the opening of a section, or else goes with it.</summary>
    internal sealed record Plant(Mesh Mesh, Vector2 Spot, float Yaw, float Size)
    {
        public int From { get; init; }

        public int? Until { get; init; }
    }
}
