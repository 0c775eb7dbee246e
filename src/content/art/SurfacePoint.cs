namespace Menagerie.Content;

/// <summary>A point of a surface and the direction in which the surface faces there.</summary>
internal readonly record struct SurfacePoint(Vector3 Position, Vector3 Normal);
