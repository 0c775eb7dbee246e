namespace Menagerie.Game;

/// <summary>Marks the graphic on its object as one that the <see cref="MultipleTargetButton"/> above it tints.</summary>
internal sealed class TargetGraphic : Component
{
    private Graphic? graphic;

    public Graphic Graphic => graphic ??= Object.Get<Graphic>();

    protected override void OnAuthor() => graphic = Object.Get<Graphic>();
}
