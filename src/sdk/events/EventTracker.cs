/*
 * Turns app events into analytics calls, using a non-null _app as the sign that analytics is
 * ready. Initialize waits for the SDK and then for the dependency check, after which OnChecked
 * sets _app and empties the queue. Until then Send stores each event as a closure.
 */
namespace Menagerie.Sdk;

/// <summary>Sends the app's analytics events. Those that come before analytics is ready are kept, and sent in order.</summary>
public static class EventTracker
{
    /// <summary>
    /// Each entry calls Send again, so it may run only once _app is set; earlier, it would just
    /// queue itself anew.
    /// </summary>
    private static readonly Queue<Action> _onInitialized = [];
    private static IAnalyticsApp? _app;

    private static bool _isInitialized => _app is not null;

    /// <summary>Without parameters the event goes bare; with an empty dictionary it goes with an empty list.</summary>
    public static void LogCustomEvent(string eventName, IReadOnlyDictionary<string, string>? parameters = null) =>
        Send(eventName, parameters?.Select(entry => new EventParameter(entry.Key, entry.Value)).ToArray());

    public static void TryStage(int stageNum, string stageName) => Send("Try", Stage(stageNum, stageName));

    public static void ClearStage(int stageNum, string stageName)
    {
        // Attribution does not wait for analytics: clearing stage 20 sends Stage_20 there at once,
        // even while the Clear event below is still queued.
        if (stageNum is 10 or 20 or 30)
            Outside.Attribution.SendEvent($"Stage_{stageNum}");
        Send("Clear", Stage(stageNum, stageName));
    }

    /// <summary>Reports a paid impression. Revenue that comes before analytics is ready is not kept.</summary>
    internal static void TrackAdRevenue(string adUnitID, AdInfo adInfo) => _app?.LogEvent(
        "ad_impression",
        new EventParameter("ad_platform", Outside.Mediation.PlatformName),
        new EventParameter("ad_source", adInfo.NetworkName),
        new EventParameter("ad_unit_name", adInfo.AdUnitId),
        new EventParameter("ad_format", adInfo.AdFormat),
        new EventParameter("value", adInfo.Revenue),
        new EventParameter("currency", "USD"));

    internal static void Reset()
    {
        _app = null;
        _onInitialized.Clear();
    }

    internal static void AfterSceneLoad()
    {
        // The queue is left alone here, unlike in Reset, so events logged while the first scene
        // was loading are still sent.
        _app = null;
        Initialize();
    }

    internal static void Initialize()
    {
        // Before the SDK is ready this only subscribes itself, and the event brings it back to
        // start the check. The check's answer goes through the dispatcher, because _app and the
        // queue have no lock of their own.
        if (_isInitialized)
            QuillonLogger.Warn("Analytics is already initialized!");
        else if (Quillon.isInitialized)
            Outside.Analytics.CheckAndFixDependencies(status => MainThreadDispatcher.Instance.Enqueue(() => OnChecked(status)));
        else
            Quillon.OnQuillonInitialized += Initialize;
    }

    private static void OnChecked(DependencyStatus status)
    {
        // On failure _app stays null, so later events go on being queued.
        if (status != DependencyStatus.Available)
        {
            QuillonLogger.Error($"Could not resolve all analytics dependencies: {status}");
            return;
        }

        // This must come before the loop, since the queued closures look at _app. The app-open
        // event goes out ahead of the kept ones.
        _app = Outside.Analytics.DefaultApp;
        MediationEvents.HearRevenueOnce(TrackAdRevenue);
        _app.LogEvent(Outside.Analytics.AppOpenEvent);
        while (_onInitialized.TryDequeue(out var send))
            send();
    }

    /// <summary>
    /// The number is padded to three digits: stage 7 of "Stage" gives the key "Stage" and the value
    /// "Stage 007".
    /// </summary>
    private static EventParameter Stage(int stageNum, string stageName) => new(stageName, $"{stageName} {stageNum:000}");

    private static void Send(string name, params EventParameter[]? parameters)
    {
        if (_app is null)
            _onInitialized.Enqueue(() => Send(name, parameters));
        else if (parameters is null)
            _app.LogEvent(name);
        else
            _app.LogEvent(name, parameters);
    }
}
