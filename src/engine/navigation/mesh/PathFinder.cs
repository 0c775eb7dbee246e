namespace Menagerie.Engine;

/// <summary>Finds short paths: A* over the triangles, then a funnel pulls the string taut. It reuses its memory.</summary>
internal sealed class PathFinder
{
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> gates = [];
    private Node[] nodes = [];
    private int search;

    /// <summary>Fills <paramref name="corners"/> with the path between two points of one island, both included.</summary>
    public void Find(NavMesh mesh, NavPoint start, NavPoint goal, List<Vector2> corners)
    {
        Search(mesh, start, goal);
        CollectGates(mesh, start, goal);
        corners.Clear();
        corners.Add(start.Position);
        for (var gate = 0; gate < gates.Count;)
            gate = AddNextCorner(corners, gate) + 1;
        if (corners.Count == 1 || corners[^1] != goal.Position)
            corners.Add(goal.Position);
    }

    /// <summary>The point of an edge through which the way from one point to another is shortest.</summary>
    private static Vector2 Crossing(Vector2 from, Vector2 to, Vector2 start, Vector2 end)
    {
        var span = end - start;
        var (fromHeight, toHeight) = (MathF.Abs(Plane2D.Cross(span, from - start)), MathF.Abs(Plane2D.Cross(span, to - start)));
        var share = fromHeight + toHeight > 0 ? fromHeight / (fromHeight + toHeight) : 0;
        return Plane2D.NearestOnSegment(Vector2.Lerp(from, to, share), start, end);
    }

    private void Search(NavMesh mesh, NavPoint start, NavPoint goal)
    {
        if (nodes.Length < mesh.Triangles.Length)
            nodes = new Node[mesh.Triangles.Length * 2];

        search++;
        open.Clear();
        nodes[start.Triangle] = new Node(search, start.Position, 0, NavMesh.None, 0, IsClosed: false);
        open.Enqueue(start.Triangle, 0);
        while (open.TryDequeue(out var triangle, out _) && triangle != goal.Triangle)
        {
            if (!nodes[triangle].IsClosed)
                Expand(mesh, triangle, goal.Position);
        }
    }

    private void Expand(NavMesh mesh, int triangle, Vector2 goal)
    {
        var node = nodes[triangle] = nodes[triangle] with { IsClosed = true };
        for (var edge = 0; edge < 3; edge++)
        {
            var next = mesh.Neighbour(triangle, edge);
            if (next == NavMesh.None || (nodes[next].Search == search && nodes[next].IsClosed))
                continue;

            var (start, end) = mesh.Triangles[triangle].Edge(edge);
            var entry = Crossing(node.Entry, goal, start, end);
            var walked = node.Walked + Vector2.Distance(node.Entry, entry);
            var estimate = walked + Vector2.Distance(entry, goal);
            if (nodes[next].Search == search && nodes[next].Walked + Vector2.Distance(nodes[next].Entry, goal) <= estimate)
                continue;

            nodes[next] = new Node(search, entry, walked, triangle, edge, IsClosed: false);
            open.Enqueue(next, estimate);
        }
    }

    private void CollectGates(NavMesh mesh, NavPoint start, NavPoint goal)
    {
        gates.Clear();
        gates.Add((goal.Position, goal.Position));
        for (var triangle = goal.Triangle; triangle != start.Triangle; triangle = nodes[triangle].Parent)
        {
            var (right, left) = mesh.Triangles[nodes[triangle].Parent].Edge(nodes[triangle].ParentEdge);
            gates.Add((left, right));
        }

        gates.Reverse();
    }

    /// <summary>
    /// Narrows the view from the last corner gate by gate until it closes, and returns the gate of the new corner.
    /// </summary>
    private int AddNextCorner(List<Vector2> corners, int firstGate)
    {
        var apex = corners[^1];
        while (firstGate < gates.Count - 1 && IsInGate(apex, gates[firstGate]))
            firstGate++;

        var (left, right) = (firstGate, firstGate);
        for (var i = firstGate + 1; i < gates.Count; i++)
        {
            if (Side(gates[right].Right, gates[i].Right) >= 0)
            {
                if (Side(gates[left].Left, gates[i].Right) > 0)
                    return Turn(gates[left].Left, left);
                right = i;
            }

            if (Side(gates[left].Left, gates[i].Left) <= 0)
            {
                if (Side(gates[right].Right, gates[i].Left) < 0)
                    return Turn(gates[right].Right, right);
                left = i;
            }
        }

        return gates.Count;

        float Side(Vector2 first, Vector2 second) => Plane2D.Cross(first - apex, second - apex);

        int Turn(Vector2 corner, int gate)
        {
            corners.Add(corner);
            return gate;
        }
    }

    /// <summary>A gate that one stands in says nothing about where to head.</summary>
    private static bool IsInGate(Vector2 point, (Vector2 Left, Vector2 Right) gate) =>
        Vector2.DistanceSquared(point, Plane2D.NearestOnSegment(point, gate.Left, gate.Right)) < 1e-6f;

    /// <summary>What a search knows of a triangle. It is stale unless <paramref name="Search"/> is the current one.</summary>
    private readonly record struct Node(int Search, Vector2 Entry, float Walked, int Parent, int ParentEdge, bool IsClosed);
}
