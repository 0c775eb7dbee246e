namespace Menagerie.Game;

/// <summary>
/// Turns milestones and rewarded videos into analytics events. Every value begins with the player's A/B variant, so each
/// event waits until the play data is there.
/// </summary>
internal sealed class AnalyticsManager : SingletonStatic<AnalyticsManager>
{
    private const string PlayTimeParameter = "PLAYTIME_VALUE";

    public static void LoadInit() => _ = Instance;

    public void GameEvent(AnalyticsGameEventType type, string additionInfo) =>
        SendAndTrace("GAME", "GAME_TYPE", $"{type} - {additionInfo}");

    public void RewardVideoEvent(string value) => SendAndTrace("RV", "RV_TYPE", value);

    public void PlayTimeEvent() => WithPlayData(play => Send("PLAYTIME", new()
    {
        [PlayTimeParameter] = $"{play.GetABType()} - TIME - {play.GetPlayTime()} - SESSION - {play.GetSessionCount()}",
    }));

    /// <summary>Reports a value together with how long the player has played.</summary>
    public void TraceEvent(string paramName, string value) => WithPlayData(play => Send("TIME_TRACE", new()
    {
        [PlayTimeParameter] = $"{play.GetABType()} - TIME - {play.GetPlayTime()} - SESSION {play.GetSessionCount()}",
        [paramName] = value,
    }));

    /// <summary>Retention is worked out from the other events, so there is nothing to send.</summary>
    public void RetentionEvent() { }

    /// <summary>Lets go of the stick, so that a touch held across a video does not keep steering.</summary>
    public void TouchInit() => Joystick.Instance?.Init();

    protected override void OnStart()
    {
        MediationEvents.Rewarded.Displayed += (_, _) => TouchInit();
        MediationEvents.Rewarded.Hidden += (_, _) => TouchInit();
    }

    private static void Send(string name, Dictionary<string, string> parameters) => EventTracker.LogCustomEvent(name, parameters);

    private void SendAndTrace(string name, string parameter, string text) => WithPlayData(play =>
    {
        var value = $"{play.GetABType()} - {text}";
        Send(name, new() { [parameter] = value });
        TraceEvent(parameter, value);
    });

    private void WithPlayData(Action<SavePlayData.Controller> send) => TaskUtil.TaskWaitUntil(
        this, () => send(SaveManager.Instance.PlayController), static () => SaveManager.Instance.IsRegistered<SavePlayData>());
}
