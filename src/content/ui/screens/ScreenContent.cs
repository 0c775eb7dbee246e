namespace Menagerie.Content;

/// <summary>The screens of the zoo and the field.</summary>
internal static class ScreenContent
{
    public static void AddTo(AssetLibrary assets)
    {
        LevelScreens.AddTo(assets);
        UpgradeScreens.AddTo(assets);
        OfferScreens.AddTo(assets);
        CardScreen.AddTo(assets);
        MapScreen.AddTo(assets);
        TripScreens.AddTo(assets);
    }
}
