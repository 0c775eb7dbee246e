namespace Menagerie.Services;

/// <summary>One of nine places on the screen or in a rectangle.</summary>
public enum AdPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Center,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
