/*
 * Turns the command line into LaunchOptions, runs the game with them and reports the outcome as an
 * exit code. Main refuses bad arguments before anything starts; otherwise the parsed command calls
 * Play, or answers a request such as --help by itself. The code is 0 only if the game ended with
 * everything saved.
 */
using System.CommandLine;

namespace Menagerie.Desktop;

internal static class Program
{
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where the save and the logs are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
        };
        var size = SizeOption.Create();
        var quality = QualityOption.Create();
        var scene = new Option<string?>("--scene") { Description = "A scene to open in place of the splash.", HelpName = "NAME" };
        var command = new RootCommand("Menagerie, a zoo game. Drag or use the arrow keys to walk, and the wheel to zoom.")
        {
            dataFolder, size, quality, scene,
        };
        dataFolder.Validators.Add(given =>
        {
            // Catches an option given with an empty value; one left out has no token here and
            // takes the default folder.
            if (given.Tokens is [{ Value: "" }])
                given.AddError("--data-dir takes the path of a folder.");
        });
        command.SetAction(given => Play(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(quality), given.GetValue(scene))));

        var parsed = command.Parse(args);
        // Only the first error is shown, on one line. The null timeout keeps the library from
        // handling Ctrl+C and termination itself, which leaves them to the QuitSignals in
        // DesktopHost.
        return parsed.Errors is [var error, ..]
            ? Refuse($"{error.Message} See --help.", BadUsage)
            : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static int Play(LaunchOptions options)
    {
        try
        {
            // False means unsaved changes, which the log has already reported, so only the exit
            // code is added.
            return DesktopHost.Run(options) ? 0 : Failure;
        }
        catch (Exception problem) when (problem is HostException or DataFolderInUseException)
        {
            return Refuse(problem.Message, Failure);
        }
    }

    private static int Refuse(string reason, int exitCode)
    {
        Console.Error.WriteLine(reason);
        return exitCode;
    }
}
