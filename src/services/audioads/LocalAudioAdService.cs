/*
 * Plays the part of an audio ad service by storing the settings it is given for later reading and
 * answering only initialization. Initialize goes through AnswerLater, so its event comes after the
 * latency and depends on the Reply held at that moment. Units from CreateLogoUnit take their own
 * Reply and do not look at IsInitialized.
 */
namespace Menagerie.Services;

/// <summary>Keeps what it is told; its ads are silent.</summary>
public sealed class LocalAudioAdService(World world) : LocalService(world), IAudioAdService
{
    private const int UnreachableCode = 1;

    public event Action? InitializationFinished;

    public event Action<int, string>? InitializationFailed;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Created on the first read; later reads give the same object.
    /// </summary>
    public SceneObject MainThreadObject => field ??= CreateObject();

    /// <summary>The unit made last.</summary>
    public LocalAudioAdUnit? Unit { get; private set; }

    /// <summary>
    /// Null until the setter is called, which tells a refusal from no answer at all.
    /// </summary>
    public (bool HasConsent, string ConsentString)? GdprConsent { get; private set; }

    public (bool DoNotSell, string UsPrivacyString)? UsPrivacy { get; private set; }

    public bool? IsChildDirected { get; private set; }

    public bool IsPaused { get; private set; }

    public void Initialize(string apiKey, string storeId) => AnswerLater(succeeded =>
    {
        // Set before the events, so that their handlers already read the new state.
        IsInitialized = succeeded;
        if (succeeded)
            InitializationFinished?.Invoke();
        else
            InitializationFailed?.Invoke(UnreachableCode, "The service could not be reached.");
    });

    public IAudioAdUnit CreateLogoUnit() => Unit = new LocalAudioAdUnit(World);

    public void SetGdprConsent(bool hasConsent, string consentString) => GdprConsent = (hasConsent, consentString);

    public void SetDoNotSell(bool doNotSell, string usPrivacyString) => UsPrivacy = (doNotSell, usPrivacyString);

    public void SetChildDirected(bool isChildDirected) => IsChildDirected = isChildDirected;

    public void NotifyPause(bool isPaused) => IsPaused = isPaused;

    private SceneObject CreateObject()
    {
        var carrier = World.Objects.Create("Audio Ads");
        carrier.KeepAcrossScenes();
        return carrier;
    }
}
