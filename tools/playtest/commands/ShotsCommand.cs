/*
 * Runs a table of picture series, all or one chosen by name, against a single shared Album, then
 * prints how many pictures it holds.
 */
using System.CommandLine;

namespace Menagerie.Playtest;

internal static class ShotsCommand
{
    /// <summary>
    /// The method names double as the values of --only, so renaming a method changes the command
    /// line. The order here is the order of shooting.
    /// </summary>
    private static readonly Action<Album>[] Series =
    [
        PlaceShots.Splash, PlaceShots.EarlyZoo, PlaceShots.LateZoo, PlaceShots.Habitats, PlaceShots.Fights, PlaceShots.LineUp,
        ScreenShots.Zoo, ScreenShots.Field,
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNGs go." };
        var only = new Option<string>("--only") { Description = "Just one series." };
        only.AcceptOnlyFromAmong([.. Series.Select(series => series.Method.Name)]);
        var command = new Command("shots", "Photographs every place and every screen. Needs a display.") { folder, only };
        command.SetAction(result =>
        {
            using var album = new Album(result.GetRequiredValue(folder).FullName);
            // Without --only each name is compared with itself, so every series passes.
            foreach (var series in Series.Where(series => series.Method.Name == (result.GetValue(only) ?? series.Method.Name)))
                series(album);
            Console.WriteLine($"pictures: {album.Count}");
        });
        return command;
    }
}
