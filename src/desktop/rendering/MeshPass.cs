using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Draws lists of renderers: those that share a mesh and a picture in one call, skinned ones each by itself.</summary>
internal sealed class MeshPass(GL gl, Detail detail, SpriteTextures textures) : IDisposable
{
    private const int IdleFrames = 1800;

    private readonly GpuCache<Geometry, GpuMesh> meshes =
        new(shape => new GpuMesh(gl, shape.Vertices, shape.Indices), IdleFrames);
    private readonly Dictionary<Batch, List<MeshInstance>> batches = [];
    private readonly Stack<List<MeshInstance>> spareLists = [];

    public MeshShaders Shaders { get; } = new(gl);

    public void DrawLit(SceneryChunks scenery)
    {
        gl.Cover();
        foreach (var chunk in scenery.Chunks)
        {
            if (chunk.Visible.Count == 0)
                continue;

            Prepare(MeshStyle.Lit, chunk.Coat);
            chunk.Mesh.DrawRuns(chunk.Visible);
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

    public void EndFrame() => meshes.EndFrame();

    public void Dispose()
    {
        meshes.Dispose();
        Shaders.Dispose();
    }

    private void Draw(List<MeshRenderer> renderers, Shading shading, MeshStyle style)
    {
        foreach (var renderer in renderers)
        {
            if (renderer.Materials[0].Shading != shading || renderer.Mesh is not { } mesh)
                continue;

            var batch = new Batch(mesh.At(detail), style == MeshStyle.Silhouette ? default : Coat.Of(renderer));
            if (renderer.Skin is { } skin)
                DrawSkinned(batch, style, skin, MeshInstance.Of(renderer));
            else
                InstancesOf(batch).Add(MeshInstance.Of(renderer));
        }

        foreach (var (batch, instances) in batches)
        {
            Prepare(style, batch.Coat);
            meshes[batch.Shape].DrawInstances(CollectionsMarshal.AsSpan(instances));
            instances.Clear();
            spareLists.Push(instances);
        }

        batches.Clear();
    }

    private void DrawSkinned(in Batch batch, MeshStyle style, ISkin skin, in MeshInstance instance)
    {
        Prepare(style | MeshStyle.Skinned, batch.Coat).Set("bones", skin.Pose());
        meshes[batch.Shape].DrawInstances(new ReadOnlySpan<MeshInstance>(in instance));
    }

    private List<MeshInstance> InstancesOf(in Batch batch) =>
        CollectionsMarshal.GetValueRefOrAddDefault(batches, batch, out _) ??= spareLists.TryPop(out var spare) ? spare : [];

    private ShaderProgram Prepare(MeshStyle style, Coat coat)
    {
        if (coat.Map is not { } map)
            return Shaders.Use(style);

        textures.Get(map, detail == Detail.Full ? map.Size * 2 : map.Size, Sampling.Tiled).Bind();
        var program = Shaders.Use(style | MeshStyle.Textured);
        program.Set("tiling", coat.Tiling);
        return program;
    }

    private readonly record struct Batch(Geometry Shape, Coat Coat);
}
