using SkiaSharp;

namespace Menagerie.Content;

/// <summary>The water and what lies in it, about the waterline.</summary>
internal static class SeaModels
{
    /// <summary>The distance after which the pattern of the waves repeats.</summary>
    public const float WavePeriod = 16;

    public static Color Deep { get; } = Color.Hex(0x27B1F0);

    /// <summary>Soft patches of light, and little crests.</summary>
    public static Sprite Waves { get; } = new(new Vector2(512), static canvas =>
    {
        canvas.Clear(Deep.ToSkia());
        SKColor[] light = [Palette.WaterLight.WithAlpha(0.3f).ToSkia(), Palette.WaterLight.WithAlpha(0).ToSkia()];
        using var fade = SKShader.CreateRadialGradient(default, 1, light, SKShaderTileMode.Clamp);
        using var shimmer = new SKPaint { Shader = fade };
        using var crest = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        var dice = new RandomSource(4);
        for (var i = 0; i < 16; i++)
        {
            var spot = new Vector2(i % 4 + i / 4 % 2 * 0.5f, i / 4) * 128 + dice.InSquare(36).ToPlan();
            var (width, glow) = (dice.Between(16, 30), dice.InSquare(60).ToPlan());
            crest.Color = Color.White.WithAlpha(dice.Between(0.25f, 0.7f)).ToSkia();
            for (var copy = 0; copy < 9; copy++)
            {
                var at = spot + new Vector2(copy % 3 - 1, copy / 3 - 1) * 512;
                canvas.Save();
                canvas.Translate(at.X + glow.X, at.Y + glow.Y);
                canvas.Scale(width * 4.4f, width * 2.6f);
                canvas.DrawCircle(default, 1, shimmer);
                canvas.Restore();
                canvas.DrawArc(SKRect.Create(at.X - width, at.Y, width, width * 0.7f), 205, 130, false, crest);
                canvas.DrawArc(SKRect.Create(at.X - 2, at.Y, width, width * 0.7f), 205, 130, false, crest);
            }
        }
    });

    public static Mesh Water { get; } = MeshBuilder.Model(m => m.Draw(Color.White, new Surface().Grid(2, 2, (row, column) =>
        new SurfacePoint(new Vector3(column * 2 - 1, 0, row * 2 - 1) * 240, Vector3.UnitY))));

    /// <summary>A dashed square, which shows where there is land to be raised.</summary>
    public static Mesh Survey { get; } = MeshBuilder.Model(m =>
    {
        const float Reach = Plot.Half - 2.6f;
        var dash = Outlines.RoundedRectangle(1.15f, 0.3f, 0.14f, steps: 2);
        for (var i = -3; i <= 3; i++)
            m.Around(4).At(i * 2, 0, Reach).Floor(Color.White.WithAlpha(0.6f), 0.08f, dash);
    });

    public static Mesh LilyPads { get; } = MeshBuilder.Model(m =>
    {
        Vector2[] pad = [Vector2.Zero, .. Outlines.Oval(0.7f, 0.7f, 14)[1..]];
        m.Floor(Palette.GrassDark, 0.1f, pad);
        m.At(1.3f, 0, 0.6f).Yawed(110).Scaled(0.7f, 1, 0.7f).Floor(Palette.Grass, 0.1f, pad);
        m.At(0.5f, 0, -1.2f).Yawed(230).Scaled(0.55f, 1, 0.55f).Floor(Palette.Grass, 0.1f, pad);
        m.Around(6).Sides(3)
            .Cone(Paint.Rising(Palette.Blossom, Palette.BlossomLight), new(0.08f, 0.12f, 0), new(0.4f, 0.42f, 0), 0.15f);
        m.Ball(Palette.Yellow, new(0, 0.24f, 0), 0.12f);
    });

    public static Mesh Skerry { get; } =
        MeshBuilder.Model(m => Awash(m, 1.4f).At(0, -0.2f, 0).Scaled(1.3f).Include(Rocks.Boulder));

    public static Mesh Stack { get; } =
        MeshBuilder.Model(m => Awash(m, 1.5f).At(0, -0.2f, 0).Scaled(1.3f, 1.9f, 1.3f).Include(Rocks.Sandstone));

    public static Mesh Sandbar { get; } = MeshBuilder.Model(m =>
        Awash(m, 2.1f).Dome(Palette.Sand, default, new(1.7f, 0.45f, 1.6f)).At(0, 0.3f, 0).Scaled(0.8f).Include(Trees.Palm));

    public static Mesh Floes { get; } = MeshBuilder.Model(m =>
    {
        var ice = Paint.Topped(Palette.Ice, Palette.Snow);
        m.Faceted.Grounded.Slab(ice, 0, 0.3f, Outlines.Blob(1.4f, 1.1f, 7, 1));
        m.Faceted.Grounded.At(1.9f, 0, -1).Slab(ice, 0, 0.22f, Outlines.Blob(0.65f, 0.55f, 5, 2));
    });

    public static Mesh Iceberg { get; } = MeshBuilder.Model(m => Awash(m, 2).Faceted.Sides(6, 6)
        .Lathe(Paint.Rising(Palette.Ice, Palette.Snow), new(1.6f, 0), new(1.2f, 1.1f), new(0.5f, 1.7f), new(0, 2.7f))
        .Cone(Paint.Rising(Palette.Ice, Palette.Snow), new(1, 0, -0.6f), new(1.1f, 1.4f, -0.6f), 0.8f));

    public static Mesh Boat { get; } = MeshBuilder.Model(m =>
    {
        Vector2[] hull = Outlines.Symmetric(new(0, 2.1f), new(0.65f, 1.2f), new(0.9f, 0), new(0.7f, -1.6f), new(0, -1.7f));
        m.Grounded.Slab(Palette.Cream, 0, 0.35f, hull).Scaled(1.06f, 1, 1.04f).Slab(Palette.Red, 0.35f, 0.6f, hull);
        m.Scaled(0.85f, 1, 0.88f).Floor(Palette.WoodLight, 0.62f, hull);
        m.Rod(Palette.WoodDark, new(0, 0.6f, 0.5f), new(0, 3.6f, 0.5f), 0.07f)
            .Sheet(Palette.Cream, new(0, 3.5f, 0.45f), new(0, 1, 0.45f), new(0.3f, 1, -1.5f))
            .Sheet(Palette.Yellow, new(0, 3, 0.6f), new(0, 1, 0.6f), new(0, 0.8f, 1.9f));
    });

    private static MeshBuilder Awash(MeshBuilder m, float radius) => m
        .Floor(Palette.WaterLight, 0.08f, Outlines.Blob(radius + 0.5f, radius + 0.5f, 14, 2))
        .Floor(Palette.White, 0.1f, Outlines.Blob(radius, radius, 14, 2));
}
