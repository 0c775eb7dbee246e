namespace Menagerie.Content;

/// <summary>The resource paths of the screens that only content names. Those that the rules open are in <see cref="UIPaths"/>.</summary>
internal static class ScreenPaths
{
    public const string Settings = "UI/Setting";
    public const string Debug = "UI/Reset";
    public const string Cards = "UI/Card";
    public const string Shop = "UI/Shop";
    public const string PlayerUpgrade = "UI/Player Upgrade";
    public const string StaffUpgrade = "UI/Staff Upgrade";
}
