/*
 * Gives drawing a framebuffer with its own colour and depth-stencil storage, and copies the colour
 * out as a bitmap. Construction leaves the framebuffer bound, so later draws land in it until
 * something else is bound. Read resolves the samples through a second, short-lived Offscreen, then
 * binds this one again so that drawing can go on.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Menagerie.Desktop;

/// <summary>Colour, depth and stencil to draw into in place of a window.</summary>
internal sealed unsafe class Offscreen : IDisposable
{
    private readonly GL gl;
    private readonly int width;
    private readonly int height;
    private readonly uint framebuffer;
    private readonly uint color;
    private readonly uint depth;

    /// <summary>Makes it, and directs all drawing into it.</summary>
    public Offscreen(GL gl, int width, int height, int samples)
    {
        (this.gl, this.width, this.height) = (gl, width, height);
        // Attach works on whichever framebuffer is bound, so this must come before both calls to
        // it.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer = gl.GenFramebuffer());
        color = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgb8, samples);
        depth = Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
    }

    /// <summary>What has been drawn. The caller disposes it.</summary>
    public SKBitmap Read()
    {
        // Pixels cannot be read straight from multisampled storage. Constructing this one binds it
        // for reading and drawing, which makes it the target of the blit once the next line points
        // reading back here.
        using var resolved = new Offscreen(gl, width, height, samples: 0);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved.framebuffer);

        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (var row = 0; row < height; row++)
        {
            // The driver counts rows from the bottom and the bitmap from the top: with a height of
            // 4, row 0 goes to row 3.
            var destination = (void*)bitmap.GetAddress(0, height - 1 - row);
            gl.ReadPixels(0, row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, destination);
        }

        // Binds both reading and drawing back to this framebuffer before the resolved one is
        // deleted on return.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return bitmap;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        var storage = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage);
        return storage;
    }
}
