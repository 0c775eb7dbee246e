namespace Menagerie.Engine;

/// <summary>Advances every running <see cref="AnimationPlayer"/> in game time.</summary>
public sealed class AnimationSystem(Clock clock, Log log)
{
    /// <summary>Stepping by the golden ratio keeps any run of phases well apart.</summary>
    private const float PhaseStep = 0.618034f;

    private float phase;

    internal Roster<AnimationPlayer> Players { get; } = new();

    internal float NextPhase() => phase = (phase + PhaseStep) % 1;

    internal void Update()
    {
        foreach (var player in Players)
            log.Guard((player, clock.Delta), static step => step.player.Advance(step.Delta));
    }
}
