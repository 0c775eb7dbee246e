namespace Menagerie.Playtest;

// What the monkey does. Fingers apart from the stick's have numbers of their own, so that no act lifts another's finger.
internal sealed partial class Monkey
{
    private const int TapFinger = 5;
    private const int LeftPinchFinger = 6;
    private const int RightPinchFinger = 7;

    private const float LongestWalkSeconds = 20;
    private const float LongestLingerSeconds = 4;
    private const float LongestIdleSeconds = 10;
    private const float LongestStallSeconds = 8;
    private const float LongestAwaySeconds = 30;
    private const float LongestOfflineHours = 30;
    private const float LargestClockChangeHours = 72;
    private const int LongestGestureFrames = 40;
    private const float FieldWander = 15;
    private const float ErasingChance = 0.1f;

    /// <summary>Each glance on a walk.</summary>
    private const float MeddlingChance = 0.02f;

    /// <summary>Window shapes a player might drag the window to, the odd ones included.</summary>
    private static readonly Vector2[] ScreenSizes = [new(540, 960), new(960, 540), new(320, 1000), new(1600, 900), new(200, 150)];

    private static readonly char[] DebugKeys = ['M', '1', '2', 'E'];

    private static readonly (int Weight, string Name, Action<Monkey> Act)[] Repertoire =
    [
        (25, "Walk", static monkey => monkey.Walk()),
        (20, "PressButton", static monkey => monkey.PressButton()),
        (10, "TapAnywhere", static monkey => monkey.TapAnywhere()),
        (4, "DoubleTap", static monkey => monkey.DoubleTap()),
        (6, "Drag", static monkey => monkey.Drag()),
        (4, "Pinch", static monkey => monkey.Pinch()),
        (5, "Idle", static monkey => monkey.Idle()),
        (3, "PressDebugKey", static monkey => monkey.PressDebugKey()),
        (2, "Resize", static monkey => monkey.Resize()),
        (2, "LoseFocus", static monkey => monkey.LoseFocus()),
        (2, "Stall", static monkey => monkey.Stall()),
        (2, "ChangeClock", static monkey => monkey.ChangeClock()),
        (1, "Restart", static monkey => monkey.Restart("restarts", checksHoldings: true)),
        (1, "Kill", static monkey => monkey.Kill()),
    ];

    private static readonly int TotalWeight = Repertoire.Sum(entry => entry.Weight);

    private void Act()
    {
        var roll = dice.Integer(0, TotalWeight);
        foreach (var (weight, name, act) in Repertoire)
        {
            if ((roll -= weight) < 0)
            {
                trace?.WriteLine($"{Where()}: {name}");
                act(this);
                return;
            }
        }
    }

    /// <summary>Heads for a pad, a pile or a trigger, or in the field anywhere near, and stays there a moment.</summary>
    private void Walk()
    {
        if (Steered() is not { } steered)
        {
            Idle();
            return;
        }

        var goal = PickGoal(steered);
        var giveUpAt = tally.GameSeconds + dice.Between(1, LongestWalkSeconds);
        walker.WalkTo(steered, () => goal, isDistracted: () =>
        {
            // A second finger lands now and then while the thumb is on the stick.
            if (dice.Value() < MeddlingChance)
                Meddle();
            return tally.GameSeconds > giveUpAt;
        });
        game.Run(dice.Between(0, LongestLingerSeconds));
        tally.Count("walks");
    }

    /// <summary>A tap as short as a click, anywhere, or on a button that a finger could reach.</summary>
    private void Meddle()
    {
        var buttons = dice.Value() < 0.5f ? [] : World.Objects.All<Button>().Where(button => !Erases(button)).ToList();
        var point = buttons.Count > 0 && hands.Reach(dice.Pick(buttons)) is { } reached ? reached : AnyPoint();
        World.Input.Press(TapFinger, point);
        World.Input.Lift(TapFinger);
        tally.Count("meddles");
    }

