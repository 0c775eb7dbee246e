namespace Menagerie.Sdk;

/// <summary>The ad configuration. An empty id or key turns its feature off. The accessors give the Android values.</summary>
public sealed class AdSettings
{
    public const int BACKUP_RETENTION_THRESHOLD = 2;

    /// <summary>Start the ad manager as soon as mediation is ready.</summary>
    public bool initializeOnLoad = true;

    public bool showBannerOnLoad = true;
    public AdInitializationOrder adInitializationOrder = AdInitializationOrder.Banner_Inter_Reward;

    /// <summary>Real seconds of pause after each ad object that was created.</summary>
    public float adInitializationDelay = 2;

    /// <summary>The fewest real seconds between two interstitials.</summary>
    public float interstitialInterval = 30;

    /// <summary>Whether a rewarded ad restarts <see cref="interstitialInterval"/> too.</summary>
    public bool resetTimerOnRewarded = true;

    public AdPosition bannerPosition = AdPosition.BottomCenter;

    public string AOS_IS_AdUnitID = "", AOS_RV_AdUnitID = "", AOS_BN_AdUnitID = "";
    public string AOS_IS_Backup_AdUnitID = "", AOS_RV_Backup_AdUnitID = "", AOS_BN_Backup_AdUnitID = "";
    public string AOS_PreBid_AppID = "", AOS_PreBid_IS_SlotID = "", AOS_PreBid_RV_SlotID = "", AOS_PreBid_BN_SlotID = "";
    public string AOS_AudioAdApiKey = "", AOS_InGameAdsApiKey = "";

    public string iOS_IS_AdUnitID = "", iOS_RV_AdUnitID = "", iOS_BN_AdUnitID = "";
    public string iOS_IS_Backup_AdUnitID = "", iOS_RV_Backup_AdUnitID = "", iOS_BN_Backup_AdUnitID = "";
    public string iOS_PreBid_AppID = "", iOS_PreBid_IS_SlotID = "", iOS_PreBid_RV_SlotID = "", iOS_PreBid_BN_SlotID = "";
    public string iOS_AudioAdApiKey = "", iOS_storeID = "", iOS_InGameAdsApiKey = "";

    public bool showAudioAdAfterInterstitial = true;

    /// <summary>Every how many interstitials the audio ad follows one.</summary>
    public int audioAdInterstitialCount = 2;

    public AudioAdPosition audioAdPosition = new();
    public bool initializeInGameAdsAtStart = true;

    public string interstitialAdUnitId => AOS_IS_AdUnitID;

    public string rewardedAdUnitId => AOS_RV_AdUnitID;

    public string bannerAdUnitId => AOS_BN_AdUnitID;

    public string audioAdApiKey => AOS_AudioAdApiKey;

    public string inGameAdsApiKey => AOS_InGameAdsApiKey;

    public string preBidAppId => AOS_PreBid_AppID;

    public string preBidInterstitialSlotId => AOS_PreBid_IS_SlotID;

    public string preBidRewardedSlotId => AOS_PreBid_RV_SlotID;

    public string preBidBannerSlotId => AOS_PreBid_BN_SlotID;

    public bool hasInterstitial => interstitialAdUnitId.Length > 0;

    public bool hasRewarded => rewardedAdUnitId.Length > 0;

    public bool hasBanner => bannerAdUnitId.Length > 0;

    public bool HasPreBidKey() => preBidAppId.Length > 0;

    public bool HasPreBidKey(AdType type) => HasPreBidKey() && type switch
    {
        AdType.Banner => preBidBannerSlotId.Length > 0,
        AdType.Interstitial => preBidInterstitialSlotId.Length > 0,
        AdType.Rewarded => preBidRewardedSlotId.Length > 0,
        _ => false,
    };
}
