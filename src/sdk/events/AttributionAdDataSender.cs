/*
 * Forwards an ad's revenue to attribution in US dollars, then counts the ad by format in static
 * counters that last until Reset. Formats other than rewarded and interstitial send revenue only.
 */
namespace Menagerie.Sdk;

/// <summary>Passes ad revenue on to attribution, with a milestone at a run's fifth and tenth video of each format.</summary>
internal static class AttributionAdDataSender
{
    private static int IS_COUNT;
    private static int RV_COUNT;

    public static void Reset() => (IS_COUNT, RV_COUNT) = (0, 0);

    public static void SendAdData(string adUnitID, AdInfo adInfo)
    {
        Outside.Attribution.SendAdRevenue(new AdRevenue(Outside.Mediation.PlatformName, "USD", adInfo.Revenue)
        {
            AdUnitId = adInfo.AdUnitId,
            NetworkName = adInfo.NetworkName,
            PlacementName = adInfo.Placement,
        });

        // The counter rises before it is checked, so the fifth rewarded ad since Reset sends RV_5
        // and the tenth RV_10, while the fourth and eleventh send nothing.
        if (adInfo.AdFormat == AdInfo.RewardedLabel)
            SendIfMilestone("RV", ++RV_COUNT);
        else if (adInfo.AdFormat == AdInfo.InterstitialLabel)
            SendIfMilestone("IS", ++IS_COUNT);
    }

    private static void SendIfMilestone(string format, int count)
    {
        if (count is 5 or 10)
            Outside.Attribution.SendEvent($"{format}_{count}");
    }
}
