/*
 * Simulates mediation by tracking ad unit ids through two sets: Load puts an id in the first, and
 * a successful answer moves it to the second. Show takes it out again, opens a StandInAd and
 * starts Follow, which reports what becomes of that ad. Load and show news reaches listeners
 * through Report, on whichever thread Deliver uses. Banners share Load but keep one position and
 * one visibility, whatever the id.
 */
namespace Menagerie.Services;

/// <summary>Has an ad for every request: a card that says it stands in for one. It earns nothing.</summary>
public sealed class LocalAdMediation(World world) : LocalService(world), IAdMediation
{
    /// <summary>
    /// Ids whose answer is still due; while Reply is Stalls they stay here.
    /// </summary>
    private readonly HashSet<string> loading = [];
    private readonly HashSet<string> loaded = [];
    private readonly Dictionary<(string AdUnitId, string Key), object> extras = [];

    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public string PlatformName => "Local Mediation";

    public bool IsInitialized { get; private set; }

    public bool HasUserConsent { get; set; }

    public bool DoNotSell { get; set; }

    public bool IsAgeRestrictedUser { get; set; }

    /// <summary>The full-screen ad that is on screen.</summary>
    public StandInAd? Showing { get; private set; }

    /// <summary>Null while there is no banner.</summary>
    public AdPosition? BannerPosition { get; private set; }

    public bool IsBannerShown { get; private set; }

    public IReadOnlyDictionary<(string AdUnitId, string Key), object> Extras => extras;

    public void Initialize(string sdkKey) => AnswerLater(succeeded =>
    {
        IsInitialized = succeeded;
        if (succeeded)
            Initialized?.Invoke();
    });

    public void ShowDebugger() => World.Log.Info($"Mediation debugger: initialized {IsInitialized}, {loaded.Count} loaded.");

    public void SetLocalExtra(string adUnitId, string key, object value) => extras[(adUnitId, key)] = value;

    /// <summary>
    /// The position is set before the load is answered, so ShowBanner works straight after this
    /// call.
    /// </summary>
    public void CreateBanner(string adUnitId, AdPosition position)
    {
        BannerPosition = position;
        Load(AdFormat.Banner, adUnitId);
    }

    public void ShowBanner(string adUnitId) => IsBannerShown = BannerPosition is not null;

    public void HideBanner(string adUnitId) => IsBannerShown = false;

    public void DestroyBanner(string adUnitId)
    {
        (BannerPosition, IsBannerShown) = (null, false);
        loaded.Remove(adUnitId);
    }

    public void Load(AdFormat format, string adUnitId)
    {
        // A second request for an id still loading is dropped; the one report of the first serves
        // both.
        if (!loading.Add(adUnitId))
            return;

        AnswerLater(succeeded =>
        {
            // Removed before the report, so that a listener may call Load again for the same id
            // from its handler.
            loading.Remove(adUnitId);
            if (succeeded)
            {
                loaded.Add(adUnitId);
                Report(format, adUnitId, AdHappening.Loaded);
            }
            else
            {
                Report(format, adUnitId, AdHappening.LoadFailed, new AdError(AdErrorCode.NoFill, "There is no ad to show."));
            }
        });
    }

    public bool IsReady(string adUnitId) => loaded.Contains(adUnitId);

    public void Show(AdFormat format, string adUnitId)
    {
        // Remove runs first, so a loaded ad is used up even if another ad is showing or Reply is
        // Fails, and must be loaded again.
        if (!loaded.Remove(adUnitId) || Showing is not null || Reply == Reply.Fails)
        {
            var error = new AdError(AdErrorCode.DisplayFailed, "The ad could not be shown.");
            // Answered later like other requests, so the caller never hears of the failure inside
            // Show.
            AnswerLater(_ => Report(format, adUnitId, AdHappening.DisplayFailed, error));
            return;
        }

        Showing = StandInAd.Open(World);
        World.Routines.Start(Follow(Showing, format, adUnitId));
    }

    /// <summary>Tells the listeners of something that happened to an ad.</summary>
    public void Report(AdFormat format, string adUnitId, AdHappening happening, AdError error = default)
    {
        var report = new AdReport(format, happening, new AdInfo(adUnitId, LabelOf(format), "Stand-in", "", 0), error);
        // The report is built beforehand, so the listeners get the same instance whichever thread
        // calls them.
        Deliver(() => Reported?.Invoke(report));
    }

    private static string LabelOf(AdFormat format) => format switch
    {
        AdFormat.Banner => AdInfo.BannerLabel,
        AdFormat.Interstitial => AdInfo.InterstitialLabel,
        _ => AdInfo.RewardedLabel,
    };

    private IEnumerable<Wait> Follow(StandInAd ad, AdFormat format, string adUnitId)
    {
        // Puts the first reports off to a later frame, after Show has returned.
        yield return Wait.NextFrame;
        Report(format, adUnitId, AdHappening.Displayed);
        Report(format, adUnitId, AdHappening.RevenuePaid);

        yield return Wait.Until(() => ad.IsClosed);
        // Cleared before the last reports, so that a listener can show another loaded ad as soon
        // as it hears of this one's end.
        Showing = null;
        // The reward needs the full Duration of 5 seconds: a rewarded ad closed after 3 reports
        // only Hidden.
        if (format == AdFormat.Rewarded && ad.WasWatched)
            Report(format, adUnitId, AdHappening.RewardReceived);
        Report(format, adUnitId, AdHappening.Hidden);
    }
}
