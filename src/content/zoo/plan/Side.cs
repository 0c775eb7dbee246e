namespace Menagerie.Content;

/// <summary>A side of the avenue, as the sign of x.</summary>
internal enum Side
{
    West = -1,
    East = 1,
}

internal static class Sides
{
    /// <summary>The point that lies so far out from the middle of the avenue.</summary>
    public static Vector3 At(this Side side, float outwards, float z) => new((int)side * outwards, 0, z);

    /// <summary>The ground between two distances from the middle of the avenue, and from south to north.</summary>
    public static Rect Area(this Side side, float inner, float outer, float south, float north)
    {
        var (a, b) = (side.At(inner, south).ToPlan(), side.At(outer, north).ToPlan());
        return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
