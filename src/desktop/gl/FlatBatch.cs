using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>
/// Draws unlit, blended, two-sided triangles in the order given, in one call for each run of the same texture. It writes no
/// depth, and leaves the depth and stencil tests to its caller, who must <see cref="Flush"/> before changing them.
/// </summary>
internal sealed class FlatBatch : IDisposable
{
    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly GpuBuffer<FlatVertex> buffer;
    private readonly FlatShaders shaders;
    private readonly List<FlatVertex> vertices = [];
    private Matrix4x4 viewProjection;
    private Texture? texture;

    public FlatBatch(GL gl, FlatShaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        buffer = new GpuBuffer<FlatVertex>(gl);
        FlatShaders.Feed(buffer);
    }

    /// <summary>Sets the space that the following triangles are in.</summary>
    public void Begin(in Matrix4x4 toClipSpace)
    {
        Flush();
        viewProjection = toClipSpace;
    }

    /// <param name="picture">Null for plain colour.</param>
    public void Triangle(Texture? picture, in FlatVertex a, in FlatVertex b, in FlatVertex c)
    {
        if (picture != texture)
            Flush();
        texture = picture;
        vertices.Add(a);
        vertices.Add(b);
        vertices.Add(c);
    }

    /// <summary>Four corners in order round the edge.</summary>
    public void Quad(Texture? picture, in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        Triangle(picture, a, b, c);
        Triangle(picture, a, c, d);
    }

    /// <summary>A whole picture, reaching <paramref name="right"/> and <paramref name="up"/> from its centre.</summary>
    public void Picture(Texture? picture, Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        var packed = color.Pack();
        Quad(
            picture,
            new FlatVertex(center - right - up, Vector2.UnitY, packed),
            new FlatVertex(center - right + up, Vector2.Zero, packed),
            new FlatVertex(center + right + up, Vector2.UnitX, packed),
            new FlatVertex(center + right - up, Vector2.One, packed));
    }

    public void Flush()
    {
        if (vertices.Count == 0)
            return;

        shaders.Use(texture, viewProjection);
        gl.Disable(EnableCap.CullFace);
        gl.Blend();
        gl.BindVertexArray(vertexArray);
        buffer.Upload(CollectionsMarshal.AsSpan(vertices), BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)vertices.Count);
        vertices.Clear();
    }

    public void Dispose()
    {
        buffer.Dispose();
        gl.DeleteVertexArray(vertexArray);
    }
}
