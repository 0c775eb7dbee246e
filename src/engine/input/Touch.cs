namespace Menagerie.Engine;

/// <summary>One finger in one frame. Positions are pixels from the bottom left; <paramref name="Movement"/> is since the last frame.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Movement);
