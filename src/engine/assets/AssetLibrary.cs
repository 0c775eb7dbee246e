namespace Menagerie.Engine;

/// <summary>Content by resource path, such as "UI/Quest". Each asset is made when it is first asked for.</summary>
public sealed class AssetLibrary
{
    private readonly OrderedDictionary<string, (Type Type, Lazy<Asset> Asset)> entries = [];

    /// <summary>Every path, in the order added.</summary>
    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Puts an asset at a path, in place of any that was there.</summary>
    public void Add<T>(string path, Func<T> make) where T : Asset =>
        entries[path] = (typeof(T), new Lazy<Asset>(() => Named(make(), path), LazyThreadSafetyMode.None));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build));

    public void Remove(string path) => entries.Remove(path);

    /// <summary>The asset at a path; null if there is none of that type.</summary>
    public T? Load<T>(string path) where T : Asset => entries.TryGetValue(path, out var entry) ? entry.Asset.Value as T : null;

    /// <summary>The assets of a type at or below a folder, in the order added. The empty folder holds everything.</summary>
    public T[] LoadAll<T>(string folder) where T : Asset =>
    [
        .. entries
            .Where(entry => entry.Value.Type.IsAssignableTo(typeof(T)) && IsInFolder(entry.Key, folder))
            .Select(entry => (T)entry.Value.Asset.Value),
    ];

    private static bool IsInFolder(string path, string folder) =>
        folder.Length == 0 || path == folder || path.StartsWith(folder + "/", StringComparison.Ordinal);

    private static Asset Named(Asset asset, string path)
    {
        if (asset.Name.Length == 0)
            asset.Name = path[(path.LastIndexOf('/') + 1)..];
        return asset;
    }
}
