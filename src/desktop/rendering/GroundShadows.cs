using Silk.NET.OpenGL;
using SkiaSharp;

namespace Menagerie.Desktop;

/// <summary>Shadows that need no map, since they fall only on the ground: contact blobs, and scenery pressed flat.</summary>
internal sealed class GroundShadows(GL gl, FlatBatch batch, SpriteTextures textures)
{
    /// <summary>Just above paving, pads and the floors of pens.</summary>
    public const float Height = 0.09f;

    /// <summary>The stencil bit that keeps overlapping shadows from darkening twice. Other passes leave it alone.</summary>
    public const uint StencilBit = 0x80;

    private const float BlobOpacity = 0.3f;
    private const float BlobFadeHeight = 6;

    private static readonly Color BlobColor = Color.Hex(0x2B2150);

    // Level ground in the sky's light alone, as a share of the same ground in the sun.
    private static readonly Vector4 Shade = new(0.74f, 0.73f, 0.85f, 1);

    private static readonly Sprite Blob = new(new Vector2(64), static canvas =>
    {
        using var fade = SKShader.CreateRadialGradient(
            new SKPoint(32, 32), 32, [SKColors.White, SKColors.White.WithAlpha(200), SKColors.White.WithAlpha(0)], [0, 0.5f, 1],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawPaint(paint);
    });

    public void DrawBlobs(List<MeshRenderer> renderers, in View view)
    {
        var texture = textures.Get(Blob, Blob.Size);
        batch.Begin(view.ViewProjection);
        foreach (var renderer in renderers)
        {
            var position = renderer.Transform.Position;
            var radius = renderer.BlobRadius * renderer.Transform.Scale.X;
            var opacity = BlobOpacity * (1 - MathF.Abs(position.Y) / BlobFadeHeight);
            var (right, ahead) = (Vector3.UnitX * radius, Vector3.UnitZ * radius);
            if (opacity > 0 && position.Y > -radius)
                batch.Picture(texture, position with { Y = Height }, right, ahead, BlobColor.WithAlpha(opacity));
        }

        batch.Flush();
    }

    public void DrawFlattened(SceneryChunks scenery, MeshShaders shaders, in View view, in Daylight light)
    {
        var flatten = Matrix4x4.Identity with { Y = new Vector4(light.ShadowPerHeight, 0) };
        flatten.Translation = (Vector3.UnitY - light.ShadowPerHeight) * Height;
        shaders.Look(view with { ViewProjection = flatten * view.ViewProjection }, light);
        shaders.Use(MeshStyle.Silhouette).Set("silhouette", Shade);

        gl.Blend();
        gl.BlendFunc(BlendingFactor.DstColor, BlendingFactor.Zero);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilMask(StencilBit);
        gl.StencilFunc(StencilFunction.Notequal, (int)StencilBit, StencilBit);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);
        scenery.DrawCasters();
        gl.Disable(EnableCap.StencilTest);
        shaders.Look(view, light);
    }
}
