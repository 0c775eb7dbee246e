namespace Menagerie.Engine;

/// <summary>
/// The touch screen and the hardware keys. The host reports what happens between frames; the game reads the result, which
/// stands still for a frame. A finger is always seen to begin in one frame and to end in a later one, however short the tap.
/// </summary>
public sealed class InputState
{
    private readonly List<Touch> reports = [];
    private readonly List<Touch> touches = [];
    private readonly HashSet<int> postponedFingers = [];
    private List<char> reportedKeys = [];
    private List<char> pressedKeys = [];

    /// <summary>The fingers of this frame, including those that end in it: made-up ones first, then oldest first.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Where the oldest finger is, or where the last one was.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>Whether the key that bears this digit or capital letter went down for this frame.</summary>
    public bool WasKeyPressed(char key) => pressedKeys.Contains(key);

    public Touch? TouchOf(int finger) => IndexOf(finger) is >= 0 and var index ? touches[index] : null;

    public void Press(int finger, Vector2 position) => reports.Add(new Touch(finger, TouchPhase.Began, position, default));

    public void Move(int finger, Vector2 position) => reports.Add(new Touch(finger, TouchPhase.Held, position, default));

    /// <summary>Lifts a finger where it is; one that is not down is ignored.</summary>
    public void Lift(int finger) => reports.Add(new Touch(finger, TouchPhase.Ended, default, default));

    public void LiftAll()
    {
        foreach (var finger in touches.Concat(reports).Select(touch => touch.Finger).Distinct().ToArray())
            Lift(finger);
    }

    public void PressKey(char key) => reportedKeys.Add(char.ToUpperInvariant(key));

    internal void BeginFrame()
    {
        (pressedKeys, reportedKeys) = (reportedKeys, pressedKeys);
        reportedKeys.Clear();

        touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held, Movement = Vector2.Zero };

        ApplyReports();
        if (touches.FindIndex(static touch => touch.IsPointer) is >= 0 and var oldest)
            PointerPosition = touches[oldest].Position;
    }

    private void ApplyReports()
    {
        postponedFingers.Clear();
        var kept = 0;
        for (var i = 0; i < reports.Count; i++)
        {
            var report = reports[i];
            if (postponedFingers.Contains(report.Finger) || !TryApply(report))
            {
                postponedFingers.Add(report.Finger);
                reports[kept++] = report;
            }
        }

        reports.RemoveRange(kept, reports.Count - kept);
    }

    /// <summary>False if the finger has begun or ended in this frame, so that the report must wait for the next.</summary>
    private bool TryApply(Touch report)
    {
        var index = IndexOf(report.Finger);
        if (index < 0)
        {
            if (report.Phase == TouchPhase.Began)
                touches.Insert(report.IsPointer ? touches.Count : 0, report);
            return true;
        }

        var touch = touches[index];
        if (touch.Phase != TouchPhase.Held)
            return false;

        touches[index] = report.Phase == TouchPhase.Ended
            ? touch with { Phase = TouchPhase.Ended }
            : touch with { Position = report.Position, Movement = touch.Movement + report.Position - touch.Position };
        return true;
    }

    private int IndexOf(int finger)
    {
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
