namespace Menagerie.Engine;

/// <summary>A clip and when it plays. See <see cref="AnimationGraph"/>.</summary>
public sealed class AnimationState(Clip clip)
{
    public Clip Clip { get; } = clip;

    /// <summary>The bools that must all be true for the state to be chosen.</summary>
    public string[] While { get; init; } = [];

    /// <summary>The trigger that starts the state, which is then never chosen by bools.</summary>
    public string? On { get; init; }

    /// <summary>A trigger that ends the state early.</summary>
    public string? Until { get; init; }

    /// <summary>Nothing but <see cref="AnimationPlayer.Rebind"/> ends the state.</summary>
    public bool IsFinal { get; init; }

    /// <summary>How long the cross-fade into the state takes.</summary>
    public float FadeSeconds { get; init; } = 0.15f;
}