    private Vector3 PickGoal(Component steered)
    {
        List<Vector3> goals = ZooManager.Instance is null
            ? [.. World.Objects.All<FieldPortal>().Select(Place), .. World.Objects.All<FieldEnemy>().Select(Place)]
            : [.. World.Objects.All<MoneyUnlocker>().Select(Place), .. World.Objects.All<ObjectStacker>().Select(Place),
                .. World.Objects.All<ZooUITrigger>().Select(Place)];
        return goals.Count > 0 && dice.Value() < 0.8f
            ? dice.Pick(goals)
            : steered.Transform.Position + dice.InSquare(FieldWander);

        static Vector3 Place(Component component) => component.Transform.Position;
    }

    /// <summary>What the stick moves now: the keeper in the zoo, the rider in the field.</summary>
    private static Component? Steered() =>
        ZooManager.Instance?.player ?? (Component?)FieldManager.Instance?.GetRidingAnimal();

    /// <summary>Taps one of the buttons that a finger could reach. It seldom erases the save, or a late game would not last.</summary>
    private void PressButton()
    {
        var reachable = World.Objects.All<Button>()
            .Where(button => hands.Reach(button) is not null && (!Erases(button) || dice.Value() < ErasingChance)).ToList();
        if (reachable.Count == 0 || !hands.Tap(dice.Pick(reachable)))
        {
            TapAnywhere();
            return;
        }

        game.Run(dice.Between(0, 2));
        tally.Count("buttons");
    }

    private static bool Erases(Button button) => button.Object.FindUpwards<UIReset>() is not null && button.Object.Name == "Reset";

    private void TapAnywhere()
    {
        var (point, held) = (AnyPoint(), dice.Integer(0, 3));
        World.Input.Press(TapFinger, point);
        game.Run(held * WorldDriver.FrameSeconds);
        World.Input.Lift(TapFinger);
        game.Run(dice.Between(0.05f, 1));
        tally.Count("taps");
    }

    private void DoubleTap()
    {
        var point = AnyPoint();
        for (var tap = 0; tap < 2; tap++)
        {
            World.Input.Press(TapFinger, point);
            game.Tick();
            World.Input.Lift(TapFinger);
            game.Tick();
        }

        game.Run(dice.Between(0.05f, 1));
        tally.Count("double_taps");
    }

    private void Drag()
    {
        var (from, to, frames) = (AnyPoint(), AnyPoint(), dice.Integer(2, LongestGestureFrames));
        World.Input.Press(TapFinger, from);
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Tick();
            World.Input.Move(TapFinger, Vector2.Lerp(from, to, (float)frame / frames));
        }

