namespace Menagerie.Content;

/// <summary>Closed outlines about the origin, and paths, for a <see cref="MeshBuilder"/> to fill, raise or follow.</summary>
internal static class Outlines
{
    /// <summary>The point of the unit circle at an angle from +x towards +y; exact at the quarters.</summary>
    public static Vector2 OnCircle(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 3) =>
    [
        .. Rectangle(width - 2 * radius, height - 2 * radius).SelectMany((corner, quarter) =>
            Enumerable.Range(0, steps + 1).Select(step => corner + OnCircle(180 + 90 * quarter + 90f * step / steps) * radius)),
    ];

    public static Vector2[] Oval(float radiusX, float radiusY, int corners) =>
        [.. Enumerable.Range(0, corners).Select(i => OnCircle(90 + 360f * i / corners) * new Vector2(radiusX, radiusY))];

    /// <summary>An oval with gentle bays, like a pond; the same seed gives the same bays at any size.</summary>
    public static Vector2[] Blob(float radiusX, float radiusY, int corners, int seed) =>
    [
        .. Oval(radiusX, radiusY, corners).Select((point, i) =>
        {
            var angle = MathF.Tau * i / corners;
            return point * (0.92f + 0.05f * MathF.Sin(3 * angle + seed) + 0.04f * MathF.Sin(2 * (angle - seed)));
        }),
    ];

    /// <summary>A star with a point at the top.</summary>
    public static Vector2[] Star(int points, float outer, float inner) =>
        [.. Oval(1, 1, points * 2).Select((point, i) => point * (i % 2 == 0 ? outer : inner))];

    /// <summary>A whole outline from its right half, which runs from the axis to the axis.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>The path with a point added between every two, on the curve through them all.</summary>
    public static Vector3[] Smoothed(Vector3[] path)
    {
        if (path.Length < 3)
            return path;

        return [.. path[..^1].SelectMany((point, i) => (Vector3[])[point, Between(i)]), path[^1]];

        Vector3 Between(int i) => (9 * (At(i) + At(i + 1)) - At(i - 1) - At(i + 2)) / 16;

        Vector3 At(int i) => i < 0 ? 2 * path[0] - path[1] : i == path.Length ? 2 * path[^1] - path[^2] : path[i];
    }
}
