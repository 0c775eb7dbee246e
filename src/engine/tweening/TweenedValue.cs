namespace Menagerie.Engine;

/// <summary>Names the value that a tween writes, so that of two tweens on one value the later wins.</summary>
public readonly record struct TweenedValue(object Holder, string Property);
