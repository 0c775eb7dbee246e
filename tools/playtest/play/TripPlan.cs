namespace Menagerie.Playtest;

/// <summary>How often the player leaves the zoo for the field, once the field is open to him.</summary>
internal sealed class TripPlan(WorldDriver game)
{
    /// <summary>Game seconds in the zoo between two trips that no quest asks for.</summary>
    private const float ZooSeconds = 150;

    private DateTimeOffset lastTrip = game.Calendar.GetUtcNow();

    public bool IsDue => (game.Calendar.GetUtcNow() - lastTrip).TotalSeconds >= ZooSeconds;

    public void Left() => lastTrip = game.Calendar.GetUtcNow();
}
