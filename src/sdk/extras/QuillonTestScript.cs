/*
 * Connects a test scene's buttons and loading cover to the ads manager. The Ads_, Events_, Show_
 * and OpenAppSettings methods pass a press on to the SDK. OnStart subscribes to the ad events,
 * which switch the cover on and off, and OnUpdate polls the ad state every frame to set captions
 * and enable buttons. OnDestroy removes the subscriptions again.
 */
namespace Menagerie.Sdk;

/// <summary>Lets the publisher try the SDK by hand: the operations behind the test scene's buttons, and their upkeep.</summary>
public sealed class QuillonTestScript : Component
{
    /// <summary>
    /// Serves as both the parameter's key and the start of its value: stage 3 is sent as "Stage"
    /// with "Stage 003".
    /// </summary>
    private const string StageName = "Stage";

    /// <summary>Covers the screen while an ad is on it.</summary>
    public required SceneObject _bigBadCanvas;

    public required UIRect _audioAdUnitAnchor;
    public required Button _initializeAdsManagerButton;
    public required Button _showInterstitialButton;
    public required Button _showRewardedButton;
    public required Button _showBannerButton;
    public required Button _hideBannerButton;

    public static void Ads_InitializeAdsManager() => AdsManager.Initialize(AdType.All);

    public static void Ads_ShowIS() => AdsManager.ShowInterstitial();

    /// <summary>
    /// The reward callback only writes a line to the log, which shows that the reward was reached.
    /// </summary>
    public static void Ads_ShowRV() => AdsManager.ShowRewarded(static () => QuillonLogger.Info("-- Your Reward --"));

    public static void Ads_ShowBN() => AdsManager.ShowBanner();

    public static void Ads_HideBN() => AdsManager.HideBanner();

    public static void Ads_ShowAudioAd() => AdsManager.ShowAudioAd();

    public static void Ads_HideAudioAd() => AdsManager.HideAudioAd();

    public static void Ads_DisableIS() => AdsManager.DisableAdType(AdType.Interstitial);

    public static void Ads_DisableRV() => AdsManager.DisableAdType(AdType.Rewarded);

    public static void Ads_DisableBN() => AdsManager.DisableAdType(AdType.Banner);

    public static void Events_TryStage(int stageNum) => EventTracker.TryStage(stageNum, StageName);

    public static void Events_ClearStage(int stageNum) => EventTracker.ClearStage(stageNum, StageName);

    public static void Show_MediationDebugger() => Outside.Mediation.ShowDebugger();

    public static void Show_Review() => Review.RequestReview();

    public static void OpenAppSettings() => Privacy.OpenAppSettings();

    public void Ads_SetAudioAdPos()
    {
        // The logo is placed relative to the canvas above the anchor; an anchor without one leaves
        // the position as it was.
        if (_audioAdUnitAnchor.Object.FindUpwards<UICanvas>() is { } canvas)
            AdsManager.LinkLogoToRectTransform(AdPosition.Center, _audioAdUnitAnchor, canvas);
    }

    protected override void OnStart()
    {
        AdsManager.ShowBanner();
        // Removing a handler that is not there does nothing, so this keeps each one attached just
        // once even if OnStart runs again.
        Unsubscribe();
        AdsManager.OnInitialized += OnAdsManagerInitialized;
        AdsManager.OnRewardedAdLoaded += OnRewardedAdLoaded;
        AdsManager.OnBeforeInterstitial += OnBeforeAd;
        AdsManager.OnBeforeRewarded += OnBeforeAd;
        AdsManager.OnAfterInterstitial += OnAfterAd;
        AdsManager.OnAfterRewarded += OnAfterAd;
        // The camera is read once, here; this component does not pass on a later change of the
        // main camera.
        Outside.InGameAds.MainCamera = World.Graphics.MainCamera;
    }

