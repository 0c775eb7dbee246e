/*
 * Carries the SDK from launch to running ads as a chain of callbacks. AfterSceneLoad or a manual
 * Initialize leads to InitializeImpl, which starts the consent flow; its answer goes through
 * PrepareSettings and then OnATTComplete, whose first subscriber starts the services. Mediation's
 * ready event is passed to the main thread, where FinishInitialization marks the SDK as
 * initialized and queues the ads manager. The status field guards the chain against a second
 * start.
 */
namespace Menagerie.Sdk;

/// <summary>
/// The SDK's facade. It starts the outside services in order: consent, then social, attribution and ad mediation, and when
/// mediation is ready the ads and whatever waits on <see cref="OnQuillonInitialized"/>.
/// </summary>
public static class Quillon
{
    public const string Version = "3.0.36_cmp";

    private const string StartBanner =
        "\n================== Quillon {0} ==================\n    Log Level: {1}\n    Test Mode: {2}\n" +
        "========================================================\n";

    private static InitializationStatus initializationStatus;
    private static Component? attribution;

    /// <summary>The consent values have been applied.</summary>
    public static event Action? OnATTComplete = InitializeQuillon;

    /// <summary>Raised once and then emptied: subscribe only while <see cref="isInitialized"/> is false.</summary>
    public static Action? OnQuillonInitialized { get; set; }

    public static bool isInitialized => initializationStatus == InitializationStatus.Initialized;

    /// <summary>The manual start, for apps that turn <see cref="QuillonSettings.initializeOnLaunch"/> off.</summary>
    public static void Initialize()
    {
        if (QuillonSettings.Instance is not { } settings)
            return;

        if (settings.initializeOnLaunch)
            QuillonLogger.Warn("initializeOnLaunch is true. Please do not call Initialize() manually.");
        else
            InitializeImpl();
    }

    /// <summary>
    /// InitializeQuillon must be put back as a subscriber: with an empty OnATTComplete the consent
    /// flow would end and no service would start.
    /// </summary>
    internal static void Reset()
    {
        initializationStatus = InitializationStatus.NotInitialized;
        (OnATTComplete, OnQuillonInitialized, attribution) = (InitializeQuillon, null, null);
    }

    /// <summary>
    /// The delayed start is queued on the dispatcher, which is created here if it does not exist
    /// yet. Without settings, or with the launch option off, nothing is queued.
    /// </summary>
    internal static void AfterSceneLoad()
    {
        initializationStatus = InitializationStatus.NotInitialized;
        if (QuillonSettings.Instance is { initializeOnLaunch: true } settings)
            MainThreadDispatcher.Instance.EnqueueRoutine(InitializeAfterDelay(settings.initializationDelay));
    }

    /// <summary>Turns the tracking status into the consent values of the ad services.</summary>
    internal static void PrepareSettings(AttAuthorizationStatus status)
    {
        // Only Authorized counts as consent. Denied, Restricted and NotDetermined all set
        // DoNotSell, limit the social network's data processing and give the string 1YYN.
        var hasConsent = Privacy.HAS_ATT_CONSENT = status == AttAuthorizationStatus.Authorized;
        Outside.Mediation.HasUserConsent = hasConsent;
        Outside.Mediation.DoNotSell = !hasConsent;
        Outside.Mediation.IsAgeRestrictedUser = false;
        if (hasConsent)
            SocialAdSettings.SetDataProcessingOptions([]);
        else
            SocialAdSettings.SetDataProcessingOptions(["LDU"], country: 0, state: 0);

        // Version 1, notice given, whether the player opted out of sale, no service provider agreement.
        Privacy.CCPA_STRING = hasConsent ? "1YNN" : "1YYN";
        QuillonLogger.Debug($"Is GDPR applicable?: {Privacy.IS_GDPR_APPLICABLE}");
        QuillonLogger.Debug("GDPR string: " + Privacy.TCString);
        QuillonLogger.Debug("Privacy string: " + Privacy.CCPA_STRING);
    }

    private static IEnumerable<Wait> InitializeAfterDelay(float seconds)
    {
        yield return Wait.Seconds(seconds);
        InitializeImpl();
    }

    private static void InitializeImpl()
    {
        if (initializationStatus != InitializationStatus.NotInitialized)
        {
            QuillonLogger.Warn("Quillon is already initialized or initializing!");
            return;
        }

        // Set before the consent flow begins, so another start while the player is still answering
        // stops at the check above.
        initializationStatus = InitializationStatus.Initializing;
        MainThreadDispatcher.EnsureExists();
        Privacy.RequestCMP(OnTrackingAuthorized);
    }

    private static void OnTrackingAuthorized(AttAuthorizationStatus status)
    {
        QuillonLogger.Debug($"Consent status: {status}");
        PrepareSettings(status);
        // Raised only after PrepareSettings, so the services start with the consent values already
        // in place.
        OnATTComplete?.Invoke();
    }

    private static void InitializeQuillon()
    {
        var settings = QuillonSettings.Required;
        QuillonLogger.Info(string.Format(StartBanner, Version, settings.logLevel, settings.isTestMode));
        InitializeSocialSdk();
        InitializeAttribution();
        InitializeMediation();
    }

    private static void InitializeSocialSdk()
    {
        QuillonLogger.Info("Initializing the social SDK");
        SocialSdkInitializer.Initialize();
    }

    private static void InitializeAttribution()
    {
        QuillonLogger.Info("Initializing attribution");
        // The object from an earlier start is destroyed first, so two attribution components do
        // not run side by side.
        attribution.Live()?.Object.Destroy();
        attribution = World.Current.Objects.Create("Attribution").Add(Outside.Attribution.CreateComponent());
        Outside.Attribution.Initialize(Keys.QUILLON_ATTRIBUTION_API_KEY, Keys.QUILLON_ATTRIBUTION_SECRET_KEY);
        Outside.Attribution.RegisterForAdNetworkAttribution();
    }

    private static void InitializeMediation()
    {
        QuillonLogger.Info("Initializing ad mediation");
        // Removing the handler before adding it keeps a single subscription if this runs again,
        // and adding it before Initialize means an immediate answer is not missed.
        Outside.Mediation.Initialized -= OnMediationInitialized;
        Outside.Mediation.Initialized += OnMediationInitialized;
        Outside.Mediation.Initialize(Keys.QUILLON_MEDIATION_KEY);
    }

    /// <summary>
    /// The event may arrive on another thread, so the rest is queued and runs in the dispatcher's
    /// next update.
    /// </summary>
    private static void OnMediationInitialized() => MainThreadDispatcher.Instance.Enqueue(FinishInitialization);

    private static void FinishInitialization()
    {
        MediationEvents.HearRevenueOnce(AttributionAdDataSender.SendAdData);
        // Queued rather than called, so the ads manager is prepared after the subscribers of
        // OnQuillonInitialized have run, normally in the same frame. If one of them throws, this
        // entry stays in the queue and runs in the next frame.
        MainThreadDispatcher.Instance.Enqueue(InitializeAdsManager);
        // Changed before the event is raised, so subscribers already see isInitialized as true.
        initializationStatus = InitializationStatus.Initialized;
        OnQuillonInitialized?.Invoke();
        OnQuillonInitialized = null;
    }

    private static void InitializeAdsManager()
    {
        AdsManager.PrepareManager();
        // The manager is prepared in either case; the ads start here only if the settings exist
        // and ask for it.
        if (QuillonSettings.AdSettings is { initializeOnLoad: true })
            AdsManager.Initialize(AdType.All);
    }
}
