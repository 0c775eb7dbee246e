/*
 * Owns a depth texture with its framebuffer, and works out the sun's view that is drawn into it. A
 * frame calls Fit for the view, then Begin, draws the casters, and calls End. Begin remembers the
 * framebuffer that was bound and End binds it again, so the two must come in pairs. The texture
 * stays bound to its own unit, where the lit shaders read it, while unit 0 is left active for
 * ordinary pictures.
 */
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>The full tier's shadows: the depth of everything in view as the sun sees it.</summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    public const int TextureUnit = 1;

    private const uint Side = 2048;
    private const float HalfDepth = 60;
    private const float FarthestShadow = 140;
    private const float RadiusStep = 4;

    private readonly GL gl;
    private readonly uint texture;
    private readonly uint framebuffer;
    private uint screen;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(GLEnum.Texture2D, texture = gl.GenTexture());
        gl.TexImage2D(
            GLEnum.Texture2D, 0, InternalFormat.DepthComponent24, Side, Side, 0, GLEnum.DepthComponent, GLEnum.Float, null);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        // Outside the map a lookup reads the border depth of 1, the farthest there is, so things
        // there count as lit.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToBorder);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToBorder);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureBorderColor, [1f, 1f, 1f, 1f]);
        // A lookup returns the outcome of a depth comparison instead of the depth itself.
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.ActiveTexture(GLEnum.Texture0);

        framebuffer = gl.GenFramebuffer();
        Redirect();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.DepthAttachment, GLEnum.Texture2D, texture, 0);
        // The framebuffer has no colour attachment, so colour drawing and reading are turned off.
        gl.DrawBuffer(GLEnum.None);
        gl.ReadBuffer(GLEnum.None);
        End();
    }

    /// <summary>
    /// The sun's view of the ground that the camera sees. It grows in steps and moves by whole texels, so the edges of shadows
    /// stand still while the camera moves.
    /// </summary>
    public static View Fit(Camera camera, Vector2 screenSize, Vector3 toSun)
    {
        var rotation = Rotations.Facing(-toSun);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One])
        {
            var ray = camera.ScreenToRay(corner * screenSize);
            // The distance at which the ray meets the ground at height 0: from a height of 10 with
            // a slope of -0.5 it is 20. A level or rising ray never meets it and takes the limit.
            var distance = ray.Direction.Y < 0 ? MathF.Min(-ray.Origin.Y / ray.Direction.Y, FarthestShadow) : FarthestShadow;
            var point = rotation.Inverted().Rotate(ray.At(distance));
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        // Half a width of 9 gives 9 / 4 + 1 = 3.25, rounded to 3, so 12. The added 1 leaves a
        // margin of at least 2 after rounding.
        var halfExtents = Vector2.Round((max - min).AsVector2() / 2 / RadiusStep + Vector2.One) * RadiusStep;
        // For half extents of 12 a texel is 24 / 2048 wide. The 1 makes the depth move in whole
        // units.
        var texel = new Vector3(2 * halfExtents / Side, 1);
        var center = Vector3.Round((min + max) / 2 / texel) * texel;
        return View.Parallel(rotation.Rotate(center), rotation, halfExtents, -HalfDepth, HalfDepth);
    }

    /// <summary>Directs drawing into the emptied map, until <see cref="End"/>. The caller then restores its viewport.</summary>
    public void Begin()
    {
        Redirect();
        gl.Viewport(0, 0, Side, Side);
        gl.Cover();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        // Casters in front of the near plane are flattened onto it instead of being cut away, so
        // their shadows remain.
        gl.Enable(EnableCap.DepthClamp);
        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(GLEnum.Texture2D, texture);
        gl.ActiveTexture(GLEnum.Texture0);
    }

    public void End()
    {
        gl.Disable(EnableCap.DepthClamp);
        gl.BindFramebuffer(GLEnum.Framebuffer, screen);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Redirect()
    {
        // Has to be read before the next line replaces the binding.
        screen = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
    }
}
