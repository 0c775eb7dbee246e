/*
 * Keeps one mediation banner, which is requested as soon as the object is constructed, after the
 * optional pre-bid. CreateMediationBanner is the shared step for the first request, for a Show
 * that comes too early and for a failed load. Two flags remember whether the banner has been
 * requested and whether it was last shown or hidden.
 */
namespace Menagerie.Sdk;

internal sealed class Banner : AdTypeBase
{
    private bool _isBannerDisplayed;
    private bool _isBannerCreated;

    public Banner()
    {
        QuillonLogger.Info("Createing Banner Ad");
        MediationEvents.Banner.LoadFailed += OnAdLoadFailed;
        PreBid.ThenLoad(AdType.Banner, _adUnitID, CreateMediationBanner);
    }

    private static string _adUnitID => Settings.bannerAdUnitId;

    public override bool IsReady() => true;

    public bool IsDisplayed() => _isBannerDisplayed;

    public override bool Show()
    {
        QuillonLogger.Info("Show Banner");
        if (!_isBannerCreated)
        {
            QuillonLogger.Info("Banner is not created yet");
            CreateMediationBanner();
        }

        Outside.Mediation.ShowBanner(_adUnitID);
        _isBannerDisplayed = true;
        return true;
    }

    public void Hide()
    {
        QuillonLogger.Info("Hide Banner");
        Outside.Mediation.HideBanner(_adUnitID);
        _isBannerDisplayed = false;
    }

    /// <summary>
    /// The failure handler goes first, so a late load failure cannot create the banner again after
    /// it is destroyed.
    /// </summary>
    public override void Dispose()
    {
        MediationEvents.Banner.LoadFailed -= OnAdLoadFailed;
        QuillonLogger.Info("Disposing Banner Ad");
        Hide();
        Outside.Mediation.DestroyBanner(_adUnitID);
    }

    private void CreateMediationBanner()
    {
        if (!AdsManager.IsAdTypeActive(AdType.Banner))
            return;

        Outside.Mediation.CreateBanner(_adUnitID, Settings.bannerPosition);
        // Set before Show is called, because Show would otherwise come back here to create the
        // banner again.
        _isBannerCreated = true;
        if (Settings.showBannerOnLoad)
            Show();
    }

    /// <summary>
    /// Each failure passes the active check again, so once the type is inactive no further request
    /// is made.
    /// </summary>
    private void OnAdLoadFailed(string adUnitId, AdError error)
    {
        QuillonLogger.Info($"Banner ad failed to load with error code: {error.Code}, and message: {error.Message}");
        CreateMediationBanner();
    }
}
