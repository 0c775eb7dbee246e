/*
 * Loads a rewarded video, shows it on request and runs the stored callback when mediation reports
 * the reward. Callers hand the callback to SetReward before Show, since the reward report uses
 * whatever is stored at that moment. Closing or failing to display ends the show and loads the
 * next video, separately from the payment. The constructor adds all the event handlers before the
 * first load, and Dispose removes the same set.
 */
namespace Menagerie.Sdk;

/// <summary>A video that the player chooses to watch, and that pays at most once.</summary>
internal sealed class Rewarded : FullscreenAdType
{
    private Action? _onRewarded;

    public Rewarded()
    {
        QuillonLogger.Info("Createing Rewarded Ad");
        var events = MediationEvents.Rewarded;
        events.Loaded += OnAdLoadedEvent;
        events.LoadFailed += OnAdLoadFailedEvent;
        events.DisplayFailed += OnAdDisplayFailedEvent;
        events.Displayed += OnAdDisplayedEvent;
        events.Hidden += OnAdHiddenEvent;
        events.RewardReceived += OnAdReceivedRewardEvent;
        PreBid.ThenLoad(AdType.Rewarded, _adUnitID, LoadRewardedAd);
    }

    public static event Action? OnBeforeShow;

    public static event Action? OnAfterShow;

    private static string _adUnitID => Settings.rewardedAdUnitId;

    /// <summary>
    /// Clears the static events, whose subscribers would otherwise remain after this object is
    /// gone.
    /// </summary>
    public static void Reset() => (OnBeforeShow, OnAfterShow) = (null, null);

    public override bool IsReady() => Outside.Mediation.IsReady(_adUnitID);

    /// <summary>Replaces any callback that has not run.</summary>
    public void SetReward(Action callback) => _onRewarded = callback;

    /// <summary>
    /// Without a loaded video the call starts a load and returns false, and OnBeforeShow is not
    /// raised. True means that mediation was asked to show, not that a reward was earned.
    /// </summary>
    public override bool Show()
    {
        if (!IsReady())
        {
            QuillonLogger.Info("Rewarded ad is not loaded yet");
            LoadRewardedAd();
            return false;
        }

        OnBeforeShow?.Invoke();
        QuillonLogger.Info("Show Rewarded");
        Outside.Mediation.Show(AdFormat.Rewarded, _adUnitID);
        return true;
    }

    public override void Dispose()
    {
        QuillonLogger.Info("Disposing Rewarded Ad");
        var events = MediationEvents.Rewarded;
        events.Loaded -= OnAdLoadedEvent;
        events.LoadFailed -= OnAdLoadFailedEvent;
        events.DisplayFailed -= OnAdDisplayFailedEvent;
        events.Displayed -= OnAdDisplayedEvent;
        events.Hidden -= OnAdHiddenEvent;
        events.RewardReceived -= OnAdReceivedRewardEvent;
    }

    private static void OnAdDisplayedEvent(string adUnitId, AdInfo adInfo)
    {
        // Being on screen earns nothing: only the reward's own report pays.
    }

    /// <summary>
    /// The check lets a delayed retry, a failed Show and the end of a show all call this without
    /// asking for a video that is already loaded.
    /// </summary>
    private void LoadRewardedAd()
    {
        if (!IsReady())
            Outside.Mediation.Load(AdFormat.Rewarded, _adUnitID);
    }

    private void OnAdLoadedEvent(string adUnitId, AdInfo adInfo) => ResetRetries();

    /// <summary>
    /// The pauses grow with each failure in a row, and OnAdLoadedEvent starts them over.
    /// </summary>
    private void OnAdLoadFailedEvent(string adUnitId, AdError error) => RetryLater(LoadRewardedAd);

    private void OnAdDisplayFailedEvent(string adUnitId, AdError error) => EndShow();

    private void OnAdHiddenEvent(string adUnitId, AdInfo adInfo) => EndShow();

    /// <summary>
    /// A second report for the same video finds null and pays nothing.
    /// </summary>
    private void OnAdReceivedRewardEvent(string adUnitId, AdInfo adInfo)
    {
        // Cleared first: the callback may throw, or ask for the next video.
        var reward = _onRewarded;
        _onRewarded = null;
        reward?.Invoke();
    }

    /// <summary>
    /// Leaves _onRewarded alone, so a reward reported after the close is still paid.
    /// </summary>
    private void EndShow()
    {
        OnAfterShow?.Invoke();
        LoadRewardedAd();
    }
}
