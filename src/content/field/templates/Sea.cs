/*
 * Builds the sea as one object at water level, so its children are placed relative to the surface.
 * Build lays the moving water, a dashed mark for each tile and the moored boat, then StrewOffshore
 * scatters floating pieces around the coast.
 */
namespace Menagerie.Content;

/// <summary>The water, the marks on it where tiles will rise, and what lies off the coasts.</summary>
internal static class Sea
{
    private static readonly Vector2 Mooring = new(-7.5f, -17.5f);
    private static readonly Material Water = new() { BaseMap = SeaModels.Waves, Tiling = new(1 / SeaModels.WavePeriod) };

    /// <summary>For whatever is painted on the water.</summary>
    public static Material Foam { get; } = new() { Shading = Shading.Glow };

    public static SceneObject Build()
    {
        var sea = new SceneObject("Sea", new Transform { LocalPosition = new(0, Landscape.WaterLevel, 0) });
        var water = sea.AddChild("Water", new(0, 0, 80));
        water.Layer = Layers.Water;
        water.Add(new MeshRenderer { Mesh = SeaModels.Water, Materials = [Water], CastsShadow = false });
        // The drift is exactly one wave period, so the pattern looks the same at the end of a
        // cycle as at its start, and the jump back does not show.
        water.Add(new IdleMotion { Seconds = 28, Drift = new(SeaModels.WavePeriod, 0, 0), Sway = new(0, 0, 2.5f) });

        foreach (var tile in Island.Tiles)
            sea.AddChild("Survey", tile.Center.FromPlan()).Add(new MeshRenderer { Mesh = SeaModels.Survey, Materials = [Foam] });

        Float(sea, SeaModels.Boat, Mooring, yaw: 70, seconds: 3.4f);
        StrewOffshore(sea);
        return sea;
    }

    /// <summary>One thing in each square of open sea that borders on the island.</summary>
    private static void StrewOffshore(SceneObject sea)
    {
        // The fixed seed gives the same coast on each run. Adding or reordering draws shifts the
        // pieces that follow.
        var dice = new RandomSource(12);
        // An empty square between two plots is found from both; DistinctBy keeps the first, so the
        // earlier plot's region decides what floats there.
        var squares = Island.Plots
            .SelectMany(plot => Plot.Sides.Select(side => (Center: plot.Center + side * Plot.Size, plot.Region)))
            .Where(square => Island.At(square.Center) is null)
            .DistinctBy(square => square.Center);
        foreach (var (center, region) in squares)
        {
            var spot = center + dice.InSquare(1.2f).ToPlan();
            Float(sea, dice.Pick(region.Offshore), spot, dice.Between(0, 360), dice.Between(2.5f, 4));
        }
    }

    private static void Float(SceneObject sea, Mesh mesh, Vector2 spot, float yaw, float seconds)
    {
        var piece = sea.AddChild("Offshore", spot.FromPlan(), yaw);
        piece.Add(new MeshRenderer { Mesh = mesh });
        piece.Add(new IdleMotion { Seconds = seconds, Sway = new(0, 0.035f, 0) });
    }
}
