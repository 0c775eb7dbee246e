/*
 * Uploads a bitmap as a texture and sets how it is filtered and wrapped, according to the Sampling
 * given. Every upload and setting acts on the texture currently bound, so the constructor and
 * Write both call Bind first and leave this texture bound afterwards.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Menagerie.Desktop;

/// <summary>A premultiplied RGBA picture in the driver's memory. Its top row is at v = 0.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;

    public Texture(GL gl, SKBitmap bitmap, Sampling sampling = Sampling.Smooth)
    {
        (this.gl, handle) = (gl, gl.GenTexture());
        Size = new Vector2(bitmap.Width, bitmap.Height);
        Bind();
        // The pixels are read as four bytes each in RGBA order, so the bitmap must be laid out
        // that way. Its first row is sent first, which puts the top at v = 0.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());

        var wrap = sampling == Sampling.Tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        Set(GLEnum.TextureWrapS, wrap);
        Set(GLEnum.TextureWrapT, wrap);
        // A filter that reads mipmaps makes a texture without them incomplete, so Smooth must use
        // plain Linear.
        Set(GLEnum.TextureMinFilter, sampling == Sampling.Smooth ? GLEnum.Linear : GLEnum.LinearMipmapNearest);
        if (sampling != Sampling.Smooth)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, handle);

    /// <summary>Replaces part of a picture without mipmaps; the position is from its top left.</summary>
    public void Write(int x, int y, SKBitmap part)
    {
        Bind();
        // Only level 0 changes, and the part must lie wholly inside the picture or the driver
        // rejects the call.
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, x, y, (uint)part.Width, (uint)part.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)part.GetPixels());
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Set(GLEnum parameter, GLEnum value) => gl.TexParameter(GLEnum.Texture2D, parameter, (int)value);
}
