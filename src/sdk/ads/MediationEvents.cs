namespace Menagerie.Sdk;

/// <summary>Where the mediation's reports are heard. One that comes on another thread waits for the dispatcher.</summary>
public static class MediationEvents
{
    public static AdEvents Banner { get; private set; } = new();

    public static AdEvents Interstitial { get; private set; } = new();

    public static AdEvents Rewarded { get; private set; } = new();

    internal static void Reset() => (Banner, Interstitial, Rewarded) = (new(), new(), new());

    internal static void Connect()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        Outside.Mediation.Reported += report =>
        {
            if (Environment.CurrentManagedThreadId == mainThread)
                Raise(report);
            else
                MainThreadDispatcher.Instance.Enqueue(() => Raise(report));
        };
    }

    /// <summary>Subscribes to the revenue of every format, in place of any earlier subscription of the same handler.</summary>
    internal static void HearRevenueOnce(Action<string, AdInfo> handler)
    {
        foreach (var format in (AdEvents[])[Interstitial, Rewarded, Banner])
        {
            format.RevenuePaid -= handler;
            format.RevenuePaid += handler;
        }
    }

    private static void Raise(AdReport report)
    {
        var format = report.Format switch
        {
            AdFormat.Banner => Banner,
            AdFormat.Interstitial => Interstitial,
            _ => Rewarded,
        };
        format.Raise(report);
    }
}
