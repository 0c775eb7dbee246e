namespace Menagerie.Engine;

/// <summary>Tweens, pauses and calls on one time line that plays once. Fill it in the frame in which it is made.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Tween> members = [];
    private float lastStepStart;

    public TweenSequence(SceneObject? owner) : base(owner, 0) => Ease = Ease.Linear;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStepStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays <paramref name="tween"/> together with the step appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        tween.IsInSequence = true;
        members.Add(tween.After(lastStepStart));
        Duration = MathF.Max(Duration, tween.TotalDuration);
        return this;
    }

    public TweenSequence Pause(float seconds)
    {
        lastStepStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence Call(Action action) => Append(Progress(Owner, 0, static _ => { }).Then(action));

    public override void Kill()
    {
        base.Kill();
        foreach (var member in members)
            member.Kill();
    }

    protected override void Apply(float progress)
    {
        foreach (var member in members)
            member.Seek(progress * Duration);
    }
}
