namespace Menagerie.Services;

/// <summary>Short audio ads that come with a small logo. Its events come on the main thread, in the order subscribed.</summary>
public interface IAudioAdService
{
    event Action? InitializationFinished;

    /// <summary>Carries an error code and a message.</summary>
    event Action<int, string>? InitializationFailed;

    bool IsInitialized { get; }

    /// <summary>The service's own object, which outlives scenes.</summary>
    SceneObject MainThreadObject { get; }

    void Initialize(string apiKey, string storeId);

    IAudioAdUnit CreateLogoUnit();

    void SetGdprConsent(bool hasConsent, string consentString);

    void SetDoNotSell(bool doNotSell, string usPrivacyString);

    void SetChildDirected(bool isChildDirected);

    void NotifyPause(bool isPaused);
}
