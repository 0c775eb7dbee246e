namespace Menagerie.Services;

/// <summary>Ties milestones and ad revenue to the campaign that brought the player.</summary>
public interface IAttribution
{
    /// <summary>Makes the component through which the service lives in the scene.</summary>
    Component CreateComponent();

    void Initialize(string apiKey, string secret);

    void RegisterForAdNetworkAttribution();

    void SendEvent(string name);

    void SendAdRevenue(AdRevenue revenue);
}
