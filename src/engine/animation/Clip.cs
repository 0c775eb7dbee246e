namespace Menagerie.Engine;

/// <summary>An immutable piece of animation. All times within it run from 0 to 1.</summary>
public sealed class Clip(float seconds, params BoneTrack[] tracks)
{
    public float Seconds { get; } = seconds;

    public bool Loops { get; init; }

    /// <summary>Plain values, each handed to whatever <see cref="AnimationPlayer.Drive"/> has bound to its name.</summary>
    public (string Name, Keyframes Keys)[] Values { get; init; } = [];

    /// <summary>Raised through <see cref="AnimationPlayer.ClipEvent"/> as they are passed; in order of time.</summary>
    public (float Time, string Tag)[] Events { get; init; } = [];

    /// <summary>The time within the clip after it has been played through <paramref name="plays"/> times.</summary>
    internal float TimeAfter(float plays) => Loops ? plays % 1 : Math.Min(plays, 1);

    internal void AddTo(Span<float> channels, float time, float weight)
    {
        foreach (var (bone, channel, keys) in tracks)
            channels[bone * BoneTrack.ChannelCount + (int)channel] += keys.At(time) * weight;
    }
}
