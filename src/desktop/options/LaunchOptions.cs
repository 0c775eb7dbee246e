namespace Menagerie.Desktop;

/// <summary>What the command line asks of the host. The game itself reads none of it.</summary>
/// <param name="Size">Null for a window that fits the desktop.</param>
/// <param name="Quality">Null for the tier that suits the graphics driver.</param>
/// <param name="Scene">Null for the splash.</param>
internal sealed record LaunchOptions(string DataFolder, Vector2? Size, Detail? Quality, string? Scene)
{
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(UsualPlace, Environment.SpecialFolderOption.DoNotVerify), GlWindow.Title);

    /// <summary>%APPDATA%, $XDG_DATA_HOME or Application Support.</summary>
    private static Environment.SpecialFolder UsualPlace =>
        OperatingSystem.IsWindows() ? Environment.SpecialFolder.ApplicationData : Environment.SpecialFolder.LocalApplicationData;
}
