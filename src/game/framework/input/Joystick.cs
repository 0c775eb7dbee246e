namespace Menagerie.Game;

/// <summary>The floating stick: its pad appears where a finger goes down on its area, and the knob follows that finger.</summary>
internal sealed class Joystick : SingletonInstance<Joystick>, IPointerListener
{
    /// <summary>The pad's parent.</summary>
    internal required UIRect canvas;

    /// <summary>Its width is the knob's travel.</summary>
    internal required Image stickPad;
    internal required Transform stick;

    private Vector2 stickValue;
    private int finger;

    public bool IsDown { get; private set; }

    /// <summary>While set, the stick still shows but <see cref="GetValue"/> is zero.</summary>
    public bool IsLock { get; set; }

    private static Camera? UICamera => CameraManager.Instance?.uiCamera;

    /// <summary>Lets go of the stick until the next finger goes down.</summary>
    public void Init()
    {
        stickPad.Object.IsActive = false;
        IsDown = false;
        stickValue = Vector2.Zero;
    }

    /// <summary>Right and up on the screen; of length 0 at the centre and 1 at the rim.</summary>
    public Vector2 GetValue() => IsLock ? Vector2.Zero : stickValue;

    public void OnPointerDown(Touch touch)
    {
        IsDown = true;
        finger = touch.Finger;
        stickPad.Object.IsActive = true;
        stickPad.Transform.LocalPosition = new Vector3(canvas.ScreenToLocal(touch.Position, UICamera), 0);
        stick.LocalPosition = Vector3.Zero;
    }

    public void OnPointerUp(Touch touch)
    {
        if (touch.Finger == finger)
            Init();
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (!IsDown || World.Input.TouchOf(finger) is not { } touch)
            return;

        var pad = stickPad.Object.Rect();
        var radius = pad.Rect.Size.X / 2;
        var offset = pad.ScreenToLocal(touch.Position, UICamera).Limited(radius);
        stick.LocalPosition = new Vector3(offset, 0);
        stickValue = offset.Direction() * (offset.Length() / radius);
    }
}
