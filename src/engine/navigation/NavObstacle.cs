namespace Menagerie.Engine;

/// <summary>Carves a hole in the ground, wider than itself by <see cref="NavigationScene.Clearance"/> on every side.</summary>
public sealed class NavObstacle : NavBox;
