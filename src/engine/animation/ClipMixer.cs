namespace Menagerie.Engine;

/// <summary>
/// How far each state of one player has played and how much it counts. The weights always add up to 1, so a fade that
/// interrupts another does not jump.
/// </summary>
internal sealed class ClipMixer
{
    private readonly AnimationState[] states;
    private readonly (float Plays, float Weight)[] layers;

    public ClipMixer(AnimationState[] states)
    {
        this.states = states;
        layers = new (float, float)[states.Length];
        Reset();
    }

    public int Current { get; private set; }

    /// <summary>How often the current clip has played through, fractions included.</summary>
    public float Plays => layers[Current].Plays;

    public float Time => states[Current].Clip.TimeAfter(Plays);

    /// <summary>How far, from 0 to 1, the bones of looping clips are ahead, so that a crowd does not move in step.</summary>
    public float Phase { get; set; }

    public void Reset()
    {
        Array.Clear(layers);
        Current = 0;
        layers[0].Weight = 1;
    }

    public void FadeTo(int state)
    {
        Current = state;
        if (layers[state].Weight == 0 || !states[state].Clip.Loops)
            layers[state].Plays = 0;
    }

    public void Advance(float seconds)
    {
        ref var current = ref layers[Current];
        current.Plays += seconds / states[Current].Clip.Seconds;
        if (current.Weight >= 1 || seconds <= 0)
            return;

        var weight = Math.Min(current.Weight + seconds / states[Current].FadeSeconds, 1);
        var kept = (1 - weight) / (1 - current.Weight);
        current.Weight = weight;
        for (var i = 0; i < layers.Length; i++)
        {
            if (i != Current)
                layers[i] = (layers[i].Plays + seconds / states[i].Clip.Seconds, layers[i].Weight * kept);
        }
    }

    public void AddTo(Span<float> channels)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            var ((plays, weight), clip) = (layers[i], states[i].Clip);
            if (weight > 0)
                clip.AddTo(channels, clip.TimeAfter(clip.Loops ? plays + Phase : plays), weight);
        }
    }
}
