namespace Menagerie.Services;

/// <summary>Fills ad units from the ad networks. Its events may come on any thread.</summary>
public interface IAdMediation
{
    event Action? Initialized;

    event Action<AdReport>? Reported;

    /// <summary>The name under which revenue is reported.</summary>
    string PlatformName { get; }

    bool IsInitialized { get; }

    bool HasUserConsent { get; set; }

    bool DoNotSell { get; set; }

    bool IsAgeRestrictedUser { get; set; }

    void Initialize(string sdkKey);

    void ShowDebugger();

    /// <summary>Attaches a value to an ad unit for the networks' adapters to read.</summary>
    void SetLocalExtra(string adUnitId, string key, object value);

    void CreateBanner(string adUnitId, AdPosition position);

    void ShowBanner(string adUnitId);

    void HideBanner(string adUnitId);

    void DestroyBanner(string adUnitId);

    /// <summary>Loads an interstitial or a rewarded ad.</summary>
    void Load(AdFormat format, string adUnitId);

    bool IsReady(string adUnitId);

    /// <summary>Shows a loaded full-screen ad, which uses it up.</summary>
    void Show(AdFormat format, string adUnitId);
}
