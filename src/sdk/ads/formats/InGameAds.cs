namespace Menagerie.Sdk;

/// <summary>Runs the service for ad surfaces inside the scene, with the player's consent values.</summary>
internal sealed class InGameAds : IDisposable
{
    public InGameAds(Camera? camera)
    {
        QuillonLogger.Info("Initializing in-game ads");
        var user = new InGameAdUser(Privacy.TCString, Privacy.IS_GDPR_APPLICABLE, Privacy.CCPA_STRING);
        var key = QuillonSettings.Required.adSettings.inGameAdsApiKey;
        Outside.InGameAds.Initialize(key, restrictsUserData: !Privacy.HAS_ATT_CONSENT, user);
        Outside.InGameAds.MainCamera = camera;
    }

    public void Dispose()
    {
        QuillonLogger.Info("Terminating in-game ads");
        Outside.InGameAds.Terminate();
    }
}
