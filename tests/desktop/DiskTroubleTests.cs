/*
 * Runs the real game on a scratch disk that is filled or made read-only, and watches it through
 * its save file, its stderr and its exit code. Both tests wait for a first good save before they
 * spoil the disk, then walk the player to some money so that there is something new to write. One
 * gives the space back and expects recovery; the other quits with the change unsaved.
 */
using System.Text.Json.Nodes;

namespace Menagerie.Tests;

/// <summary>The real process on a data folder that stops taking writes.</summary>
public sealed class DiskTroubleTests : IDisposable
{
    private const string FailureReport = "could not be saved, and will keep trying";

    private readonly ScratchDisk disk = new();
    private readonly VirtualDisplay display = new();

    private string DataFolder => Path.Combine(disk.Root, "data");

    private string SavePath => Path.Combine(DataFolder, "save.json");

    [Fact]
    public void AFullDiskKeepsTheLastGoodSaveSaysSoAndIsTriedAgainUntilThereIsRoom()
    {
        using var game = Start();
        game.WaitUntil("the first save", () => Money() == 0);
        disk.Fill();

        // The walk is repeated at every poll, because one drag may not reach the money.
        game.WaitUntil("a failed write is reported", () =>
        {
            WalkToTheFreeMoney();
            return game.Complaints.Any(line => line.Contains(FailureReport));
        });
        // The failed write must leave the earlier save readable, still with no money in it.
        Assert.Equal(0, Money());

        disk.Free();
        // Nobody walks any more here, so the game has to try the write again by itself.
        game.WaitUntil("the money is saved", () => Money() > 0);
        Assert.Contains("Saving works again.", game.Complaints);

        game.Signal("TERM");
        var (code, complaints) = game.Outcome();
        Assert.Equal(0, code);
        // One line for the failure and one for the recovery: repeated attempts must not add more.
        Assert.Equal(2, complaints.Length);
    }

    [Fact]
    public void AReadOnlyFolderIsPlayedFromReportedAndLeftAsItWasAndQuittingSaysWhatWasLost()
    {
        // The first game has to end inside this block, so that it has written its save before the
        // folder becomes read-only.
        using (var first = Start())
        {
            first.WaitUntil("the first save", () => Money() == 0);
            first.Signal("TERM");
            Assert.Equal(0, first.Outcome().Code);
        }

        var before = File.ReadAllText(SavePath);
        disk.MakeReadOnly(DataFolder);
        using var game = Start();
        game.WaitUntil("a failed write is reported", () =>
        {
            WalkToTheFreeMoney();
            return game.Complaints.Any(line => line.Contains(FailureReport));
        });

        game.Signal("TERM");
        var (code, complaints) = game.Outcome();
        // Exit code 1 tells whoever started the game that progress was lost, where a normal end
        // gives 0.
        Assert.Equal(1, code);
        Assert.Contains(complaints, line => line.Contains("quitting with changes that could not be saved"));
        Assert.Equal(before, File.ReadAllText(SavePath));
    }

    public void Dispose()
    {
        display.Dispose();
        disk.Dispose();
    }

    private GameProcess Start() => new(display, DataFolder, "--scene", SceneNames.Zoo);

    /// <summary>A drag from the middle of the screen towards the pile of money that lies below the player.</summary>
    private void WalkToTheFreeMoney() =>
        display.Do($"mousemove 270 400 mousedown 1 mousemove 270 450 mousemove 270 500 sleep 1.5 mouseup 1 sleep 0.5");

    /// <summary>The money in the save; null while there is no save that can be read.</summary>
    private int? Money()
    {
        // A missing file or broken JSON gives null, which is neither equal to 0 nor above it, so
        // the waiting conditions just poll again.
        try
        {
            return (int?)JsonNode.Parse(File.ReadAllText(SavePath))?["PLAY"]?["_money"];
        }
        catch (Exception unreadable) when (unreadable is IOException or System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
