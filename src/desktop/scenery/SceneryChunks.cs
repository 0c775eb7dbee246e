using Silk.NET.OpenGL;

namespace Menagerie.Desktop;

/// <summary>
/// Keeps scenery that stands still merged into chunks, and culls it piece by piece. Scenery is merged as it comes near the view,
/// a little each frame; whatever is not merged is handed back to be drawn as instances.
/// </summary>
internal sealed class SceneryChunks(GL gl, Detail detail)
{
    private const float CellSize = 16;
    private const int SettlingFrames = 10;
    private const int VerticesPerFrame = 12_000;
    private const int FramesBetweenSweeps = 60;

    private static readonly Vector3 Lookahead = new(CellSize, 0, CellSize);

    private readonly ChunkMerger merger = new(gl, detail);
    private readonly Dictionary<MeshRenderer, SceneryPiece> pieces = [];
    private readonly List<SceneryPiece> present = [];
    private readonly List<SceneryPiece> waiting = [];
    private readonly List<SceneryPiece> neighbours = [];
    private long frame;

    /// <summary>The tallest first, so that the ground is only painted where nothing hides it.</summary>
    public List<SceneryChunk> Chunks { get; } = [];

    /// <summary>The renderers of this frame that no chunk draws.</summary>
    public List<MeshRenderer> Unmerged { get; } = [];

    public void Update(Roster<MeshRenderer> renderers, in Frustum frustum, in Daylight light)
    {
        frame++;
        Sort(renderers);
        if (frame % FramesBetweenSweeps == 0)
            Sweep();
        MergeWaiting(frustum, light.ToSun);
        Cull(frustum, light);
    }

    public void DrawCasters()
    {
        foreach (var chunk in Chunks)
            chunk.Mesh.DrawRuns(chunk.Casters);
    }

    /// <summary>Releases every chunk. The next frame merges all that is near the view, however much that is.</summary>
    public void Clear()
    {
        foreach (var chunk in Chunks)
            chunk.Mesh.Dispose();
        Chunks.Clear();
        pieces.Clear();
    }

    private static bool CanMerge(MeshRenderer renderer) =>
        renderer is { IsScenery: true, Skin: null, Materials: [{ Shading: Shading.Lit }, ..] };

    private static Vector2 CellOf(SceneryPiece piece) => Vector2.Round(piece.Bounds.Center.ToPlan() / CellSize);

    private void Sort(Roster<MeshRenderer> renderers)
    {
        Unmerged.Clear();
        present.Clear();
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh is null)
                continue;

            if (CanMerge(renderer))
                present.Add(Track(renderer));
            else
                Unmerged.Add(renderer);
        }
    }

    private SceneryPiece Track(MeshRenderer renderer)
    {
        if (!pieces.TryGetValue(renderer, out var piece))
            pieces[renderer] = piece = new SceneryPiece(renderer);

        piece.LastSeen = frame;
        if (piece.NoticeChange())
        {
            Unmerge(piece);
            piece.StillFrom = frame + SettlingFrames;
        }

        return piece;
    }

    private void Sweep()
    {
        foreach (var (renderer, piece) in pieces)
        {
            if (piece.LastSeen != frame && pieces.Remove(renderer))
                Unmerge(piece);
        }
    }

    private void Unmerge(SceneryPiece piece)
    {
        if (piece.Chunk is { } chunk && --chunk.Pieces == 0)
        {
            Chunks.Remove(chunk);
            chunk.Mesh.Dispose();
        }

        piece.Chunk = null;
    }

    private void MergeWaiting(in Frustum frustum, Vector3 toSun)
    {
        waiting.Clear();
        foreach (var piece in present)
        {
            if (piece.Chunk is null && piece.StillFrom <= frame)
                waiting.Add(piece);
        }

        var budget = Chunks.Count == 0 ? int.MaxValue : VerticesPerFrame;
        for (var i = 0; i < waiting.Count && budget > 0; i++)
        {
            var piece = waiting[i];
            if (piece.Chunk is null && frustum.Sees(piece.Bounds with { Size = piece.Bounds.Size + Lookahead }))
                budget = MergeNeighbours(piece, toSun, budget);
        }
    }

    /// <summary>Merges what waits in one cell and coat as far as the budget of vertices goes, and returns what is left of it.</summary>
    private int MergeNeighbours(SceneryPiece first, Vector3 toSun, int budget)
    {
        neighbours.Clear();
        foreach (var piece in waiting)
        {
            if (budget > 0 && piece.Chunk is null && CellOf(piece) == CellOf(first) && piece.Coat == first.Coat)
            {
                neighbours.Add(piece);
                budget -= piece.Renderer.Mesh?.At(detail).Vertices.Length ?? 0;
            }
        }

        Chunks.Add(merger.Merge(neighbours, toSun));
        Chunks.Sort(static (first, second) => second.Top.CompareTo(first.Top));
        return budget;
    }

    private void Cull(in Frustum frustum, in Daylight light)
    {
        foreach (var chunk in Chunks)
        {
            chunk.Visible.Clear();
            chunk.Casters.Clear();
        }

        foreach (var piece in present)
        {
            if (!frustum.Sees(light.WithShadow(piece.Bounds)))
                continue;

            if (piece.Chunk is not { } chunk)
            {
                Unmerged.Add(piece.Renderer);
                continue;
            }

            piece.Shadow.AppendTo(chunk.Casters);
            if (frustum.Sees(piece.Bounds))
                piece.Surface.AppendTo(chunk.Visible);
        }
    }
}
