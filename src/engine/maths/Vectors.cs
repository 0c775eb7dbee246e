namespace Menagerie.Engine;

/// <summary>What <see cref="System.Numerics"/> lacks for a game played on the ground plane.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Epsilon = 0.00001f;

    public static bool IsNearlyZero(this Vector3 vector) => vector.LengthSquared() <= Epsilon * Epsilon;

    /// <summary>The vector at length 1, or zero if it has no direction.</summary>
    public static Vector3 Direction(this Vector3 vector) => vector.IsNearlyZero() ? Vector3.Zero : Vector3.Normalize(vector);

    /// <inheritdoc cref="Direction(Vector3)"/>
    public static Vector2 Direction(this Vector2 vector) => vector.Length() <= Epsilon ? Vector2.Zero : Vector2.Normalize(vector);

    public static Vector3 Limited(this Vector3 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Direction() * length : vector;

    public static Vector2 Limited(this Vector2 vector, float length) =>
        vector.LengthSquared() > length * length ? vector.Direction() * length : vector;

    /// <summary>The vector with its height removed.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The point on the ground plan: x stays, z becomes y.</summary>
    public static Vector2 ToPlan(this Vector3 point) => new(point.X, point.Z);

    /// <summary>The point in space of a point on the ground plan.</summary>
    public static Vector3 FromPlan(this Vector2 point, float height = 0) => new(point.X, height, point.Y);

    /// <summary>Turns the direction along the great circle and blends the length linearly; <paramref name="t"/> is clamped.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var (start, end) = (from.Direction(), to.Direction());
        var axis = Vector3.Cross(start, end);
        if (axis.IsNearlyZero())
            return Vector3.Lerp(from, to, t);

        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(start, end));
        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t);
        return turn.Rotate(start) * float.Lerp(from.Length(), to.Length(), t);
    }
}
