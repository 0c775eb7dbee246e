using SkiaSharp;

namespace Menagerie.Content;

/// <summary>Paints a sprite in the manner of the user interface. Paths are SVG path data; y runs downwards.</summary>
internal sealed class Sketch(SKCanvas canvas)
{
    /// <summary>The side of the square that icons are drawn in.</summary>
    public const float IconSize = 100;

    private const float EdgeWidth = 9;
    private const float EdgeDrop = 3;

    public static Sprite Icon(Action<Sketch> draw) => Sprite(IconSize, IconSize, draw);

    public static Sprite Sprite(float width, float height, Action<Sketch> draw, Vector4 border = default) =>
        new(new Vector2(width, height), canvas => draw(new Sketch(canvas))) { Border = border };

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0Z";

    public static string Box(float x, float y, float width, float height, float radius)
    {
        var r = MathF.Min(radius, MathF.Min(width, height) / 2);
        var (arc, across, down) = ($"a{r} {r} 0 0 1", width - 2 * r, height - 2 * r);
        return $"M{x + r} {y}h{across}{arc} {r} {r}v{down}{arc} {-r} {r}h{-across}{arc} {-r} {-r}v{-down}{arc} {r} {-r}Z";
    }

    /// <summary>A polygon about a centre, from the top, whose corners take the given distances in turn.</summary>
    public static string Spokes(float x, float y, int repeats, params float[] radii)
    {
        var corners = Enumerable.Range(0, repeats * radii.Length).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / (repeats * radii.Length));
            return $"{x + sin * radii[i % radii.Length]:F2} {y - cos * radii[i % radii.Length]:F2}";
        });
        return $"M{string.Join('L', corners)}Z";
    }

    /// <param name="round">Rounds the corners by growing the shape this much.</param>
    public Sketch Fill(string path, Hue hue, float round = 0) =>
        Draw(path, hue, round > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill, round * 2);

    public Sketch Line(string path, Hue hue, float width) => Draw(path, hue, SKPaintStyle.Stroke, width);

    /// <summary>A filled shape with the dark edge and drop that every icon has.</summary>
    public Sketch Shape(string path, Hue hue, float round = 0) => Edge(path, round).Fill(path, hue, round);

    /// <summary>A line with that same edge.</summary>
    public Sketch Stroke(string path, Hue hue, float width) =>
        Dropped(pen => pen.Line(path, Theme.Ink, width + EdgeWidth)).Line(path, hue, width);

    /// <summary>Just the edge, for a silhouette that is then filled in parts.</summary>
    public Sketch Edge(string path, float round = 0) =>
        Dropped(pen => pen.Fill(path, Theme.Ink).Line(path, Theme.Ink, EdgeWidth + round * 2));

    public Sketch Shine(string path, float width = 4) => Line(path, Color.White.WithAlpha(0.65f), width);

    public Sketch Blur(string path, Color color, float sigma)
    {
        using var shape = SKPath.ParseSvgPathData(path);
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { ColorF = ToSkia(color), MaskFilter = filter };
        canvas.DrawPath(shape, paint);
        return this;
    }

    /// <summary>Letters centred on a point.</summary>
    public Sketch Text(string text, float x, float y, float size, Color color)
    {
        using var font = Typeface.At(size);
        using var paint = new SKPaint { ColorF = ToSkia(color), IsAntialias = true };
        canvas.DrawText(text, x, y + size * Typeface.CapHeight / 2, SKTextAlign.Center, font, paint);
        return this;
    }

    /// <summary>
    /// Draws in another frame: turned clockwise and scaled about the middle of an icon, which is then moved to x, y.
    /// </summary>
    public Sketch At(float x, float y, float scale, float degrees, Action<Sketch> draw) => Saved(() =>
    {
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-IconSize / 2, -IconSize / 2);
        draw(this);
    });

    /// <summary>Another icon as part of this one.</summary>
    public Sketch Include(Sprite icon, float x, float y, float scale, float degrees = 0) =>
        At(x, y, scale, degrees, _ => icon.Paint(canvas));

    public Sketch Within(string path, Action<Sketch> draw) => Saved(() =>
    {
        using var shape = SKPath.ParseSvgPathData(path);
        canvas.ClipPath(shape, antialias: true);
        draw(this);
    });

    private static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    private Sketch Dropped(Action<Sketch> draw)
    {
        draw(this);
        return At(IconSize / 2, IconSize / 2 + EdgeDrop, 1, 0, draw);
    }

    private Sketch Saved(Action draw)
    {
        canvas.Save();
        draw();
        canvas.Restore();
        return this;
    }

    private Sketch Draw(string path, Hue hue, SKPaintStyle style, float width)
    {
        using var shape = SKPath.ParseSvgPathData(path) ?? throw new ArgumentException($"Not a path: {path}", nameof(path));
        var (top, bottom) = (new SKPoint(0, shape.TightBounds.Top), new SKPoint(0, shape.TightBounds.Bottom + 1));
        using var gradient = SKShader.CreateLinearGradient(
            top, bottom, [(SKColor)ToSkia(hue.Top), (SKColor)ToSkia(hue.Bottom)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient, Style = style, StrokeWidth = width };
        (paint.StrokeCap, paint.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        canvas.DrawPath(shape, paint);
        return this;
    }
}
