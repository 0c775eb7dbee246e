using System.Text.Json.Nodes;

namespace Menagerie.Tests;

/// <summary>A zoo on the real map, from a prepared save, whose screens are worked with a finger.</summary>
public abstract class ZooScreenTest : IDisposable
{
    private protected ZooScreenTest(PreparedSave save) => Game = save.Start();

    private protected HeadlessGame Game { get; }

    private string Journal => Path.Combine(Game.DataFolder, EventJournal.FileName);

    private protected static SaveManager Save => SaveManager.Instance;

    private protected static int Money => Save.PlayController.GetMoney();

    private protected static ZooCage DeerCage => ZooManager.Current.sectorData.GetCages().Single(cage => cage.UnlockGuid == ZooPlan.Cages[0].PadGuid);

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected T Open<T>(string path) where T : UIBase
    {
        Game.RunUntil(() => Game.World.Objects.Find<UIScreenFade>() is null);
        UIManager.Current.ShowScreen(path);
        return Shown<T>();
    }

    /// <summary>Sets the keeper down on a pad, and gives the screen that this opens.</summary>
    private protected T StandOn<T>(Vector3 pad) where T : UIBase
    {
        ZooManager.Current.player.agent.Warp(pad);
        return Shown<T>();
    }

    private protected T Shown<T>() where T : UIBase
    {
        Game.RunUntil(() => Game.World.Objects.Find<UIScreenFade>() is null);
        Game.Run(0.6f);
        return Assert.IsType<T>(UIManager.Current.screenUI);
    }

    /// <summary>
    /// Takes up a video offer twice: closed early it must change nothing, watched it must. Both taps are reported under the
    /// offer's name, and the reward once.
    /// </summary>
    private protected void TakeVideoOffer<T>(SceneObject button, string offer, Func<T> read, T rewarded)
    {
        var reportsBefore = RewardReports().Count;
        var before = read();
        Assert.NotEqual(before, rewarded);
        foreach (var watches in new[] { false, true })
        {
            Game.RunUntil(AdsManager.IsRewardedReady);
            Game.TapOn(button);
            Game.RunUntil(() => Game.World.Clock.Scale == 0, timeoutSeconds: 1);
            Game.Run(1);
            if (!watches)
                Game.TapOn(Assert.IsType<StandInCard>(Game.World.Objects.Find<StandInCard>()).Object.GetInTree<Button>().Object);
            Game.RunUntil(() => Game.World.Clock.Scale > 0);
            Game.Run(0.2f);
            Assert.Equal(watches ? rewarded : before, read());
        }

        Assert.Equal([$"CLICK - {offer}", $"CLICK - {offer}", offer], RewardReports().Skip(reportsBefore));
    }

    /// <summary>How many game events of a kind the journal holds.</summary>
    private protected int GameReports(AnalyticsGameEventType type) =>
        Reports("GAME", "GAME_TYPE").Count(value => value.Contains($" - {type} - ", StringComparison.Ordinal));

    /// <summary>What the journal holds of rewarded videos, without the look that each report begins with.</summary>
    private List<string> RewardReports() => [.. Reports("RV", "RV_TYPE").Select(value => value.Split(" - ", 2)[^1])];

    private List<string> Reports(string name, string parameter) => !File.Exists(Journal) ? [] :
    [
        .. File.ReadLines(Journal)
            .Select(line => JsonNode.Parse(line))
            .Where(sent => (string?)sent?["name"] == name)
            .Select(sent => (string?)sent?["parameters"]?[parameter] ?? ""),
    ];

    private protected static void SetMoney(int amount) => Save.PlayController.AddMoney(amount - Money);
}
