/*
 * Runs tweens on one box in a Stage and compares the box, or a list of callbacks, at chosen
 * moments. Time passes only through stage.Run, so each check depends on the seconds run before it.
 * xUnit builds the class anew for each case, so every case starts with a fresh stage and box.
 */
namespace Menagerie.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Transform box;

    public TweenTests() => box = stage.World.Objects.Create("Box").Transform;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_jump_waits_out_its_delay_peaks_in_the_middle_and_lands_exactly()
    {
        var landings = 0;
        box.Jump(new Vector3(4, 0, 0), 2, 1).WithEase(Ease.Linear).After(0.5f).Then(() => landings++);

        // After 0.4 s the delay still holds. At 1.0 s the jump is 0.5 s into its one second: half
        // of 4 across and at its full height of 2. It ends at 1.5 s, within the last run.
        stage.Run(0.4f);
        Assert.Equal(Vector3.Zero, box.Position);
        stage.Run(0.6f);
        Assert.True(Vector3.Distance(new Vector3(2, 2, 0), box.Position) < 0.01f);
        stage.Run(1);
        Assert.Equal((new Vector3(4, 0, 0), 1), (box.Position, landings));
    }

    [Fact]
    public void Of_two_tweens_on_one_value_the_later_wins_and_the_earlier_still_completes()
    {
        var earlierCompleted = false;
        box.TweenScale(5, 2).Then(() => earlierCompleted = true);
        stage.Run(0.5f);
        box.TweenScale(0, 0.2f);

        // The earlier tween would go on towards 5 until 2 s, long after the later one ended at 0.7
        // s. A scale of zero shows that it stopped writing, although its completion is still
        // called.
        stage.Run(2);
        Assert.Equal(Vector3.Zero, box.LocalScale);
        Assert.True(earlierCompleted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tween_starts_from_the_value_just_set_and_not_from_one_more_step_of_the_tween_it_replaces(bool fromCallback)
    {
        // Restarts the punch either from a callback, in the middle of a step, or between two runs.
        // Were the replaced punch to write once more after the reset, the new one would take that
        // value as its start and not end at one.
        Tween.Progress(null, 0.1f, _ => { }).Then(fromCallback ? PunchAnew : null);
        PunchAnew();
        stage.Run(0.1f);
        if (!fromCallback)
            PunchAnew();

        stage.Run(1);
        Assert.Equal(Vector3.One, box.LocalScale);

        void PunchAnew()
        {
            box.LocalScale = Vector3.One;
            box.PunchScale(0.3f, 0.5f, 4, 1);
        }
    }

    [Fact]
    public void A_tween_ends_silently_with_its_owner_and_a_failing_callback_ends_only_itself()
    {
        var calls = new List<string>();
        box.TweenScale(2, 0.5f).Then(() => calls.Add("orphan"));
        Tween.Progress(null, 0.5f, _ => { }).Then(() => throw new InvalidOperationException("boom"));
        Tween.Progress(null, 0.5f, _ => { }).Then(() => calls.Add("bystander"));
        box.Object.Destroy();

        // The stage has to collect the error here instead of failing the test on it.
        stage.FailsOnError = false;
        stage.Run(1);
        Assert.Equal(["bystander"], calls);
        Assert.Equal("boom", Assert.Single(stage.TakeErrors()).Message);
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_and_each_starts_from_the_last()
    {
        var seen = new List<float>();
        new TweenSequence(box.Object)
            .Append(box.TweenScale(3, 0.2f))
            .Join(box.TweenPosition(Vector3.UnitX, 0.4f))
            .Call(() => seen.AddRange(box.LocalScale.X, box.Position.X))
            .Pause(1)
            .Append(box.TweenScale(0, 0.2f).WithEase(Ease.Linear))
            .Then(() => seen.Add(box.LocalScale.X));

        // The call comes at 0.4 s, when the longer of the joined tweens ends, and the pause lasts
        // until 1.4 s. At 1.5 s the last tween is halfway from 3 to 0. Had it kept the scale of 1
        // from when it was created, it would show 0.5.
        stage.Run(1.5f);
        Assert.Equal(1.5f, box.LocalScale.X, 0.05f);
        stage.Run(0.2f);
        Assert.Equal([3, 1, 0], seen);
    }

    [Theory]
    [InlineData("yoyo")]
    [InlineData("punch")]
    [InlineData("shake")]
    public void A_wobble_leaves_the_value_and_brings_it_back(string kind)
    {
        _ = kind switch
        {
            "yoyo" => box.TweenScale(2, 0.25f).Repeat(2, yoyo: true),
            "punch" => box.PunchScale(0.3f, 0.5f, 4, 1),
            _ => Wobbles.Shake(null, () => box.LocalScale, scale => box.LocalScale = scale, Vector3.One, 0.5f, 17, 90),
        };

        // Each kind lasts 0.5 s in all, the yoyo as two runs of 0.25 s, so 0.15 s falls within it
        // and 0.65 s after it.
        stage.Run(0.15f);
        Assert.NotEqual(Vector3.One, box.LocalScale);
        stage.Run(0.5f);
        Assert.Equal(Vector3.One, box.LocalScale);
    }
}
