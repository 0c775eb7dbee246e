namespace Menagerie.Content;

/// <summary>Builds the pool list from rows that each area of the content adds beside its templates.</summary>
internal static class PoolList
{
    /// <summary>Adds a template together with its row of the pool list.</summary>
    /// <param name="count">How many are made in advance, one a frame, as the game starts.</param>
    /// <param name="alias">A second name by which the pool may be asked for it.</param>
    public static void AddPooled(
        this AssetLibrary assets,
        string path,
        Func<SceneObject> build,
        int count = 0,
        ObjectPoolResource.PoolingType type = ObjectPoolResource.PoolingType.SCENE_OBJECT,
        string? alias = null)
    {
        if (assets.Load<ObjectPoolResource>(ObjectPoolResource.ResourcePath) is not { } list)
        {
            list = new ObjectPoolResource();
            assets.Add(ObjectPoolResource.ResourcePath, () => list);
        }

        assets.AddTemplate(path, build);
        list.PoolDatas.Add(new ObjectPoolResource.PoolData(alias ?? path, count, path, StableGuid.Of(path), type));
    }
}
