namespace Menagerie.Content;

/// <summary>Builds the parts of one section that come and go with the star level.</summary>
internal sealed class SectionGrounds
{
    private const float BarrierLength = 2;

    private readonly SceneObject closed;
    private readonly SceneObject planting;

    /// <param name="earlier">The sections that open before this one.</param>
    public SectionGrounds(SceneObject map, SectionPlan plan, IReadOnlyList<SectionGrounds> earlier, AssetLibrary assets)
    {
        var root = map.AddChild($"Section {plan.Number}");
        var (kerbs, tiles) = (root.AddAt("Kerbs", plan.Focus), root.AddChild("Paving"));
        (Sites, planting, closed) = (root.AddChild("Sites"), root.AddChild("Planting"), root.AddChild("Woodland"));
        var (barriers, signs) = (new List<SceneObject>(), root.AddChild("Signs"));

        foreach (var area in plan.Paving)
            Pave(tiles, area, assets);
        foreach (var print in PawTrail.Within(plan))
            Sites.AddChild(print);
        foreach (var edge in PavingEdge.Around(plan))
        {
            if (edge.Beyond is null)
                kerbs.AddChild(Grounds.Kerb(edge.Length + 0.24f).Place(edge.Middle - plan.Focus, edge.Yaw));
            else if (edge.Beyond < plan.Number)
                barriers.Add(earlier[edge.Beyond.Value].Bar(edge));
        }

        Furnish(plan.Number);
        AddNextLevelSign(signs, plan.Number + 1);
        Part = new ZooSectorData.LevelPart(
            kerbs, Wall: [Sites, planting], DeactiveWall: [.. barriers, closed], tiles, Lock: [.. signs.Children]);
    }

    public ZooSectorData.LevelPart Part { get; }

    /// <summary>The parent of what is built in the section.</summary>
    public SceneObject Sites { get; }

    private static void Pave(SceneObject tiles, Rect area, AssetLibrary assets)
    {
        tiles.Add(new NavGround { Center = area.Center.FromPlan(), Size = area.Size.FromPlan(1) });
        foreach (var slab in Grounds.PavingSlabs(assets, area))
            tiles.AddChild(slab);
    }

    /// <summary>
    /// Says, at each way into the next section, which level opens it. Players count levels from 1. A way is a run of edges
    /// that meet end to end, such as a lane opening on to both a street and the avenue, and its sign stands on the longest.
    /// </summary>
    private static void AddNextLevelSign(SceneObject signs, int next)
    {
        if (next >= ZooPlan.Sections.Count)
            return;

        foreach (var way in WaysInto(ZooPlan.Sections[next]))
        {
            var edge = way.MaxBy(edge => edge.Length) ?? throw new InvalidOperationException("A way with no edge.");
            var sign = signs.AddAt("Sign", edge.Middle - edge.Outwards * 1.5f)
                .AddChild("Board", Vector3.UnitY * 2.2f).AddSign(260, 220);
            sign.AddPicture(Icons.Star, 0, 40, 150);
            sign.AddCaption($"{next + 1}", 34, 100, fontSize: 66);
            sign.AddCaption("Opens at", 136, 300, fontSize: 50);
        }
    }

    /// <summary>The edges along which a section borders those that open before it, gathered into runs that meet.</summary>
    private static List<List<PavingEdge>> WaysInto(SectionPlan section)
    {
        List<List<PavingEdge>> ways = [];
        foreach (var edge in PavingEdge.Around(section).Where(edge => edge.Beyond < section.Number))
        {
            var met = ways.FindAll(way => way.Exists(other => other.Meets(edge)));
            ways.RemoveAll(met.Contains);
            ways.Add([.. met.SelectMany(way => way), edge]);
        }

        return ways;
    }

    /// <summary>Closes a way into a later section. Seen end-on a trestle is a mere pole, so side streets get a hedge.</summary>
    private SceneObject Bar(PavingEdge edge)
    {
        var barrier = Sites.AddAt("Barrier", edge.Middle - edge.Outwards * 0.5f);
        var piece = edge.Yaw == 0 ? Props.Barrier : Plants.Hedge;
        var reach = (edge.To - edge.From).Direction() * (edge.Length - BarrierLength) / 2;
        foreach (var spot in Placing.Along(-reach, reach, BarrierLength))
            barrier.AddChild(piece.Place(spot, edge.Yaw).Solid(BarrierLength, 0.9f));
        return barrier;
    }

    private void Furnish(int section)
    {
        foreach (var piece in StreetFurniture.All.Where(piece => piece.Section == section))
            Sites.AddChild(piece.Mesh.Place(piece.Position, piece.Yaw));
        foreach (var plant in Planting.All.Where(plant => (plant.Until ?? plant.From) == section))
            (plant.Until is null ? planting : closed).AddChild(plant.Mesh.Place(plant.Spot.FromPlan(), plant.Yaw, plant.Size));
    }
}
