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

    public void Draw(World world)
    {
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
    }

    /// <summary>Gets ready for a scene that has just opened. Its first frame puts no work off to a later one.</summary>
    public void Open(World world)
    {
        scene.Cut();
        MeshWarmer.Start(world, detail);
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
