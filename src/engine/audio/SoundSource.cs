namespace Menagerie.Engine;

/// <summary>Plays one clip at a time, equally loud wherever it is. Switching it off stops it.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>From <see cref="Play"/> until it is stopped; a clip that has run out is simply silent.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How often the source has been started, which tells a speaker to go back to the beginning.</summary>
    public int Plays { get; private set; }

    /// <summary>Plays the clip from its beginning, if the source is running.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        IsPlaying = true;
        Plays++;
        World.Audio.Playing.Add(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        World.Audio.Playing.Remove(this);
    }

    protected internal override void OnDisable() => Stop();
}
