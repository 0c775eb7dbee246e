namespace Menagerie.Engine;

/// <summary>Tweens that leave a value and come back to it.</summary>
public static class Wobbles
{
    private const int FewestSwings = 2;

    /// <summary>Swings out by <paramref name="amount"/> and back, ever less.</summary>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far, 0 to 1, the back swings pass the resting value.</param>
    public static Tween Punch(
        SceneObject? owner, Func<Vector3> read, Action<Vector3> write, Vector3 amount, float seconds, int vibrato, float elasticity,
        TweenedValue? value = null) =>
        Swing(owner, read, write, seconds, vibrato, value, swing => swing % 2 == 0 ? amount : -amount * elasticity);

    /// <summary>Jerks back and forth by up to <paramref name="strength"/> on each axis, ever less.</summary>
    /// <param name="vibrato">Jerks a second.</param>
    /// <param name="randomness">By how many degrees a jerk may miss going straight back.</param>
    public static Tween Shake(
        SceneObject? owner, Func<Vector3> read, Action<Vector3> write, Vector3 strength, float seconds, int vibrato, float randomness,
        TweenedValue? value = null)
    {
        var random = World.Current.Random;
        var direction = random.OnUnitSphere();
        return Swing(owner, read, write, seconds, vibrato, value, _ =>
        {
            var miss = Quaternion.CreateFromAxisAngle(random.OnUnitSphere(), float.DegreesToRadians(random.Between(0, randomness)));
            direction = miss.Rotate(-direction);
            return direction * strength;
        });
    }

    private static Tween Swing(
        SceneObject? owner, Func<Vector3> read, Action<Vector3> write, float seconds, int vibrato, TweenedValue? value,
        Func<int, Vector3> peakOf)
    {
        var swings = Math.Max(FewestSwings, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        for (var swing = 0; swing < swings - 1; swing++)
            offsets[swing + 1] = peakOf(swing) * (1 - (float)swing / swings);

        return Tween.From(owner, read, Write, seconds, value).WithEase(Ease.Linear);

        void Write(Vector3 rest, float t)
        {
            var swing = Math.Min((int)(t * swings), swings - 1);
            write(rest + Vector3.Lerp(offsets[swing], offsets[swing + 1], Ease.OutQuad.At(t * swings - swing)));
        }
    }
}
