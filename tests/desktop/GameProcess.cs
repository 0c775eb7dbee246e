using System.Diagnostics;

namespace Menagerie.Tests;

/// <summary>The real program, as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly Task<string> complaints;

    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] options)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Menagerie.Desktop.dll");
        process = Processes.Start("dotnet", [program, "--data-dir", dataFolder, .. options], display?.Name);
        complaints = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Polls for as long as the slowest machine could need; fails at once if the game ends.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(TimeSpan.FromSeconds(0.05)))
                Assert.Fail($"The game ended before {what}: {complaints.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public void Signal(string signal) => process.Signal(signal);

    /// <summary>Waits for the end, and returns the exit code and the lines written to stderr.</summary>
    public (int Code, string[] Complaints) Outcome()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, complaints.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