    protected override void OnUpdate()
    {
        // Asking after a format that does not exist writes an Info line, which would come every frame.
        var logLevel = QuillonSettings.GetLogLevel();
        // The level lives in the shared settings, so it is lowered only around these checks and
        // then put back. A new check that may write Info lines belongs between the two calls.
        QuillonSettings.SetLogLevel(LogLevel.Warning);
        RefreshInterstitialButton();
        RefreshRewardedButton();
        RefreshBannerButtons();
        QuillonSettings.SetLogLevel(logLevel);
    }

    /// <summary>
    /// The ad events are static and outlive the scene. A handler left on them would keep this
    /// component alive and let it touch destroyed buttons.
    /// </summary>
    protected override void OnDestroy() => Unsubscribe();

    private static void OnRewardedAdLoaded() => QuillonLogger.Info("REWARED IS READY");

    private static void Set(Button button, string caption, bool isInteractable)
    {
        // Only a change is set, so that a caption that stays the same is not laid out again every frame.
        var label = button.Object.GetInTree<Label>();
        if (label.Text != caption)
            label.Text = caption;
        Set(button, isInteractable);
    }

    /// <summary>
    /// Leaves the caption alone, for the banner buttons, whose text does not change.
    /// </summary>
    private static void Set(Button button, bool isInteractable)
    {
        if (button.IsInteractable != isInteractable)
            button.IsInteractable = isInteractable;
    }

    /// <summary>
    /// Has to match the list in OnStart: a handler missing here would stay attached after the
    /// component is gone.
    /// </summary>
    private void Unsubscribe()
    {
        AdsManager.OnInitialized -= OnAdsManagerInitialized;
        AdsManager.OnRewardedAdLoaded -= OnRewardedAdLoaded;
        AdsManager.OnBeforeInterstitial -= OnBeforeAd;
        AdsManager.OnBeforeRewarded -= OnBeforeAd;
        AdsManager.OnAfterInterstitial -= OnAfterAd;
        AdsManager.OnAfterRewarded -= OnAfterAd;
    }

    /// <summary>
    /// None of the per-frame refreshes touches this button, so it stays disabled from here on.
    /// </summary>
    private void OnAdsManagerInitialized() => Set(_initializeAdsManagerButton, "Ads Manager Initialized", false);

    /// <summary>
    /// Shared by interstitial and rewarded ads. The cover is a plain switch and not a count, so the
    /// first OnAfterAd takes it away.
    /// </summary>
    private void OnBeforeAd()
    {
        QuillonLogger.Info("SHOW LOADING CANVAS");
        _bigBadCanvas.IsActive = true;
    }

    private void OnAfterAd()
    {
        QuillonLogger.Info("HIDE LOADING CANVAS AFTER AD");
        _bigBadCanvas.IsActive = false;
    }

    private void RefreshInterstitialButton()
    {
        // Loading is tested before the interval, so a countdown appears only for an ad that could
        // otherwise be shown. With 12.5 seconds left the caption reads "Waiting for 12.50
        // seconds.."; at zero or below the button is enabled.
        if (!AdsManager.IsInterstitialReady())
            Set(_showInterstitialButton, "Loading Interstitial..", false);
        else if (AdsManager.GetTimeUntilNextInterstitial() is > 0 and var seconds)
            Set(_showInterstitialButton, $"Waiting for {seconds:0.00} seconds..", false);
        else
            Set(_showInterstitialButton, "Show Interstitial", true);
    }

    private void RefreshRewardedButton()
    {
        // Read once, so that the caption and the enabled state cannot disagree.
        var isReady = AdsManager.IsRewardedReady();
        Set(_showRewardedButton, isReady ? "Show Rewarded" : "Loading Rewarded..", isReady);
    }

    private void RefreshBannerButtons()
    {
        // A banner that is ready but hidden enables only Show, one on display only Hide, and with
        // neither both are off.
        var (exists, isDisplayed) = (AdsManager.IsBannerReady(), AdsManager.IsBannerDisplayed());
        Set(_showBannerButton, exists && !isDisplayed);
        Set(_hideBannerButton, isDisplayed);
    }
}
