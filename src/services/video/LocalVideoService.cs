/*
 * Plays clips as a routine that hands over one picture per frame, as long as the service's Reply
 * allows it.
 */
namespace Menagerie.Services;

public sealed class LocalVideoService(World world) : LocalService(world), IVideoService
{
    public Routine Play(VideoClip clip, Action<Sprite> showFrame) => World.Routines.Start(Playback(clip, showFrame));

    private IEnumerable<Wait> Playback(VideoClip clip, Action<Sprite> showFrame)
    {
        // Time is added only after a frame, so the first picture shown is the one at 0 seconds.
        // While Reply neither succeeds nor fails, time runs on but nothing is shown.
        for (var seconds = 0.0; Reply != Reply.Fails; seconds += World.Clock.UnscaledDelta)
        {
            yield return Wait.NextFrame;
            if (Reply == Reply.Succeeds)
                showFrame(clip.FrameAt(seconds));
        }
    }
}
