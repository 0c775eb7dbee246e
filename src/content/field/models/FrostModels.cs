/*
 * Builds the small frozen pieces that Regions.Frost scatters as litter, and a larger snow-capped
 * peak. Each mesh is built once, when the class is initialised. Snow and Ice therefore stay above
 * the meshes, whose builders read them.
 */
namespace Menagerie.Content;

/// <summary>The frozen north's litter and its mountain.</summary>
internal static class FrostModels
{
    private static readonly Paint Snow = Paint.Rising(Palette.SnowShade, Palette.Snow);
    private static readonly Paint Ice = Paint.Rising(Palette.Blue, Palette.IceLight);

    public static Mesh Snowballs { get; } = MeshBuilder.Model(m => m.Sides(6)
        .Dome(Paint.Rising(Palette.Ice.Lighter(0.4f), Palette.Snow), default, new(0.4f, 0.2f, 0.3f)));

    public static Mesh Shards { get; } = MeshBuilder.Model(m => m.Faceted.Sides(4, 4)
        .Cone(Ice, default, new(0.05f, 0.5f, 0), 0.13f)
        .Cone(Ice, new(0.16f, 0, -0.05f), new(0.32f, 0.28f, -0.08f), 0.09f));

    public static Mesh Sprig { get; } = MeshBuilder.Model(m =>
    {
        m.Around(3).Sides(3).Cone(Paint.Rising(Palette.Pine, Palette.PineLight), default, new(0.24f, 0.3f, 0), 0.08f);
        m.Sides(4).Ball(Palette.Red, new(0, 0.22f, -0.05f), 0.08f);
    });

    public static Mesh Tracks { get; } = MeshBuilder.Model(m =>
        m.AtEach(new(0, 0, 0), new(0.25f, 0, 0.3f), new(0.02f, 0, 0.62f))
            .Floor(Color.Hex(0xB2D2F2), 0.012f, Outlines.Oval(0.08f, 0.12f, 6)));

    public static Mesh Peak { get; } = MeshBuilder.Model(m =>
    {
        Mountain(m.At(0.2f, 0, 0.3f));
        Mountain(m.At(-1.3f, 0, -1.2f).Yawed(30).Scaled(0.5f));
        // The pole starts at 4.4, a little below the main summit at 4.6, so that no gap shows
        // under it.
        m.Rod(Palette.Wood, new(0.2f, 4.4f, 0.3f), new(0.2f, 5.8f, 0.3f), 0.05f)
            .Sheet(Palette.Gold, new(0.2f, 5.8f, 0.3f), new(0.2f, 5.15f, 0.3f), new(1.3f, 5.45f, 0.2f));
    });

    /// <summary>
    /// Profile points are radius, then height. The snow starts at 2.6, below the rock's open top at
    /// 2.9, and hides it: there the rock is about 1.28 wide and the snow 1.35.
    /// </summary>
    private static void Mountain(MeshBuilder m) => m.Faceted.Sides(7, 7)
        .Lathe(Paint.Rising(Palette.Navy.Lighter(0.3f), Palette.Stone), new(2.5f, 0), new(1.8f, 1.4f), new(1.15f, 2.9f))
        .Lathe(Snow, new(1.35f, 2.6f), new(0.7f, 3.8f), new(0, 4.6f));
}
