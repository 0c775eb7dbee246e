using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Menagerie.Content;

/// <summary>
/// Paints pictures of models without a graphics card, so that an icon can never disagree with what it stands for.
/// </summary>
internal static class ModelPainter
{
    private const float IconSize = 256;
    private const int Supersampling = 2;
    private const int LargestPicture = 2048;

    private static readonly Vector3 ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.8f, -0.6f));

    // An icon that content makes and lets go again, such as one of a template built anew, must not be kept alive by this.
    private static readonly List<WeakReference<Sprite>> Made = [];

    /// <summary>
    /// Every icon that is still in use. Content makes them as it is first built, so by the time a scene opens it has all of that
    /// scene's.
    /// </summary>
    public static IEnumerable<Sprite> Icons
    {
        get
        {
            lock (Made)
                return [.. Made.Select(made => made.TryGetTarget(out var icon) ? icon : null).OfType<Sprite>()];
        }
    }

    /// <summary>A square picture of the mesh, painted when it is shown and as sharply as it is shown.</summary>
    public static Sprite Icon(Mesh mesh, Shot? shot = null)
    {
        var icon = new Sprite(new Vector2(IconSize), canvas => Paint(canvas, mesh, shot ?? Shot.Prop)) { IsSlow = true };
        lock (Made)
        {
            Made.RemoveAll(made => !made.TryGetTarget(out _));
            Made.Add(new WeakReference<Sprite>(icon));
        }

        return icon;
    }

    /// <summary>A picture of the mesh for a single use, such as a stamp on a map, which no one paints ahead.</summary>
    public static Sprite Picture(Mesh mesh, Shot shot) => new(new Vector2(IconSize), canvas => Paint(canvas, mesh, shot));

    private static void Paint(SKCanvas canvas, Mesh mesh, Shot shot)
    {
        var scale = new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();
        var pixels = Math.Clamp((int)MathF.Ceiling(IconSize * scale) * Supersampling, 16, LargestPicture);
        var colors = Render(mesh.At(shot.Detail), shot, pixels);
        DrawOutline(colors, pixels, shot.Outline * pixels);
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(pixels, pixels, SKColorType.Rgba8888, SKAlphaType.Premul), MemoryMarshal.AsBytes(colors.AsSpan()));
        canvas.DrawImage(image, SKRect.Create(IconSize, IconSize), new SKSamplingOptions(SKFilterMode.Linear));
    }

    /// <summary>Inks every empty pixel that lies within <paramref name="width"/> of the model's edge.</summary>
    private static void DrawOutline(uint[] colors, int pixels, float width)
    {
        var (edge, ink) = (new List<int>(), Palette.Outline.Pack());
        for (var i = pixels; i < colors.Length - pixels; i++)
        {
            var bordersOnNothing = colors[i - 1] == 0 || colors[i + 1] == 0 || colors[i - pixels] == 0 || colors[i + pixels] == 0;
            if (colors[i] != 0 && bordersOnNothing)
                edge.Add(i);
        }

        foreach (var (y, x) in edge.Select(index => Math.DivRem(index, pixels)))
        {
            for (var row = Math.Max(y - (int)width, 0); row <= Math.Min(y + (int)width, pixels - 1); row++)
            {
                var reach = (int)MathF.Sqrt(width * width - (row - y) * (row - y));
                colors.AsSpan(row * pixels, pixels)[Math.Max(x - reach, 0)..Math.Min(x + reach + 1, pixels)].Replace(0u, ink);
            }
        }
    }

    private static uint[] Render(Geometry geometry, Shot shot, int pixels)
    {
        var (turn, tilt) = (Rotations.Yaw(shot.Yaw), Rotations.Euler(-shot.Pitch, 0, 0));
        var toCamera = tilt.Inverted().Rotate(-Vector3.UnitZ);
        var seen = Array.ConvertAll(geometry.Vertices, vertex => tilt.Rotate(turn.Rotate(vertex.Position)));
        var framed = seen.Where((_, i) => shot.Focus?.Overlaps(new Bounds(geometry.Vertices[i].Position, default)) ?? true)
            .DefaultIfEmpty().ToArray();
        var view = Bounds.Between(framed.Aggregate(Vector3.Min), framed.Aggregate(Vector3.Max));
        var zoom = pixels * (0.98f - 2 * shot.Outline) / MathF.Max(MathF.Max(view.Size.X, view.Size.Y), Vectors.Epsilon);

        var corners = geometry.Vertices.Select((vertex, i) =>
        {
            var albedo = Color.Unpack(vertex.Color) * (vertex.Slot == 0 ? Color.White : shot.Tint);
            var at = (seen[i] - view.Center) * new Vector3(zoom, -zoom, 1) + new Vector3(pixels / 2f, pixels / 2f, 0);
            return new Corner(at, Shade(albedo, turn.Rotate(vertex.Normal), toCamera));
        }).ToArray();
        var (colors, depths) = (new uint[pixels * pixels], new float[pixels * pixels]);
        Array.Fill(depths, float.MaxValue);
        foreach (var triangle in geometry.Indices.Chunk(3))
            Fill(corners[triangle[0]], corners[triangle[1]], corners[triangle[2]], pixels, colors, depths);
        return colors;
    }

    /// <summary>The daylight of the game, with the sun a little further to the front.</summary>
    private static Vector3 Shade(Color color, Vector3 normal, Vector3 toCamera)
    {
        var rim = MathF.Pow(1 - Math.Clamp(Vector3.Dot(normal, toCamera), 0, 1), 3);
        var sky = Vector3.Lerp(new(0.74f, 0.64f, 0.6f), new(0.72f, 0.71f, 0.84f), normal.Y / 2 + 0.5f);
        var ambient = sky + new Vector3(0.2f * rim);
        var lit = Math.Clamp((Vector3.Dot(normal, ToSun) + 0.1f) / 1.05f, 0, 1);
        var sun = new Vector3(0.31f, 0.32f, 0.18f) * lit * lit * (3 - 2 * lit);
        var glint = 0.09f * MathF.Pow(MathF.Max(Vector3.Dot(normal, (ToSun + toCamera).Direction()), 0), 20);
        return color.ToVector().AsVector3() * (ambient + sun) + new Vector3(glint);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(Corner a, Corner b, Corner c, int pixels, uint[] colors, float[] depths)
    {
        var area = Edge(a.At, b.At, c.At);
        if (area <= 0)
            return;

        var min = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new Vector3(pixels - 1));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var weights = new Vector3(Edge(b.At, c.At, point), Edge(c.At, a.At, point), Edge(a.At, b.At, point)) / area;
                var depth = Vector3.Dot(weights, new Vector3(a.At.Z, b.At.Z, c.At.Z));
                if (Vector3.LessThanAny(weights, new Vector3(-Vectors.Epsilon)) || depth >= depths[y * pixels + x])
                    continue;

                var color = a.Color * weights.X + b.Color * weights.Y + c.Color * weights.Z;
                depths[y * pixels + x] = depth;
                colors[y * pixels + x] = new Color(color.X, color.Y, color.Z).Pack();
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, Vector3 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    /// <summary>A vertex in pixels from the top left, with its depth, and its lit colour.</summary>
    private readonly record struct Corner(Vector3 At, Vector3 Color);
}
