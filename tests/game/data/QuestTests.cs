/*
 * Follows three quest chains, ZOO, MAP and FIELD, through reported events, money and restarts.
 * EventTrigger reports a key to QuestManager, which completes a quest, pays its reward and moves
 * that chain on. A reward is money, so it can complete a quest of the FIELD chain on the way.
 */
using static Menagerie.Content.QuestStep;
using static Menagerie.Game.QuestCategoryType;

namespace Menagerie.Tests;

public sealed class QuestTests : IDisposable
{
    private readonly HeadlessGame game = EmptyGame.Start(world =>
    {
        // The first quests of ZOO and MAP wait for the same key, so that one report could serve
        // both.
        QuestChain.Add(world.Assets, ZOO,
            OnEvent(SavePlayData.ZooRootQuest, "GO", "Go").Paying(100),
            OnEvent("gate", "gate pad", "Gate").Paying(10),
            OnEvent("cage", "cage pad", "Cage").Paying(10),
            OnEvent(QuestManager.ReviewQuestGuid, "booth pad", "Booth"));
        QuestChain.Add(world.Assets, MAP, OnEvent(SavePlayData.MapRootQuest, "GO", "Map"));
        QuestChain.Add(world.Assets, FIELD, OnMoney(SavePlayData.FieldRootQuest, 100, "Save"), OnMoney("more", 50, "Save more"));
    });

    private static QuestManager Quests => QuestManager.Instance;

    private static SavePlayData.Controller Play => SaveManager.Instance.PlayController;

    /// <summary>
    /// The current title of each chain in the order ZOO, MAP, FIELD; null once a chain is finished.
    /// </summary>
    private static string?[] Titles => [.. new[] { ZOO, MAP, FIELD }.Select(chain => Quests.GetCurrent(chain)?.DisplayTitleText)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_report_completes_one_quest_whose_reward_may_complete_a_money_quest_first()
    {
        var completed = new List<object?>();
        GameObserver.Instance.SetListener(
            GameObserverType.Play.ON_COMPLETE_QUEST, completed.Add, game.World.Objects.Create("Ear"), GetType());

        Quests.EventTrigger("GO");
        // The 100 paid for the zoo quest completes the first money quest before the zoo quest
        // itself is announced. The map quest waits for another report.
        Assert.Equal([SavePlayData.FieldRootQuest, SavePlayData.ZooRootQuest], completed);
        Assert.Equal<string?>(["Gate", "Map", "Save more"], Titles);
        Assert.Equal((true, false), (Play.IsQuestOver(ZOO, StableGuid.Of("gate")), Play.IsQuestOver(ZOO, StableGuid.Of("cage"))));

        // The 100 already owned exceeds the 50 asked for, but it is looked at only when money
        // changes, and even a payment out will do.
        Play.AddMoney(-1);
        Assert.Null(Quests.GetCurrent(FIELD));
    }

    [Fact]
    public void A_finished_chain_stays_finished_after_a_restart()
    {
        Quests.EventTrigger("GO");
        // The second report is the one that reaches the map quest.
        Quests.EventTrigger("GO");
        game.Restart();

        Assert.Equal<string?>(["Gate", null, "Save more"], Titles);
        Assert.True(Play.IsQuestOver(MAP, SavePlayData.MapRootQuest));
    }

    [Fact]
    public void Quests_whose_event_came_early_are_caught_up_one_by_one_while_the_scene_lasts()
    {
        var seen = new List<string?>();
        var scene = game.World.Objects.Create("Scene").Add(new SoundSource());
        scene.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, chain => seen.Add(chain is ZOO ? Titles[0] : "other"));
        // The test says which events came early. Completing the first quest makes Gate current,
        // then Cage, and each is passed in turn until Booth, whose key is not among them.
        Quests.CatchUpWith(scene, key => key is "gate pad" or "cage pad");
        Quests.EventTrigger("GO");

        Assert.Equal(["Gate", "Cage", "Booth"], seen.Where(title => title != "other"));
        // The rewards are 100 + 10 + 10, and the review option is on once Booth is reached.
        Assert.Equal((120, true), (Play.GetMoney(), SaveManager.Instance.OptionController.GetReview()));

        // Catching up acts at once on the quest that is current, with no new report.
        Quests.CatchUpWith(scene, key => key is "booth pad");
        Assert.Null(Quests.GetCurrent(ZOO));
    }
}
