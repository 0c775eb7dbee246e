namespace Menagerie.Playtest;

/// <summary>How often the player leaves the zoo for the field, and what he brings back from it besides goods.</summary>
internal sealed class TripPlan(WorldDriver game)
{
    /// <summary>Game seconds in the zoo between two trips that no quest asks for.</summary>
    private const float ZooSeconds = 150;

    private DateTimeOffset lastTrip = game.Calendar.GetUtcNow();

    public bool IsDue => (game.Calendar.GetUtcNow() - lastTrip).TotalSeconds >= ZooSeconds;

    /// <summary>The rider fell on a trip since the field upgrades were last raised: the next money goes to them.</summary>
    public bool RiderFell { get; set; }

    public void Left() => lastTrip = game.Calendar.GetUtcNow();
}
