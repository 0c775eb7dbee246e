namespace Menagerie.Sdk;

/// <summary>Runs the consent platform and keeps the consent values that the ad services are given.</summary>
public static class Privacy
{
    /// <summary>Seconds of game time that the loaded platform has to put its dialog up.</summary>
    private const float DialogWait = 1;

    private static Action<AttAuthorizationStatus>? _onAppTrackingAllow;
    private static Action<AttAuthorizationStatus>? _onAfterCMP;
    private static AttAuthorizationStatus _attAuthorizationStatus;
    private static Routine? _waitForCMPRoutine;

    /// <summary>The US privacy string; empty until the consent flow has ended.</summary>
    public static string CCPA_STRING { get; internal set; } = "";

    public static bool HAS_ATT_CONSENT { get; internal set; } = true;

    /// <summary>1 if the consent platform has stored that the GDPR applies.</summary>
    public static int IS_GDPR_APPLICABLE => GetGDPRApplicable();

    public static string TCString => Outside.Consent.TcfString;

    /// <summary>
    /// Starts the consent platform, and continues once: a second after it has loaded or, if it shows its dialog by then, when the
    /// player has answered. Nothing starts without that, so errors and the lesser kinds of consent are not listened for.
    /// </summary>
    public static void RequestCMP(Action<AttAuthorizationStatus> onAfterCMP)
    {
        _onAfterCMP = onAfterCMP;
        var platform = Outside.Consent;
        platform.Loaded += () => _waitForCMPRoutine = MainThreadDispatcher.Instance.Run(WaitForCMPDisplay());
        platform.Shown += () => _waitForCMPRoutine?.Stop();
        platform.IabVendorConsentReceived += RequestTrackingAuthorization;
        platform.Start(Keys.ConsentAccountCode, displaysAdvertisingId: false);
    }

    /// <summary>Ends the flow; further calls do nothing.</summary>
    public static void RequestTrackingAuthorization()
    {
        if (_onAfterCMP is { } continuation)
        {
            _onAfterCMP = null;
            RequestTrackingAuthorizationImpl(continuation);
        }

        _waitForCMPRoutine?.Stop();
        _waitForCMPRoutine = null;
    }

    public static void OpenAppSettings()
    {
        // Only iOS has a settings page for the tracking permission.
    }

    internal static void Reset()
    {
        (CCPA_STRING, HAS_ATT_CONSENT, _attAuthorizationStatus) = ("", true, AttAuthorizationStatus.NotDetermined);
        (_onAppTrackingAllow, _onAfterCMP, _waitForCMPRoutine) = (null, null, null);
    }

    private static int GetGDPRApplicable() => Outside.Platform.DefaultPreferences.GetInt("IABTCF_gdprApplies", 0);

    private static IEnumerable<Wait> WaitForCMPDisplay()
    {
        yield return Wait.Seconds(DialogWait);
        RequestTrackingAuthorization();
    }

    private static void RequestTrackingAuthorizationImpl(Action<AttAuthorizationStatus> continuation)
    {
        _onAppTrackingAllow = continuation;
        InitializeAfterAuthorization(AttAuthorizationStatus.Authorized);
    }

    private static void InitializeAfterAuthorization(AttAuthorizationStatus status)
    {
        QuillonLogger.Info($"Initialize {status}");
        _attAuthorizationStatus = status;
        HAS_ATT_CONSENT = _attAuthorizationStatus == AttAuthorizationStatus.Authorized;
        _onAppTrackingAllow?.Invoke(status);
    }
}
