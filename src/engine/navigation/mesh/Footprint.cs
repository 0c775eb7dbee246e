namespace Menagerie.Engine;

/// <summary>A turned rectangle on the ground plan; <paramref name="Right"/> has length 1.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Right, Vector2 Extents)
{
    private const float SmallestExtent = 0.005f;

    /// <summary>A box scaled down to nothing covers nothing.</summary>
    public bool IsEmpty => Extents.X < SmallestExtent || Extents.Y < SmallestExtent;

    /// <summary>The point at an offset along the rectangle's own two axes.</summary>
    public Vector2 At(float right, float forward) => Center + Right * right + Plane2D.Left(Right) * forward;
}
