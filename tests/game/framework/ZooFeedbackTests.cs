/*
 * Plays the real zoo scene and checks feedback that depends on its screens, stick and quest
 * arrows. The constructor runs two seconds so that the scene is up before a test begins. The
 * effect and arrow tests look for their objects among those the pool has handed out, searching the
 * whole tree of each with Out.
 */
namespace Menagerie.Tests;

/// <summary>The feedback that needs a real scene: its screens, its stick and its map.</summary>
public sealed class ZooFeedbackTests : IDisposable
{
    private readonly HeadlessGame game = new(firstScene: SceneNames.Zoo);

    public ZooFeedbackTests() => game.Run(2);

    private static ShareObjectManager Effects => ShareObjectManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Each_effect_shows_what_it_was_given_and_hands_itself_back()
    {
        // The zoo has objects out of its own, so the test compares counts instead of expecting an
        // empty pool.
        var before = ObjectPool.Instance.HandedOut.Count;
        Effects.CreateStar(Vector3.Zero, 4);
        Effects.CreateText(Vector3.Zero, "$5");
        Effects.CreateDamageText(Vector3.Zero, -5);
        Effects.CreateItemText(Vector3.Zero, ItemCatalog.Money.Icon, 3, "Horn");

        var star = UIManager.Current.FindAlwaysViewUI<UIZooLevel>(UIPaths.Level)?.GetStarTransform();
        Assert.Equal(4, Out<UIParticles>().Count(burst => burst.Attractor == star));
        Assert.Contains(Out<WorldLabel>(), label => label is { Text: "$5", FontSize: 5 });
        // Negative damage keeps its sign and is shown in green.
        Assert.Contains(Out<WorldLabel>(), label => label.Text == "-5" && label.Color == Color.Green);
        Assert.Contains(Out<Label>(), label => label.Text == "Horn + 3");

        game.Run(2.1f);
        Assert.Equal(before, ObjectPool.Instance.HandedOut.Count);
    }

    [Fact]
    public void The_arrows_follow_the_quest_and_come_back_once_with_the_scene()
    {
        SaveManager.Instance.PlayController.SetCurrentQuest(QuestCategoryType.ZOO, ZooQuests.Gate);
        var wanted = QuestManager.Instance.GetCurrent(QuestCategoryType.ZOO)?.DisplayArrowPositions ?? [];
        // Guards the comparisons below: without a quest the fallback is an empty list, which would
        // match an absence of arrows.
        Assert.NotEmpty(wanted);
        Assert.Equal(wanted, Arrows());

        game.World.Scenes.Load(SceneNames.Zoo);
        game.Run(0.5f);
        // The sequences must match in length too, so arrows left over from the old scene or placed
        // twice would fail here.
        Assert.Equal(wanted, Arrows());

        static IEnumerable<Vector3> Arrows() =>
            Out<ObjectPoolTag>()
                .Where(tag => tag.ResourcePath == QuestManager.ArrowPath)
                .Select(tag => tag.Transform.LocalPosition);
    }

    [Fact]
    public void A_video_lets_go_of_a_stick_that_is_held()
    {
        game.RunUntil(AdsManager.IsRewardedReady);
        // The finger is pressed and not released in this test, so the stick can come up just
        // because the video was shown.
        game.World.Input.Press(0, game.World.ScreenSize / 2);
        game.Run(0.1f);
        Assert.True(Joystick.Current.IsDown);

        RewardedOffer.Show("MONEY", () => { });
        game.Run(0.5f);
        Assert.False(Joystick.Current.IsDown);
    }

    private static IEnumerable<T> Out<T>() where T : class => ObjectPool.Instance.HandedOut.SelectMany(obj => obj.AllInTree<T>());
}
