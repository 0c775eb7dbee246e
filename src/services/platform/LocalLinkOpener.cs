namespace Menagerie.Services;

/// <summary>Writes the link to the log and starts no program: following it would leave the machine.</summary>
public sealed class LocalLinkOpener(Log log) : ILinkOpener
{
    public Uri? LastOpened { get; private set; }

    public void Open(Uri link)
    {
        LastOpened = link;
        log.Info($"Link opened: {link.AbsoluteUri}");
    }
}
