namespace Menagerie.Engine;

/// <summary>Fades its object and everything below it. What is faded out completely catches no touches.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public Tween TweenAlpha(float end, float seconds) =>
        Tween.To(Object, () => Alpha, alpha => Alpha = alpha, end, seconds, new TweenedValue(this, nameof(Alpha)));
}
