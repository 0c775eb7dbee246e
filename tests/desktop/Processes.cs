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

    /// <summary>
    /// Whether this process was started with the signal ignored, as a shell without job control starts what it sends to the
    /// background. A program inherits that and cannot be told to quit by it.
    /// </summary>
    public static bool IsIgnoredHere(int signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("SigIgn:", StringComparison.Ordinal));
        return line is not null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & 1UL << (signal - 1)) != 0;
    }
}
