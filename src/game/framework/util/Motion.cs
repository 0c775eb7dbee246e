namespace Menagerie.Game;

/// <summary>The few movements that the whole game shares.</summary>
internal static class Motion
{
    public const float PopTime = 0.5f;
    public const float JumpPower = 2;
    public const float JumpTime = 0.5f;

    private const int PunchVibrato = 4;
    private const float PunchElasticity = 1;
    private const float TextPunch = 0.3f;
    private const float TextPunchTime = 0.1f;

    /// <summary>Grows from nothing, overshooting.</summary>
    public static Tween PopIn(this Transform self, float seconds = PopTime, float scale = 1)
    {
        self.LocalScale = Vector3.Zero;
        return self.TweenScale(scale, seconds).WithEase(Ease.OutBack);
    }

    /// <summary>Swells a little, then shrinks to nothing.</summary>
    public static Tween PopOut(this Transform self, float seconds = PopTime) => self.TweenScale(0, seconds).WithEase(Ease.InBack);

    /// <summary>The hop of a bill or an item to its new place.</summary>
    public static Tween Hop(this Transform self, Vector3 end) => self.Jump(end, JumpPower, JumpTime).WithEase(Ease.Linear);

    public static Tween Punch(this Transform self, float amount, float seconds) =>
        self.PunchScale(amount, seconds, PunchVibrato, PunchElasticity);

    /// <summary>The flick of a label whose text has just changed.</summary>
    public static Tween PunchText(this Transform self)
    {
        self.LocalScale = Vector3.One;
        return self.Punch(TextPunch, TextPunchTime);
    }
}
