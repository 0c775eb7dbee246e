namespace Menagerie.Engine;

/// <summary>An anticlockwise triangle of the mesh. Edge 0 runs from A to B, edge 1 from B to C, edge 2 from C to A.</summary>
/// <param name="Island">Triangles with the same number can be reached from each other.</param>
internal readonly record struct NavTriangle(Vector2 A, Vector2 B, Vector2 C, int Island)
{
    public Vector2 Min => Vector2.Min(A, Vector2.Min(B, C));

    public Vector2 Max => Vector2.Max(A, Vector2.Max(B, C));

    public (Vector2 Start, Vector2 End) Edge(int index) => index switch { 0 => (A, B), 1 => (B, C), _ => (C, A) };

    public bool Contains(Vector2 point) =>
        Plane2D.Cross(A - point, B - point) >= 0 && Plane2D.Cross(B - point, C - point) >= 0
        && Plane2D.Cross(C - point, A - point) >= 0;
}
