using System.Diagnostics;

namespace Menagerie.Tests;

/// <summary>The real program, as a player starts it.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process;
    private readonly List<string> complaints = [];

    /// <param name="environment">Variables to set for the game, or to unset with null.</param>
    public GameProcess(VirtualDisplay? display, string dataFolder, string[] options, IReadOnlyDictionary<string, string?>? environment)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Menagerie.Desktop.dll");
        process = Processes.Start("dotnet", [program, "--data-dir", dataFolder, .. options], display?.Name, environment);
        process.ErrorDataReceived += (_, line) =>
        {
            lock (complaints)
            {
                if (!string.IsNullOrEmpty(line.Data))
                    complaints.Add(line.Data);
            }
        };
        process.BeginErrorReadLine();
    }

    public GameProcess(VirtualDisplay? display, string dataFolder, params string[] options)
        : this(display, dataFolder, options, environment: null)
    {
    }

    /// <summary>The lines written to stderr so far.</summary>
    public string[] Complaints
    {
        get
        {
            lock (complaints)
                return [.. complaints];
        }
    }

    /// <summary>Polls for as long as the slowest machine could need; fails at once if the game ends.</summary>
    public void WaitUntil(string what, Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (process.WaitForExit(TimeSpan.FromSeconds(0.05)))
            {
                process.WaitForExit();
                Assert.Fail($"The game ended before {what}: {string.Join('\n', Complaints)}");
            }

            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
        }
    }

    public void Signal(string signal) => process.Signal(signal);

    /// <summary>Stops the game dead, as SIGKILL does: it has no chance to write anything more.</summary>
    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    /// <summary>Waits for the end, and returns the exit code and the lines written to stderr.</summary>
    public (int Code, string[] Complaints) Outcome()
    {
        Assert.True(process.WaitForExit(Patience), "The game did not end.");

        // Without a time limit, the wait also lets the last of stderr arrive.
        process.WaitForExit();
        return (process.ExitCode, Complaints);
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
