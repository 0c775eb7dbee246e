namespace Menagerie.Engine;

/// <summary>Ground that agents can walk on. Pieces that touch are joined.</summary>
public sealed class NavGround : NavBox;
