/*
 * Registers the SDK's settings, the promotion list and the ad card's template under the paths that
 * their own types define. Settings and list are passed as methods, so it is the library that calls
 * them, and each call builds a new object.
 */
namespace Menagerie.Content;

/// <summary>What the SDK loads. Every key and id in its settings is a local one that no outside service would know.</summary>
internal static class PublisherContent
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.Add(QuillonSettings.ResourcePath, Settings);
        assets.Add(CPVideoList.ResourcePath, Promotions.List);
        assets.AddTemplate(StandInAd.CardPath, StandInCardTemplate.Build);
    }

    /// <summary>
    /// Only the fields named here are set; the others keep the defaults of their classes. PadRight
    /// fills the mediation key up to 86 characters, so its beginning can change without changing
    /// the length.
    /// </summary>
    private static QuillonSettings Settings() => new()
    {
        gameId = "menagerie",
        credentials = new Credentials
        {
            MediationKey = "local-mediation-key_".PadRight(86, '0'),
            AttributionApiKey = "localonly_00000000",
            AttributionSecretKey = new string('0', 32),
            ConsentAccountCode = "local-account-0",
        },
        adSettings = new AdSettings
        {
            AOS_IS_AdUnitID = "local-interstitial",
            AOS_RV_AdUnitID = "local-rewarded",
            AOS_BN_AdUnitID = "local-banner",
            AOS_PreBid_AppID = "local-bidding-app",
            AOS_PreBid_IS_SlotID = "local-interstitial-slot",
            AOS_PreBid_RV_SlotID = "local-rewarded-slot",
            AOS_PreBid_BN_SlotID = "local-banner-slot",
            AOS_AudioAdApiKey = "local-audio-key",
            AOS_InGameAdsApiKey = "local-in-game-key",
        },
    };
}