        World.Input.Lift(TapFinger);
        game.Run(dice.Between(0.05f, 1));
        tally.Count("drags");
    }

    private void Pinch()
    {
        var center = AnyPoint();
        var (startGap, endGap, frames) = (dice.Between(10, 600), dice.Between(10, 600), dice.Integer(2, LongestGestureFrames));
        World.Input.Press(LeftPinchFinger, center - new Vector2(startGap / 2, 0));
        World.Input.Press(RightPinchFinger, center + new Vector2(startGap / 2, 0));
        for (var frame = 1; frame <= frames; frame++)
        {
            game.Tick();
            var gap = float.Lerp(startGap, endGap, (float)frame / frames);
            World.Input.Move(LeftPinchFinger, center - new Vector2(gap / 2, 0));
            World.Input.Move(RightPinchFinger, center + new Vector2(gap / 2, 0));
        }

        World.Input.Lift(LeftPinchFinger);
        World.Input.Lift(RightPinchFinger);
        game.Run(dice.Between(0.05f, 1));
        tally.Count("pinches");
    }

    private void Idle() => game.Run(dice.Between(0.1f, LongestIdleSeconds));

    private void PressDebugKey()
    {
        World.Input.PressKey(dice.Pick(DebugKeys));
        game.Run(dice.Between(0.05f, 1));
        tally.Count("debug_keys");
    }

    private void Resize()
    {
        hands.LetGo();
        World.ScreenSize = dice.Pick(ScreenSizes);
        game.Run(dice.Between(0.05f, 2));
        tally.Count("resizes");
    }

    /// <summary>Switches to another window, as the host reports it: every finger lifts, and the game goes on behind.</summary>
    private void LoseFocus()
    {
        hands.LetGo();
        World.Input.LiftAll();
        World.HasFocus = false;
        game.Run(dice.Between(0.1f, LongestAwaySeconds));
        World.HasFocus = true;
        game.Tick();
        tally.Count("focus_losses");
    }

    /// <summary>A frame that comes long after the last, as after a hitch of the machine.</summary>
    private void Stall()
    {
        game.Tick(dice.Between(0.1f, LongestStallSeconds));
        tally.Count("stalls");
    }

    /// <summary>The player sets the device's clock, forwards or back.</summary>
    private void ChangeClock()
    {
        var change = TimeSpan.FromHours(dice.Between(-LargestClockChangeHours, LargestClockChangeHours));
        game.Calendar.AdjustTime(game.Calendar.GetUtcNow() + change);
        game.Run(dice.Between(0.05f, 2));
        tally.Count("clock_changes");
    }

    /// <summary>Quits in good order, perhaps stays away a while, and comes back to all that he had.</summary>
    private void Restart(string counted, bool checksHoldings)
    {
        hands.LetGo();
        World.Shutdown();
        var (held, quest) = (Holdings(), QuestReached());
        var away = TimeSpan.FromHours(dice.Value() < 0.5f ? 0 : dice.Between(0, LongestOfflineHours));
        game.KillAndRestart(() => game.Calendar.Advance(away));
        game.Tick();

        // A pad paid off but left shut opens at the next start, which completes its quest, and that pays its reward.
        if (checksHoldings && QuestReached() < quest)
            throw Fault($"The player quit at zoo quest {quest} and came back to quest {QuestReached()}.");
        var rewards = RewardsBetween(quest, QuestReached());
        if (checksHoldings && Holdings(rewards) != held)
            throw Fault($"The player quit with {held} and came back to {Holdings()}, with {rewards} of quest rewards.");
        tally.Count(counted);
    }

    /// <summary>What the player has earned: money, goods and the zoo's stars.</summary>
    /// <param name="rewards">Money that came since, and is not counted.</param>
    private static string Holdings(int rewards = 0)
    {
        var save = SaveManager.Instance;
        var goods = save.PlayController.GetItems().OrderBy(item => item.Guid).Select(item => $"{item.Count} of {item.Guid}");
        return $"{save.PlayController.GetMoney() - rewards} money, goods [{string.Join(", ", goods)}], " +
            $"star level {save.ZooController.GetStarLevel()} with {save.ZooController.GetStarExp()}";
    }

    /// <summary>The money paid for completing the zoo's quests from one place in the chain to a later one.</summary>
    private static int RewardsBetween(int from, int to) => ZooQuestChain.Steps.Take(to).Skip(from)
        .Select(step => ResourceManager.Instance.GetQuest(step.Guid))
        .Sum(quest => quest is { HasReward: true, Condition: not QuestScriptable.ConditionType.MONEY } ? quest.RewardMoney : 0);

    /// <summary>How far along the zoo's quests the player is; a finished chain is past the last.</summary>
    private static int QuestReached()
    {
        var current = SaveManager.Instance.PlayController.GetCurrentQuest(QuestCategoryType.ZOO);
        var steps = ZooQuestChain.Steps.Select(step => step.Guid).ToList();
        return steps.IndexOf(current ?? "") is >= 0 and var index ? index : steps.Count;
    }

    /// <summary>
    /// Stops the game dead. The disk is first let catch up with what was sent to it, so that what is read back does not
    /// depend on how fast this machine writes.
    /// </summary>
    private void Kill()
    {
        hands.LetGo();
        World.Services.Get<ISaveStore>().Flush();
        game.KillAndRestart();
        game.Tick();
        tally.Count("kills");
    }

    private Vector2 AnyPoint() => new Vector2(dice.Value(), dice.Value()) * World.ScreenSize;
}
