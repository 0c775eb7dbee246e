namespace Menagerie.Engine;

/// <summary>
/// Turns a world's user interface into triangles for a renderer: first what lies in the world, then what floats over it, then the
/// screen. Once its pictures are in the atlas, a frame allocates nothing.
/// </summary>
public sealed class UIPainter : IDisposable
{
    /// <summary>
    /// A world canvas is painted for at least this scale, so that popping in from nothing needs no pictures of its own.
    /// </summary>
    private const float LeastWorldScale = 0.01f;

    /// <summary>How far, in world units, things may reach beyond the rectangle or point that they are culled by.</summary>
    private const float CullingMargin = 3;

    private readonly UIMesh mesh = new();
    private readonly Atlas atlas;
    private readonly ImagePainter images;
    private readonly TextPainter texts;
    private readonly CanvasPainter canvases;

    public UIPainter(IAtlasPages pages)
    {
        atlas = new Atlas(pages);
        images = new ImagePainter(mesh, atlas);
        texts = new TextPainter(mesh, atlas);
        canvases = new CanvasPainter(mesh, images, texts);
    }

    /// <inheritdoc cref="Atlas.SlowPaintsWaitedFor"/>
    public int SlowPaintsWaitedFor => atlas.SlowPaintsWaitedFor;

    /// <inheritdoc cref="Atlas.IsPaintingAhead"/>
    public bool IsPaintingAhead => atlas.IsPaintingAhead;

    /// <summary>Starts painting the world's slow pictures on other threads, so that no frame waits when one first shows.</summary>
    public void PaintAhead(World world) => atlas.PaintAhead(world.Graphics.SlowPictures);

    public void Dispose() => atlas.Dispose();

    /// <summary>The result holds until the next call.</summary>
    public UIMesh Paint(World world)
    {
        atlas.BeginFrame();
        mesh.Clear();
        mesh.Clip = new Rect(Vector2.Zero, world.ScreenSize);
        if (world.Graphics.MainCamera is { } camera)
        {
            PaintInWorld(world.UI, camera, CanvasSpace.World);
            PaintInWorld(world.UI, camera, CanvasSpace.Floating);
        }

        mesh.Space = CanvasSpace.Screen;
        for (var i = 0; i < world.UI.Canvases.Count; i++)
        {
            if (world.UI.Canvases[i] is { Space: CanvasSpace.Screen } canvas)
                canvases.Paint(canvas, Matrix4x4.Identity, canvas.Transform.Scale.X);
        }

        return mesh;
    }

    private void PaintInWorld(UIScene scene, Camera camera, CanvasSpace space)
    {
        mesh.Space = space;
        for (var i = 0; i < scene.Canvases.Count; i++)
        {
            var canvas = scene.Canvases[i];
            if (canvas.Space != space)
                continue;

            var scale = canvas.Transform.Scale.X;
            var radius = canvas.Object.Rect().Rect.Size.Length() * scale / 2;
            if (PixelsPerUnit(camera, canvas.Transform.Position, radius) is { } pixels)
                canvases.Paint(canvas, Facing(camera, canvas.Transform), pixels * MathF.Max(scale, LeastWorldScale));
        }

        foreach (var graphic in scene.WorldGraphics)
        {
            if (graphic.Space == space && PixelsPerUnit(camera, graphic.Transform.Position, 0) is { } pixels)
                PaintGraphic(graphic, camera, pixels * MathF.Max(graphic.Transform.Scale.X, 1));
        }
    }

    private void PaintGraphic(WorldGraphic graphic, Camera camera, float density)
    {
        mesh.Matrix = graphic.Transform.Matrix * Facing(camera, graphic.Transform);
        if (graphic is WorldLabel label)
        {
            var size = label.FontSize * WorldLabel.UnitsPerPoint;
            label.Block.Set(label.Text);
            var setting = new TextPainter.Setting(label.Block, size, default, Anchor.Center, Atlas.EmFor(size * density));
            texts.Paint(setting, label.Style, label.Color, Color.White);
        }
        else if (graphic is WorldSprite { Sprite: { } sprite } picture)
        {
            images.Paint(sprite, Vector2.Zero, picture.Size, picture.Color.Pack(), picture.Size * density);
        }
    }

    /// <summary>What turns a floating thing, about its own position, to the camera.</summary>
    private Matrix4x4 Facing(Camera camera, Transform transform) => mesh.Space != CanvasSpace.Floating
        ? Matrix4x4.Identity
        : Matrix4x4.CreateTranslation(-transform.Position)
            * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation * transform.Rotation.Inverted())
            * Matrix4x4.CreateTranslation(transform.Position);

    /// <summary>How large a world unit shows at a position; null if nothing within the radius of it can be seen.</summary>
    private float? PixelsPerUnit(Camera camera, Vector3 position, float radius)
    {
        var onScreen = camera.WorldToScreen(position);
        if (onScreen.Z < camera.Near)
            return null;

        var screen = mesh.Clip;
        var pixels = screen.Size.Y / 2 / camera.HalfExtents.Y / (camera.IsOrthographic ? 1 : onScreen.Z);
        var margin = new Vector2((radius + CullingMargin) * pixels);
        return Rect.Between(screen.Min - margin, screen.Max + margin).Contains(onScreen.AsVector2()) ? pixels : null;
    }
}
