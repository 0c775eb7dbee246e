namespace Menagerie.Sdk;

/// <summary>The optional bid that comes before an ad unit's first load.</summary>
internal static class PreBid
{
    public const string ResponseKey = "pre_bid_response";
    public const string ErrorKey = "pre_bid_error";

    /// <summary>Hands the bid's outcome, good or bad, to mediation and then loads; without a slot it loads at once.</summary>
    public static void ThenLoad(AdType type, string adUnitId, Action load)
    {
        var settings = QuillonSettings.Required.adSettings;
        if (!settings.HasPreBidKey(type))
        {
            load();
            return;
        }

        QuillonLogger.Info($"Loading a pre-bid for {type}");
        Outside.HeaderBidding.Load(RequestFor(type, settings), bid => Finish(ResponseKey, bid), error => Finish(ErrorKey, error));

        void Finish(string key, object outcome)
        {
            Outside.Mediation.SetLocalExtra(adUnitId, key, outcome);
            load();
        }
    }

    private static BidRequest RequestFor(AdType type, AdSettings settings) => type switch
    {
        AdType.Banner => BidRequest.Banner(320, 50, settings.preBidBannerSlotId),
        AdType.Interstitial => BidRequest.Video(320, 480, settings.preBidInterstitialSlotId),
        _ => BidRequest.Video(320, 480, settings.preBidRewardedSlotId),
    };
}
