/*
 * Builds tweens that move, turn and scale a transform. Each reads its start once, when its delay
 * is over, and then writes a blend of that start and the given end, so the end is absolute and not
 * an offset. World and local variants claim the same key for a property, so the tween that begins
 * later silences the earlier one even across the two spaces.
 */
namespace Menagerie.Engine;

/// <summary>Tweens of a transform, owned by its object.</summary>
public static class TransformTweens
{
    /// <summary>
    /// With a height of 0 the arc term vanishes, which leaves a straight line.
    /// </summary>
    public static Tween TweenPosition(this Transform self, Vector3 end, float seconds) => self.Jump(end, 0, seconds);

    public static Tween TweenLocalPosition(this Transform self, Vector3 end, float seconds) => self.LocalJump(end, 0, seconds);

    /// <summary>One hop to <paramref name="end"/>, <paramref name="height"/> above the straight line at its middle.</summary>
    public static Tween Jump(this Transform self, Vector3 end, float height, float seconds) => Tween.From(
        self.Object, () => self.Position, (start, t) => self.Position = Arc(start, end, height, t), seconds, self.PositionValue());

    /// <summary>A <see cref="Jump"/> in the parent's space.</summary>
    public static Tween LocalJump(this Transform self, Vector3 end, float height, float seconds) => Tween.From(
        self.Object, () => self.LocalPosition, (start, t) => self.LocalPosition = Arc(start, end, height, t), seconds, self.PositionValue());

    public static Tween TweenRotation(this Transform self, Quaternion end, float seconds) => Tween.From(
        self.Object, () => self.Rotation, (start, t) => self.Rotation = Rotations.Blend(start, end, t), seconds, RotationValue(self));

    public static Tween TweenLocalRotation(this Transform self, Quaternion end, float seconds) => Tween.From(
        self.Object, () => self.LocalRotation, (start, t) => self.LocalRotation = Rotations.Blend(start, end, t), seconds, RotationValue(self));

    public static Tween TweenScale(this Transform self, float end, float seconds) => self.TweenScale(new Vector3(end), seconds);

    public static Tween TweenScale(this Transform self, Vector3 end, float seconds) => Tween.From(
        self.Object, () => self.LocalScale, (start, t) => self.LocalScale = Vector3.Lerp(start, end, t), seconds, ScaleValue(self));

    /// <summary>See <see cref="Wobbles.Punch"/>.</summary>
    public static Tween PunchScale(this Transform self, float amount, float seconds, int vibrato, float elasticity) => Wobbles.Punch(
        self.Object, () => self.LocalScale, scale => self.LocalScale = scale, new Vector3(amount), seconds, vibrato, elasticity,
        ScaleValue(self));

    /// <summary>For a tween made by hand that moves this transform.</summary>
    public static TweenedValue PositionValue(this Transform self) => new(self, nameof(Transform.Position));

    /// <summary>
    /// One key serves world and local turns, since both change the same pose.
    /// </summary>
    private static TweenedValue RotationValue(Transform self) => new(self, nameof(Transform.Rotation));

    /// <summary>
    /// Shared with PunchScale: a punch begun during a scale tween overrules it and comes back to
    /// the scale it found, not to that tween's end.
    /// </summary>
    private static TweenedValue ScaleValue(Transform self) => new(self, nameof(Transform.Scale));

    /// <summary>
    /// The added height is a parabola: 0 at t = 0 and 1, 0.75 of the height at t = 0.25, all of it
    /// at 0.5. An ease that overshoots to t = 1.1 dips 0.44 of the height below the line.
    /// </summary>
    private static Vector3 Arc(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, t) + Vector3.UnitY * (4 * height * t * (1 - t));
}
