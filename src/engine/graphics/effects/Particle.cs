namespace Menagerie.Engine;

/// <summary>One particle as it looks now: a square that faces the camera, turned by <paramref name="Angle"/> degrees.</summary>
public readonly record struct Particle(Vector3 Position, float Size, float Angle, Color Color);
