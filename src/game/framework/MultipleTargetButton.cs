namespace Menagerie.Game;

/// <summary>
/// A button that tints every <see cref="TargetGraphic"/> on and below it, inactive ones included, and nothing else.
/// </summary>
internal sealed class MultipleTargetButton : Button
{
    private TargetGraphic[] childGraphics = [];

    public void RefreshTargetGraphics() => childGraphics = [.. Object.AllInTree<TargetGraphic>()];

    protected override void OnCreate()
    {
        base.OnCreate();
        RefreshTargetGraphics();
    }

    protected override void ShowState(ButtonState state, bool isInstant)
    {
        foreach (var target in childGraphics)
            target.Graphic.FadeTint(Colors.TintFor(state), isInstant ? 0 : Colors.FadeSeconds);
    }
}
