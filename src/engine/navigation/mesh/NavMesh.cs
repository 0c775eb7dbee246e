namespace Menagerie.Engine;

/// <summary>The ground on which an agent's centre can be, as triangles that know their neighbours.</summary>
internal sealed class NavMesh
{
    /// <summary>Stands for the neighbour beyond an edge of the mesh, and for any island.</summary>
    public const int None = -1;

    private const float CellSize = 4;

    /// <summary>Shorter than any obstacle is thick, so that a slide cannot jump one.</summary>
    private const float LongestSlide = 0.5f;

    private readonly int[] neighbours;
    private readonly List<(Vector2 Start, Vector2 End, int Triangle)> rim = [];
    private readonly Dictionary<(int, int), List<int>> cells = [];
    private readonly List<int> visited = [];

    public NavMesh(NavTriangle[] triangles)
    {
        Triangles = triangles;
        neighbours = new int[triangles.Length * 3];
        LinkNeighbours();
        FillCells();
    }

    public NavTriangle[] Triangles { get; }

    public int Neighbour(int triangle, int edge) => neighbours[triangle * 3 + edge];

    /// <summary>The nearest point of the mesh, or of one island of it. The mesh must not be empty.</summary>
    public NavPoint Nearest(Vector2 point, int island = None)
    {
        if (cells.TryGetValue(CellOf(point), out var cell))
        {
            foreach (var triangle in cell)
            {
                if (IsOn(island, triangle) && Triangles[triangle].Contains(point))
                    return new NavPoint(point, triangle);
            }
        }

        var (nearest, nearestDistance) = (default(NavPoint), float.MaxValue);
        foreach (var (start, end, triangle) in rim)
        {
            var candidate = Plane2D.NearestOnSegment(point, start, end);
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < nearestDistance && IsOn(island, triangle))
                (nearest, nearestDistance) = (new NavPoint(candidate, triangle), distance);
        }

        return nearest;
    }

    /// <summary>Moves by an offset, gliding along any edge of the mesh that is in the way.</summary>
    public NavPoint Slide(NavPoint origin, Vector2 offset)
    {
        var steps = (int)MathF.Ceiling(offset.Length() / LongestSlide);
        for (var i = 0; i < steps; i++)
            origin = Approach(origin, origin.Position + offset / steps);
        return origin;
    }

    private static (int X, int Y) CellOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private bool IsOn(int island, int triangle) => island == None || Triangles[triangle].Island == island;

    /// <summary>
    /// Spreads over the triangles around a short step, and ends at the point of them that is nearest to its goal.
    /// </summary>
    private NavPoint Approach(NavPoint origin, Vector2 goal)
    {
        if (Triangles[origin.Triangle].Contains(goal))
            return origin with { Position = goal };

        var (best, bestDistance) = (origin, Vector2.DistanceSquared(origin.Position, goal));
        var reach = MathF.Sqrt(bestDistance) + 0.001f;
        visited.Clear();
        visited.Add(origin.Triangle);
        for (var i = 0; i < visited.Count; i++)
        {
            var triangle = visited[i];
            if (Triangles[triangle].Contains(goal))
                return new NavPoint(goal, triangle);

            for (var edge = 0; edge < 3; edge++)
            {
                var (start, end) = Triangles[triangle].Edge(edge);
                var candidate = Plane2D.NearestOnSegment(goal, start, end);
                var distance = Vector2.DistanceSquared(candidate, goal);
                if (distance < bestDistance)
                    (best, bestDistance) = (new NavPoint(candidate, triangle), distance);

                var beyond = Neighbour(triangle, edge);
                if (beyond != None && distance <= reach * reach && !visited.Contains(beyond))
                    visited.Add(beyond);
            }
        }

        return best;
    }

    private void LinkNeighbours()
    {
        var owners = new Dictionary<(Vector2, Vector2), int>(neighbours.Length);
        for (var i = 0; i < neighbours.Length; i++)
            owners[Triangles[i / 3].Edge(i % 3)] = i / 3;

        for (var i = 0; i < neighbours.Length; i++)
        {
            var (start, end) = Triangles[i / 3].Edge(i % 3);
            neighbours[i] = owners.GetValueOrDefault((end, start), None);
            if (neighbours[i] == None)
                rim.Add((start, end, i / 3));
        }
    }

    private void FillCells()
    {
        for (var triangle = 0; triangle < Triangles.Length; triangle++)
        {
            var (min, max) = (CellOf(Triangles[triangle].Min), CellOf(Triangles[triangle].Max));
            for (var x = min.X; x <= max.X; x++)
            {
                for (var y = min.Y; y <= max.Y; y++)
                {
                    if (!cells.TryGetValue((x, y), out var cell))
                        cells[(x, y)] = cell = [];
                    cell.Add(triangle);
                }
            }
        }
    }
}
