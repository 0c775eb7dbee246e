namespace Menagerie.Engine;

/// <summary>
/// The walkable ground of a world and the agents on it. Obstacles first carve after a scene's start hooks; a later change
/// reaches the mesh within 0.1 s of game time.
/// </summary>
public sealed class NavigationScene(Clock clock)
{
    /// <summary>How far an agent's centre stays from obstacles and from the edge of the ground.</summary>
    public const float Clearance = 0.5f;

    private readonly PathFinder pathFinder = new();
    private readonly List<Vector2> planCorners = [];

    internal NavTerrain Terrain { get; } = new(clock);

    internal Crowd Crowd { get; } = new();

    /// <summary>Null while there is nothing to walk on, and then nothing is in the way either.</summary>
    internal NavMesh? Mesh => Terrain.Mesh is { Triangles.Length: > 0 } mesh ? mesh : null;

    /// <summary>
    /// Replaces the contents of <paramref name="corners"/> with a path from the free ground nearest to <paramref name="from"/>
    /// to the point nearest to <paramref name="to"/> that can be reached from there, both included.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        FindPath(Nearest(from.ToPlan()), to.ToPlan(), planCorners);
        corners.Clear();
        foreach (var corner in planCorners)
            corners.Add(corner.FromPlan());
    }

    internal NavPoint Nearest(Vector2 point) => Mesh?.Nearest(point) ?? new NavPoint(point, NavMesh.None);

    internal void FindPath(NavPoint start, Vector2 wish, List<Vector2> corners)
    {
        if (Mesh is { } mesh)
        {
            pathFinder.Find(mesh, start, mesh.Nearest(wish, mesh.Triangles[start.Triangle].Island), corners);
            return;
        }

        corners.Clear();
        corners.AddRange(start.Position, wish);
    }

    internal void MoveAgents() => Crowd.Update(clock.Delta);
}
