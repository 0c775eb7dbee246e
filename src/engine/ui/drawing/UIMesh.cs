using System.Runtime.InteropServices;

namespace Menagerie.Engine;

/// <summary>One frame's user interface as triangles, in the order in which they are blended.</summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal CanvasSpace Space { get; set; }

    internal Rect Clip { get; set; }

    /// <summary>Takes the points of <see cref="AddQuad"/> and <see cref="AddTriangle"/> to the screen or the world.</summary>
    internal Matrix4x4 Matrix { get; set; }

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    /// <param name="part">What the quad shows of the region, in shares of it.</param>
    internal void AddQuad(Rect rect, in AtlasRegion region, Rect part, uint color)
    {
        if (rect.Size.X <= 0 || rect.Size.Y <= 0)
            return;

        var (min, max, uvMin, uvMax) = (rect.Min, rect.Max, region.At(part.Min), region.At(part.Max));
        var quad = Extend(6, region.Page, isModel: false);
        quad[0] = quad[3] = Corner(min, uvMin, color);
        quad[1] = Corner(min with { X = max.X }, uvMin with { X = uvMax.X }, color);
        quad[2] = quad[4] = Corner(max, uvMax, color);
        quad[5] = Corner(min with { Y = max.Y }, uvMin with { Y = uvMax.Y }, color);
    }

    internal void AddQuad(Rect rect, in AtlasRegion region, uint color) =>
        AddQuad(rect, region, new Rect(default, Vector2.One), color);

    /// <summary>Part of a picture that fills <paramref name="rect"/>; the corners are shares of both.</summary>
    internal void AddTriangle(Rect rect, in AtlasRegion region, ReadOnlySpan<Vector2> corners, uint color)
    {
        var triangle = Extend(3, region.Page, isModel: false);
        for (var i = 0; i < triangle.Length; i++)
            triangle[i] = Corner(rect.Min + rect.Size * corners[i], region.At(corners[i]), color);
    }

    /// <summary>Room for more vertices, in the last batch if it is drawn the same way.</summary>
    internal Span<UIVertex> Extend(int count, int page, bool isModel)
    {
        if (batches is [.., var last] && (last.Space, last.Page, last.Clip, last.IsModel) == (Space, page, Clip, isModel))
            batches[^1] = last with { VertexCount = last.VertexCount + count };
        else
            batches.Add(new UIBatch(Space, page, Clip, isModel, vertices.Count, count));

        CollectionsMarshal.SetCount(vertices, vertices.Count + count);
        return CollectionsMarshal.AsSpan(vertices)[^count..];
    }

    private UIVertex Corner(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0), Matrix), uv, color);
}
