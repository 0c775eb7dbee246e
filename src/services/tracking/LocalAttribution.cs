/*
 * Writes milestones and ad revenue to the journal under one service name, and keeps the two setup
 * calls as flags that can be read back. Events are written whatever the flags say.
 */
namespace Menagerie.Services;

public sealed class LocalAttribution(EventJournal journal) : IAttribution
{
    private const string Service = "attribution";

    public bool IsInitialized { get; private set; }

    public bool IsRegistered { get; private set; }

    public Component CreateComponent() => new Presence();

    /// <summary>
    /// Neither the key nor the secret is used or stored.
    /// </summary>
    public void Initialize(string apiKey, string secret) => IsInitialized = true;

    public void RegisterForAdNetworkAttribution() => IsRegistered = true;

    public void SendEvent(string name) => journal.Write(Service, name, parameters: null);

    /// <summary>
    /// Three parameters are always present; with only AdUnitId and AdType set, the event carries
    /// five, in the order of the calls below.
    /// </summary>
    public void SendAdRevenue(AdRevenue revenue)
    {
        List<EventParameter> parameters =
            [new("platform", revenue.Platform), new("currency", revenue.Currency), new("revenue", revenue.Revenue)];
        AddIfKnown("ad_unit_id", revenue.AdUnitId);
        AddIfKnown("network_name", revenue.NetworkName);
        AddIfKnown("placement_name", revenue.PlacementName);
        AddIfKnown("placement_id", revenue.PlacementId);
        AddIfKnown("ad_type", revenue.AdType);
        journal.Write(Service, "ad_revenue", parameters);

        void AddIfKnown(string name, string? text)
        {
            if (text is not null)
                parameters.Add(new EventParameter(name, text));
        }
    }

    /// <summary>
    /// Holds no state; it only keeps its object alive when another scene loads.
    /// </summary>
    private sealed class Presence : Component
    {
        protected override void OnCreate() => Object.KeepAcrossScenes();
    }
}
