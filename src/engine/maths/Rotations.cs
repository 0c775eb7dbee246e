namespace Menagerie.Engine;

/// <summary>Rotations in the engine's space: left-handed, x right, y up, z forward, angles in degrees.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <inheritdoc cref="Euler(float, float, float)"/>
    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn about the vertical axis; 90 takes forward to right.</summary>
    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    /// <summary>The rotation without roll whose forward axis is <paramref name="direction"/>; none for a zero vector.</summary>
    public static Quaternion Facing(Vector3 direction) => direction.IsNearlyZero()
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat().Length()), 0);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static Quaternion Inverted(this Quaternion rotation) => Quaternion.Conjugate(rotation);

    /// <summary>Spherical interpolation with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0, 1)));
}
