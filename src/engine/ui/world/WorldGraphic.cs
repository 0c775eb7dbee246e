namespace Menagerie.Engine;

/// <summary>Something flat that stands in the world by itself, centred on its object, and takes no touches.</summary>
public abstract class WorldGraphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary><see cref="CanvasSpace.World"/> or <see cref="CanvasSpace.Floating"/>.</summary>
    public CanvasSpace Space { get; init; } = CanvasSpace.Floating;

    protected internal override void OnEnable() => World.UI.WorldGraphics.Add(this);

    protected internal override void OnDisable() => World.UI.WorldGraphics.Remove(this);
}
