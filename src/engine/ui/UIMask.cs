namespace Menagerie.Engine;

/// <summary>
/// On a screen canvas, cuts everything below its object to the object's rectangle, for the eye and for the finger.
/// </summary>
public sealed class UIMask : Component;
