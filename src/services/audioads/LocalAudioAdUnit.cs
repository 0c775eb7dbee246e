/*
 * Simulates one logo ad: placement is only recorded, and a show is answered with an impression
 * after the latency. IsShowing changes at once, while availability follows Reply alone.
 */
namespace Menagerie.Services;

public sealed class LocalAudioAdUnit(World world) : LocalService(world), IAudioAdUnit
{
    public event Action<AudioAdImpression>? Impression;

    public bool IsAdAvailable => Reply == Reply.Succeeds;

    /// <summary>What its impressions report, for a thousand of them.</summary>
    public double Revenue { get; set; }

    public bool IsShowing { get; private set; }

    public (AdPosition Anchor, int X, int Y, int Size)? ScreenPlace { get; private set; }

    public (AdPosition Position, UIRect Rectangle)? Link { get; private set; }

    public void SetLogoPosition(AdPosition anchor, int xOffset, int yOffset, int size) =>
        ScreenPlace = (anchor, xOffset, yOffset, size);

    public void LinkLogo(AdPosition position, UIRect rectangle, UICanvas canvas) => Link = (position, rectangle);

    public void Show()
    {
        IsShowing = true;
        // Revenue is read when the answer comes, so a value set after Show but within the latency
        // still counts.
        AnswerLater(_ => Impression?.Invoke(new AudioAdImpression("AudioLogo", Revenue, "local-placement")));
    }

    public void Close() => IsShowing = false;

    /// <summary>
    /// Dropping the subscribers also keeps an impression that is still pending from reaching them.
    /// </summary>
    public void Dispose() => (IsShowing, Impression) = (false, null);
}
