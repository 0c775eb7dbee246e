namespace Menagerie.Content;

/// <summary>The frozen north's litter and landmarks. A landmark fits a square of 4.6.</summary>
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
        m.AtEach(new(0, 0, 0), new(0.25f, 0, 0.3f), new(0.02f, 0, 0.62f)).Floor(Color.Hex(0xB2D2F2), 0.012f, Outlines.Oval(0.08f, 0.12f, 6)));

    public static Mesh Igloo { get; } = MeshBuilder.Model(m =>
    {
        const float Radius = 2;
        var dome = m.At(0, 0, 0.3f).Dome(Snow, default, new(Radius));
        foreach (var latitude in (float[])[18, 38, 60])
        {
            var joint = Outlines.OnCircle(latitude) * Radius;
            dome.Torus(Palette.Ice, new(0, joint.Y, 0), joint.X, 0.04f);
        }

        m.Cylinder(Snow, new(0, 0.3f, -0.8f), new(0, 0.3f, -2.2f), 0.95f)
            .Disc(Palette.Navy, new(0, 0.3f, -2.22f), 0.68f, -Vector3.UnitZ)
            .Rod(Palette.Wood, new(0, 1.9f, 0.3f), new(0, 3.3f, 0.3f), 0.05f)
            .Sheet(Palette.Red, new(0, 3.3f, 0.3f), new(0, 2.75f, 0.3f), new(0.9f, 3, 0.2f));
    });

    public static Mesh Snowman { get; } = MeshBuilder.Model(m =>
    {
        m.Dome(Snow, default, new(2.2f, 0.45f, 2.1f)).Ball(Snow, new(0, 1.1f, 0), 1.35f).Ball(Snow, new(0, 2.5f, 0), 1)
            .Torus(Palette.Red, new(0, 3.2f, 0), 0.66f, 0.2f)
            .Beam(Palette.Red, new(0.4f, 3.2f, -0.75f), new(0.6f, 2.3f, -1), new(0.36f, 0.12f));
        m.AtEach(new(0, 2.6f, -0.98f), new(0, 1.7f, -1.2f), new(0, 1.15f, -1.34f)).Ball(Palette.Charcoal, default, 0.11f);
        m.Mirrored().Tube(Palette.WoodDark, 0.09f, 0.06f, new(0.8f, 2.6f, 0), new(1.6f, 2.9f, -0.2f), new(2, 3.6f, -0.2f));

        var head = m.At(0, 3.8f, 0).Turned(24, 0, 0).Ball(Snow, default, 0.78f)
            .Cone(Palette.Orange, new(0, 0, -0.7f), new(0, 0, -1.4f), 0.15f)
            .Cylinder(Palette.Navy, new(0, 0.58f, 0), new(0, 0.68f, 0), 0.78f)
            .Cylinder(Palette.Navy, new(0, 0.6f, 0), new(0, 1.3f, 0), 0.48f, 0.54f);
        head.Mirrored().Ball(Palette.Charcoal, new(0.28f, 0.2f, -0.68f), 0.1f);
    });

    public static Mesh Crystals { get; } = MeshBuilder.Model(m =>
    {
        m.Dome(Snow, default, new(2.3f, 0.5f, 2.2f));
        Crystal(m.At(0, 0, 0.4f).Turned(4, 0, -5).Scaled(1.5f), Ice);
        Crystal(m.At(-0.9f, 0, -0.3f).Turned(-10, 20, 24).Scaled(1.05f), Paint.Rising(Palette.Purple, Palette.BlossomLight));
        Crystal(m.At(1, 0, -0.2f).Turned(-8, 0, -28), Ice);
        Crystal(m.At(0.2f, 0, -1.2f).Turned(-25, 0, -5).Scaled(0.6f), Paint.Rising(Palette.Purple, Palette.BlossomLight));
    });

    public static Mesh Peak { get; } = MeshBuilder.Model(m =>
    {
        Mountain(m.At(0.2f, 0, 0.3f));
        Mountain(m.At(-1.3f, 0, -1.2f).Yawed(30).Scaled(0.5f));
        m.Rod(Palette.Wood, new(0.2f, 4.4f, 0.3f), new(0.2f, 5.8f, 0.3f), 0.05f)
            .Sheet(Palette.Gold, new(0.2f, 5.8f, 0.3f), new(0.2f, 5.15f, 0.3f), new(1.3f, 5.45f, 0.2f));
    });

    private static void Crystal(MeshBuilder m, Paint paint) =>
        m.Faceted.Sides(5, 5).Lathe(paint, new(0.36f, 0), new(0.55f, 2), new(0, 2.9f));

    private static void Mountain(MeshBuilder m) => m.Faceted.Sides(7, 7)
        .Lathe(Paint.Rising(Palette.Navy.Lighter(0.3f), Palette.Stone), new(2.5f, 0), new(1.8f, 1.4f), new(1.15f, 2.9f))
        .Lathe(Snow, new(1.35f, 2.6f), new(0.7f, 3.8f), new(0, 4.6f));
}
