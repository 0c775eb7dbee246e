namespace Menagerie.Services;

public interface IAudioAdUnit : IDisposable
{
    event Action<AudioAdImpression>? Impression;

    bool IsAdAvailable { get; }

    /// <summary>Places the logo on the screen, in pixels.</summary>
    void SetLogoPosition(AdPosition anchor, int xOffset, int yOffset, int size);

    /// <summary>Places the logo in a rectangle, whose size it follows.</summary>
    void LinkLogo(AdPosition position, UIRect rectangle, UICanvas canvas);

    void Show();

    void Close();
}
