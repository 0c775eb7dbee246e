namespace Menagerie.Content;

/// <summary>
/// The unpainted triangles of one shape. They may be wound either way: the normals say which side is the front.
/// </summary>
internal sealed class Surface
{
    public List<SurfacePoint> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public Bounds Bounds => Bounds.Between(
        Points.Select(point => point.Position).Aggregate(Vector3.Min),
        Points.Select(point => point.Position).Aggregate(Vector3.Max));

    /// <summary>Adds a sheet of quads between points given by row and column.</summary>
    public Surface Grid(int rows, int columns, Func<int, int, SurfacePoint> pointAt)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var corner = Points.Count;
                Points.Add(pointAt(row, column));
                if (row == 0 || column == 0)
                    continue;
                Triangles.Add((corner, corner - 1, corner - columns - 1));
                Triangles.Add((corner, corner - columns - 1, corner - columns));
            }
        }

        return this;
    }

    /// <summary>Adds a flat polygon, convex or not, that does not cross itself.</summary>
    public Surface Face(Vector3 normal, params IReadOnlyList<Vector3> corners)
    {
        var open = Enumerable.Range(Points.Count, corners.Count).ToList();
        Points.AddRange(corners.Select(corner => new SurfacePoint(corner, normal)));
        var turning = AreaVector(corners);
        while (open.Count >= 3)
        {
            var tip = Enumerable.Range(0, open.Count).FirstOrDefault(index => IsEar(open, index, turning));
            Triangles.Add(CornerAt(open, tip));
            open.RemoveAt(tip);
        }

        return this;
    }

    /// <summary>Square to a polygon, on the side that it faces as it is wound, and twice as long as its area.</summary>
    public static Vector3 AreaVector(IReadOnlyList<Vector3> corners) =>
        corners.Select((corner, i) => Vector3.Cross(corner, corners[(i + 1) % corners.Count])).Aggregate(Vector3.Add);

    private static (int A, int B, int C) CornerAt(List<int> ring, int index) =>
        (ring[(index + ring.Count - 1) % ring.Count], ring[index], ring[(index + 1) % ring.Count]);

    private bool IsEar(List<int> ring, int index, Vector3 turning)
    {
        var (a, b, c) = CornerAt(ring, index);
        return Turn(a, b, c) > 0
            && !ring.Any(p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);

        float Turn(int from, int via, int to) => Vector3.Dot(
            Vector3.Cross(Points[via].Position - Points[from].Position, Points[to].Position - Points[from].Position), turning);
    }
}
