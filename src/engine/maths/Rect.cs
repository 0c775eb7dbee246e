/*
 * Stores a corner and a size and derives the rest; points on the edges count as contained, and a
 * negative size contains nothing.
 */
namespace Menagerie.Engine;

/// <summary>A rectangle from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);
}
