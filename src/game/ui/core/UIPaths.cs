/*
 * Holds the resource paths that serve as both address and identity for the UI. UIManager spawns a
 * template from one, keeps it in the panel's RESOURCE_PATH, and compares against it to find, move
 * or hide that panel later, so callers must use the same string throughout.
 */
namespace Menagerie.Game;

/// <summary>The resource paths of the screens and panels that code opens or looks for.</summary>
internal static class UIPaths
{
    public const string ScreenFade = "UI/Screen Fade";
    public const string Quest = "UI/Quest";
    public const string Money = "UI/Static Resource";
    public const string Level = "UI/Level";
    public const string SideRV = "UI/Side RV";
    public const string Bag = "UI/Bag";
    public const string SettingButton = "UI/Screen Button/Setting";
    public const string ShopButton = "UI/Screen Button/Shop";
    public const string ToZooButton = "UI/Screen Button/To Zoo";
    public const string Map = "UI/Map";
    public const string FieldResult = "UI/Field Result";
    public const string Offline = "UI/Offline";
    public const string PopupRV = "UI/Popup RV";
    public const string CageUpgrade = "UI/Cage Upgrade";
    public const string CashierUpgrade = "UI/Cashier Upgrade";
}
