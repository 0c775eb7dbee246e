/*
 * Checks Triangulator on sectors of a circle and on a contour without area. The triangles must add
 * up to the contour's own signed area, which rules out gaps, and each must face up.
 */
namespace Menagerie.Tests;

public sealed class TriangulatorTests
{
    [Theory]
    [InlineData(360, 32, 3)]
    [InlineData(270, 20, 5)]
    [InlineData(60, 20, 4)]
    [InlineData(10, 20, 4)]
    public void A_sector_is_covered_exactly_by_well_shaped_triangles_that_face_up(float degrees, int rimPoints, float radius)
    {
        var rim = Enumerable.Range(0, rimPoints)
            .Select(i => Rotations.Yaw(degrees * i / rimPoints).Rotate(Vector3.UnitZ * radius).ToPlan());
        // A sector needs the centre as the corner where its straight sides meet; a full circle
        // does not.
        Vector2[] contour = degrees < 360 ? [Vector2.Zero, .. rim] : [.. rim];

        var (points, indices) = Triangulator.Triangulate(contour, angle: 26, threshold: 0.1f);

        var triangles = indices.Select(index => points[index]).Chunk(3).ToList();
        Assert.Equal(ClockwiseArea(contour), triangles.Sum(ClockwiseArea), 0.001f);
        Assert.All(triangles, corners =>
        {
            var edges = corners.Select((corner, i) => Vector2.Distance(corner, corners[(i + 1) % 3])).Order().ToList();
            // The sharpest angle lies between the two longest edges, whose product times its sine
            // is twice the area. A triangle turned over has negative area, hence a negative angle,
            // and fails.
            var sharpest = float.RadiansToDegrees(MathF.Asin(2 * ClockwiseArea(corners) / (edges[1] * edges[2])));
            Assert.True(sharpest > (edges[0] <= 0.1f ? 0 : 25.9f));
        });
    }

    [Fact]
    public void A_contour_without_area_gives_no_triangles() =>
        Assert.Empty(Triangulator.Triangulate([Vector2.Zero, Vector2.Zero, Vector2.One], 26, 0.1f).Triangles);

    private static float ClockwiseArea(Vector2[] outline) =>
        outline.Select((point, i) => Plane2D.Cross(outline[(i + 1) % outline.Length], point)).Sum() / 2;
}
