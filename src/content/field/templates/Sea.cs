namespace Menagerie.Content;

/// <summary>The water, the marks on it where tiles will rise, and what lies off the coasts.</summary>
internal static class Sea
{
    private static readonly Material Water = new() { BaseMap = SeaModels.Waves, Tiling = new(1 / SeaModels.WavePeriod) };

    /// <summary>For whatever is painted on the water.</summary>
    public static Material Foam { get; } = new() { Shading = Shading.Glow };

    public static SceneObject Build()
    {
        var sea = new SceneObject("Sea", new Transform { LocalPosition = new(0, Landscape.WaterLevel, 0) });
        var water = sea.AddChild("Water", new(0, 0, 80));
        water.Layer = Layers.Water;
        water.Add(new MeshRenderer { Mesh = SeaModels.Water, Materials = [Water], CastsShadow = false });
        water.Add(new IdleMotion { Seconds = 28, Drift = new(SeaModels.WavePeriod, 0, 0), Sway = new(0, 0, 2.5f) });

        foreach (var tile in Island.Tiles)
            sea.AddChild("Survey", tile.Center.FromPlan()).Add(new MeshRenderer { Mesh = SeaModels.Survey, Materials = [Foam] });

        Float(sea, SeaModels.Boat, new(-8, -17.5f), yaw: 70, seconds: 3.4f);
        StrewOffshore(sea);
        return sea;
    }

    private static void StrewOffshore(SceneObject sea)
    {
        var dice = new RandomSource(12);
        foreach (var plot in Island.Plots)
        {
            foreach (var side in Plot.Sides.Where(side => Island.Beyond(plot, side) is null))
            {
                var along = new Vector2(-side.Y, side.X) * dice.Between(-2, 3);
                var spot = plot.Center + side * dice.Between(18.5f, 20) + along;
                Float(sea, dice.Pick(plot.Region.Offshore), spot, dice.Between(0, 360), dice.Between(2.5f, 4));
            }
        }
    }

    private static void Float(SceneObject sea, Mesh mesh, Vector2 spot, float yaw, float seconds)
    {
        var piece = sea.AddChild("Offshore", spot.FromPlan(), yaw);
        piece.Add(new MeshRenderer { Mesh = mesh });
        piece.Add(new IdleMotion { Seconds = seconds, Sway = new(0, 0.035f, 0) });
    }
}
