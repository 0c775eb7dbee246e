namespace Menagerie.Engine;

public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at the share <paramref name="t"/> of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };
}
