/*
 * Keeps one press per finger from the touch that lands on a graphic until it ends. A press
 * remembers the nearest listener and the nearest scroll view above that graphic. Moving past the
 * threshold hands the finger to the scroll view and releases the listener, so a press ends as
 * either a drag or a click.
 */
namespace Menagerie.Engine;

/// <summary>Turns each finger into presses, clicks and drags on whatever it first landed on.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a finger may wander, in screen canvas units, and still be a click inside a scroll view.</summary>
    private const float DragThreshold = 20;

    private readonly Dictionary<int, Press> presses = [];
    private readonly List<Graphic> hits = [];

    public void Route(World world)
    {
        for (var i = 0; i < world.Input.Touches.Count; i++)
            world.Log.Guard((Router: this, Touch: world.Input.Touches[i]), static call => call.Router.Route(call.Touch));
    }

    private static bool IsRunning(object? listener) => listener is Component { IsRunning: true };

    private void Route(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began)
        {
            Begin(touch);
        }
        else if (presses.TryGetValue(touch.Finger, out var press))
        {
            Move(press, touch);
            if (touch.Phase == TouchPhase.Ended)
                End(press, touch);
        }
    }

    /// <summary>
    /// A touch that lands on nothing leaves no press, so the finger's later phases are ignored even
    /// if it slides onto a control.
    /// </summary>
    private void Begin(Touch touch)
    {
        if (!touch.IsPointer || TopmostAt(touch.Position) is not { } target)
            return;

        var press = new Press(touch.Position, target.FindUpwards<ScrollView>());
        press.Listener = target.FindUpwards<IPointerListener>();
        presses[touch.Finger] = press;
        if (IsRunning(press.Listener))
            press.Listener?.OnPointerDown(touch);
    }

    private static void Move(Press press, Touch touch)
    {
        if (press.Scroller is not { IsRunning: true } scroller)
            return;

        if (press.IsDrag)
        {
            scroller.Drag(touch.Movement);
        }
        else if (Vector2.Distance(touch.Position, press.Start) > DragThreshold * UICanvas.ScaleFor(World.Current.ScreenSize))
        {
            press.IsDrag = true;
            // Release clears the listener, so End finds none and cannot click after a drag.
            Release(press, touch);
            scroller.BeginDrag();
            // Passes on the whole distance since the press, so the content catches up with the
            // finger: if it is 24 pixels away by now, the content is dragged by 24.
            scroller.Drag(touch.Position - press.Start);
        }
    }

    private void End(Press press, Touch touch)
    {
        // Removed before any listener runs, so an exception from one cannot leave the press
        // behind.
        presses.Remove(touch.Finger);
        if (press.IsDrag)
            press.Scroller.Live()?.EndDrag();

        var listener = Release(press, touch);
        // Checked again after the release, since OnPointerUp may have stopped the listener. The
        // finger must still be over the same nearest listener.
        if (IsRunning(listener) && TopmostAt(touch.Position)?.FindUpwards<IPointerListener>() == listener)
            listener?.OnPointerClick(touch);
    }

    /// <summary>Lets go of the press's listener, if it still has one, and returns it.</summary>
    private static IPointerListener? Release(Press press, Touch touch)
    {
        var listener = press.Listener;
        press.Listener = null;
        // Asks only that it is not destroyed, so a listener disabled during the press still hears
        // the finger lift.
        if (listener is Component { IsDestroyed: false })
            listener.OnPointerUp(touch);
        return listener;
    }

    private SceneObject? TopmostAt(Vector2 point)
    {
        World.Current.UI.HitTest(point, hits);
        return hits.Count > 0 ? hits[0].Object : null;
    }

    private sealed record Press(Vector2 Start, ScrollView? Scroller)
    {
        public IPointerListener? Listener { get; set; }

        public bool IsDrag { get; set; }
    }
}
