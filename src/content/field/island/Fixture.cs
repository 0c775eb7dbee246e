namespace Menagerie.Content;

/// <summary>A model that stands on a plot, in the plot's own space.</summary>
internal readonly record struct Fixture(Mesh Mesh, Vector2 Position, float Yaw = 0, float Scale = 1);
