/*
 * Runs a headless game for the asked time and has a Photographer write its world to a PNG; a save
 * folder and a screen size may replace the game's defaults.
 */
using System.CommandLine;

namespace Menagerie.Playtest;

/// <summary>Starts a scene, lets it run and takes one picture.</summary>
internal static class PhotoCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The PNG to write." };
        var scene = new Option<string>("--scene") { Description = "The scene to open.", DefaultValueFactory = _ => "Zoo" };
        var seconds = new Option<float>("--seconds") { Description = "How long it runs first.", DefaultValueFactory = _ => 3 };
        var size = SizeOption.Create();
        var quality = QualityOption.Create();
        var dataFolder = new Option<string?>("--data-dir") { Description = "A save to start from, in place of a new game." };
        var command = new Command("photo", "Takes a picture of a scene.") { file, scene, seconds, size, quality, dataFolder };
        command.SetAction(given =>
        {
            using var photographer = new Photographer();
            using var game = new HeadlessGame(firstScene: given.GetValue(scene), dataFolder: given.GetValue(dataFolder));
            // Set before the run, so that the frames leading up to the picture are already played
            // at that size. Without the option the world keeps its own.
            game.World.ScreenSize = given.GetValue(size) ?? game.World.ScreenSize;
            game.Run(given.GetValue(seconds));
            // Without a quality given, the picture gets full detail, where the bench falls back to
            // light.
            photographer.Shoot(game.World, given.GetValue(quality) ?? Detail.Full, given.GetRequiredValue(file));
        });
        return command;
    }
}
