/*
 * Loads a full-screen ad, shows it when it is ready and the interval has passed, and loads the
 * next one when the show ends. The constructor subscribes to the mediation events and starts the
 * first load, after the optional pre-bid; from then on the events drive the cycle. A failed load
 * is retried later through the base class, and a closed or failed show leads to EndShow. The
 * timestamp is the state behind the interval, and rewarded videos restart it too if the settings
 * say so.
 */
namespace Menagerie.Sdk;

/// <summary>A full-screen ad that is never shown sooner than the set interval after the last, or after the app's start.</summary>
internal sealed class Interstitial : FullscreenAdType
{
    /// <summary>
    /// Starts at 0 on the unscaled clock, which is why the interval also holds back the first ad.
    /// It is set when an ad closes, not when it opens.
    /// </summary>
    private float _lastInterstitialTimestamp;

    public Interstitial()
    {
        QuillonLogger.Info("Createing Interstitial Ad");
        var events = MediationEvents.Interstitial;
        events.Loaded += OnAdLoadedEvent;
        events.LoadFailed += OnAdLoadFailedEvent;
        events.DisplayFailed += OnAdDisplayFailedEvent;
        events.Hidden += OnAdHiddenEvent;
        events.Hidden += ResetTimer;
        if (Settings.resetTimerOnRewarded)
        {
            MediationEvents.Rewarded.Hidden += ResetTimer;
            MediationEvents.Rewarded.RewardReceived += ResetTimerForRewarded;
        }

        PreBid.ThenLoad(AdType.Interstitial, _adUnitID, LoadInterstitialAd);
    }

    public static event Action? OnBeforeShow;

    public static event Action? OnAfterShow;

    private static float _interval => Settings.interstitialInterval;

    private static string _adUnitID => Settings.interstitialAdUnitId;

    /// <summary>
    /// Unscaled time keeps running when the game's time scale is zero, so a paused game does not
    /// lengthen the wait.
    /// </summary>
    private static float RealTime => (float)World.Current.Clock.UnscaledTime;

    /// <summary>
    /// The events are static and outlive an instance, so their subscribers stay until this clears
    /// them.
    /// </summary>
    public static void Reset() => (OnBeforeShow, OnAfterShow) = (null, null);

    public override bool IsReady() => Outside.Mediation.IsReady(_adUnitID);

    /// <summary>Real seconds; negative once a show is allowed.</summary>
    public float GetTimeUntilNextInterstitial() => _lastInterstitialTimestamp + _interval - RealTime;

    /// <summary>
    /// Readiness is checked before the interval, so a call that comes too early still starts a
    /// missing load.
    /// </summary>
    public override bool Show()
    {
        if (!IsReady())
        {
            QuillonLogger.Info("Interstitial ad is not loaded yet");
            LoadInterstitialAd();
            return false;
        }

        // With the last close at 100 s and an interval of 30 s, a call at 110 s gives 100 + 30 -
        // 110 = 20 and is refused; at 130 s the result is 0 and the ad may show.
        if (GetTimeUntilNextInterstitial() is > 0 and var remaining)
        {
            QuillonLogger.Info("You are trying to show interstitial ad too frequently.\n" +
                $"Please wait {remaining} seconds before showing another Interstitial");
            return false;
        }

        OnBeforeShow?.Invoke();
        QuillonLogger.Info("Show Interstitial");
        Outside.Mediation.Show(AdFormat.Interstitial, _adUnitID);
        return true;
    }

    public override void Dispose()
    {
        QuillonLogger.Info("Disposing Interstitial Ad");
        var events = MediationEvents.Interstitial;
        events.Loaded -= OnAdLoadedEvent;
        events.LoadFailed -= OnAdLoadFailedEvent;
        events.DisplayFailed -= OnAdDisplayFailedEvent;
        events.Hidden -= OnAdHiddenEvent;
        events.Hidden -= ResetTimer;
        // Removed without asking for the setting, since removing a handler that was never added
        // does nothing.
        MediationEvents.Rewarded.Hidden -= ResetTimer;
        MediationEvents.Rewarded.RewardReceived -= ResetTimerForRewarded;
    }

    private void LoadInterstitialAd()
    {
        if (AdsManager.IsAdTypeActive(AdType.Interstitial) && !IsReady())
            Outside.Mediation.Load(AdFormat.Interstitial, _adUnitID);
    }

    private void OnAdLoadedEvent(string adUnitId, AdInfo adInfo)
    {
        ResetRetries();
        QuillonLogger.Debug("Interstitial ad loaded");
        QuillonLogger.Debug(adInfo.ToString());
    }

    /// <summary>
    /// Repeated failures wait 25, 50, 75 and then 75 seconds again, until a loaded ad resets the
    /// count. LoadInterstitialAd checks again when the pause is over.
    /// </summary>
    private void OnAdLoadFailedEvent(string adUnitId, AdError error) => RetryLater(LoadInterstitialAd);

    private void OnAdDisplayFailedEvent(string adUnitId, AdError error) => EndShow();

    private void OnAdHiddenEvent(string adUnitId, AdInfo adInfo) => EndShow();

    private void ResetTimer(string adUnitId, AdInfo adInfo) => _lastInterstitialTimestamp = RealTime;

    private void ResetTimerForRewarded(string adUnitId, AdInfo adInfo) => ResetTimer(adUnitId, adInfo);

    /// <summary>
    /// Runs after a failed display as well as a close, so code that paused something in
    /// OnBeforeShow gets its OnAfterShow either way.
    /// </summary>
    private void EndShow()
    {
        OnAfterShow?.Invoke();
        LoadInterstitialAd();
    }
}
