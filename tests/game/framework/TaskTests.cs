/*
 * Checks the timed tasks that run callbacks for an owner component: delays, repeats, counts, walks
 * over a list and waits for a condition. Note writes the current frame number into a shared list,
 * so most tests compare frame numbers rather than times. The owner sits under a parent object,
 * which lets a test switch it off from above. A task ends when its work is done, when it is killed
 * or fails, or when its owner goes.
 */
namespace Menagerie.Tests;

public sealed class TaskTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<long> frames = [];
    private readonly Owner owner;

    public TaskTests() => owner = stage.Add(new Owner(), parent: stage.World.Objects.Create("Parent"));

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Ticks are 1.01 milliseconds long. A delay of 12.5 rounds to the even 12, reached in frame 12
    /// at 12.12, and 13.5 rounds to 14, reached in frame 14 at 14.14. A zero delay still waits for
    /// frame 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.0125f, 12)]
    [InlineData(0.0135f, 14)]
    public void A_delay_is_whole_milliseconds_and_at_least_a_frame(float seconds, int expectedFrame)
    {
        var task = TaskUtil.TaskDelay(owner, seconds, Note);
        for (var i = 0; i < 20; i++)
            stage.Tick(0.00101f);

        Assert.Equal([expectedFrame], frames);
        Assert.True(task.isKill);
    }

    [Fact]
    public void A_repeat_runs_at_once_drops_remainders_and_takes_a_new_interval_at_the_next_wait()
    {
        var task = TaskUtil.TaskWhile(owner, 0.04f, 0, Note, () => frames.Count < 4);
        stage.Run(4 * WorldDriver.FrameSeconds);
        // Set at frame 4, during the wait from 3 to 6, so it counts from frame 6 on. At 60 frames
        // a second 0.04 seconds is 2.4 frames, rounded up to 3, and 0.09 is 5.4, rounded up to 6,
        // which gives frame 12.
        task.SetIntervalTime(0.09f);
        stage.Run(1);

        Assert.Equal([0, 3, 6, 12], frames);
        Assert.True(task.isKill);
    }

    [Theory]
    [InlineData(0.15f, 0, 0, 9, 10)]
    [InlineData(45, 15, 900, 2700, 2701)]
    public void A_repeat_comes_on_whole_frames_after_its_start_delay(
        float interval, float startDelay, int firstFrame, int shortestGap, int longestGap)
    {
        TaskUtil.TaskWhile(owner, interval, startDelay, Note);
        // Three and a half intervals after the start delay leave room for the run at once and
        // three repeats, four in total.
        stage.Run(startDelay + interval * 3.5f);

        Assert.InRange(frames[0], firstFrame, firstFrame + 1);
        Assert.Equal(4, frames.Count);
        Assert.All(frames.Zip(frames.Skip(1)), run => Assert.InRange(run.Second - run.First, shortestGap, longestGap));
    }

    [Fact]
    public void Counts_and_walks_take_their_first_step_at_once_and_end_a_wait_after_their_last()
    {
        var steps = new List<string>();
        // Counts from 0 in steps of 2 while below 3, so it visits 0 and 2. The wait for a
        // condition that already holds still calls back on the next tick, not at once.
        var count = TaskUtil.TaskFor(owner, 0.01f, 0, 3, 2, i => steps.Add($"{i}"));
        TaskUtil.TaskCollection(owner, 0.01f, ["a", "b"], (item, i) => steps.Add($"{item}{i}"));
        TaskUtil.TaskWaitUntil(owner, () => steps.Add("until"), () => true);
        Assert.Equal(["0", "a0"], steps);

        stage.Tick();
        Assert.Equal(["0", "a0", "2", "b1", "until"], steps);
        Assert.False(count.isKill);
        stage.Tick();
        Assert.True(count.isKill);
    }

    [Theory]
    [InlineData("killed", false, false)]
    [InlineData("destroyed", true, false)]
    [InlineData("parent off and on", false, false)]
    [InlineData("parent off and on", true, true)]
    [InlineData("component off", false, true)]
    public void A_task_ends_with_its_owner(string fate, bool onlyDestroy, bool runs)
    {
        var task = TaskUtil.TaskDelay(owner, 0.1f, Note, onlyDestroy);
        if (fate == "killed")
            task.Kill();
        if (fate == "destroyed")
            owner.Object.Destroy();
        // For the other fates these lines set what already holds. The parent is reached with a
        // null check because a destroyed owner may have none.
        owner.IsEnabled = fate != "component off";
        owner.Object.Parent?.IsActive = fate != "parent off and on";
        owner.Object.Parent?.IsActive = true;

        stage.Run(1);
        Assert.Equal(runs ? 1 : 0, frames.Count);
    }

    [Fact]
    public void A_failure_or_a_negative_wait_is_logged_once_and_ends_the_task()
    {
        TaskUtil.TaskDelay(owner, -1, Note);
        TaskUtil.TaskWhile(owner, 0.1f, 0, () => throw new InvalidOperationException());
        // Both errors are there before a tick: the negative wait is refused at the call, and a
        // repeat without start delay runs its throwing action at once.
        Assert.Equal(2, stage.TakeErrors().Count);

        stage.Run(1);
        Assert.Empty(frames);
    }

    private void Note() => frames.Add(stage.World.Clock.Frame);

    private sealed class Owner : Component;
}
