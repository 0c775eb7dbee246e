namespace Menagerie.Engine;

/// <summary>The values are the indices of a vector's components.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
