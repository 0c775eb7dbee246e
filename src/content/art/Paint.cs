namespace Menagerie.Content;

/// <summary>How a shape is coloured, corner by corner. A plain <see cref="Color"/> converts to it.</summary>
internal sealed class Paint(Func<SurfacePoint, Bounds, Color> colorAt)
{
    public static implicit operator Paint(Color color) => new((_, _) => color);

    /// <summary>A gradient from the bottom of each shape to its top.</summary>
    public static Paint Rising(Color low, Color high) => Along(Vector3.UnitY, low, high);

    /// <summary>A gradient across each shape in the given direction.</summary>
    public static Paint Along(Vector3 direction, Color from, Color to) => new((point, shape) =>
    {
        var length = MathF.Max(Vector3.Dot(shape.Size, Vector3.Abs(direction)), Vectors.Epsilon);
        return Color.Lerp(from, to, 0.5f + Vector3.Dot(point.Position - shape.Center, direction) / length);
    });

    /// <summary>One colour on what looks upwards and another on the rest, like snow on a rock.</summary>
    public static Paint Topped(Color sides, Color top) =>
        new((point, _) => Color.Lerp(sides, top, Math.Clamp(point.Normal.Y * 2.5f - 0.75f, 0, 1)));

    /// <summary>A colour for each position, in the coordinates that the shape is given in.</summary>
    public static Paint By(Func<Vector3, Color> colorAt) => new((point, _) => colorAt(point.Position));

    public Color At(SurfacePoint point, Bounds shape) => colorAt(point, shape);
}
