namespace Menagerie.Playtest;

/// <summary>The keeper's or the rider's legs and patience: going somewhere and staying until something has happened.</summary>
internal sealed class Errands(Hands hands, Func<bool> isInterrupted)
{
    private readonly Walker walker = new(hands);

    public Hands Hands => hands;

    public WorldDriver Game => hands.Game;

    /// <summary>A restart is due, or the scene is changing: what was in hand is gone.</summary>
    public bool IsInterrupted => isInterrupted() || Game.World.Scenes.IsLoading;

    /// <summary>Goes to a spot, lets go of the stick and waits there until <paramref name="isDone"/> holds or patience runs out.</summary>
    /// <returns>Whether it was done.</returns>
    public bool Visit(Component steered, Vector3 spot, Func<bool> isDone, float patienceSeconds, float within = 0.4f)
    {
        walker.WalkTo(steered, () => spot, within, () => IsInterrupted || isDone());
        return Wait(isDone, patienceSeconds);
    }

    /// <summary>Goes near a moving target, for as long as it stays worth chasing.</summary>
    public bool Chase(Component steered, Func<Vector3> target, float within, Func<bool> isDistracted) =>
        walker.WalkTo(steered, target, within, () => IsInterrupted || isDistracted());

    /// <summary>Plays frames with the stick let go until the condition holds. False if patience ran out first.</summary>
    public bool Wait(Func<bool> isDone, float patienceSeconds)
    {
        hands.LetGo();
        var scene = Game.World.Scenes.Current;
        for (var waited = 0f; waited < patienceSeconds; waited += WorldDriver.FrameSeconds)
        {
            if (IsInterrupted || Game.World.Scenes.Current != scene)
                return false;
            if (isDone())
                return true;
            Game.Tick();
        }

        return !IsInterrupted && isDone();
    }

    public float Distance(Vector3 from, Vector3 to) => walker.Distance(from, to);
}
