/*
 * Calls two static methods of the network's platform class, one for HTML and one for video
 * interstitials, with the same number of seconds. If the first call throws, the second is skipped;
 * the exception is logged and does not reach the caller.
 */
namespace Menagerie.Sdk;

/// <summary>Lets the header-bidding network's interstitials be skipped after a few seconds.</summary>
internal static class SkipOffsetWorkaround
{
    private const int INTERSTITIAL_SKIP_OFFSET = 5;
    private const string NetworkClass = "local.bidding.Network";

    public static void SetOffset()
    {
        try
        {
            Outside.Platform.CallStatic(NetworkClass, "setHtmlInterstitialSkipOffset", INTERSTITIAL_SKIP_OFFSET);
            Outside.Platform.CallStatic(NetworkClass, "setVideoInterstitialSkipOffset", INTERSTITIAL_SKIP_OFFSET);
            World.Current.Log.Info($"The interstitial skip offset was set to {INTERSTITIAL_SKIP_OFFSET} s.");
        }
        catch (Exception exception)
        {
            World.Current.Log.Info(exception.ToString());
        }
    }
}
