/*
 * Plays a headless game and reads back what it wrote to its data folder: the event journal and the
 * reminder file. xUnit builds a new instance for each test, so a test starts on its own game and
 * Dispose ends it. A test drives the game, then Sent or Read parses the file afresh, so the checks
 * see what reached disk.
 */
using System.Text.Json.Nodes;

namespace Menagerie.Tests;

public sealed class ReportingTests : IDisposable
{
    private readonly HeadlessGame game = EmptyGame.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_game_reports_its_chains_its_play_time_and_every_tenth_kill()
    {
        // The run passes sixty seconds, so the one-minute report falls due beside the one at zero.
        game.Run(61);
        // Nineteen kills cross ten but stop short of twenty, so exactly one kill report is
        // expected.
        for (var kill = 0; kill < 19; kill++)
            SaveManager.Instance.PlayController.AddEnemyKill();
        game.Run(1);

        Assert.Equal(
            [
                $"BURGER - QUEST - ZOO - {SavePlayData.ZooRootQuest}",
                $"BURGER - QUEST - MAP - {SavePlayData.MapRootQuest}",
                $"BURGER - QUEST - FIELD - {SavePlayData.FieldRootQuest}",
                "BURGER - ENEMY_KILL - 10",
            ],
            Sent("GAME", "GAME_TYPE"));
        Assert.Equal(Sent("GAME", "GAME_TYPE"), Sent("TIME_TRACE", "GAME_TYPE"));
        Assert.Equal("BURGER - TIME - 60 - SESSION 0", Sent("TIME_TRACE", "PLAYTIME_VALUE")[^1]);
        Assert.Equal(["BURGER - TIME - 0 - SESSION - 0", "BURGER - TIME - 60 - SESSION - 0"], Sent("PLAYTIME", "PLAYTIME_VALUE"));
    }

    [Theory]
    [InlineData(true, 1, "BURGER - CLICK - CARD", "BURGER - CARD")]
    [InlineData(false, 0, "BURGER - CLICK - CARD")]
    public void An_offer_pays_and_reports_only_for_a_video_that_was_watched(bool watches, int rewards, params string[] reports)
    {
        var granted = 0;
        game.RunUntil(AdsManager.IsRewardedReady);
        RewardedOffer.Show("CARD", () => granted++);
        game.Run(1);
        // Closing the video after one second cuts it short. The click is still reported, but no
        // reward is granted.
        if (!watches)
            ((LocalAdMediation)game.World.Services.Get<IAdMediation>()).Showing?.Close();
        game.Run(10);

        Assert.Equal(rewards, granted);
        Assert.Equal(reports, Sent("RV", "RV_TYPE"));
    }

    [Fact]
    public void Each_run_leaves_one_reminder_twelve_hours_after_its_first_request()
    {
        // The second request comes an hour later and must leave the time at noon plus twelve
        // hours. After the restart, a request at 13:00 moves it to 01:00.
        PushManager.Instance.RegisterPush();
        game.Calendar.Advance(TimeSpan.FromHours(1));
        PushManager.Instance.RegisterPush();
        Assert.Equal("2030-06-02T00:00:00", FireTime());

        game.Restart();
        PushManager.Instance.RegisterPush();
        Assert.Equal("2030-06-02T01:00:00", FireTime());

        string? FireTime() => (string?)JsonNode.Parse(Read(LocalReminders.FileName))?["reminder"]?["fireTime"];
    }

    private string Read(string file) => File.ReadAllText(Path.Combine(game.DataFolder, file));

    /// <summary>
    /// The journal holds one JSON object per line. An entry without the parameter yields null
    /// rather than being dropped.
    /// </summary>
    private List<string?> Sent(string name, string parameter) =>
    [
        .. Read(EventJournal.FileName).Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonNode.Parse(line))
            .Where(sent => (string?)sent?["name"] == name)
            .Select(sent => (string?)sent?["parameters"]?[parameter]),
    ];
}
