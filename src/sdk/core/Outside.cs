/*
 * Finds each service by its interface in the current world's services. The lookup is repeated on
 * every access and nothing is stored here, so after a change of world the next access uses the new
 * world's services. Code that adds and later removes an event handler therefore depends on the
 * same world being current.
 */
namespace Menagerie.Sdk;

/// <summary>The outside services of the running world.</summary>
internal static class Outside
{
    public static IAnalytics Analytics => Get<IAnalytics>();

    public static IAttribution Attribution => Get<IAttribution>();

    public static IAudioAdService AudioAds => Get<IAudioAdService>();

    public static IConsentPlatform Consent => Get<IConsentPlatform>();

    public static IHeaderBidding HeaderBidding => Get<IHeaderBidding>();

    public static IInGameAdService InGameAds => Get<IInGameAdService>();

    public static ILinkOpener Links => Get<ILinkOpener>();

    public static IAdMediation Mediation => Get<IAdMediation>();

    public static IPlatformBridge Platform => Get<IPlatformBridge>();

    public static IReviewService Reviews => Get<IReviewService>();

    public static ISocialService Social => Get<ISocialService>();

    private static T Get<T>() where T : class => World.Current.Services.Get<T>();
}
