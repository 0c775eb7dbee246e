namespace Menagerie.Engine;

/// <summary>
/// Makes the graphics of its object and below it clickable. While pressed, it is tinted and drawn a little smaller.
/// </summary>
public class Button : Component, IPointerListener
{
    private const float PressSeconds = 0.07f;

    private Action? listeners;
    private bool isPressed;
    private double pressChangeTime = double.NegativeInfinity;

    /// <summary>What the template binds the button to. It runs first, and <see cref="ClearListeners"/> leaves it alone.</summary>
    public Action? OnClick { get; set; }

    public ButtonColors Colors { get; init; } = ButtonColors.Default;

    /// <summary>The size at which it is drawn while pressed. Its transform is left alone.</summary>
    public float PressedScale { get; init; } = 0.93f;

    /// <summary>Off, the button still stops touches but does nothing with them.</summary>
    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ShowState(State, isInstant: false);
        }
    } = true;

    public ButtonState State => !IsInteractable ? ButtonState.Disabled : isPressed ? ButtonState.Pressed : ButtonState.Normal;

    internal float DrawnScale
    {
        get
        {
            var progress = (float)Math.Min((World.Clock.UnscaledTime - pressChangeTime) / PressSeconds, 1);
            return float.Lerp(1, PressedScale, isPressed ? progress : 1 - progress);
        }
    }

    public void AddListener(Action listener) => listeners += listener;

    public void ClearListeners() => listeners = null;

    /// <summary>Runs what a click runs, whether or not a finger could click the button now.</summary>
    public virtual void Click()
    {
        OnClick?.Invoke();
        listeners?.Invoke();
    }

    void IPointerListener.OnPointerDown(Touch touch) => SetPressed(IsInteractable);

    void IPointerListener.OnPointerUp(Touch touch) => SetPressed(false);

    void IPointerListener.OnPointerClick(Touch touch)
    {
        if (IsInteractable)
            Click();
    }

    protected internal override void OnEnable() => ShowState(State, isInstant: true);

    protected internal override void OnDisable() => isPressed = false;

    /// <summary>Tints the graphic on the button's own object.</summary>
    protected virtual void ShowState(ButtonState state, bool isInstant) =>
        Object.Find<Graphic>()?.FadeTint(Colors.TintFor(state), isInstant ? 0 : Colors.FadeSeconds);

    private void SetPressed(bool pressed)
    {
        if (isPressed == pressed)
            return;

        (isPressed, pressChangeTime) = (pressed, World.Clock.UnscaledTime);
        ShowState(State, isInstant: false);
    }
}
