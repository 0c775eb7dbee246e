/*
 * Creates and drives the audio ad and the in-game ads, each held in a static field that stays null
 * until its creation succeeds. The audio ad is made only by the startup routine; the in-game ads
 * come from that routine or from InitializeInGameAds, depending on a setting. Calls on a missing
 * audio ad are logged and answered with false.
 */
using System.Runtime.CompilerServices;

namespace Menagerie.Sdk;

// The ads that do not interrupt play: the audio ad and the surfaces inside the scene.
public static partial class AdsManager
{
    private static AudioAd? _audioAd;
    private static InGameAds? _inGameAds;

    public static bool IsAudioAdReady() => ReadyAudioAd() is not null;

    public static bool ShowAudioAd() => ReadyAudioAd()?.Show() ?? false;

    public static void HideAudioAd() => ReadyAudioAd()?.Hide();

    /// <summary>Places the audio ad's logo; false while there is no logo to place.</summary>
    public static bool LinkLogoToRectTransform(AdPosition position, UIRect rectangle, UICanvas canvas)
    {
        if (AudioAdOrLog(nameof(LinkLogoToRectTransform)) is not { HasUnit: true } audioAd)
            return false;

        audioAd.LinkLogoToRectTransform(position, rectangle, canvas);
        return true;
    }

    /// <summary>The manual start, for apps that turn the automatic one off. True if this call started the ads.</summary>
    public static bool InitializeInGameAds(Camera? camera)
    {
        if (QuillonSettings.AdSettings is not { } settings)
            return false;
        // Refused even if the startup routine has not got that far yet, so the two ways of
        // starting exclude each other.
        if (settings.initializeInGameAdsAtStart)
            return Refuse($"In-game ads are initialized at start. Use {nameof(ChangeInGameAdsCamera)} to change their camera.");
        if (_inGameAds is not null)
            return Refuse("In-game ads are already initialized!");

        return CreateInGameAds(camera);
    }

    public static void ChangeInGameAdsCamera(Camera? camera)
    {
        if (camera.Live() is not { } live)
        {
            QuillonLogger.Error("The in-game ad camera cannot be null");
            return;
        }

        QuillonLogger.Info($"{live.Object.Name} is now the in-game ad camera");
        Outside.InGameAds.MainCamera = live;
    }

    private static bool CreateAudioAd()
    {
        if (IsRewardedOnly)
            return false;
        if (_audioAd is not null)
            return Refuse("The audio ad is already initialized!");
        if (Settings.audioAdApiKey.Length == 0)
            return Skip("The audio ad key is empty. Skipping audio ad initialization");

        // The field is set before Initialize, so a callback raised during that call already finds
        // the ad.
        _audioAd = new AudioAd();
        _audioAd.Initialize();
        return true;
    }

    /// <summary>
    /// Does not look for existing in-game ads; InitializeInGameAds does so before it calls.
    /// </summary>
    private static bool CreateInGameAds(Camera? camera)
    {
        if (Settings.inGameAdsApiKey.Length == 0)
            return Skip("The in-game ad key is empty. Skipping in-game ads initialization");

        _inGameAds = new InGameAds(camera);
        return true;
    }

    /// <summary>
    /// The compiler fills in the calling member's name, so the log reads "IsAudioAdReady is called
    /// but audio ad is not created or has been destroyed". An ad that exists but is not ready gives
    /// null without a log line.
    /// </summary>
    private static AudioAd? ReadyAudioAd([CallerMemberName] string operation = "") =>
        AudioAdOrLog(operation) is { } audioAd && audioAd.IsReady() ? audioAd : null;

    private static AudioAd? AudioAdOrLog(string operation)
    {
        if (_audioAd is null)
            QuillonLogger.Info($"{operation} is called but audio {IsMissing}");
        return _audioAd;
    }
}
