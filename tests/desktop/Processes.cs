using System.Diagnostics;

namespace Menagerie.Tests;

internal static class Processes
{
    /// <summary>Starts a program whose output is kept, on the given X display or on none, with a sound card that is silent.</summary>
    /// <param name="environment">Further variables, or null for one that is to be unset.</param>
    public static Process Start(
        string program, IEnumerable<string> arguments, string? display, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = "none";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
            start.Environment[name] = value;
        return Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
    }

    public static void Signal(this Process process, string signal)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        kill.WaitForExit();
    }
}
