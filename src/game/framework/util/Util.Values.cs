/*
 * Offers colour and vector helpers that return a changed copy, so a caller must use the result,
 * and two tests of whether something lies in an arc or a strip ahead. Neither test normalises its
 * input, so directions must have length 1. CheckInArc compares cosines: for 90 degrees the dot
 * product must exceed about 0.707, the cosine of 45.
 */
namespace Menagerie.Game;

internal static partial class Util
{
    /// <summary>The colour of an HTML colour text; black if it does not parse.</summary>
    public static Color ToColor(this string html, float alpha = 1) =>
        (Color.TryParseHtml(html, out var color) ? color : Color.Black).WithAlpha(alpha);

    /// <summary>Snaps each channel to one of its 256 steps.</summary>
    public static Color SafeColor(this Color color) => Color.From(Vector4.Round(color.ToVector() * 255) / 255);

    /// <summary>
    /// The sum is not limited here: 0.9 plus 0.3 asks for 1.2. The same holds for the other
    /// channels.
    /// </summary>
    public static Color AddR(this Color color, float value) => color with { R = color.R + value };

    public static Color AddG(this Color color, float value) => color with { G = color.G + value };

    public static Color AddB(this Color color, float value) => color with { B = color.B + value };

    public static Color AddA(this Color color, float value) => color with { A = color.A + value };

    public static Color SetR(this Color color, float value) => color with { R = value };

    public static Color SetG(this Color color, float value) => color with { G = value };

    public static Color SetB(this Color color, float value) => color with { B = value };

    public static Color SetA(this Color color, float value) => color with { A = value };

    public static Vector3 AddX(this Vector3 vector, float value) => vector with { X = vector.X + value };

    public static Vector3 AddY(this Vector3 vector, float value) => vector with { Y = vector.Y + value };

    public static Vector3 AddZ(this Vector3 vector, float value) => vector with { Z = vector.Z + value };

    public static Vector3 SetX(this Vector3 vector, float value) => vector with { X = value };

    public static Vector3 SetY(this Vector3 vector, float value) => vector with { Y = value };

    public static Vector3 SetZ(this Vector3 vector, float value) => vector with { Z = value };

    /// <summary>
    /// Drops W without dividing by it: (2, 4, 6, 2) becomes (2, 4, 6).
    /// </summary>
    public static Vector3 ToVector3(this Vector4 vector) => vector.AsVector3();

    /// <summary>
    /// Compares signed values, not magnitudes: (-5, 1, 2) gives 2.
    /// </summary>
    public static float GetMaxAxis(this Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    public static float GetMinAxis(this Vector3 vector) => MathF.Min(vector.X, MathF.Min(vector.Y, vector.Z));

    public static float GetAverageAxis(this Vector3 vector) => (vector.X + vector.Y + vector.Z) / 3;

    /// <summary>Whether <paramref name="dir"/> lies strictly inside an arc of <paramref name="angle"/> degrees.</summary>
    public static bool CheckInArc(float angle, Vector3 forward, Vector3 dir) =>
        Vector3.Dot(forward, dir) > MathF.Cos(float.DegreesToRadians(angle / 2));

    /// <summary>Whether the target is ahead, nearer than <paramref name="length"/> and less than <paramref name="width"/> aside.</summary>
    public static bool CheckInBox(Vector3 pos, Vector3 dir, float width, float length, Vector3 target)
    {
        // With a unit dir the cross product's length is the distance to the side. For dir (0, 0,
        // 1) and an offset of (3, 0, 4) the dot is 4, the distance 5 and the side 3, so length
        // must exceed 5 and width 3. Width therefore counts to each side of the middle line, and
        // length is the straight distance to the target, not the part along dir.
        var toTarget = target - pos;
        return Vector3.Dot(dir, toTarget) > 0 && toTarget.Length() < length && Vector3.Cross(dir, toTarget).Length() < width;
    }
}
