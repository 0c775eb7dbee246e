namespace Menagerie.Game;

internal static partial class Util
{
    /// <summary>Calls <paramref name="onUpdate"/> each frame with the eased fraction, kept within 0..1.</summary>
    public static Tween ManualTo(Action<float> onUpdate, float duration, Action? onComplete = null) =>
        Tween.Progress(null, duration, t => onUpdate(Math.Clamp(t, 0, 1))).Then(onComplete);

    /// <summary>A jump that lands on its target even if the target moves meanwhile.</summary>
    public static Tween DoJumpLive(Transform transform, Transform target, float jumpPower, float duration, Vector3 offset = default)
    {
        var start = transform.Position;
        return Tween.From(transform.Object, () => start, Place, duration, transform.PositionValue());

        void Place(Vector3 from, float t) =>
            transform.Position = CalcJumpPos(Math.Clamp(t, 0, 1), from, target.Position + offset, jumpPower);
    }

    public static Vector3 CalcJumpPos(float t, Vector3 start, Vector3 end, float height) =>
        Vector3.Lerp(start, end, Math.Clamp(t, 0, 1)).AddY(4 * height * t - 4 * height * t * t);
}
