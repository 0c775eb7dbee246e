namespace Menagerie.Services;

/// <summary>Collects a bid for an ad slot before mediation loads it. It answers on the main thread.</summary>
public interface IHeaderBidding
{
    void Initialize(string appId);

    /// <summary>Declares the platform through which the bids compete.</summary>
    void SetAdNetwork(string platformName);

    void UseGeoLocation(bool isOn);

    /// <summary>One of the callbacks gets an object that only the mediation's adapter understands.</summary>
    void Load(BidRequest request, Action<object> onResponse, Action<object> onError);
}
