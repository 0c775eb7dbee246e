using System.Diagnostics;

namespace Menagerie.Tests;

internal static class Processes
{
    /// <summary>Starts a program whose output is kept, on the given X display or on none.</summary>
    public static Process Start(string program, IEnumerable<string> arguments, string? display, params (string, string)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        foreach (var (name, value) in variables)
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
