/*
 * Names the ad formats as combinable bits; All is 7.
 */
namespace Menagerie.Sdk;

[Flags]
public enum AdType : byte
{
    Banner = 1,
    Interstitial = 2,
    Rewarded = 4,
    All = Banner | Interstitial | Rewarded,
}
