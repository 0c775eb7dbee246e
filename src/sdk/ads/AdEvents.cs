/*
 * Passes each report on one ad format to the event that matches its happening. The mediation side
 * calls Raise, which picks the event and hands its subscribers the ad unit's id with either the
 * ad's info or the error.
 */
namespace Menagerie.Sdk;

/// <summary>The mediation's notifications for one ad format, on the main thread. Each begins with the ad unit's id.</summary>
public sealed class AdEvents
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError>? DisplayFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    public event Action<string, AdInfo>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    internal void Raise(AdReport report)
    {
        // Two switches, because the events have two delegate types. For LoadFailed, onNews is null
        // and only onFailure runs; an event without subscribers is null too.
        var onNews = report.Happening switch
        {
            AdHappening.Loaded => Loaded,
            AdHappening.Displayed => Displayed,
            AdHappening.RevenuePaid => RevenuePaid,
            AdHappening.RewardReceived => RewardReceived,
            AdHappening.Hidden => Hidden,
            _ => null,
        };
        var onFailure = report.Happening switch
        {
            AdHappening.LoadFailed => LoadFailed,
            AdHappening.DisplayFailed => DisplayFailed,
            _ => null,
        };

        onNews?.Invoke(report.Info.AdUnitId, report.Info);
        onFailure?.Invoke(report.Info.AdUnitId, report.Error);
    }
}
