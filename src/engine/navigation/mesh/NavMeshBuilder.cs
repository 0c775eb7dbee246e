using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Simplify;
using NetTopologySuite.Triangulate.Polygon;
using Region = NetTopologySuite.Geometries.Geometry;

namespace Menagerie.Engine;

/// <summary>Turns footprints into triangles. It touches nothing of the world, so it may run on any thread.</summary>
internal static class NavMeshBuilder
{
    private const float Clearance = NavigationScene.Clearance;

    /// <summary>Grounds are grown by this much so that pieces laid edge to edge leave no seam.</summary>
    private const float Weld = 0.01f;

    private const double Simplification = 0.005;

    /// <summary>
    /// tan 22.5°: corners are cut to those of the octagon around the clearance circle, so agents slide round them.
    /// </summary>
    private const float Chamfer = 0.41421357f * Clearance;

    /// <summary>Snapping to a grid that floats hold exactly is what keeps triangles without area out of the mesh.</summary>
    private static readonly PrecisionModel Grid = new(1024);

    public static NavMesh Build(List<Footprint> grounds, List<Footprint> obstacles)
    {
        var ground = Union(grounds.Select(GroundOutline))
            .Buffer(-Clearance - Weld, new BufferParameters { JoinStyle = JoinStyle.Mitre });
        var free = OverlayNG.Overlay(ground, Union(obstacles.Select(ObstacleOutline)), SpatialFunction.Difference, Grid);
        var islands = PolygonExtracter.GetPolygons(TopologyPreservingSimplifier.Simplify(free, Simplification));
        return new NavMesh([.. islands.Where(island => !island.IsEmpty).SelectMany((island, number) =>
            Triangulate(island).Select(corners => new NavTriangle(corners.A, corners.B, corners.C, number)))]);
    }

    public static Polygon ToPolygon(IReadOnlyList<Vector2> outline) =>
        new(new LinearRing([.. outline.Append(outline[0]).Select(point => new Coordinate(point.X, point.Y))]));

    /// <summary>The constrained Delaunay triangles of a polygon, each anticlockwise.</summary>
    public static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(Region polygon)
    {
        foreach (var triangle in new ConstrainedDelaunayTriangulator(polygon).GetTriangles())
        {
            var (a, b, c) =
                (ToPoint(triangle.GetCoordinate(0)), ToPoint(triangle.GetCoordinate(1)), ToPoint(triangle.GetCoordinate(2)));
            yield return Plane2D.Cross(b - a, c - a) > 0 ? (a, b, c) : (a, c, b);
        }
    }

    private static Vector2 ToPoint(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private static Region Union(IEnumerable<Region> pieces) => OverlayNGRobust.Union(pieces.ToList()) ?? Polygon.Empty;

    private static Region GroundOutline(Footprint box)
    {
        var (x, y) = (box.Extents.X + Weld, box.Extents.Y + Weld);
        return ToPolygon([box.At(x, y), box.At(-x, y), box.At(-x, -y), box.At(x, -y)]);
    }

    private static Region ObstacleOutline(Footprint box)
    {
        var (x, y) = (box.Extents.X + Clearance, box.Extents.Y + Clearance);
        var (cutX, cutY) = (box.Extents.X + Chamfer, box.Extents.Y + Chamfer);
        return ToPolygon([
            box.At(x, cutY), box.At(cutX, y), box.At(-cutX, y), box.At(-x, cutY),
            box.At(-x, -cutY), box.At(-cutX, -y), box.At(cutX, -y), box.At(x, -cutY),
        ]);
    }
}
