namespace Menagerie.Desktop;

/// <summary>A scenery renderer as it was last seen, and where its triangles lie in a chunk if they have been merged.</summary>
internal sealed class SceneryPiece(MeshRenderer renderer)
{
    private Look look = Look.Of(renderer);

    public MeshRenderer Renderer { get; } = renderer;

    public Bounds Bounds { get; private set; } = renderer.WorldBounds;

    public Coat Coat => look.Coat;

    public long LastSeen { get; set; }

    /// <summary>The frame from which it may be merged: at once when new, and a while after it last changed.</summary>
    public long StillFrom { get; set; }

    /// <summary>Null while it is not merged.</summary>
    public SceneryChunk? Chunk { get; set; }

    public IndexRun Surface { get; set; }

    /// <summary>Those of its triangles that throw its shadow.</summary>
    public IndexRun Shadow { get; set; }

    /// <summary>Whether the renderer would now be merged differently than when this was last asked.</summary>
    public bool NoticeChange()
    {
        var now = Look.Of(Renderer);
        if (now == look)
            return false;

        (look, Bounds) = (now, Renderer.WorldBounds);
        return true;
    }

    private readonly record struct Look(int Pose, Mesh? Mesh, Vector4 FirstTint, Vector4 SecondTint, Coat Coat, bool Casts)
    {
        public static Look Of(MeshRenderer renderer) => new(
            renderer.Transform.Version, renderer.Mesh, MeshInstance.TintOf(renderer, 0), MeshInstance.TintOf(renderer, 1),
            Coat.Of(renderer), renderer.CastsShadow);
    }
}
