/*
 * Turns each line's points into triangles in world space and hands them to the shared batch,
 * between one Begin and one Flush. A segment becomes a quad as wide as the line, and where another
 * segment follows, a fan fills the gap at the bend. The colour field is set before a line's first
 * vertex, because At reads it for each one.
 */
namespace Menagerie.Desktop;

/// <summary>Draws lines as a strip for each segment and a fan on the outside of each corner.</summary>
internal sealed class LinePass(FlatBatch batch)
{
    private uint color;

    public void Draw(Roster<Line> lines, in View view)
    {
        batch.Begin(view.ViewProjection);
        foreach (var line in lines)
        {
            if (line.Points.Length >= 2)
                Draw(line, view);
        }

        batch.Flush();
    }

    /// <summary>
    /// The index wraps, so a loop of 4 points ends its last segment (i = 3) at point 0 and looks
    /// onwards to point 1.
    /// </summary>
    private static Vector3 PointOf(Line line, int index) =>
        Vector3.Transform(line.Points[index % line.Points.Length], line.Transform.Matrix);

    private void Draw(Line line, in View view)
    {
        color = line.Material.BaseColor.Pack();
        var segments = line.IsLoop ? line.Points.Length : line.Points.Length - 1;
        for (var i = 0; i < segments; i++)
        {
            var (start, end) = (PointOf(line, i), PointOf(line, i + 1));
            var facing = line.LiesFlat ? Vector3.UnitY : view.ToEye(end);
            var side = Vector3.Cross(facing, end - start).Direction() * line.Width / 2;
            batch.Quad(null, At(start - side), At(start + side), At(end + side), At(end - side));
            // An open line has no corner at its end; going on would wrap i + 2 round to the first
            // point.
            if (!line.IsLoop && i == segments - 1)
                break;

            var onwards = PointOf(line, i + 2) - end;
            var nextSide = Vector3.Cross(facing, onwards).Direction() * line.Width / 2;
            // If the next segment turns towards side, the gap opens on the opposite edge.
            var outside = Vector3.Dot(side, onwards) > 0 ? -1 : 1;
            DrawCorner(end, side * outside, nextSide * outside, line.CornerVertices + 1);
        }
    }

    private void DrawCorner(Vector3 corner, Vector3 from, Vector3 to, int steps)
    {
        var last = from;
        for (var step = 1; step <= steps; step++)
        {
            var next = Vectors.Slerp(from, to, (float)step / steps);
            batch.Triangle(null, At(corner), At(corner + last), At(corner + next));
            last = next;
        }
    }

    private FlatVertex At(Vector3 position) => new(position, default, color);
}
