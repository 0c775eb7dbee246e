namespace Menagerie.Content;

/// <summary>The few assets that the framework asks for by name and that belong to no scene or screen.</summary>
internal static class FrameworkContent
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.AddPooled(ShareObjectManager.ItemDummyPath, ItemDummy, count: 20);
        assets.Add(Draw2DMesh.MATERIAL_PATH, () => new Material { Shading = Shading.Glow });
        assets.Add(PushManager.SmallIconPath, () => ItemModels.BillIcon);
        assets.Add(PushManager.LargeIconPath, () => AnimalModels.Icon(Species.Deer));
    }

    private static SceneObject ItemDummy()
    {
        var dummy = new SceneObject("Item Dummy");
        dummy.Add(new MeshRenderer { CastsShadow = false });
        return dummy;
    }
}
