namespace Menagerie.Game;

/// <summary>Opens and closes a group of panels together, along one curve.</summary>
internal sealed class UIDynamicPanel : Component
{
    /// <summary>Of a second: about one editor redraw.</summary>
    private const float PreviewStep = 0.033f;

    internal required PanelSetting[] panels;

    /// <summary>From the share of the time to the share of the way; 0 is collapsed, 1 expanded.</summary>
    internal Func<float, float> animationCurve = t => t;
    internal float animationDuration = 0.3f;

    /// <summary>Lets a scene editor play the drawer between its states while the game is not running.</summary>
    internal bool enablePreview;
    internal float previewProgress;
    internal bool previewExpand;

    private bool first;
    private Tween? animationTween;

    public enum PanelPositionType
    {
        LOCAL,
        ANCHORED,
    }

    /// <summary>The state asked for last.</summary>
    public bool isExpand { get; private set; }

    public bool IsExpand() => isExpand;

    public void Expand(bool immediate) => GoTo(expanded: true, immediate);

    public void Collapse(bool immediate) => GoTo(expanded: false, immediate);

    public void Toggle(bool immediate) => GoTo(!isExpand, immediate);

    /// <summary>Turns the editor's preview round.</summary>
    public void PreviewToggle() => previewExpand = !previewExpand;

    /// <summary>What a scene editor calls each time it draws, while the game is not running: one step of the preview.</summary>
    public void DrawPreview()
    {
        if (!enablePreview)
            return;

        var step = PreviewStep / animationDuration;
        previewProgress = Math.Clamp(previewProgress + (previewExpand ? step : -step), 0, 1);
        foreach (var setting in panels)
            PanelLerp(setting, previewProgress);
    }

    public void PanelLerp(PanelSetting setting, float t)
    {
        var share = Math.Clamp(animationCurve(t), 0, 1);
        var panel = setting.Panel;
        var position = Vector3.Lerp(setting.CollapsePos, setting.ExpandPos, share);
        if (setting.PositionType == PanelPositionType.LOCAL)
            panel.LocalPosition = position;
        else
            panel.AnchoredPosition = position.AsVector2();

        panel.SizeDelta = Vector2.Lerp(setting.CollapseSize, setting.ExpandSize, share);
        panel.LocalScale = new Vector3(Vector2.Lerp(setting.CollapseScale, setting.ExpandScale, share), panel.LocalScale.Z);
    }

    private void GoTo(bool expanded, bool immediate)
    {
        animationTween?.Kill();
        if (first && isExpand == expanded)
            return;

        (isExpand, first) = (expanded, true);
        if (immediate)
            Place(1);
        else
            animationTween = Util.ManualTo(Place, animationDuration).OwnedBy(Object);

        void Place(float progress)
        {
            foreach (var setting in panels)
                PanelLerp(setting, expanded ? progress : 1 - progress);
        }
    }

    /// <summary>One panel's two states. A template poses the panel and writes each down.</summary>
    public sealed class PanelSetting
    {
        public PanelPositionType PositionType = PanelPositionType.ANCHORED;
        public required UIRect Panel;
        public Vector3 ExpandPos;
        public Vector2 ExpandSize;
        public Vector2 ExpandScale;
        public Vector3 CollapsePos;
        public Vector2 CollapseSize;
        public Vector2 CollapseScale;

        private (Vector3, Vector2, Vector2) Pose => (
            PositionType == PanelPositionType.LOCAL ? Panel.LocalPosition : new Vector3(Panel.AnchoredPosition, 0),
            Panel.SizeDelta,
            Panel.LocalScale.AsVector2());

        public void WriteExpand() => (ExpandPos, ExpandSize, ExpandScale) = Pose;

        public void WriteCollapse() => (CollapsePos, CollapseSize, CollapseScale) = Pose;
    }
}
