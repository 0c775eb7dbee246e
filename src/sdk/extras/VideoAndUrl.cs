namespace Menagerie.Sdk;

/// <summary>Another of the publisher's apps: its video and its store page.</summary>
public sealed class VideoAndUrl
{
    private const string IdMarker = "?id=";

    public string name = "";
    public VideoClip? videoClip;

    /// <summary>The relative chance of being picked.</summary>
    public float weight = 1;

    public string iosUrl = "";
    public string androidUrl = "";

    public string url => androidUrl;

    /// <summary>The package that the link names; null if it names none.</summary>
    public string? bundleID => androidUrl.Split(IdMarker, 2) is [_, var id] ? id : null;
}
