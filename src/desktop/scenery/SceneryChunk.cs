namespace Menagerie.Desktop;

/// <summary>
/// Neighbouring scenery in one mesh. It never changes: a piece that moves or goes is simply no longer among the runs that are
/// drawn, and the chunk is released with the last one.
/// </summary>
internal sealed class SceneryChunk(GpuMesh mesh, Coat coat, float top)
{
    public GpuMesh Mesh { get; } = mesh;

    public Coat Coat { get; } = coat;

    /// <summary>The height of its highest point.</summary>
    public float Top { get; } = top;

    /// <summary>How many pieces still have their triangles here.</summary>
    public int Pieces { get; set; }

    public List<IndexRun> Visible { get; } = [];

    public List<IndexRun> Casters { get; } = [];
}
