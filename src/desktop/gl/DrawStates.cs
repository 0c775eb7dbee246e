using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>The ways in which a triangle meets what is already drawn. Every pass sets the one it needs.</summary>
internal static class DrawStates
{
    /// <summary>Front faces replace what is behind them, and hide what comes later.</summary>
    public static void Cover(this GL gl)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    /// <summary>Premultiplied colour is laid over what is there, and hides nothing.</summary>
    public static void Blend(this GL gl)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
    }

    /// <summary>Forgets depth and stencil, so that what follows is drawn over everything.</summary>
    public static void ClearDepthAndStencil(this GL gl, ClearBufferMask also = 0)
    {
        gl.DepthMask(true);
        gl.StencilMask(0xFF);
        gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit | also);
    }
}
