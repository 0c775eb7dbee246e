/*
 * Plays audio ads through one logo unit, either on request or by itself as interstitials close.
 * Initialize subscribes and starts the service, but the unit exists only once the service has
 * reported back to OnInitialized; until then hiding and linking do nothing and showing returns
 * false. Both ways of showing end in ShowIfAvailable, and each impression the unit reports goes on
 * to attribution as revenue. Dispose drops the unit and stops the automatic shows.
 */
namespace Menagerie.Sdk;

/// <summary>A short audio ad with a small logo, shown on request or after every so many interstitials.</summary>
internal sealed class AudioAd : AdTypeBase
{
    private const string AD_PLATFORM = "Local Audio Ads";
    private const string AD_CURRENCY = "USD";
    private const double ImpressionsPerPrice = 1000;

    private IAudioAdUnit? _adUnit;
    private int _shownCount;

    /// <summary>False until the service has started.</summary>
    public bool HasUnit => _adUnit is not null;

    /// <summary>
    /// The count must be above zero because AutoShow takes a remainder by it; a count of 0 leaves
    /// the ad to manual shows.
    /// </summary>
    private static bool ShowsByItself => Settings is { showAudioAdAfterInterstitial: true, audioAdInterstitialCount: > 0 };

    /// <summary>
    /// The handlers are added before the service is started, so an answer raised during that call
    /// is still heard.
    /// </summary>
    public void Initialize()
    {
        Outside.AudioAds.InitializationFinished += OnInitialized;
        Outside.AudioAds.InitializationFailed += static (code, message) =>
            QuillonLogger.Error($"The audio ad failed to start with error code {code}: {message}");
        if (ShowsByItself)
            MediationEvents.Interstitial.Hidden += AutoShow;
        Outside.AudioAds.Initialize(Settings.audioAdApiKey, Settings.iOS_storeID);
    }

    /// <summary>
    /// Tells only whether the service has started, not whether an ad is available, so Show can
    /// still return false after a true from here.
    /// </summary>
    public override bool IsReady()
    {
        if (!Outside.AudioAds.IsInitialized)
            QuillonLogger.Info("The audio ad service is not initialized");
        return Outside.AudioAds.IsInitialized;
    }

    public override bool Show()
    {
        if (!ShowsByItself)
            return ShowIfAvailable();

        QuillonLogger.Warn($"The audio ad is set to show after every {Settings.audioAdInterstitialCount} interstitials. " +
            "Do you really want to show it manually?");
        return false;
    }

    public void Hide()
    {
        QuillonLogger.Info("Hide Audio Ad");
        _adUnit?.Close();
    }

    public void LinkLogoToRectTransform(AdPosition position, UIRect rectangle, UICanvas canvas)
    {
        if (Settings.audioAdPosition.useScreenPositioning)
            QuillonLogger.Info("The audio ad uses legacy screen positioning, so the anchor should not be used");
        else
            _adUnit?.LinkLogo(position, rectangle, canvas);
    }

    /// <summary>
    /// Removing AutoShow does no harm if it was never added. With the unit set to null, a later
    /// Hide does nothing and HasUnit is false again.
    /// </summary>
    public override void Dispose()
    {
        MediationEvents.Interstitial.Hidden -= AutoShow;
        _adUnit?.Dispose();
        _adUnit = null;
    }

    /// <summary>
    /// GDPR consent is passed on only when the stored flag is 1, while the sale setting is sent in
    /// either case, as the opposite of the tracking consent.
    /// </summary>
    private static void PassConsentOn(IAudioAdService service)
    {
        if (Privacy.IS_GDPR_APPLICABLE == 1)
            service.SetGdprConsent(Privacy.HAS_ATT_CONSENT, Privacy.TCString);
        service.SetDoNotSell(!Privacy.HAS_ATT_CONSENT, Privacy.CCPA_STRING);
        service.SetChildDirected(false);
    }

    /// <summary>
    /// Revenue is divided by 1000 to get the share of a single impression: a reported 2.5 is sent
    /// as 0.0025 USD.
    /// </summary>
    private static void OnAdImpression(AudioAdImpression impression) => Outside.Attribution.SendAdRevenue(
        new AdRevenue(AD_PLATFORM, AD_CURRENCY, impression.Revenue / ImpressionsPerPrice)
        {
            PlacementId = impression.PlacementId,
            AdType = impression.AdType,
        });

    /// <summary>
    /// Unsubscribes before creating the unit, so a repeated report does not make a second one.
    /// </summary>
    private void OnInitialized()
    {
        var service = Outside.AudioAds;
        service.InitializationFinished -= OnInitialized;
        _adUnit = service.CreateLogoUnit();
        if (Settings.audioAdPosition is { useScreenPositioning: true } place)
            _adUnit.SetLogoPosition(place.logoAnchor, place.logoOffset.X, place.logoOffset.Y, place.logoSize);
        service.MainThreadObject.Add(new ApplicationLifecycleTracker());
        PassConsentOn(service);
        _adUnit.Impression += OnAdImpression;
    }

    /// <summary>
    /// With a count of 3, ads follow closes 1, 4 and 7, when _shownCount is 0, 3 and 6. If close 1
    /// finds no ad, the count stays 0 and close 2 is due as well.
    /// </summary>
    private void AutoShow(string adUnitId, AdInfo adInfo)
    {
        // A close that was due an ad and got none is not counted, so the next one tries again.
        var isDue = _shownCount % Settings.audioAdInterstitialCount == 0;
        if (!isDue || ShowIfAvailable())
            _shownCount++;
    }

    private bool ShowIfAvailable()
    {
        if (_adUnit is not { IsAdAvailable: true })
        {
            QuillonLogger.Info("The audio ad unit is not available yet");
            return false;
        }

        QuillonLogger.Info("Show Audio Ad");
        _adUnit.Show();
        return true;
    }

    /// <summary>Tells the service when the app goes to the background and comes back.</summary>
    private sealed class ApplicationLifecycleTracker : Component
    {
        protected override void OnEnable() => World.FocusChanged += OnFocusChanged;

        protected override void OnDisable() => World.FocusChanged -= OnFocusChanged;

        /// <summary>
        /// Losing the focus counts as a pause, so false arrives at the service as true.
        /// </summary>
        private static void OnFocusChanged(bool hasFocus)
        {
            QuillonLogger.Info($"Application paused: {!hasFocus}");
            Outside.AudioAds.NotifyPause(!hasFocus);
        }
    }
}
