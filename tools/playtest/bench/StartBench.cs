using System.Diagnostics;

namespace Menagerie.Playtest;

/// <summary>Starts the real program a few times and waits for its log to tell of the first picture.</summary>
internal static class StartBench
{
    private const int Starts = 3;

    public static IEnumerable<Figure> Run() =>
        [new("first_frame_ms", Enumerable.Range(0, Starts).Select(_ => TimeStart()).Order().ElementAt(Starts / 2))];

    private static double TimeStart()
    {
        var data = Directory.CreateTempSubdirectory("menagerie-");
        var log = Path.Combine(data.FullName, LogFile.FileName);
        var program = Path.Combine(AppContext.BaseDirectory, "Menagerie.Desktop.dll");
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
