namespace Menagerie.Engine;

/// <summary>Fills a polygon with well-shaped triangles, adding points inside it and on its outline where they help.</summary>
public sealed class Triangulator
{
    /// <summary>Refinement need not end when asked for more than about 30 degrees.</summary>
    private const int MostInsertions = 500;

    private readonly List<Triangle> triangles;

    private Triangulator(IReadOnlyList<Vector2> contour)
    {
        // A contour may touch itself or have no area at all; a buffer of no width leaves what it really encloses.
        var region = NavMeshBuilder.ToPolygon(contour).Buffer(0);
        triangles = region.IsEmpty ? [] : [.. NavMeshBuilder.Triangulate(region).Select(t => new Triangle(t.A, t.B, t.C))];
    }

    /// <summary>Triangles as triples of indices into the points, clockwise, so that on the ground plan they face up.</summary>
    /// <param name="contour">The outline, either way round.</param>
    /// <param name="angle">Triangles with a sharper corner than this, in degrees, are split.</param>
    /// <param name="threshold">Triangles with an edge no longer than this are left as they are.</param>
    public static (Vector2[] Points, int[] Triangles) Triangulate(IReadOnlyList<Vector2> contour, float angle, float threshold)
    {
        if (contour.Count < 3)
            return ([], []);

        var triangulator = new Triangulator(contour);
        triangulator.Refine(MathF.Sin(float.DegreesToRadians(angle)), threshold);
        var corners = triangulator.triangles.SelectMany(t => new[] { t.A, t.C, t.B }).ToList();
        var points = corners.Distinct().ToArray();
        return (points, [.. corners.Select(corner => Array.IndexOf(points, corner))]);
    }

    private void Refine(float smallestSine, float threshold)
    {
        for (var i = 0; i < MostInsertions; i++)
        {
            // By the law of sines, the sharpest corner is opposite the shortest edge.
            var skinny = triangles.Find(t => t.ShortestEdge > threshold && t.ShortestEdge / (2 * t.Radius) < smallestSine);
            if (skinny is null)
                return;

            Improve(skinny);
        }
    }

    /// <summary>
    /// Inserts the triangle's circumcentre or, if that would crowd or cross the outline, halves the outline there.
    /// </summary>
    private void Improve(Triangle skinny)
    {
        var cavity = CavityOf(skinny.Center, skinny);
        foreach (var (start, end) in RimOf(cavity))
        {
            var (toStart, toEnd) = (start - skinny.Center, end - skinny.Center);
            var isInTheWay = Vector2.Dot(toStart, toEnd) < 0 || Plane2D.Cross(toStart, toEnd) <= 0;
            if (isInTheWay && Owner(end, start) is null && Owner(start, end) is { } owner)
            {
                var middle = (start + end) / 2;
                Fan(middle, CavityOf(middle, owner), except: (start, end));
                return;
            }
        }

        Fan(skinny.Center, cavity);
    }

    /// <summary>The triangles joined to <paramref name="seed"/> whose circumcircles hold the point.</summary>
    private List<Triangle> CavityOf(Vector2 point, Triangle seed)
    {
        List<Triangle> cavity = [seed];
        for (var i = 0; i < cavity.Count; i++)
        {
            foreach (var (start, end) in cavity[i].Edges)
            {
                if (Owner(end, start) is { } next && !cavity.Contains(next) && Vector2.Distance(point, next.Center) < next.Radius)
                    cavity.Add(next);
            }
        }

        return cavity;
    }

    private void Fan(Vector2 hub, List<Triangle> cavity, (Vector2, Vector2)? except = null)
    {
        triangles.RemoveAll(cavity.Contains);
        triangles.AddRange(RimOf(cavity).Where(edge => edge != except).Select(edge => new Triangle(edge.Start, edge.End, hub)));
    }

    private Triangle? Owner(Vector2 start, Vector2 end) => triangles.Find(triangle => triangle.Edges.Contains((start, end)));

    private static IEnumerable<(Vector2 Start, Vector2 End)> RimOf(List<Triangle> cavity)
    {
        var edges = cavity.SelectMany(triangle => triangle.Edges).ToList();
        return edges.Where(edge => !edges.Contains((edge.End, edge.Start)));
    }

    /// <summary>Anticlockwise, with its circumcircle.</summary>
    private sealed class Triangle
    {
        public Triangle(Vector2 a, Vector2 b, Vector2 c)
        {
            (A, B, C) = (a, b, c);
            Edges = [(a, b), (b, c), (c, a)];
            ShortestEdge = Edges.Min(edge => Vector2.Distance(edge.Start, edge.End));
            var (toB, toC) = (b - a, c - a);
            Center = a + Plane2D.Left(toB * toC.LengthSquared() - toC * toB.LengthSquared()) / (2 * Plane2D.Cross(toB, toC));
            Radius = Vector2.Distance(a, Center);
        }

        public Vector2 A { get; }

        public Vector2 B { get; }

        public Vector2 C { get; }

        public (Vector2 Start, Vector2 End)[] Edges { get; }

        public float ShortestEdge { get; }

        public Vector2 Center { get; }

        public float Radius { get; }
    }
}
