namespace Menagerie.Sdk;

/// <summary>The apps that a <see cref="CPButton"/> may promote.</summary>
public sealed class CPVideoList : Asset
{
    public const string ResourcePath = "VideoList";

    public List<VideoAndUrl> list = [];

    public int count => list.Count;

    public VideoAndUrl this[int index] => list[index];
}
