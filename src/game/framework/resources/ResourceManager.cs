namespace Menagerie.Game;

/// <summary>Finds content by resource path or by GUID. Whatever it has looked up once, a miss included, it keeps.</summary>
internal sealed class ResourceManager : SingletonStatic<ResourceManager>
{
    public const string AnimalFolder = "Scriptable/Animal";
    public const string ItemFolder = "Scriptable/Item";
    public const string QuestFolder = "Scriptable/Quest";
    public const string TransparentSpritePath = "Sprite/transparent";

    private readonly Dictionary<string, Asset?> objectDic = [];
    private readonly Dictionary<(string Folder, Type Type), Asset[]> dirDic = [];

    public static void LoadInit() => _ = Instance;

    public static string CardSpritePath(int grade) => $"Sprite/CARD_{grade}";

    /// <summary>The asset at a path, or null. A path must always be asked for as the same type.</summary>
    public T? GetResource<T>(string path) where T : Asset
    {
        if (!objectDic.TryGetValue(path, out var asset))
            objectDic[path] = asset = World.Assets.Load<T>(path);
        return (T?)asset;
    }

    /// <summary>Like <see cref="GetResource{T}"/>, for an asset that must be there.</summary>
    public T Require<T>(string path) where T : Asset =>
        GetResource<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>The array is shared: do not change it.</summary>
    public T[] GetAllResource<T>(string folderPath) where T : Asset
    {
        if (!dirDic.TryGetValue((folderPath, typeof(T)), out var assets))
            dirDic[(folderPath, typeof(T))] = assets = World.Assets.LoadAll<T>(folderPath);
        return (T[])assets;
    }

    public AnimalScriptable? GetAnimal(string? guid) => Find<AnimalScriptable, CardScriptable>(AnimalFolder, guid);

    public ItemScriptable? GetItem(string? guid) => Find<ItemScriptable, ItemScriptable>(ItemFolder, guid);

    public QuestScriptable? GetQuest(string? guid) => Find<QuestScriptable, QuestScriptable>(QuestFolder, guid);

    public Sprite? GetCardSprite(int grade) => GetResource<Sprite>(CardSpritePath(grade));

    public Sprite? GetTransparentSprite() => GetResource<Sprite>(TransparentSpritePath);

    private T? Find<T, TFamily>(string folder, string? guid) where T : TFamily where TFamily : GuidScriptable<TFamily>
    {
        foreach (var asset in GetAllResource<T>(folder))
        {
            if (asset.Guid == guid)
                return asset;
        }

        return default;
    }
}
