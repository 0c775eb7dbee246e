namespace Menagerie.Content;

/// <summary>
/// The parts of the user interface that belong to no one place: the fade, the HUD, the settings and the widgets.
/// </summary>
internal static class ShellContent
{
    public static void AddTo(AssetLibrary assets)
    {
        assets.AddTemplate(UIPaths.ScreenFade, ScreenFade.Build);
        assets.AddTemplate(UIPaths.Money, Hud.MoneyCounter);
        assets.AddTemplate(UIPaths.Level, Hud.LevelBar);
        assets.AddTemplate(UIPaths.Quest, QuestBanner.Build);
        assets.AddTemplate(ScreenPaths.Settings, SettingsScreens.Settings);
        assets.AddTemplate(ScreenPaths.Debug, SettingsScreens.Debug);
        ScreenButtons.AddTo(assets);
        SpeechBubble.AddTo(assets);
        FieldWidgets.AddTo(assets);
        FeedbackWidgets.AddTo(assets);
        CardFaces.AddTo(assets);
        assets.Add(ResourceManager.TransparentSpritePath, () => Icons.Transparent);
    }
}
