using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>An array of <typeparamref name="T"/> in the driver's memory. Make it while its vertex array is bound.</summary>
internal sealed unsafe class GpuBuffer<T> : IDisposable where T : unmanaged
{
    private readonly GL gl;
    private readonly BufferTargetARB target;
    private readonly uint handle;

    public GpuBuffer(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer)
    {
        (this.gl, this.target, handle) = (gl, target, gl.GenBuffer());
        gl.BindBuffer(target, handle);
    }

    /// <summary>Feeds a shader input from the floats that lie <paramref name="offset"/> bytes into each element.</summary>
    public void Floats(uint location, int count, int offset, bool perInstance = false)
    {
        Attribute(location, count, VertexAttribPointerType.Float, false, offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0);
    }

    /// <summary>Feeds a shader input from bytes, as they are or <paramref name="normalized"/> to 0..1.</summary>
    public void Bytes(uint location, int count, int offset, bool normalized) =>
        Attribute(location, count, VertexAttribPointerType.UnsignedByte, normalized, offset);

    /// <summary>Replaces the contents. Draws that are under way keep the old ones, so this never waits for them.</summary>
    public void Upload(ReadOnlySpan<T> elements, BufferUsageARB usage)
    {
        gl.BindBuffer(target, handle);
        fixed (T* first = elements)
            gl.BufferData(target, (nuint)(elements.Length * sizeof(T)), first, usage);
    }

    public void Dispose() => gl.DeleteBuffer(handle);

    private void Attribute(uint location, int count, VertexAttribPointerType type, bool normalized, int offset)
    {
        gl.BindBuffer(target, handle);
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalized, (uint)sizeof(T), (void*)offset);
    }
}
