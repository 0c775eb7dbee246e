/*
 * Sorts renderers into batches that share a geometry and a coat, and draws each batch with one
 * instanced call. A skinned renderer is drawn at once instead, since its bones are set on the
 * shader program and hold for the whole call. Merged scenery comes as chunks whose visible runs
 * are drawn directly. Shaders.Look has to be called before a pass, as Prepare takes its programs
 * from there. EndFrame closes the triangle count and lets the mesh cache age.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Draws lists of renderers: those that share a mesh and a picture in one call, skinned ones each by itself.</summary>
internal sealed class MeshPass(GL gl, Detail detail, SpriteTextures textures) : IDisposable
{
    private const int IdleFrames = 1800;

    private readonly GpuCache<Geometry, GpuMesh> meshes =
        new(shape => new GpuMesh(gl, shape.Vertices, shape.Indices), IdleFrames);
    /// <summary>
    /// Filled and emptied within a single Draw; the emptied lists wait in spareLists, so later
    /// passes can reuse them.
    /// </summary>
    private readonly Dictionary<Batch, List<MeshInstance>> batches = [];
    private readonly Stack<List<MeshInstance>> spareLists = [];

    /// <summary>
    /// The running count of the current frame, which EndFrame publishes and sets back to zero.
    /// </summary>
    private int litTriangles;

    public MeshShaders Shaders { get; } = new(gl);

    /// <summary>How many lit triangles the last frame drew.</summary>
    public int LitTriangles { get; private set; }

    public void DrawLit(SceneryChunks scenery)
    {
        gl.Cover();
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk.Visible.Count == 0)
                continue;

            Prepare(MeshStyle.Lit, chunk.Coat);
            chunk.Mesh.DrawRuns(chunk.Visible);
            foreach (var run in chunk.Visible)
                litTriangles += run.Count / 3;
        }
    }

    public void DrawLit(List<MeshRenderer> renderers)
    {
        gl.Cover();
        Draw(renderers, Shading.Lit, MeshStyle.Lit);
    }

    public void DrawGlowing(List<MeshRenderer> renderers)
    {
        gl.Cover();
        gl.Blend();
        Draw(renderers, Shading.Glow, MeshStyle.Glow);
    }

    public void DrawSilhouettes(List<MeshRenderer> renderers) => Draw(renderers, Shading.Lit, MeshStyle.Silhouette);

    public void EndFrame()
    {
        (LitTriangles, litTriangles) = (litTriangles, 0);
        meshes.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        Shaders.Dispose();
    }

    private void Draw(List<MeshRenderer> renderers, Shading shading, MeshStyle style)
    {
        foreach (var renderer in renderers)
        {
            // The first material alone decides which pass a renderer belongs to.
            if (renderer.Materials[0].Shading != shading || renderer.Mesh is not { } mesh)
                continue;

            // Silhouettes leave out the coat, so renderers that differ only in their coat still
            // share one call and no texture is bound.
            var batch = new Batch(mesh.At(detail), style == MeshStyle.Silhouette ? default : Coat.Of(renderer));
            if (renderer.Skin is { } skin)
                DrawSkinned(batch, style, skin, MeshInstance.Of(renderer));
            else
                InstancesOf(batch).Add(MeshInstance.Of(renderer));
        }

        foreach (var (batch, instances) in batches)
        {
            Prepare(style, batch.Coat);
            var mesh = meshes[batch.Shape];
            mesh.DrawInstances(CollectionsMarshal.AsSpan(instances));
            CountLit(style, mesh.Triangles * instances.Count);
            instances.Clear();
            spareLists.Push(instances);
        }

        batches.Clear();
    }

    private void DrawSkinned(in Batch batch, MeshStyle style, ISkin skin, in MeshInstance instance)
    {
        // The skinned flag goes to the shader only. CountLit below gets the plain style, or its
        // comparison with Lit would fail.
        Prepare(style | MeshStyle.Skinned, batch.Coat).Set("bones", skin.Pose());
        var mesh = meshes[batch.Shape];
        mesh.DrawInstances(new ReadOnlySpan<MeshInstance>(in instance));
        CountLit(style, mesh.Triangles);
    }

    private void CountLit(MeshStyle style, int triangles)
    {
        // Lit is 0 and so cannot be tested as a flag; only equality tells it from the other
        // styles.
        if (style == MeshStyle.Lit)
            litTriangles += triangles;
    }

    /// <summary>
    /// One lookup finds the slot or adds it as null, and the assignment through the reference then
    /// fills it with a spare or new list.
    /// </summary>
    private List<MeshInstance> InstancesOf(in Batch batch) =>
        CollectionsMarshal.GetValueRefOrAddDefault(batches, batch, out _) ??= spareLists.TryPop(out var spare) ? spare : [];

    private ShaderProgram Prepare(MeshStyle style, Coat coat)
    {
        if (coat.Map is not { } map)
            return Shaders.Use(style);

        // The texture is bound before the program is chosen, and the full tier asks for it at
        // twice the map's size, so 128 becomes 256.
        textures.Get(map, detail == Detail.Full ? map.Size * 2 : map.Size, Sampling.Tiled).Bind();
        var program = Shaders.Use(style | MeshStyle.Textured);
        program.Set("tiling", coat.Tiling);
        return program;
    }

    private readonly record struct Batch(Geometry Shape, Coat Coat);
}
