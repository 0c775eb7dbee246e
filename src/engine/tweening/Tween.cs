namespace Menagerie.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, in scaled game time and with <see cref="Ease.OutQuad"/> unless told
/// otherwise, reads its starting value when its delay is over, and ends silently when its owner is destroyed.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of passes for <see cref="Repeat"/>.</summary>
    public const int Forever = int.MaxValue;

    private float elapsed;
    private bool hasClaimed;
    private bool hasBegun;
    private bool isYoyo;
    private int passes = 1;
    private Action? onComplete;

    protected Tween(SceneObject? owner, float duration, TweenedValue? value = null)
    {
        (Owner, Duration, Value) = (owner, duration, value);
        World.Current.Tweens.Add(this);
    }

    /// <summary>Null for a tween that belongs to nothing and always runs to its end.</summary>
    public SceneObject? Owner { get; private set; }

    public bool IsPlaying => !HasEnded && Owner is not { IsDestroyed: true };

    internal bool HasEnded { get; private set; }

    internal TweenedValue? Value { get; }

    internal float Delay { get; private set; }

    internal float TotalDuration => Delay + Duration * passes;

    internal bool IsInSequence { get; set; }

    /// <summary>A later tween has taken the value over. This one keeps time and completes, but writes nothing.</summary>
    internal bool IsOverruled { get; set; }

    protected float Duration { get; set; }

    protected Ease Ease { get; set; } = Ease.OutQuad;

    /// <summary>Calls <paramref name="step"/> each frame with the eased share of the way, 0 to 1.</summary>
    public static Tween Progress(SceneObject? owner, float seconds, Action<float> step) => new ProgressTween(owner, seconds, step);

    /// <summary>Moves a number from where it is to <paramref name="end"/>.</summary>
    public static Tween To(SceneObject? owner, Func<float> read, Action<float> write, float end, float seconds, TweenedValue? value = null) =>
        new ValueTween<float>(owner, seconds, value, read, (start, t) => write(t == 1 ? end : float.Lerp(start, end, t)));

    /// <summary>Moves any value: <paramref name="write"/> gets what was read at the beginning and the eased share of the way.</summary>
    public static Tween From<T>(SceneObject? owner, Func<T> read, Action<T, float> write, float seconds, TweenedValue? value = null)
        where T : struct => new ValueTween<T>(owner, seconds, value, read, write);

    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Adds to the time before the tween begins.</summary>
    public Tween After(float seconds)
    {
        Delay += seconds;
        return this;
    }

    /// <summary>Plays <paramref name="times"/> passes in all; as a yoyo, every second one backwards.</summary>
    public Tween Repeat(int times, bool yoyo = false)
    {
        (passes, isYoyo) = (times, yoyo);
        return this;
    }

    public Tween OwnedBy(SceneObject owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Adds a call for when the tween has run to its end. A killed tween makes none.</summary>
    public Tween Then(Action? action)
    {
        onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is. Harmless if it has ended.</summary>
    public virtual void Kill()
    {
        HasEnded = true;
        if (hasClaimed)
            World.Current.Tweens.Release(this);
    }

    /// <summary>Takes the value over from any tween that has it. Only the first call counts.</summary>
    internal void ClaimValue()
    {
        if (hasClaimed)
            return;

        hasClaimed = true;
        World.Current.Tweens.Claim(this);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Moves forward to a time counted from the making of the tween.</summary>
    internal void Seek(float time)
    {
        elapsed = time;
        if (!IsPlaying || time < Delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            ClaimValue();
            Begin();
        }

        var isOver = time >= TotalDuration;
        if (!IsOverruled)
            Apply(Ease.At(ShareOfPass(time - Delay, isOver)));

        if (isOver && IsPlaying)
        {
            Kill();
            World.Current.Log.Guard(onComplete);
        }
    }

    protected virtual void Begin() { }

    protected abstract void Apply(float progress);

    private float ShareOfPass(float time, bool isOver)
    {
        var pass = isOver ? passes - 1 : (int)(time / Duration);
        var share = isOver ? 1 : time / Duration - pass;
        return isYoyo && pass % 2 == 1 ? 1 - share : share;
    }

    private sealed class ProgressTween(SceneObject? owner, float seconds, Action<float> step) : Tween(owner, seconds)
    {
        protected override void Apply(float progress) => step(progress);
    }

    private sealed class ValueTween<T>(SceneObject? owner, float seconds, TweenedValue? value, Func<T> read, Action<T, float> write)
        : Tween(owner, seconds, value) where T : struct
    {
        private T start;

        protected override void Begin() => start = read();

        protected override void Apply(float progress) => write(start, progress);
    }
}
