namespace Menagerie.Engine;

/// <summary>Something drawn in its object's rectangle.</summary>
public abstract class Graphic : Component
{
    private Color tintFrom = Color.White;
    private Color tintTo = Color.White;
    private double tintStart;
    private float tintSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether it stops touches. One that is part of a button, or of any other pointer listener, always does.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Multiplies <see cref="Color"/>, so that a button can darken a graphic without knowing its colour.</summary>
    public Color Tint => tintSeconds <= 0
        ? tintTo
        : Color.Lerp(tintFrom, tintTo, MathF.Min((float)(World.Clock.UnscaledTime - tintStart) / tintSeconds, 1));

    /// <summary>Cross-fades <see cref="Tint"/> in unscaled time, whether or not the graphic is showing.</summary>
    public void FadeTint(Color tint, float seconds) =>
        (tintFrom, tintTo, tintStart, tintSeconds) = (Tint, tint, World.Clock.UnscaledTime, seconds);

    internal virtual bool Covers(Vector2 localPoint) => Object.Rect().Rect.Contains(localPoint);
}
