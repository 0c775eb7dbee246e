using System.Text.Json.Nodes;

namespace Menagerie.Tests;

/// <summary>The real process, killed without warning while the player pays into a pad, and started again.</summary>
public sealed class KillTests : IDisposable
{
    /// <summary>How many kills a run of the tests makes; more can be asked for with MENAGERIE_KILLS.</summary>
    private const int UsualKills = 4;

    /// <summary>More than the gate costs, so the pad never opens and nothing but the payment moves money.</summary>
    private const int Savings = 125;

    /// <summary>With less than this left the player pays for too short a while to be caught at it, and starts again.</summary>
    private const int FewestLeft = 5 * Economy.Gate / 10;

    private static readonly TimeSpan LongestPayingKill = TimeSpan.FromSeconds(0.6);
    private static readonly TimeSpan OldestSave = TimeSpan.FromSeconds(1);

    private readonly DirectoryInfo prepared = Directory.CreateTempSubdirectory("menagerie-prepared-");
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("menagerie-");

    public KillTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs Xvfb, xdotool and signals.");

    [Fact]
    public void AKillWhilePayingKeepsEveryCoinAndLosesAtMostASecond()
    {
        var kills = int.TryParse(Environment.GetEnvironmentVariable("MENAGERIE_KILLS"), out var asked) ? asked : UsualKills;
        var dice = new Random(kills);
        Prepare(new PreparedSave(ZooQuests.Gate) { Money = Savings });
        using var display = new VirtualDisplay();
        var oldest = TimeSpan.Zero;
        for (var kill = 1; kill <= kills; kill++)
        {
            if (Saved().Money < FewestLeft)
                StartAfresh();

            var paidBefore = Saved().Paid;
            using var game = new GameProcess(display, data.FullName, "--scene", SceneNames.Zoo);
            game.WaitUntil("the player pays", () =>
            {
                display.Do("keydown Down sleep 0.3 keyup Down sleep 0.3");
                return Saved().Paid > paidBefore;
            });

            Thread.Sleep(dice.NextDouble() * LongestPayingKill);
            var killedAt = DateTime.UtcNow;
            game.Kill();

            var (money, paid) = Saved();
            var age = killedAt - File.GetLastWriteTimeUtc(SavePath);
            Assert.True(money + paid == Savings, $"Kill {kill} left {money} in hand and {paid} paid of {Savings}.");
            Assert.True(age <= OldestSave, $"Kill {kill} left a save {age.TotalSeconds:0.00} s old.");
            oldest = age > oldest ? age : oldest;
            Assert.Empty(data.EnumerateFiles("save.json.*-*"));
        }

        TestContext.Current.TestOutputHelper?.WriteLine($"kills: {kills}, oldest save: {oldest.TotalSeconds:0.00} s");

        // The screen still shows the last game's picture, so the log says when this one has drawn its own.
        var log = Path.Combine(data.FullName, "game.log");
        File.Delete(log);
        using var last = new GameProcess(display, data.FullName, "--scene", SceneNames.Zoo);
        last.WaitUntil("its first picture", () => File.Exists(log) && File.ReadAllText(log).Contains(DesktopHost.FirstPictureNote));
        last.Signal("TERM");
        var (code, complaints) = last.Outcome();
        Assert.Empty(complaints);
        Assert.Equal(0, code);
    }

    public void Dispose()
    {
        prepared.Delete(recursive: true);
        data.Delete(recursive: true);
    }

    private string SavePath => Path.Combine(data.FullName, "save.json");

    /// <summary>Money in hand and money paid into pads, as the save has them. A save that cannot be read fails the test.</summary>
    private (int Money, int Paid) Saved()
    {
        if (!File.Exists(SavePath))
            return (0, 0);

        var save = JsonNode.Parse(File.ReadAllText(SavePath)) ?? throw new InvalidDataException("The save is empty.");
        var paid = save["ZOO"]?["_collectorValues"]?.AsObject().Sum(pad => (int?)pad.Value ?? 0) ?? 0;
        return ((int?)save["PLAY"]?["_money"] ?? 0, paid);
    }

    private void Prepare(PreparedSave save)
    {
        using var game = new HeadlessGame(firstScene: SceneNames.Zoo, dataFolder: prepared.FullName);
        save.Apply();
        game.Tick();
        game.World.Shutdown();
    }

    private void StartAfresh()
    {
        foreach (var file in data.EnumerateFiles())
            file.Delete();
        foreach (var file in prepared.EnumerateFiles("save.json*"))
            file.CopyTo(Path.Combine(data.FullName, file.Name));
    }
}
