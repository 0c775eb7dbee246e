namespace Menagerie.Services;

/// <summary>What is known of one ad.</summary>
/// <param name="AdFormat">One of the three labels below.</param>
/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(string AdUnitId, string AdFormat, string NetworkName, string Placement, double Revenue)
{
    public const string BannerLabel = "BANNER";
    public const string InterstitialLabel = "INTER";
    public const string RewardedLabel = "REWARDED";
}
