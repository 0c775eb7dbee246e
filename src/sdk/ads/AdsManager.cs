using System.Runtime.CompilerServices;

namespace Menagerie.Sdk;

/// <summary>
/// The app's front to the ads. An operation on a format that does not exist, or no longer does, logs that and answers false or 0.
/// </summary>
public static partial class AdsManager
{
    private const string IsMissing = "ad is not created or has been destroyed";

    private static AdType _activeAdTypes = AdType.All;
    private static Interstitial? _interstitial;
    private static Rewarded? _rewarded;
    private static Banner? _banner;

    public static event Action? OnRewardedAdLoaded;

    public static event Action? OnBeforeInterstitial
    {
        add => Interstitial.OnBeforeShow += value;
        remove => Interstitial.OnBeforeShow -= value;
    }

    public static event Action? OnAfterInterstitial
    {
        add => Interstitial.OnAfterShow += value;
        remove => Interstitial.OnAfterShow -= value;
    }

    public static event Action? OnBeforeRewarded
    {
        add => Rewarded.OnBeforeShow += value;
        remove => Rewarded.OnBeforeShow -= value;
    }

    public static event Action? OnAfterRewarded
    {
        add => Rewarded.OnAfterShow += value;
        remove => Rewarded.OnAfterShow -= value;
    }

    /// <summary>Kept for apps that set it; the ads read their consent values from <see cref="Privacy"/>.</summary>
    public static string US_PRIVACY_STRING { get; set; } = "";

    /// <inheritdoc cref="US_PRIVACY_STRING"/>
    public static bool HAS_USER_CONSENT { get; set; }

    public static bool IsAdTypeActive(AdType type) => _activeAdTypes.HasFlag(type);

    /// <summary>Shows a rewarded video; false if none is loaded, in which case a load begins.</summary>
    /// <param name="callback">Runs at most once, on the main thread, and only if the video was watched to its end.</param>
    public static bool ShowRewarded(Action? callback)
    {
        if (RewardedOrLog(emphasis: "!") is not { } rewarded)
            return false;

        if (callback is null)
        {
            QuillonLogger.Warn("Rewarding callback is not set properly!");
            return false;
        }

        rewarded.SetReward(callback);
        return rewarded.Show();
    }

    public static bool IsRewardedReady() => RewardedOrLog()?.IsReady() ?? false;

    /// <summary>False if none is loaded or the last was too recent.</summary>
    public static bool ShowInterstitial() => InterstitialOrLog()?.Show() ?? false;

    public static bool IsInterstitialReady() => InterstitialOrLog()?.IsReady() ?? false;

    /// <summary>Real seconds; negative once a show is allowed.</summary>
    public static float GetTimeUntilNextInterstitial() => InterstitialOrLog()?.GetTimeUntilNextInterstitial() ?? 0;

    /// <summary>Without a banner, has a later one shown at once.</summary>
    public static void ShowBanner()
    {
        if (BannerOrLog() is { } banner)
            banner.Show();
        else
            QuillonSettings.AdSettings?.showBannerOnLoad = true;
    }

    /// <summary>Without a banner, has a later one stay hidden.</summary>
    public static void HideBanner()
    {
        if (BannerOrLog() is { } banner)
            banner.Hide();
        else
            QuillonSettings.AdSettings?.showBannerOnLoad = false;
    }

    public static bool IsBannerReady() => BannerOrLog()?.IsReady() ?? false;

    public static bool IsBannerDisplayed() => BannerOrLog()?.IsDisplayed() ?? false;

    /// <summary>Ends the formats named, for the rest of the run.</summary>
    public static void DisableAdType(AdType types)
    {
        if (types.HasFlag(AdType.Banner))
            DisableBanner();
        if (types.HasFlag(AdType.Rewarded))
            DisableRewarded();
        if (types.HasFlag(AdType.Interstitial))
            DisableInterstitial();
    }

    public static void DisableBanner() => Disable(ref _banner, AdType.Banner);

    public static void DisableInterstitial() => Disable(ref _interstitial, AdType.Interstitial);

    public static void DisableRewarded()
    {
        Disable(ref _rewarded, AdType.Rewarded);
        MediationEvents.Rewarded.Loaded -= InternalLoadedCallback;
    }

    private static void Disable<T>(ref T? ad, AdType type) where T : AdTypeBase
    {
        if (ad is null)
            return;

        ad.Dispose();
        ad = null;
        _activeAdTypes &= ~type;
    }

    private static void InternalLoadedCallback(string adUnitId, AdInfo adInfo) => OnRewardedAdLoaded?.Invoke();

    private static Rewarded? RewardedOrLog(string emphasis = "", [CallerMemberName] string operation = "")
    {
        if (_rewarded is null)
            LogMissing(operation, "rewarded", QuillonSettings.AdSettings?.rewardedAdUnitId, emphasis);
        return _rewarded;
    }

    private static Interstitial? InterstitialOrLog([CallerMemberName] string operation = "")
    {
        if (_interstitial is null)
            LogMissing(operation, "interstitial", QuillonSettings.AdSettings?.interstitialAdUnitId);
        return _interstitial;
    }

    private static Banner? BannerOrLog([CallerMemberName] string operation = "")
    {
        if (_banner is null)
            LogMissing(operation, "banner", QuillonSettings.AdSettings?.bannerAdUnitId);
        return _banner;
    }

    private static void LogMissing(string operation, string format, string? adUnitId, string emphasis = "")
    {
        // Readiness may be asked every frame, so the line is built only if it will be printed.
        if (QuillonSettings.GetLogLevel() >= LogLevel.Info)
            QuillonLogger.Info($"{operation} is called but {format} {IsMissing}{emphasis} - AD UNIT ID: {adUnitId}");
    }
}
