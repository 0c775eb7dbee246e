/*
 * Draws flat circles, sectors and rectangles, either standing or as a charge that fills up over a
 * given time. The plain methods work out points around the shape's origin and pass them to Draw,
 * which builds the fill with MakeMesh and gives the line the same material. The charge methods
 * call the plain ones, then scale only the fill with Grow, so the outline shows the full extent
 * from the start, and chain the removal onto that tween.
 */
namespace Menagerie.Game;

// A shape is a "Shape" object that carries the outline, with a "Fill" child. The caller owns what the plain draws return;
// a charge removes itself.
internal sealed partial class Draw2DMesh
{
    private const string FillName = "Fill";
    private const float OutlineWidth = 0.3f;
    private const int OutlineCornerVertices = 5;
    private const int CirclePoints = 32;
    private const int ArcPoints = 20;
    private const float FadeSeconds = 0.2f;

    public static SceneObject DrawCircle(Vector3 pos, float radius, Color color, SceneObject? parent)
    {
        // The 32 points stand 11.25 degrees apart. Two passes of midpoints give the outline 128
        // points, still on the same straight sides as the fill.
        List<Vector3> rim = [.. Enumerable.Range(0, CirclePoints).Select(i => OnRim(radius, i * 360f / CirclePoints))];
        return Draw(pos, parent, color, rim, outline: GetSmoothLoopVectorList(GetSmoothLoopVectorList(rim)));
    }

    /// <summary>A sector of <paramref name="angle"/> degrees about <paramref name="dir"/>.</summary>
    public static SceneObject DrawArc(Vector3 pos, Vector3 dir, float radius, float angle, Color color, SceneObject? parent)
    {
        // The centre comes first, so the closed path runs out to the rim and back. The 90 puts the
        // sector's middle on local +Z: for 120 degrees the rim starts at 30.
        List<Vector3> points =
            [Vector3.Zero, .. Enumerable.Range(0, ArcPoints).Select(i => OnRim(radius, 90 - angle / 2 + i * angle / ArcPoints))];
        var shape = Draw(pos, parent, color, points, outline: GetSmoothLoopVectorList(points));
        shape.Transform.Rotation = Rotations.Facing(dir.Flat().Direction());
        return shape;
    }

    /// <summary>A rectangle that begins at <paramref name="pos"/> and reaches forward along <paramref name="quat"/>.</summary>
    public static SceneObject DrawRect(Vector3 pos, Quaternion quat, Vector3 size, Color color, SceneObject? parent)
    {
        var side = size.X / 2;
        // Only X and Z of the size are read: 2 by 5 gives x from -1 to 1 and z from 0 to 5.
        List<Vector3> corners = [new(-side, 0, size.Z), new(side, 0, size.Z), new(side, 0, 0), new(-side, 0, 0)];
        // The shape itself stays unturned: the outline gets rotated points, the fill a rotated
        // transform. The fill's z scale thus follows the rectangle's length, as DrawRectCharge
        // needs.
        var outline = GetSmoothLoopVectorList(GetSmoothLoopVectorList(corners.ConvertAll(corner => quat.Rotate(corner))));
        var shape = Draw(pos, parent, color, corners, outline);
        shape.Child(FillName).Transform.LocalRotation = quat;
        return shape;
    }

    public static void DrawCircleCharge(float time, Vector3 pos, float radius, Color color, SceneObject? parent)
    {
        var shape = DrawCircle(pos, radius, color, parent);
        var material = shape.Get<Line>().Material;
        // The fade waits for the full fill, so the shape lasts 0.2 seconds longer than the charge.
        Grow(shape, from: Vector3.Zero, time).Then(() => Util.ManualTo(Fade, FadeSeconds, shape.Destroy).WithEase(Ease.Linear));

        // One colour change fades fill and outline, as they share the material. An alpha of 0.5 is
        // down to about 0.25 halfway.
        void Fade(float t) => material.SetColor(SHADER_COLOR_NAME, Util.SafeColor(color.WithAlpha((1 - t) * color.A)));
    }

    public static void DrawArcCharge(
        float time, Vector3 pos, Vector3 dir, float radius, float angle, Color color, SceneObject? parent)
    {
        var shape = DrawArc(pos, dir, radius, angle, color, parent);
        Grow(shape, from: Vector3.Zero, time).Then(shape.Destroy);
    }

    public static void DrawRectCharge(float time, Vector3 pos, Quaternion quat, Vector3 size, Color color, SceneObject? parent)
    {
        var shape = DrawRect(pos, quat, size, color, parent);
        // Full x and zero z let the fill advance from the near edge.
        Grow(shape, from: new Vector3(1, 1, 0), time).Then(shape.Destroy);
    }

    public static SceneObject CreateShape(Vector3 pos, SceneObject? parent)
    {
        var shape = World.Objects.Create("Shape", parent);
        shape.Transform.Position = pos;
        shape.Add(new Line());
        return shape;
    }

    /// <summary>The shape's line, set up as an outline.</summary>
    public static Line GetLineRenderer(SceneObject shape)
    {
        var line = shape.Get<Line>();
        (line.Width, line.CornerVertices, line.IsLoop, line.LiesFlat) = (OutlineWidth, OutlineCornerVertices, true, true);
        return line;
    }

    /// <summary>The same closed path, with a point added in the middle of each side.</summary>
    public static List<Vector3> GetSmoothLoopVectorList(List<Vector3> points) =>
        [.. points.SelectMany((point, i) => new[] { point, (point + points[(i + 1) % points.Count]) / 2 })];

    /// <summary>
    /// Degrees run from +X towards +Z: 0 gives (radius, 0, 0) and 90 gives (0, 0, radius).
    /// </summary>
    private static Vector3 OnRim(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(cos, 0, sin) * radius;
    }

    private static SceneObject Draw(Vector3 pos, SceneObject? parent, Color color, List<Vector3> points, List<Vector3> outline)
    {
        var shape = CreateShape(pos, parent);
        var fill = shape.AddChild(FillName).Add(new Draw2DMesh());
        fill.vertices.AddRange(points);

        var renderer = fill.MakeMesh();
        renderer.Materials[0].SetColor(SHADER_COLOR_NAME, color);
        renderer.CastsShadow = renderer.ReceivesShadow = false;

        var line = GetLineRenderer(shape);
        (line.Material, line.Points) = (renderer.Materials[0], [.. outline]);
        return shape;
    }

    private static Tween Grow(SceneObject shape, Vector3 from, float time)
    {
        var fill = shape.Child(FillName).Transform;
        fill.LocalScale = from;
        return fill.TweenScale(1, time).WithEase(Ease.Linear);
    }
}
