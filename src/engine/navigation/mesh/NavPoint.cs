namespace Menagerie.Engine;

/// <summary>A point of the ground plan, with the index of the mesh triangle that it lies in.</summary>
internal readonly record struct NavPoint(Vector2 Position, int Triangle);
