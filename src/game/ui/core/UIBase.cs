namespace Menagerie.Game;

/// <summary>A screen or an always-visible panel. It is made fresh for every show, and hiding it destroys it.</summary>
internal abstract class UIBase : Component
{
    public const float ANIMATION_TIME = 0.4f;
    public const Ease SHOW_EASE = Ease.OutBack;
    public const Ease HIDE_EASE = Ease.InBack;

    internal AnimationType animType;

    /// <summary>The dimming panel that fades in and out with the screen.</summary>
    internal UIGroup? animBackPanel;
    internal Action? afterAnimationEvent;

    private Vector3 defaultScale;
    private Vector3 defaultPos;
    private float defaultAlpha;
    private bool defaultInit;

    /// <summary>Raised once, when the screen begins to leave.</summary>
    public event Action? OnHideStart;

    /// <summary>Raised when the screen has left, just before it is destroyed.</summary>
    public event Action? OnHideEvent;

    public enum AnimationType
    {
        NONE,
        SCALE,
        FROM_BOTTOM,
        FROM_RIGHT,
        FROM_LEFT,
    }

    /// <summary>The path that the screen was made from; still null during its <see cref="Show"/>.</summary>
    public string? RESOURCE_PATH { get; set; }

    public bool IsHiding { get; private set; }

    /// <summary>The part that scales or slides; needed unless <see cref="animType"/> is none.</summary>
    internal UIRect animTarget { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>From the screen's place to where it waits outside, in pixels.</summary>
    private Vector3 SlideOffset => animType switch
    {
        AnimationType.FROM_BOTTOM => new Vector3(0, -World.ScreenSize.Y, 0),
        AnimationType.FROM_RIGHT => new Vector3(World.ScreenSize.X, 0, 0),
        _ => new Vector3(-World.ScreenSize.X, 0, 0),
    };

    /// <summary>The screen's own set-up, called once right after it has been made.</summary>
    public abstract void Show();

    public void ShowAnimation(Action? onComplete = null)
    {
        CachePose();
        var finish = onComplete + afterAnimationEvent;
        if (animType == AnimationType.NONE)
            finish?.Invoke();
        else
            MoveIn().WithEase(SHOW_EASE).Then(finish);

        animBackPanel?.Alpha = 0;
        animBackPanel?.TweenAlpha(defaultAlpha, ANIMATION_TIME);
    }

    public void HideAnimation(Action? onComplete)
    {
        if (animType == AnimationType.NONE)
            onComplete?.Invoke();
        else
            MoveOut().WithEase(HIDE_EASE).Then(onComplete);

        animBackPanel?.TweenAlpha(0, ANIMATION_TIME);
    }

    public void Hide()
    {
        if (!IsHiding)
        {
            IsHiding = true;
            OnHideStart?.Invoke();
        }

        HideAnimation(() =>
        {
            OnHideEvent?.Invoke();
            Object.Destroy();
        });
    }

    private void CachePose()
    {
        if (defaultInit)
            return;

        defaultInit = true;
        defaultAlpha = animBackPanel?.Alpha ?? 0;
        if (animType != AnimationType.NONE)
            (defaultScale, defaultPos) = (animTarget.LocalScale, animTarget.Position);
    }

    private Tween MoveIn()
    {
        if (animType == AnimationType.SCALE)
        {
            animTarget.LocalScale = Vector3.Zero;
            return animTarget.TweenScale(defaultScale, ANIMATION_TIME);
        }

        // The slide is played out in the anchors' terms, so that it ends in the right place even if the window changes shape.
        var (from, to) = (AnchoredAt(animTarget.Position + SlideOffset), AnchoredAt(defaultPos));
        animTarget.AnchoredPosition = from;
        return Tween.From(
            animTarget.Object, () => from, (start, t) => animTarget.AnchoredPosition = Vector2.Lerp(start, to, t), ANIMATION_TIME,
            animTarget.PositionValue());
    }

    private Tween MoveOut() => animType == AnimationType.SCALE
        ? animTarget.TweenScale(0, ANIMATION_TIME)
        : animTarget.TweenPosition(animTarget.Position + SlideOffset, ANIMATION_TIME);

    private Vector2 AnchoredAt(Vector3 position) => animTarget.AnchoredPosition
        + ((animTarget.Parent?.ToLocal(position) ?? position) - animTarget.LocalPosition).AsVector2();
}
