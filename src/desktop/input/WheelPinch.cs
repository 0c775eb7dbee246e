namespace Menagerie.Desktop;

/// <summary>Plays the mouse wheel as two fingers that spread or close, over a few frames so that the zoom glides.</summary>
internal sealed class WheelPinch(World world)
{
    private const int LeftFinger = -1;
    private const int RightFinger = -2;

    // Gaps are in widths of the screen. The fingers begin far apart, since they must not cross while they close.
    private const float FirstGap = 3;
    private const float GapPerNotch = 0.1f;
    private const float ShareEachFrame = 0.3f;
    private const float Negligible = 0.002f;

    private float pending;
    private float? gap;

    /// <param name="notches">Above zero away from the player, which spreads the fingers.</param>
    public void Turn(float notches) => pending += notches * GapPerNotch;

    /// <summary>Called before every frame.</summary>
    public void Update()
    {
        if (pending == 0)
        {
            Lift();
        }
        else if (gap is not { } last)
        {
            gap = FirstGap;
            world.Input.Press(LeftFinger, At(-FirstGap / 2));
            world.Input.Press(RightFinger, At(FirstGap / 2));
        }
        else
        {
            var step = MathF.Abs(pending) < Negligible ? pending : pending * ShareEachFrame;
            var next = MathF.Max(0, last + step);
            (pending, gap) = (pending - step, next);
            world.Input.Move(LeftFinger, At(-next / 2));
            world.Input.Move(RightFinger, At(next / 2));
        }
    }

    public void Lift()
    {
        if (gap is not null)
        {
            world.Input.Lift(LeftFinger);
            world.Input.Lift(RightFinger);
        }

        (pending, gap) = (0, null);
    }

    private Vector2 At(float fromMiddle) => new Vector2(0.5f + fromMiddle, 0.5f) * world.ScreenSize;
}
