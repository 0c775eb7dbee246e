namespace Menagerie.Engine;

/// <summary>Indexed triangles. Triangle (a, b, c) faces along (b − a) × (c − a); its back is not drawn.</summary>
public sealed class Geometry(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;

    public int[] Indices { get; } = indices;

    public Bounds Bounds { get; } = Measure(vertices);

    public int TriangleCount => Indices.Length / 3;

    private static Bounds Measure(Vertex[] vertices)
    {
        if (vertices.Length == 0)
            return default;

        var (min, max) = (vertices[0].Position, vertices[0].Position);
        foreach (ref readonly var vertex in vertices.AsSpan())
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return Bounds.Between(min, max);
    }
}
