namespace Menagerie.Desktop;

/// <summary>
/// The one finger that the mouse and the arrow keys share, so that using both is never taken for a pinch. The left button puts
/// it down wherever the mouse is. Otherwise the arrow keys put it on the stick, for as long as nothing covers that.
/// </summary>
internal sealed class PointerFinger(World world)
{
    private const int Finger = 0;

    /// <summary>In canvas units: a little past the stick's rim.</summary>
    private const float Reach = 170;

    /// <summary>
    /// Where the keys may put it down, as shares of the screen and best first. A sheet may cover the lower half, and a button in
    /// the world may be passing any one of them.
    /// </summary>
    private static readonly Vector2[] Spots = [new(0.5f, 0.22f), new(0.5f, 0.7f), new(0.3f, 0.56f), new(0.7f, 0.56f)];

    private readonly List<Graphic> hits = [];
    private bool isMouseDown;
    private Vector2? stickCenter;

    public void MouseDown(Vector2 position)
    {
        Lift();
        isMouseDown = true;
        world.Input.Press(Finger, position);
    }

    public void MouseMoved(Vector2 position)
    {
        if (isMouseDown)
            world.Input.Move(Finger, position);
    }

    public void MouseUp()
    {
        if (isMouseDown)
            Lift();
    }

    /// <summary>Called before every frame with where the arrow keys point; zero if nowhere.</summary>
    public void Steer(Vector2 direction)
    {
        if (isMouseDown)
            return;

        if (direction == Vector2.Zero || FreeSpot() is not { } spot)
            Lift();
        else if (stickCenter is { } center)
            world.Input.Move(Finger, center + direction.Direction() * Reach * UICanvas.ScaleFor(world.ScreenSize));
        else if (!IsStillDown())
            world.Input.Press(Finger, (stickCenter = spot).Value);
    }

    public void Lift()
    {
        if (isMouseDown || stickCenter is not null)
            world.Input.Lift(Finger);
        (isMouseDown, stickCenter) = (false, null);
    }

    /// <summary>Whether a click is still being played out, which may yet open something over the stick.</summary>
    private bool IsStillDown() => world.Input.Touches.Any(static touch => touch.Finger == Finger);

    private Vector2? FreeSpot()
    {
        foreach (var spot in Spots)
        {
            world.UI.HitTest(spot * world.ScreenSize, hits);
            if (hits is [var topmost, ..] && topmost.Object.FindUpwards<IPointerListener>() is not (null or Button))
                return spot * world.ScreenSize;
        }

        return null;
    }
}
