namespace Menagerie.Sdk;

/// <summary>One ad format's object, from its creation by the <see cref="AdsManager"/> until it is disabled.</summary>
internal abstract class AdTypeBase : IDisposable
{
    protected static AdSettings Settings => QuillonSettings.Required.adSettings;

    public abstract bool IsReady();

    /// <summary>True if the ad is being shown.</summary>
    public abstract bool Show();

    public abstract void Dispose();
}
