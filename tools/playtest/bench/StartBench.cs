using System.Diagnostics;
using System.Reflection;

namespace Menagerie.Playtest;

/// <summary>
/// Starts the game as a player gets it, compiled ahead of time, a few times, and waits for its log to tell of the first picture.
/// </summary>
internal static class StartBench
{
    private const int Starts = 3;

    public static IEnumerable<Figure> Run()
    {
        var program = Publish();
        return [new("first_frame_ms", Enumerable.Range(0, Starts).Select(_ => TimeStart(program)).Order().ElementAt(Starts / 2))];
    }

    /// <summary>Builds the game where ./play keeps it, and returns the path of its program.</summary>
    private static string Publish()
    {
        var source = typeof(StartBench).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "SourceFolder").Value ?? "";
        var output = Path.Combine(source, "artifacts", "game");
        var start = new ProcessStartInfo("dotnet", ["publish", Path.Combine(source, "src", "desktop"), "-c", "Release", "-o", output])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var said = publish.StandardOutput.ReadToEnd();
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? Path.Combine(output, "Menagerie.Desktop.dll")
            : throw new InvalidOperationException($"The game did not build:\n{said}");
    }

    private static double TimeStart(string program)
    {
        var data = Directory.CreateTempSubdirectory("menagerie-");
        var log = Path.Combine(data.FullName, LogFile.FileName);
        var clock = Stopwatch.StartNew();
        using var game = Process.Start("dotnet", [program, "--data-dir", data.FullName, "--size", "540x960"]);
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(DesktopHost.FirstPictureNote))
        {
            if (game.WaitForExit(TimeSpan.FromMilliseconds(5)))
                throw new InvalidOperationException("The game ended before its first picture.");
        }

        var milliseconds = clock.Elapsed.TotalMilliseconds;
        game.Kill();
        game.WaitForExit();
        data.Delete(recursive: true);
        return milliseconds;
    }
}
