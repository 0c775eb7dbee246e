namespace Menagerie.Services;

/// <summary>Asks the player what may be done with their data, where that is needed. Its events come on the main thread.</summary>
public interface IConsentPlatform
{
    event Action? Loaded;

    event Action<string>? Failed;

    /// <summary>The dialog is on screen.</summary>
    event Action? Shown;

    event Action? AdditionalConsentReceived;

    event Action? UsPrivacyConsentReceived;

    event Action? IabVendorConsentReceived;

    event Action? NonIabVendorConsentReceived;

    /// <summary>The stored TCF consent string; empty if there is none.</summary>
    string TcfString { get; }

    void Start(string accountCode, bool displaysAdvertisingId);
}
