/*
 * Simulates bidding: settings take effect at once, while Load answers after the latency through
 * exactly one of its two callbacks.
 */
namespace Menagerie.Services;

/// <summary>Answers a request with the request itself.</summary>
public sealed class LocalHeaderBidding(World world) : LocalService(world), IHeaderBidding
{
    public bool IsInitialized { get; private set; }

    public string? AdNetwork { get; private set; }

    public bool UsesGeoLocation { get; private set; }

    public void Initialize(string appId) => IsInitialized = true;

    public void SetAdNetwork(string platformName) => AdNetwork = platformName;

    public void UseGeoLocation(bool isOn) => UsesGeoLocation = isOn;

    public void Load(BidRequest request, Action<object> onResponse, Action<object> onError) => AnswerLater(succeeded =>
    {
        // Both conditions are read when the answer comes, so a Load made just before Initialize
        // can still get its bid.
        if (succeeded && IsInitialized)
            onResponse(request);
        else
            onError(new AdError(AdErrorCode.NoFill, "Nobody made a bid."));
    });
}
