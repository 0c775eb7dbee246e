/*
 * Checks how long managers live and how the event bus picks its listeners. Tests register
 * listeners that write to one shared list, send an event, and compare the list, so both who was
 * called and in which order matter.
 */
using static Menagerie.Game.GameObserverType;

namespace Menagerie.Tests;

public sealed class ManagerAndBusTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Process_wide_managers_outlive_a_scene_and_scene_managers_do_not()
    {
        // This has to be asked before the first use of the bus, which the next line makes.
        Assert.False(GameObserver.InstanceExist);
        var bus = GameObserver.Instance;
        var local = stage.Add(new Local());
        local.Object.IsActive = false;
        Assert.Null(Local.Instance);
        // Instance follows the active state: it is null while the only Local is off and finds the
        // same one once it is back on.
        local.Object.IsActive = true;
        Assert.Same(local, Local.Instance);

        stage.World.Scenes.Add("Next", () => new SceneObject("Next"));
        stage.World.Scenes.Load("Next");
        stage.Tick();
        Assert.Same(bus, GameObserver.Instance);
        Assert.Null(Local.Instance);
    }

    [Fact]
    public void Registering_again_replaces_a_listener_in_its_place_and_each_class_and_table_has_its_own()
    {
        var (first, second) = (stage.Add(new Local()), stage.Add(new Local()));
        first.SetListener(Play.ON_CHANGE_QUEST, () => heard.Add("replaced"));
        second.SetListener(Play.ON_CHANGE_QUEST, () => heard.Add("second"));
        first.SetListener(Play.ON_CHANGE_QUEST, () => heard.Add("first"));
        first.Object.Add(new Other()).SetListener(Play.ON_CHANGE_QUEST, () => heard.Add("other class"));
        first.SetListener(Play.ON_CHANGE_QUEST, argument => heard.Add($"with {argument}"));
        first.SetListener(Zoo.ON_UPDATE_RIDING_COUNT, () => heard.Add("same number, other event"));

        GameObserver.Instance.Call(Play.ON_CHANGE_QUEST);
        GameObserver.Instance.Call(Play.ON_CHANGE_QUEST, 7);
        // The second registration takes over the first's place, ahead of "second". The other class
        // shares the first's object and is heard before "second" although it registered later. The
        // listener with an argument neither replaces the plain one nor answers a call without an
        // argument, and the Zoo event stays silent.
        Assert.Equal(["first", "other class", "second", "with 7"], heard);
    }

    [Fact]
    public void A_broadcast_skips_owners_that_are_off_gone_or_new_and_ends_at_a_failure()
    {
        var (off, gone, busy) = (stage.Add(new Local()), stage.Add(new Local()), stage.Add(new Local()));
        off.SetListener(Play.ON_CHANGE_MONEY, () => throw new InvalidOperationException());
        gone.SetListener(Play.ON_CHANGE_MONEY, () => heard.Add("gone"));
        // This listener adds another one during the broadcast, which must not be called in that
        // same round.
        busy.SetListener(Play.ON_CHANGE_MONEY, () =>
        {
            heard.Add("busy");
            stage.Add(new Local()).SetListener(Play.ON_CHANGE_MONEY, () => heard.Add("new"));
        });
        off.Object.IsActive = false;
        gone.Object.Destroy();
        stage.Tick();

        GameObserver.Instance.Call(Play.ON_CHANGE_MONEY);
        off.Object.IsActive = true;
        // The owner that was off now throws, and it comes before "busy". The list stays at one
        // entry, so nobody after the failure was called.
        Assert.Throws<InvalidOperationException>(() => GameObserver.Instance.Call(Play.ON_CHANGE_MONEY));
        Assert.Equal(["busy"], heard);
    }

    private sealed class Local : SingletonInstance<Local>;

    /// <summary>
    /// Serves as a manager found through Instance in one test and as a plain owner of listeners,
    /// several at a time, in the others.
    /// </summary>
    private sealed class Other : Component;
}
