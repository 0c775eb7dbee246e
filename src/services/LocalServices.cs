namespace Menagerie.Services;

/// <summary>The services that the game really runs on. Nothing they are given leaves the machine.</summary>
public static class LocalServices
{
    public static void Install(World world)
    {
        Directory.CreateDirectory(world.Host.DataFolder);
    }
}
