namespace Menagerie.Services;

/// <summary>Writes a world's log down in its data folder.</summary>
public static class LogFile
{
    public const string FileName = "game.log";

    public static void Keep(World world)
    {
        var file = new CappedFile(Path.Combine(world.Host.DataFolder, FileName));
        world.Log.Written += entry => file.AppendLine($"{world.Clock.LocalNow:yyyy-MM-dd HH:mm:ss.fff} {entry}");
    }
}
