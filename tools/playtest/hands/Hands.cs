namespace Menagerie.Playtest;

/// <summary>One finger on the screen. It does nothing that a player's could not, and plays the frames that it takes.</summary>
internal sealed class Hands(WorldDriver game)
{
    private const int Finger = 0;

    /// <summary>In canvas units: past the rim of the stick.</summary>
    private const float FullPush = 160;

    /// <summary>Where a thumb tries the stick, as shares of the screen, until it finds a place that nothing covers.</summary>
    private static readonly Vector2[] ThumbSpots = [new(0.4f, 0.25f), new(0.4f, 0.6f), new(0.15f, 0.6f), new(0.8f, 0.65f)];

    /// <summary>Where a finger tries a button, as shares of its rectangle.</summary>
    private static readonly Vector2[] ButtonSpots = [new(0.5f), new(0.5f, 0.8f), new(0.5f, 0.2f), new(0.2f, 0.5f), new(0.8f, 0.5f)];

    private readonly List<Graphic> hits = [];
    private (World World, Vector2 Center)? grip;

    public WorldDriver Game => game;

    private World World => game.World;

    /// <summary>A screen point at which a touch would land on the control; null while it is hidden, covered or off the screen.</summary>
    public Vector2? Reach(Component control)
    {
        if (!control.IsRunning || control.Object.FindUpwards<UICanvas>() is not { } canvas)
            return null;

        var rect = control.Object.Rect();
        foreach (var share in ButtonSpots)
        {
            var spot = rect.ToWorld(new Vector3(rect.Rect.Min + rect.Rect.Size * share, 0));
            var camera = canvas.Space == CanvasSpace.Screen ? null : canvas.Camera.Live() ?? World.Graphics.MainCamera;
            var point = (camera?.WorldToScreen(spot) ?? spot).AsVector2();
            if (new Rect(Vector2.Zero, World.ScreenSize).Contains(point) && ListenerAt(point) == control)
                return point;
        }

        return null;
    }

    /// <summary>Lets go of the stick and taps a button or a toggle. False if no touch would reach it.</summary>
    public bool Tap(Component control)
    {
        LetGo();
        if (Reach(control) is not { } point)
            return false;

        game.Tap(point);
        return true;
    }

    /// <summary>Holds the stick until <see cref="LetGo"/>. False if a screen covers it.</summary>
    /// <param name="direction">On the ground plan; of length 1 for full speed.</param>
    public bool Push(Vector2 direction)
    {
        if (grip?.World != World && !TakeStick())
            return false;

        var reach = FullPush * UICanvas.ScaleFor(World.ScreenSize);
        World.Input.Move(Finger, grip.GetValueOrDefault().Center + direction * reach);
        return true;
    }

    public void LetGo()
    {
        if (grip is null)
            return;

        grip = null;
        World.Input.Lift(Finger);
        game.Tick();
    }

    private bool TakeStick()
    {
        foreach (var share in ThumbSpots)
        {
            var point = share * World.ScreenSize;
            if (ListenerAt(point) is not Joystick)
                continue;

            grip = (World, point);
            World.Input.Press(Finger, point);
            game.Tick();
            return true;
        }

        return false;
    }

    private IPointerListener? ListenerAt(Vector2 point)
    {
        World.UI.HitTest(point, hits);
        return hits.Count > 0 ? hits[0].Object.FindUpwards<IPointerListener>() : null;
    }
}
