namespace Menagerie.Sdk;

/// <summary>Plays the video of another of the publisher's apps inside a button that leads to its store page.</summary>
public sealed class CPButton : Component
{
    /// <summary>Unless set, the one on the same object.</summary>
    internal VideoPlayer? _vp;

    /// <summary>Unless set, the one at <see cref="CPVideoList.ResourcePath"/>.</summary>
    internal CPVideoList? _videoList;

    private int _mediaIndex;

    private List<VideoAndUrl> Entries => _videoList?.list ?? [];

    /// <summary>Picks an entry by weight and plays its clip.</summary>
    public void ShuffleVideo()
    {
        if (Entries.Count == 0)
            return;

        _mediaIndex = PickByWeight() ?? _mediaIndex;
        _vp?.Clip = Entries[_mediaIndex].videoClip;
        _vp?.Play();
    }

    public void StopPlayback() => _vp?.Stop();

    /// <summary>Opens the current entry's link, if it is one to the web: any other kind could start a program.</summary>
    public void LinkToStore()
    {
        if (Entries.ElementAtOrDefault(_mediaIndex) is not { } entry)
            return;

        if (Uri.TryCreate(entry.url, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
            Outside.Links.Open(link);
        else
            QuillonLogger.Warn($"Not opening the link of {entry.name} because it is not a web address");
    }

    protected override void OnCreate()
    {
        _videoList ??= World.Assets.Load<CPVideoList>(CPVideoList.ResourcePath);
        _vp ??= Object.Find<VideoPlayer>();
        RemoveUnusableEntries();
        Entries.Sort(static (a, b) => b.weight.CompareTo(a.weight));
        if (Entries.Count == 0)
        {
            QuillonLogger.Error("No CP video and url found!");
            Object.Destroy();
            return;
        }

        Object.FindInTree<Button>()?.AddListener(LinkToStore);
    }

    protected override void OnEnable()
    {
        World.FocusChanged += OnFocusChanged;
        ShuffleVideo();
    }

    protected override void OnDisable()
    {
        World.FocusChanged -= OnFocusChanged;
        StopPlayback();
    }

    private static string? ReasonToRemove(VideoAndUrl entry)
    {
        if (entry.bundleID == Outside.Platform.PackageId)
            return "it is targeting this game";
        return entry.androidUrl.Length == 0 || entry.videoClip is null ? "it does not contain store url or video" : null;
    }

    private void RemoveUnusableEntries()
    {
        for (var i = Entries.Count - 1; i >= 0; i--)
        {
            if (ReasonToRemove(Entries[i]) is not { } reason)
                continue;

            QuillonLogger.Warn($"Removing {Entries[i].name} because {reason}");
            Entries.RemoveAt(i);
        }
    }

    private int? PickByWeight()
    {
        var roll = World.Random.Between(0, Entries.Sum(entry => entry.weight));
        for (var i = 0; i < Entries.Count; i++)
        {
            if (roll < Entries[i].weight)
                return i;
            roll -= Entries[i].weight;
        }

        return null;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            ShuffleVideo();
        else
            StopPlayback();
    }
}
