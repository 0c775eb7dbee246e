/*
 * Assembles a plot from its models, plan and herds. Build makes the root, hangs a surface on it
 * for land, herds and portal, and adds a pay pad unless the plot is home. PlotPlan and LandModels
 * are looked up by the plot itself, so both need an entry for it.
 */
namespace Menagerie.Content;

/// <summary>
/// A plot with all that stands on it. Everything is below the tile's own object, so it hides and rises with it.
/// </summary>
internal static class PlotTemplates
{
    public static SceneObject Build(Plot plot)
    {
        // The root lies a land's depth below zero and the surface the same depth above the root,
        // so what stands on the surface starts at height zero.
        var root = new SceneObject(plot.Name, new Transform { LocalPosition = plot.Center.FromPlan(-LandModels.Depth) });
        root.Layer = Layers.Ground;
        root.Add(Ground(LandModels.Of[plot].Block));
        root.Add(new NavGround { Size = new(Plot.Size, 0, Plot.Size) });

        var surface = root.AddChild("Surface", new(0, LandModels.Depth, 0));
        AddLand(surface, plot);
        AddHerds(surface, plot);
        if (plot.HasPortal)
            surface.AddChild(PortalTemplate.Build(plot.Region)).Transform.LocalPosition = PlotPlan.PortalSpot.FromPlan();
        if (!plot.IsHome)
            root.Add(new FieldTile { unlocker = PadTemplate.AddTo(root, plot) });
        return root;
    }

    private static MeshRenderer Ground(Mesh mesh) => new() { Mesh = mesh, IsScenery = true, CastsShadow = false };

    private static void AddLand(SceneObject surface, Plot plot)
    {
        var (plan, models) = (PlotPlan.Of[plot], LandModels.Of[plot]);
        // The cast gives the collection expression the type that foreach needs.
        foreach (var mesh in (Mesh[])[models.Shore, models.Trails, .. models.Litter])
            surface.AddChild("Land").Add(Ground(mesh));

        var surf = surface.AddChild("Surf");
        surf.Add(new MeshRenderer { Mesh = models.Surf, Materials = [Sea.Foam] });
        surf.Add(new IdleMotion { Seconds = 3.6f, Pulse = new(0.012f, 0, 0.012f) });

        foreach (var (mesh, position, yaw, scale) in plan.Fixtures)
            surface.AddChild(mesh.Place(position.FromPlan(), yaw, scale));
        // These areas only block navigation; the thicket's look has to come from the meshes.
        foreach (var area in plan.Blocked)
            surface.AddChild("Thicket", area.Center.FromPlan()).Add(new NavObstacle { Size = area.Size.FromPlan(1) });
    }

    private static void AddHerds(SceneObject surface, Plot plot)
    {
        // Zip stops at the shorter list, so a herd without a spot of its own in the plan is left
        // out silently.
        foreach (var (herd, spot) in plot.Herds.Zip(PlotPlan.Of[plot].HerdSpots))
        {
            surface.AddChild("Herd", spot.FromPlan()).Add(new FieldEnemySpawner
            {
                spawnDatas = [new(AnimalCatalog.Of(herd.Species), herd.Count)],
                spawnRadius = 2.4f,
                strayRadius = plot.HasPortal ? 2.8f : 3.4f,
                startSpawn = plot.IsHome,
            });
        }
    }
}
