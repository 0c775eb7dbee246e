using System.Diagnostics;

namespace Menagerie.Tests;

internal static class Processes
{
    /// <summary>Starts a program whose output is kept, on the given X display or on none.</summary>
    public static Process Start(string program, IEnumerable<string> arguments, string? display)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
