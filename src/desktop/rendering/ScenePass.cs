/*
 * Runs the mesh part of a frame: it culls, draws the shadow map if the tier has one, then draws
 * scenery, other lit meshes, ground shadows and glowing meshes. Gather fills three lists that last
 * for one frame, and the later steps read them. Only the full tier has a shadow map; without one,
 * scenery shadows are drawn flattened on the ground. The blobs are drawn in either case.
 */
using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>Draws the meshes that the main camera sees, with the shadows of the tier.</summary>
internal sealed class ScenePass(GL gl, Detail detail, MeshPass meshes, GroundShadows groundShadows) : IDisposable
{
    // A pose reaches beyond the mesh as it was built.
    private const float PoseMargin = 1;

    private readonly SceneryChunks scenery = new(gl, detail);
    private readonly ShadowMap? shadowMap = detail == Detail.Full ? new ShadowMap(gl) : null;
    private readonly List<MeshRenderer> visible = [];
    private readonly List<MeshRenderer> casters = [];
    private readonly List<MeshRenderer> blobs = [];

    public void Draw(World world, Camera camera, in View view)
    {
        var light = world.Graphics.Sun is { } sun ? Daylight.Of(sun) : Daylight.Standard;
        Gather(world.Graphics.Meshes, new Frustum(view.ViewProjection), light);
        // The shadow map is drawn while the arguments are evaluated. It points the shared shaders
        // at the sun's view, and this call then gives them the camera's view, so the order
        // matters.
        meshes.Shaders.Look(view, light, DrawShadowMap(camera, world.ScreenSize, light));
        meshes.DrawLit(scenery);
        StartPainting();
        meshes.DrawLit(visible);
        StartPainting();
        if (shadowMap is null)
            groundShadows.DrawFlattened(scenery, meshes.Shaders, view, light);
        groundShadows.DrawBlobs(blobs, view);
        // Glowing meshes are blended over what is already there, so they come after the lit ones
        // and the shadows.
        meshes.DrawGlowing(visible);
    }

    /// <inheritdoc cref="SceneryChunks.Clear"/>
    public void Cut() => scenery.Clear();

    public void Dispose()
    {
        scenery.Clear();
        shadowMap?.Dispose();
    }

    /// <summary>A software renderer fills pixels on its other threads while this one goes on to the next vertices.</summary>
    private void StartPainting()
    {
        if (detail == Detail.Light)
            gl.Flush();
    }

    private void Gather(Roster<MeshRenderer> renderers, in Frustum frustum, in Daylight light)
    {
        visible.Clear();
        casters.Clear();
        blobs.Clear();
        // Has to come first, because it fills the list of unmerged renderers that the loop below
        // reads.
        scenery.Update(renderers, frustum, light);
        foreach (var renderer in scenery.Unmerged)
        {
            var bounds = renderer.WorldBounds;
            if (renderer.Skin is not null)
                bounds = bounds with { Size = bounds.Size + new Vector3(PoseMargin) };
            if (frustum.Sees(bounds))
                visible.Add(renderer);
            // The test takes in the shadow too, so a thing outside the view still casts if its
            // shadow reaches into it.
            if (shadowMap is not null && renderer.CastsShadow && frustum.Sees(light.WithShadow(bounds)))
                casters.Add(renderer);
        }

        // Goes through all renderers rather than the unmerged ones, since a piece merged into a
        // chunk can have a blob as well.
        foreach (var renderer in renderers)
        {
            if (renderer is not { BlobRadius: > 0, Mesh: not null })
                continue;

            // The blob's full width: a radius of 0.5 at scale 2 gives 2.
            var size = new Vector3(2 * renderer.BlobRadius * renderer.Transform.Scale.X);
            if (frustum.Sees(new Bounds(renderer.Transform.Position.Flat(), size)))
                blobs.Add(renderer);
        }
    }

    private Matrix4x4? DrawShadowMap(Camera camera, Vector2 screenSize, in Daylight light)
    {
        if (shadowMap is null)
            return null;

        var fromSun = ShadowMap.Fit(camera, screenSize, light.ToSun);
        shadowMap.Begin();
        // No shadow matrix is passed, as the map cannot be read while it is being drawn.
        meshes.Shaders.Look(fromSun, light);
        meshes.DrawSilhouettes(casters);
        // DrawCasters chooses no shader itself, and the call above may have drawn nothing or ended
        // on the skinned variant.
        meshes.Shaders.Use(MeshStyle.Silhouette);
        scenery.DrawCasters();
        shadowMap.End();
        gl.Viewport(0, 0, (uint)screenSize.X, (uint)screenSize.Y);
        return fromSun.ViewProjection;
    }
}
