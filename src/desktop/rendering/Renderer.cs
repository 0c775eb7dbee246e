using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Draws a world into the framebuffer that is bound, which needs depth and stencil.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>The multisampling that the full tier expects of its framebuffer.</summary>
    public const int FullTierSamples = 4;

    private readonly GL gl;
    private readonly Detail detail;
    private readonly SpriteTextures textures;
    private readonly FlatShaders flat;
    private readonly FlatBatch batch;
    private readonly MeshPass meshes;
    private readonly ScenePass scene;
    private readonly LinePass lines;
    private readonly ParticlePass particles;
    private readonly UIPass ui;
    private bool hasDrawn;
    private bool isPaintingAheadDue;

    public Renderer(GL gl, Detail detail)
    {
        (this.gl, this.detail) = (gl, detail);
        textures = new SpriteTextures(gl);
        flat = new FlatShaders(gl);
        batch = new FlatBatch(gl, flat);
        meshes = new MeshPass(gl, detail, textures);
        scene = new ScenePass(gl, detail, meshes, new GroundShadows(gl, batch, textures));
        lines = new LinePass(batch);
        particles = new ParticlePass(batch, textures);
        ui = new UIPass(gl, flat);

        // In a left-handed space, a triangle that faces the viewer runs clockwise.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <inheritdoc cref="MeshPass.LitTriangles"/>
    public int TrianglesInView => meshes.LitTriangles;

    /// <summary>What the user interface is painted with, and how often a frame has waited for a slow picture.</summary>
    public UIPainter Painter => ui.Painter;

    public void Draw(World world)
    {
        // Painting ahead keeps other cores busy, which the first picture should not have to share.
        if (isPaintingAheadDue && hasDrawn)
        {
            ui.Painter.PaintAhead(world);
            isPaintingAheadDue = false;
        }

        ui.Prepare(world);
        Clear(world);
        if (world.Graphics.MainCamera is { } camera)
        {
            var view = View.Of(camera);
            scene.Draw(world, camera, view);
            lines.Draw(world.Graphics.Lines, view);
            ui.Draw(CanvasSpace.World, view.ViewProjection);
            particles.Draw(world.Graphics.Emitters, view);
            ui.Draw(CanvasSpace.Floating, view.ViewProjection);
        }

        ui.DrawScreen(world.ScreenSize);
        meshes.EndFrame();
        textures.EndFrame();
        hasDrawn = true;
    }

    /// <summary>
    /// Gets ready for a scene that has just opened. Its first frame puts no work off to a later one, and from the frame after the
    /// run's first picture the slow pictures of its user interface are painted on other threads.
    /// </summary>
    public void Open(World world)
    {
        scene.Cut();
        MeshWarmer.Start(world, detail);
        isPaintingAheadDue = true;
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
        meshes.Dispose();
        batch.Dispose();
        flat.Dispose();
        textures.Dispose();
    }

    private void Clear(World world)
    {
        var sky = world.Graphics.Sky.BaseColor;
        gl.Viewport(0, 0, (uint)world.ScreenSize.X, (uint)world.ScreenSize.Y);
        gl.ClearColor(sky.R, sky.G, sky.B, 1);
        gl.ClearDepthAndStencil(also: ClearBufferMask.ColorBufferBit);
    }
}
