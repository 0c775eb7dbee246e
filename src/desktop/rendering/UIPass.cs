/*
 * Uploads the painter's vertices once a frame, then draws their batches one canvas space at a
 * time, so that the renderer can put other passes in between. Prepare must come before the draws
 * of a frame, since they read the mesh and buffer that it fills. The painter gets this object as
 * its atlas pages and sends finished pictures through Upload, and each batch names the page it
 * needs.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Menagerie.Desktop;

/// <summary>
/// Draws the user interface: all its triangles go up in one buffer, and its pictures live on a few atlas pages.
/// </summary>
internal sealed class UIPass : IAtlasPages, IDisposable
{
    /// <summary>How far, in pixels, a model on the screen may reach towards and away from the viewer.</summary>
    private const float ModelDepth = 4096;

    private readonly GL gl;
    private readonly UIPainter painter;
    private readonly FlatShaders shaders;
    private readonly uint vertexArray;
    private readonly GpuBuffer<UIVertex> buffer;
    private readonly List<Texture> pages = [];
    /// <summary>
    /// Empty until the first Prepare, so there is always a mesh to go through.
    /// </summary>
    private UIMesh mesh = new();

    public UIPass(GL gl, FlatShaders shaders)
    {
        (this.gl, this.shaders) = (gl, shaders);
        painter = new UIPainter(this);
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        buffer = new GpuBuffer<UIVertex>(gl);
        FlatShaders.Feed(buffer);
    }

    public UIPainter Painter => painter;

    /// <summary>Paints and uploads the frame that the following calls draw.</summary>
    public void Prepare(World world)
    {
        mesh = painter.Paint(world);
        buffer.Upload(mesh.Vertices, BufferUsageARB.StreamDraw);
    }

    /// <summary>
    /// Maps pixels to clip space with the origin at the lower left: on a screen 800 wide, x = 0
    /// goes to -1, 400 to 0 and 800 to 1.
    /// </summary>
    public void DrawScreen(Vector2 screenSize) => Draw(
        CanvasSpace.Screen,
        Matrix4x4.CreateScale(new Vector3(new Vector2(2) / screenSize, 1 / ModelDepth)) * Matrix4x4.CreateTranslation(-1, -1, 0));

    public void Draw(CanvasSpace space, in Matrix4x4 toClipSpace)
    {
        gl.BindVertexArray(vertexArray);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.ScissorTest);
        gl.Blend();
        foreach (ref readonly var batch in mesh.Batches)
        {
            if (batch.Space == space)
                Draw(batch, toClipSpace);
        }

        // Later clears and passes would otherwise be cut to the last batch's rectangle, and the
        // last batch may have turned the depth test off.
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
    }

    public void Upload(int page, int x, int y, SKBitmap pixels)
    {
        // A page is made when it is first written to, so new page numbers have to arrive in order.
        // It starts out transparent.
        if (page == pages.Count)
        {
            using var blank = new SKBitmap(Atlas.PageSize, Atlas.PageSize, SKColorType.Rgba8888, SKAlphaType.Premul);
            blank.Erase(SKColors.Empty);
            pages.Add(new Texture(gl, blank));
        }

        pages[page].Write(x, y, pixels);
    }

    public void Dispose()
    {
        painter.Dispose();
        pages.ForEach(page => page.Dispose());
        buffer.Dispose();
        gl.DeleteVertexArray(vertexArray);
    }

    private void Draw(in UIBatch batch, in Matrix4x4 toClipSpace)
    {
        // Both edges are rounded before the size is taken, so clips that share an edge still meet:
        // 10.4 to 20.6 becomes 10 to 21, a width of 11.
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        // Set before the clear below, which the scissor rectangle confines to the model's own
        // area.
        gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        if (batch.IsModel)
            gl.ClearDepthAndStencil();
        gl.DepthMask(batch.IsModel);
        // Models need depth to sort their own triangles, and world canvases need it to be hidden
        // by the scene; the rest is painted in order.
        if (batch.IsModel || batch.Space == CanvasSpace.World)
            gl.Enable(EnableCap.DepthTest);
        else
            gl.Disable(EnableCap.DepthTest);

        shaders.Use(batch.Page == UIBatch.NoPage ? null : pages[batch.Page], toClipSpace);
        gl.DrawArrays(PrimitiveType.Triangles, batch.FirstVertex, (uint)batch.VertexCount);
    }
}
