namespace Menagerie.Services;

/// <summary>No data goes anywhere, so it loads without a dialog unless it is told to show one.</summary>
public sealed class LocalConsentPlatform(World world, ISharedPreferences preferences) : LocalService(world), IConsentPlatform
{
    public event Action? Loaded;

    public event Action<string>? Failed;

    public event Action? Shown;

    public event Action? AdditionalConsentReceived;

    public event Action? UsPrivacyConsentReceived;

    public event Action? IabVendorConsentReceived;

    public event Action? NonIabVendorConsentReceived;

    public string TcfString { get; private set; } = "";

    public bool IsStarted { get; private set; }

    /// <summary>Whether it reports a dialog after loading, which then waits for <see cref="AnswerDialog"/>.</summary>
    public bool ShowsDialog { get; set; }

    public void Start(string accountCode, bool displaysAdvertisingId)
    {
        IsStarted = true;
        World.Log.Info("The consent platform is starting.");
        AnswerLater(succeeded =>
        {
            if (succeeded)
                Load();
            else
                Failed?.Invoke("The consent platform could not be loaded.");
        });
    }

    /// <summary>The answer of a player to whom the GDPR applies.</summary>
    public void AnswerDialog(string tcfString)
    {
        TcfString = tcfString;
        preferences.SetInt("IABTCF_gdprApplies", 1);
        AdditionalConsentReceived?.Invoke();
        UsPrivacyConsentReceived?.Invoke();
        IabVendorConsentReceived?.Invoke();
        NonIabVendorConsentReceived?.Invoke();
    }

    private void Load()
    {
        Loaded?.Invoke();
        if (ShowsDialog)
            AnswerLater(_ => Shown?.Invoke());
    }
}
