namespace Menagerie.Engine;

/// <summary>Geometry on the ground plan.</summary>
internal static class Plane2D
{
    /// <summary>Positive if <paramref name="second"/> points to the left of <paramref name="first"/>.</summary>
    public static float Cross(Vector2 first, Vector2 second) => first.X * second.Y - first.Y * second.X;

    public static Vector2 Left(Vector2 vector) => new(-vector.Y, vector.X);

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 start, Vector2 end)
    {
        var span = end - start;
        return start + span * Math.Clamp(Vector2.Dot(point - start, span) / span.LengthSquared(), 0, 1);
    }
}
