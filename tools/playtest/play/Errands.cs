namespace Menagerie.Playtest;

/// <summary>The keeper's or the rider's legs and patience: going somewhere and staying until something has happened.</summary>
internal sealed class Errands(Hands hands, Func<bool> isInterrupted)
{
    private readonly Walker walker = new(hands);

    public Hands Hands => hands;

    public WorldDriver Game => hands.Game;

    public bool IsInterrupted => isInterrupted();

    /// <summary>Goes to a spot, lets go of the stick and waits there until <paramref name="isDone"/> holds or patience runs out.</summary>
    /// <returns>Whether it was done.</returns>
    public bool Visit(Component steered, Vector3 spot, Func<bool> isDone, float patienceSeconds, float within = 0.4f)
    {
        walker.WalkTo(steered, () => spot, within, () => isInterrupted() || isDone());
        return Wait(isDone, patienceSeconds);
    }

    /// <summary>Goes near a moving target, for as long as it stays worth chasing.</summary>
    public bool Chase(Component steered, Func<Vector3> target, float within, Func<bool> isDistracted) =>
        walker.WalkTo(steered, target, within, () => isInterrupted() || isDistracted());

    /// <summary>Plays frames with the stick let go until the condition holds. False if patience ran out first.</summary>
    public bool Wait(Func<bool> isDone, float patienceSeconds)
    {
        hands.LetGo();
        for (var waited = 0f; waited < patienceSeconds; waited += WorldDriver.FrameSeconds)
        {
            if (isDone())
                return true;
            if (isInterrupted())
                return false;
            Game.Tick();
        }

        return isDone();
    }

    public float Distance(Vector3 from, Vector3 to) => walker.Distance(from, to);
}
