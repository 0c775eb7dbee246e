using SkiaSharp;

namespace Menagerie.Content;

/// <summary>Paints the repeating pictures of the ground. Each covers a square of <see cref="Span"/> units.</summary>
internal static class GroundMaps
{
    public const int Span = 10;

    private const float Pixels = 512;

    /// <summary>Rounded stones of varied tone in grout. Every other row is set off by <paramref name="bond"/>.</summary>
    public static Sprite Stones(Color dark, Color light, Color grout, float width, float bond) => Map(grout, (canvas, dice) =>
    {
        const float Joint = 0.036f;
        for (var row = 0; row < Span; row++)
        {
            for (var x = row % 2 * bond; x < Span; x += width)
            {
                var tone = Color.Lerp(dark, light, dice.Value() * dice.Value() * 1.15f);
                var stone = SKRect.Create(x + Joint, row + Joint, width - 2 * Joint, 1 - 2 * Joint);
                Wrapped(canvas, tone, ink => canvas.DrawRoundRect(stone, 0.13f, 0.13f, ink));
            }
        }
    });

    /// <summary>Grass with soft lighter patches and flecks of blades; mown in stripes if asked.</summary>
    public static Sprite Turf(Color grass, Color light, bool isStriped) => Map(grass, (canvas, dice) =>
    {
        for (var x = 0; isStriped && x < Span; x += Span / 2)
            Wrapped(canvas, light.WithAlpha(0.7f), ink => canvas.DrawRect(x, 0, Span / 4f, Span, ink));

        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.35f);
        for (var i = 0; i < 14; i++)
        {
            var (at, radius) = (Spot(dice), dice.Between(0.6f, 1.3f));
            Wrapped(canvas, light.WithAlpha(0.55f), ink => canvas.DrawCircle(at, radius, ink), blur);
        }

        for (var i = 0; i < 70; i++)
        {
            var at = Spot(dice);
            Wrapped(canvas, i % 3 == 0 ? light.Lighter(0.2f) : Palette.GrassDark.WithAlpha(0.4f), ink =>
            {
                canvas.DrawOval(at.X, at.Y, 0.028f, 0.13f, ink);
                canvas.DrawOval(at.X + 0.1f, at.Y, 0.024f, 0.08f, ink);
            });
        }
    });

    private static SKPoint Spot(RandomSource dice) => new(dice.Between(0, Span), dice.Between(0, Span));

    private static Sprite Map(Color background, Action<SKCanvas, RandomSource> paint) => new(new Vector2(Pixels), canvas =>
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(Pixels / Span);
        canvas.ClipRect(SKRect.Create(Span, Span));
        Wrapped(canvas, background, canvas.DrawPaint);
        paint(canvas, new RandomSource(7));
    });

    /// <summary>Draws also in the eight neighbouring squares, so that what crosses one edge comes in at the other.</summary>
    private static void Wrapped(SKCanvas canvas, Color color, Action<SKPaint> draw, SKMaskFilter? blur = null)
    {
        using var ink = new SKPaint { ColorF = new(color.R, color.G, color.B, color.A), IsAntialias = true, MaskFilter = blur };
        for (var square = 0; square < 9; square++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate((square % 3 - 1) * Span, (square / 3 - 1) * Span);
            draw(ink);
        }
    }
}
