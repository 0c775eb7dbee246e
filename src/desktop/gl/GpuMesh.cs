/*
 * Keeps a mesh's vertices, indices and per-instance inputs in driver buffers tied together by one
 * vertex array, and draws from them. The constructor records the input layout once, so a draw only
 * has to bind the vertex array. DrawInstances replaces the instance buffer before it draws, while
 * DrawRuns relies on what that buffer already holds.
 */
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Triangles in the driver's memory, ready for the mesh shader.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceInput = 5;
    private const int InstanceInputs = 5;

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly GpuBuffer<Vertex> vertexBuffer;
    private readonly GpuBuffer<int> indexBuffer;
    private readonly GpuBuffer<MeshInstance> instanceBuffer;
    private readonly int indexCount;

    public GpuMesh(GL gl, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        (this.gl, indexCount) = (gl, indices.Length);
        // Bound before the buffers are set up, because the input layout and the index buffer's
        // binding are recorded in the vertex array that is current.
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        vertexBuffer = new GpuBuffer<Vertex>(gl);
        // These offsets must follow the layout of Vertex: three floats take 12 bytes, so the
        // second input starts at 12 and the third at 24.
        vertexBuffer.Floats(0, 3, offset: 0);
        vertexBuffer.Floats(1, 3, offset: 12);
        vertexBuffer.Floats(2, 2, offset: 24);
        vertexBuffer.Bytes(3, 4, offset: 32, normalized: true);
        vertexBuffer.Bytes(4, 2, offset: 36, normalized: false);
        vertexBuffer.Upload(vertices, BufferUsageARB.StaticDraw);

        indexBuffer = new GpuBuffer<int>(gl, BufferTargetARB.ElementArrayBuffer);
        indexBuffer.Upload(indices, BufferUsageARB.StaticDraw);

        instanceBuffer = new GpuBuffer<MeshInstance>(gl);
        // Fills inputs 5 to 9 with one Vector4 each, 16 bytes apart, in the order of
        // MeshInstance's members.
        for (var input = 0; input < InstanceInputs; input++)
            instanceBuffer.Floats(FirstInstanceInput + (uint)input, 4, input * sizeof(Vector4), perInstance: true);
        // DrawRuns uploads no instances, and a draw without instancing reads the first entry, so
        // one untinted identity must be there.
        instanceBuffer.Upload([MeshInstance.AsBuilt], BufferUsageARB.StaticDraw);
    }

    public int Triangles => indexCount / 3;

    public void DrawInstances(ReadOnlySpan<MeshInstance> instances)
    {
        gl.BindVertexArray(vertexArray);
        instanceBuffer.Upload(instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    /// <summary>Draws runs of indices where they were built; for a mesh that is never drawn as instances.</summary>
    public void DrawRuns(List<IndexRun> runs)
    {
        if (runs.Count > 0)
            gl.BindVertexArray(vertexArray);
        // The driver takes a byte offset into the index buffer: a run from index 6 starts at byte
        // 24.
        foreach (var (start, count) in runs)
            gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        vertexBuffer.Dispose();
        indexBuffer.Dispose();
        instanceBuffer.Dispose();
    }
}
