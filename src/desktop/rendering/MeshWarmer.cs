namespace Menagerie.Desktop;

/// <summary>Builds a scene's meshes on the other cores, so that no frame has to stop for one that comes into view.</summary>
internal static class MeshWarmer
{
    public static void Start(World world, Detail detail)
    {
        var log = world.Log;
        var meshes = world.Objects.All<MeshRenderer>(includeInactive: true)
            .OrderByDescending(renderer => renderer.IsRunning)
            .Select(renderer => renderer.Mesh)
            .OfType<Mesh>()
            .Distinct()
            .ToList();

        // Culling needs the bounds of everything before anything can be drawn.
        Parallel.ForEach(meshes, mesh => log.Guard(() => _ = mesh.Bounds));
        foreach (var mesh in meshes)
            Task.Run(() => log.Guard(() => mesh.At(detail)));
    }
}
