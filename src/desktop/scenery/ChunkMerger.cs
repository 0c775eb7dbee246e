/*
 * Builds one mesh from a list of scenery pieces that share a coat. Each piece's vertices are moved
 * to world space and tinted, and its surface and shadow triangles become two runs of a single
 * index list. Merge writes the runs and the new chunk back to the pieces, so that culling can
 * later pick out each piece by itself. The two lists are scratch space, emptied at the start of
 * each merge.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Copies scenery of one coat into a chunk, with its pose and tints worked into the vertices.</summary>
internal sealed class ChunkMerger(GL gl, Detail detail)
{
    // Floors, kerbs and tufts throw no shadow worth its triangles, and pressed flat a floor would darken itself.
    private readonly float lowestCaster = detail == Detail.Full ? 0.1f : 0.45f;
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public SceneryChunk Merge(List<SceneryPiece> pieces, Vector3 toSun)
    {
        vertices.Clear();
        indices.Clear();
        // Surfaces go first for all pieces, because a shadow is picked from the indices of its
        // finished surface.
        foreach (var piece in pieces)
            piece.Surface = AddSurface(piece.Renderer);
        foreach (var piece in pieces)
            piece.Shadow = piece.Renderer.CastsShadow ? AddShadow(piece.Surface, toSun) : default;

        var mesh = new GpuMesh(gl, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
        // The list must not be empty, and the first coat stands for all.
        var chunk = new SceneryChunk(mesh, pieces[0].Coat, pieces.Max(piece => piece.Bounds.Max.Y)) { Pieces = pieces.Count };
        foreach (var piece in pieces)
            piece.Chunk = chunk;
        return chunk;
    }

    private IndexRun AddSurface(MeshRenderer renderer)
    {
        // A renderer without a mesh gets an empty run, from which AddShadow also makes an empty
        // one.
        if (renderer.Mesh?.At(detail) is not { } shape)
            return default;

        var run = new IndexRun(indices.Count, shape.Indices.Length);
        // No vertex of this piece has been added yet, so the count is its offset: after 100
        // vertices, index 2 becomes 102.
        foreach (var index in shape.Indices)
            indices.Add(vertices.Count + index);

        var matrix = renderer.Transform.Matrix;
        var scale = renderer.Transform.Scale;
        // Normals scale by the products of the other two axes, which keeps them at right angles to
        // a stretched surface: scale (2, 1, 1) gives (1, 2, 2), in proportion to (0.5, 1, 1).
        // Their length is not evened out here.
        var normalMatrix = Matrix4x4.CreateScale(scale.Y * scale.Z, scale.Z * scale.X, scale.X * scale.Y)
            * Matrix4x4.CreateFromQuaternion(renderer.Transform.Rotation);
        ReadOnlySpan<Color> tints = [Color.From(MeshInstance.TintOf(renderer, 0)), Color.From(MeshInstance.TintOf(renderer, 1))];
        foreach (ref readonly var vertex in shape.Vertices.AsSpan())
        {
            // Slot 0 takes the first tint and any other slot the second.
            var tint = tints[vertex.Slot == 0 ? 0 : 1];
            vertices.Add(new Vertex(
                Vector3.Transform(vertex.Position, matrix),
                Vector3.TransformNormal(vertex.Normal, normalMatrix),
                vertex.UV,
                tint == Color.White ? vertex.Color : (Color.Unpack(vertex.Color) * tint).Pack()));
        }

        return run;
    }

    /// <summary>The triangles that face the sun are enough to make the whole shadow.</summary>
    private IndexRun AddShadow(IndexRun surface, Vector3 toSun)
    {
        var start = indices.Count;
        // The span stays valid because the loop adds only indices, no vertices.
        var corners = CollectionsMarshal.AsSpan(vertices);
        for (var i = surface.Start; i < surface.Start + surface.Count; i += 3)
        {
            var (a, b, c) = (corners[indices[i]].Position, corners[indices[i + 1]].Position, corners[indices[i + 2]].Position);
            // One corner above the limit is enough, so the side of a tall thing is kept down to
            // the ground.
            var standsHigh = a.Y > lowestCaster || b.Y > lowestCaster || c.Y > lowestCaster;
            // The sun's direction at the time of the merge decides which triangles are kept. They
            // reuse the surface's vertices, so a shadow costs only indices.
            if (standsHigh && Vector3.Dot(Vector3.Cross(b - a, c - a), toSun) > 0)
                indices.AddRange([indices[i], indices[i + 1], indices[i + 2]]);
        }

        return new IndexRun(start, indices.Count - start);
    }
}
