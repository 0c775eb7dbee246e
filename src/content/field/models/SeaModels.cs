using SkiaSharp;

namespace Menagerie.Content;

/// <summary>The water and what lies in it, about the waterline.</summary>
internal static class SeaModels
{
    /// <summary>The distance after which the pattern of the waves repeats.</summary>
    public const float WavePeriod = 16;

    public static Color Deep { get; } = Color.Hex(0x27B1F0);

    /// <summary>How far the dashed outline lies inside the tile's edge, but for the side that faces the camera.</summary>
    private const float SurveyInset = 1.1f;

    /// <summary>
    /// On the side that faces the camera: about as far as the camera draws a mount's head up the screen over the water from
    /// the shore, less the little that its pad's zone reaches onto the land.
    /// </summary>
    private const float SurveyNearInset = 4.2f;

    private const float DashLength = 1.15f, DashWidth = 0.3f, DashHeight = 0.08f, DashPeriod = 2.2f;
    private const float CornerArm = 0.75f;
    private static readonly Color Chalk = Color.White.WithAlpha(0.6f);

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

    /// <summary>
    /// Where the dashed outline runs, about the middle of its tile. The camera looks north at a slant and draws a rider up the
    /// screen from his feet, over the water ahead of him: his figure reaches the outline only while he stands where the tile's
    /// pad takes him, at the shore. So the side that faces the camera lies far in, where a rider's head is drawn while his feet
    /// are at the southern shore; the others lie close to their shores, where his body is drawn beside or below them.
    /// </summary>
    public static Rect SurveyOutline { get; } = Rect.Between(
        new(-Plot.Half + SurveyInset, -Plot.Half + SurveyNearInset), new(Plot.Half - SurveyInset, Plot.Half - SurveyInset));

    /// <summary>A dashed outline on the water, which shows where there is land to be raised.</summary>
    public static Mesh Survey { get; } = MeshBuilder.Model(m =>
    {
        var (min, max) = (SurveyOutline.Min, SurveyOutline.Max);
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        for (var side = 0; side < corners.Length; side++)
            DashAlong(m, corners[side], corners[(side + 1) % corners.Length]);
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

    /// <summary>
    /// One side of the outline, from corner to corner: a bracket at the start, and an odd number of dashes so that one lies at
    /// its middle.
    /// </summary>
    private static void DashAlong(MeshBuilder m, Vector2 from, Vector2 to)
    {
        var (length, along) = (Vector2.Distance(from, to), (to - from).Direction());
        var yaw = float.RadiansToDegrees(MathF.Atan2(-along.Y, along.X));
        var pen = m.At(from.FromPlan()).Yawed(yaw);
        var (outer, inner) = (CornerArm + DashWidth / 2, CornerArm - DashWidth / 2);
        pen.At(inner / 2, 0, 0).Floor(Chalk, DashHeight, Outlines.Rectangle(outer, DashWidth));
        pen.At(0, 0, outer / 2).Floor(Chalk, DashHeight, Outlines.Rectangle(DashWidth, inner));

        var dashes = (int)MathF.Round(length / DashPeriod / 2) * 2 - 1;
        var dash = Outlines.RoundedRectangle(DashLength, DashWidth, DashWidth / 2 - 0.01f, steps: 2);
        for (var i = 1; i <= dashes; i++)
            pen.At(length * i / (dashes + 1), 0, 0).Floor(Chalk, DashHeight, dash);
    }

    private static MeshBuilder Awash(MeshBuilder m, float radius) => m
        .Floor(Palette.WaterLight, 0.08f, Outlines.Blob(radius + 0.5f, radius + 0.5f, 14, 2))
        .Floor(Palette.White, 0.1f, Outlines.Blob(radius, radius, 14, 2));
}
