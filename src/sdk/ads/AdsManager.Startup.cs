/*
 * Starts the ads once per Initialize request. The request is recorded first; the routine then
 * starts at once if mediation is ready, or else when PrepareManager is called. The routine creates
 * the three main formats in the configured order, then the audio ad and the in-game ads, and
 * finally raises OnInitialized. Each creator returns whether it made something, which decides
 * whether the routine pauses before the next.
 */
namespace Menagerie.Sdk;

// Creating the ad objects, one after another.
public static partial class AdsManager
{
    /// <summary>
    /// Both the guard against a second Initialize and the sign for PrepareManager that a request is
    /// waiting. Only Reset clears it.
    /// </summary>
    private static bool _isInitializeRequested;

    /// <summary>Raised once, when every ad object has been created, and then emptied.</summary>
    public static event Action? OnInitialized;

    /// <summary>This game shows no banners, interstitials or audio ads, whatever is asked for and configured.</summary>
    internal static bool IsRewardedOnly { get; set; } = true;

    private static AdSettings Settings => QuillonSettings.Required.adSettings;

    /// <summary>Starts the ads, now or as soon as mediation is ready. Only the first call counts.</summary>
    public static void Initialize(AdType activeAdTypes)
    {
        if (_isInitializeRequested)
        {
            QuillonLogger.Warn("AdsManager is already initializing or initialized!");
            return;
        }

        (_isInitializeRequested, _activeAdTypes) = (true, activeAdTypes);
        if (!Outside.Mediation.IsInitialized)
        {
            QuillonLogger.Info("AdsManager will be initialized when ad mediation is ready");
            return;
        }

        QuillonLogger.Info("Initializing AdsManager..");
        World.Current.Routines.Start(InitializeAdTypes());
    }

    /// <summary>Mediation is ready: takes up a request that came before that.</summary>
    internal static void PrepareManager()
    {
        QuillonLogger.Info("Preparing Ads Manager");
        if (_isInitializeRequested)
            World.Current.Routines.Start(InitializeAdTypes());
    }

    /// <summary>
    /// Returns the static state to its starting values and drops the event subscribers, after which
    /// Initialize is accepted again.
    /// </summary>
    internal static void Reset()
    {
        (_isInitializeRequested, _activeAdTypes, IsRewardedOnly) = (false, AdType.All, true);
        (US_PRIVACY_STRING, HAS_USER_CONSENT) = ("", false);
        (_interstitial, _rewarded, _banner, _audioAd, _inGameAds) = (null, null, null, null, null);
        (OnInitialized, OnRewardedAdLoaded) = (null, null);
        Interstitial.Reset();
        Rewarded.Reset();
    }

    private static IEnumerable<Wait> InitializeAdTypes()
    {
        // The request stays recorded: another PrepareManager call would start the routine again,
        // while another Initialize would only warn.
        if (QuillonSettings.AdSettings is not { } settings)
        {
            QuillonLogger.Info("Ads Manager is not prepared. It will continue initialization after settings are loaded.");
            yield break;
        }

        if (settings.HasPreBidKey())
            InitializeHeaderBidding(settings.preBidAppId);
        // Replaces what the caller asked for, so even Initialize(AdType.Banner) ends with only
        // Rewarded active, and the banner and interstitial creators skip. It must come before the
        // loop that runs them.
        if (IsRewardedOnly)
            _activeAdTypes = AdType.Rewarded;

        var pause = Wait.UnscaledSeconds(settings.adInitializationDelay);
        foreach (var (place, create) in CreatorsIn(settings.adInitializationOrder))
        {
            // A format that is skipped or refused costs no pause.
            if (!create())
                continue;

            QuillonLogger.Info(place + create.Method.Name);
            yield return pause;
        }

        if (CreateAudioAd())
        {
            QuillonLogger.Info("Audio ad created");
            yield return pause;
        }

        if (settings.initializeInGameAdsAtStart)
        {
            CreateInGameAds(World.Current.Graphics.MainCamera);
            QuillonLogger.Info("In-game ads step finished");
        }

        // Raised even if no ad was created. Handlers added after the event is emptied are not
        // called for this start.
        OnInitialized?.Invoke();
        OnInitialized = null;
    }

    private static void InitializeHeaderBidding(string appId)
    {
        QuillonLogger.Info("Initializing header bidding");
        Outside.HeaderBidding.Initialize(appId);
        Outside.HeaderBidding.SetAdNetwork(Outside.Mediation.PlatformName);
        Outside.HeaderBidding.UseGeoLocation(true);
    }

    /// <summary>
    /// The order packs three 3-bit fields, first format highest. For 0b100_001_010, shift 7 gives 2
    /// (rewarded), shift 4 gives 0 (banner) and shift 1 gives 1 (interstitial). A format named
    /// twice is refused by its creator the second time if the first one succeeded.
    /// </summary>
    private static (string Place, Func<bool> Create)[] CreatorsIn(AdInitializationOrder order)
    {
        Func<bool>[] creators = [CreateBanner, CreateInterstitial, CreateRewarded];
        return [("First Ad type: ", At(7)), ("Second Ad Type: ", At(4)), ("Third Ad Type: ", At(1))];

        // A field holds 1, 2 or 4, so its upper two bits are the index.
        Func<bool> At(int shift) => creators[(int)order >> shift & 0b11];
    }

    private static bool CreateBanner()
    {
        if (_banner is not null)
            return Refuse("Banner is already initialized!");
        // The format must be both active for this run and switched on in the settings.
        if (!IsAdTypeActive(AdType.Banner) || !Settings.hasBanner)
            return Skip("Skipping banner initialization");

        _banner = new Banner();
        return true;
    }

    private static bool CreateInterstitial()
    {
        if (_interstitial is not null)
            return Refuse("Interstitial is already initialized!!");
        if (!IsAdTypeActive(AdType.Interstitial) || !Settings.hasInterstitial)
            return Skip("Skipping intersitial initialization");

        _interstitial = new Interstitial();
        return true;
    }

    private static bool CreateRewarded()
    {
        if (_rewarded is not null)
            return Refuse("Rewarded is already initialized!");
        if (!IsAdTypeActive(AdType.Rewarded) || !Settings.hasRewarded)
            return Skip("Skipping rewarded initialization");

        _rewarded = new Rewarded();
        // Subscribed only when a new ad is made, so the checks above also keep the handler from
        // being added twice; DisableRewarded removes it.
        MediationEvents.Rewarded.Loaded += InternalLoadedCallback;
        return true;
    }

    /// <summary>
    /// Warns about a call that came at the wrong time, whereas Skip notes a normal consequence of
    /// the configuration. Both return false, so a creator can log and leave in one statement.
    /// </summary>
    private static bool Refuse(string warning)
    {
        QuillonLogger.Warn(warning);
        return false;
    }

    private static bool Skip(string reason)
    {
        QuillonLogger.Info(reason);
        return false;
    }
}
