namespace Menagerie.Engine;

/// <summary>One finger in one frame. Positions are pixels from the bottom left; <paramref name="Movement"/> is since the last frame.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement)
{
    /// <summary>
    /// False for a finger with a number below zero, which is half of a gesture that the host makes up. It presses nothing and is
    /// never the pointer.
    /// </summary>
    public bool IsPointer => Finger >= 0;
}
