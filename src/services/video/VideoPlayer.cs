namespace Menagerie.Services;

/// <summary>Shows a clip on the image of its own object.</summary>
public sealed class VideoPlayer : Component
{
    private Routine? playback;

    public VideoClip? Clip { get; set; }

    public bool IsPlaying => playback is { IsRunning: true };

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;

        var screen = Object.Get<Image>();
        playback = World.Services.Get<IVideoService>().Play(Clip, frame => screen.Sprite = frame);
    }

    /// <summary>Leaves the last frame showing.</summary>
    public void Stop() => playback?.Stop();

    protected override void OnDisable() => Stop();
}
