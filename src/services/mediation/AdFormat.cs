/*
 * Tells ad kinds apart; LocalAdMediation maps them to the labels in AdInfo.
 */
namespace Menagerie.Services;

public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
}
