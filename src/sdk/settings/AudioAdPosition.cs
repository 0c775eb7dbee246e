namespace Menagerie.Sdk;

/// <summary>The older way to place the audio ad's logo: in screen pixels, not by an anchor.</summary>
public sealed class AudioAdPosition
{
    public bool useScreenPositioning;
    public AdPosition logoAnchor = AdPosition.TopLeft;
    public (int X, int Y) logoOffset = (0, 150);
    public int logoSize = 64;
}
