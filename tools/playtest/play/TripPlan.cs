namespace Menagerie.Playtest;

/// <summary>How often the player leaves the zoo for the field, once the field is open to him.</summary>
internal sealed class TripPlan(WorldDriver game)
{
    /// <summary>Game seconds in the zoo between two trips that no quest asks for.</summary>
    private const float ZooSeconds = 150;

    /// <summary>Once the zoo's chain is done, its income is all that the zoo still gives: a short visit gathers it.</summary>
    private const float FinishedZooSeconds = 40;

    private DateTimeOffset lastTrip = game.Calendar.GetUtcNow();

    public bool IsDue => (game.Calendar.GetUtcNow() - lastTrip).TotalSeconds >= (ZooQuests.Current is null ? FinishedZooSeconds : ZooSeconds);

    public void Left() => lastTrip = game.Calendar.GetUtcNow();
}
