namespace Menagerie.Services;

public interface IVideoService
{
    /// <summary>Plays a clip in a loop, in real time, until the routine is stopped.</summary>
    Routine Play(VideoClip clip, Action<Sprite> showFrame);
}
