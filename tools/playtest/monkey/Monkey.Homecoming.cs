namespace Menagerie.Playtest;

// After the mischief: a player must always be able to find the way back to the zoo and walk in it.
internal sealed partial class Monkey
{
    private const float HomecomingSeconds = 180;
    private const float LookSeconds = 1;
    private const float WalkTestSeconds = 1;
    private const float ShortestWalk = 1;

    private static readonly Vector2[] Headings = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>Closes what is open and goes back to the zoo, with taps alone, and walks there.</summary>
    private void ComeHome()
    {
        hands.LetGo();
        World.ScreenSize = World.Host.ScreenSize;
        World.HasFocus = true;
        var giveUpAt = tally.GameSeconds + HomecomingSeconds;
        while (tally.GameSeconds < giveUpAt)
        {
            if (World.QuitRequested)
                Restart("resets", checksHoldings: false);
            else if (IsFreeInTheZoo() && CanWalk())
                return;
            else if (WayHome() is { } button)
                hands.Tap(button);

            game.Run(LookSeconds);
        }

        var reachable = World.Objects.All<Button>().Where(button => hands.Reach(button) is not null).Select(button => button.Object);
        throw Fault($"After {HomecomingSeconds} s the player could not get back to the zoo and walk. " +
            $"Screen: {UIManager.Current.GetCurrentUI()?.Object.ToString() ?? "none"}; steered: {Steered()?.Transform.Position}; " +
            $"buttons in reach: {string.Join(", ", reachable)}.");
    }

    private bool IsFreeInTheZoo() => ZooManager.Instance is not null && UIManager.Current.GetCurrentUI() is null;

    private bool CanWalk()
    {
        var player = ZooManager.Current.player;
        foreach (var heading in Headings)
        {
            var from = player.Transform.Position;
            if (!hands.Push(heading))
                return false;
            game.Run(WalkTestSeconds);
            hands.LetGo();
            if (Vector3.Distance(from, player.Transform.Position) >= ShortestWalk)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The button that a player would try next on the way home. In the zoo, one that closes; elsewhere any on the open
    /// screen, since the way back may lead through one; and failing those, any at all.
    /// </summary>
    private Button? WayHome()
    {
        var reachable = World.Objects.All<Button>().Where(button => hands.Reach(button) is not null).ToList();
        var closers = reachable.Where(button => button.Object.Name == "Close").ToList();
        var screen = UIManager.Current.GetCurrentUI()?.Object;
        var onScreen = reachable.Where(button => screen is not null && IsWithin(button.Object, screen)).ToList();
        List<Button> choice = ZooManager.Instance is not null && closers.Count > 0 ? closers
            : onScreen.Count > 0 ? onScreen
            : reachable;
        return choice.Count > 0 ? dice.Pick(choice) : null;
    }

    private static bool IsWithin(SceneObject obj, SceneObject ancestor)
    {
        for (var step = obj; step is not null; step = step.Parent)
        {
            if (step == ancestor)
                return true;
        }

        return false;
    }
}
