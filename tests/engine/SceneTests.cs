/*
 * Checks the life of scene objects from their hooks through start-up and scene loading, along with
 * clock limits, transforms and touch input. Several tests attach a Probe, which writes the name of
 * each hook it receives to the shared calls list, and then compare that list with the expected
 * order. Work is done by ticking the stage, so an assertion placed between ticks shows what has
 * been put off until the next one.
 */
namespace Menagerie.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Hooks_run_in_the_order_of_a_components_life()
    {
        var tree = new SceneObject("Tree") { IsActive = false };
        var probe = tree.AddChild("Child").Add(new Probe(calls));
        // The template hands back this same tree, so tree and probe still refer to the spawned
        // objects. While the tree is inactive, only the author hook runs.
        new Template(() => tree).Spawn();
        stage.Tick();
        Assert.Equal(["author"], calls);

        tree.IsActive = true;
        stage.Tick(Clock.PhysicsStep);
        tree.Destroy();
        // Destroy takes effect during the next tick: the probe gets one more update and late
        // update there, and only then disable and destroy. That tick has zero length, so it adds
        // no physics step.
        Assert.False(probe.IsDestroyed);
        stage.Tick(0);

        Assert.Equal(["author", "create", "enable", "start", "physics", "update", "late", "update", "late", "disable", "destroy"], calls);
        Assert.Null(probe.Live());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_others_still_run()
    {
        // This probe has a list of its own, so an "update" in calls can only come from the other
        // one.
        stage.Add(new Probe([], failsIn: "update"));
        stage.Add(new Probe(calls));

        stage.FailsOnError = false;
        stage.Tick();
        Assert.Contains("update", calls);
        Assert.Single(stage.TakeErrors());
    }

    [Fact]
    public void A_stall_is_not_a_leap_and_stopped_time_takes_no_physics_steps()
    {
        stage.Add(new Probe(calls));
        stage.Tick(5);
        stage.World.Clock.Scale = 0;
        stage.Run(1);

        // The five-second tick counts as just one longest frame, which holds five physics steps.
        // The second that follows at scale 0 adds neither time nor steps.
        Assert.Equal(Clock.LongestFrame, stage.World.Clock.Time, 0.001);
        Assert.Equal(5, calls.Count(call => call == "physics"));
    }

    [Fact]
    public void Start_up_phases_surround_the_first_scene_and_a_held_scene_waits()
    {
        var world = stage.World;
        world.Scenes.Add("First", () => new SceneObject("First").Add(new Probe(calls)).Object);
        world.Scenes.Add("Second", () => new SceneObject("Second"));
        // Registered in reverse, so the expected order cannot come from the order of registration.
        foreach (var phase in Enum.GetValues<StartupPhase>().Reverse())
            world.At(phase, () => calls.Add($"{phase}"));
        world.Start();
        // There is no "start" here because that hook waits for a tick.
        Assert.Equal(["Reset", "CodeLoaded", "BeforeFirstScene", "author", "create", "enable", "AfterFirstScene"], calls);

        var (kept, lost) = (world.Objects.Create("Kept"), world.Objects.Create("Lost"));
        kept.KeepAcrossScenes();
        // Scenes are numbered from 0 in the order added, so 1 is "Second".
        var load = Assert.IsType<SceneLoad>(world.Scenes.Load(1));
        load.AllowActivation = false;
        stage.Run(1);
        Assert.Equal("First", world.Scenes.Current);

        load.AllowActivation = true;
        stage.Tick();
        Assert.Equal(("Second", false, true), (world.Scenes.Current, kept.IsDestroyed, lost.IsDestroyed));
    }

    [Fact]
    public void Space_is_left_handed_and_a_new_parent_can_leave_the_world_pose_alone()
    {
        var parent = stage.World.Objects.Create("Parent");
        var child = parent.AddChild("Child", Vector3.UnitZ);
        Assert.Equal(Vector3.UnitZ, child.Transform.Position);

        (parent.Transform.LocalRotation, parent.Transform.LocalScale) = (Rotations.Yaw(90), new Vector3(2));
        // The child's local (0, 0, 1) is doubled to (0, 0, 2), and a yaw of 90° turns +z to +x.
        Near.Equal(new Vector3(2, 0, 0), child.Transform.Position);
        // Pitch applies before yaw: up tips to +z and then swings to +x. The other order would end
        // at +z.
        Near.Equal(Vector3.UnitX, Rotations.Euler(90, 90, 0).Rotate(Vector3.UnitY));

        child.MoveUnder(stage.World.Objects.Create("Other").AddChild("Turned", new Vector3(1, 2, 3), yaw: 40));
        Near.Equal(new Vector3(2, 0, 0), child.Transform.Position);
        Near.Equal(Vector3.UnitX, child.Transform.Forward);
        Near.Equal(new Vector3(2), child.Transform.Scale);
    }

    [Fact]
    public void Two_taps_within_one_frame_are_both_seen()
    {
        var input = stage.World.Input;
        foreach (var x in new[] { 10, 20 })
        {
            input.Press(0, new Vector2(x, 0));
            input.Lift(0);
        }

        // All four events arrive before the first tick; five frames give each its own frame and
        // one spare to show any repeat.
        for (var frame = 0; frame < 5; frame++)
        {
            stage.Tick();
            calls.AddRange(input.Touches.Select(touch => $"{touch.Phase} {touch.Position.X}"));
        }

        Assert.Equal(["Began 10", "Ended 10", "Began 20", "Ended 20"], calls);
    }

    private sealed class Probe(List<string> calls, string? failsIn = null) : Component
    {
        protected internal override void OnAuthor() => Note("author");

        protected internal override void OnCreate() => Note("create");

        protected internal override void OnEnable() => Note("enable");

        protected internal override void OnStart() => Note("start");

        protected internal override void OnPhysicsStep() => Note("physics");

        protected internal override void OnUpdate() => Note("update");

        protected internal override void OnLateUpdate() => Note("late");

        protected internal override void OnDisable() => Note("disable");

        protected internal override void OnDestroy() => Note("destroy");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing hook leaves no entry in
        /// the list.
        /// </summary>
        private void Note(string hook) => calls.Add(hook == failsIn ? throw new InvalidOperationException(hook) : hook);
    }
}
