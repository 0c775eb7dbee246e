/*
 * Checks the panels that lie over the game: money counter, level bar, quest banner, map button,
 * health bar, speech bubble and drawer. The quests come from AddQuests, which is handed to the
 * base class and fills two short chains, one for the zoo and one for the map. Tests change the
 * saved data or raise a quest event, run the game for a chosen time, and read the texts, fills and
 * positions that a player would see. The zoo steps finish in order, so TAME must be raised before
 * TO_FIELD.
 */
namespace Menagerie.Tests;

public sealed class HudTests() : ShellTest(AddQuests)
{
    private static SaveZooData.Controller Zoo => SaveManager.Instance.ZooController;

    [Fact]
    public void TheMoneyCounterCountsUpToEachNewSum()
    {
        // Empties the purse first, so the sums below are exact.
        Play.AddMoney(-Play.GetMoney());
        var counter = Panel<UIStaticResource>(UIPaths.Money).moneyText;
        Play.AddMoney(900);
        Game.Run(0.1f);
        // The counter is caught on its way to 900. Below 1000 the text is a plain number, so it
        // can be parsed.
        Assert.InRange(int.Parse(counter.Text), 1, 899);

        // Added while the first count may still be running; the counter must end on the total, 900
        // + 1600 = 2500.
        Play.AddMoney(1600);
        Game.Run(0.4f);
        Assert.Equal("2.5K", counter.Text);
    }

    [Fact]
    public void TheLevelBarFollowsExperienceThroughALevelUpToTheHighestLevel()
    {
        var bar = Panel<UIZooLevel>(UIPaths.Level);
        // Two points more than the level needs: the level goes up to 2 and the surplus of 2 starts
        // the new bar.
        Zoo.AddStarExp(Zoo.GetNextRequireExp() + 2, Vector3.Zero);
        Game.Run(1);
        var need = Zoo.GetNextRequireExp();
        Assert.Equal(("2", $"2 / {need}", 2f / need), (bar.levelText.Text, bar.expText.Text, bar.expImage.Fill));

        // The highest level reports a requirement of 0, which ends the loop.
        while (Zoo.GetNextRequireExp() > 0)
            Zoo.AddStarExp(Zoo.GetNextRequireExp(), Vector3.Zero);
        Game.Run(1);
        Assert.Equal(("MAX", 1), (bar.expText.Text, bar.expImage.Fill));
    }

    [Fact]
    public void TheBannerFitsItsQuestAndEmptiesAtTheEndOfTheChain()
    {
        var banner = Panel<UIQuest>(UIPaths.Quest);
        banner.UpdateUI(QuestCategoryType.ZOO);
        banner.SetProgressValue(1, 2);
        Game.Tick();
        Assert.Equal(("1/2", 0.5f), (banner.progressText.Text, banner.progressFill.Fill));
        Assert.True(banner.progressRoot.IsActiveInWorld);
        // Measured with the short title, as the lower bound for the long one; the screen width is
        // the upper bound.
        var narrow = banner.titleObject.Object.OnScreen();

        QuestManager.Instance.EventTrigger("TAME");
        banner.UpdateUI(QuestCategoryType.ZOO);
        Game.Tick();
        // The second step was made without progress, so the bar of the first must go.
        Assert.False(banner.progressRoot.IsActive);
        Assert.InRange(banner.titleObject.Object.OnScreen().Size.X, narrow.Size.X + 1, Game.World.ScreenSize.X);

        QuestManager.Instance.EventTrigger("TO_FIELD");
        banner.UpdateUI(QuestCategoryType.ZOO);
        Assert.False(banner.titleObject.Object.IsActive);
    }

    [Fact]
    public void TheMapButtonIsMarkedOnlyWhileAQuestWantsItPressed()
    {
        var button = Game.World.Objects.All<UIScreenButton>().Single(opener => opener.path == UIPaths.Map);
        var marks = new List<bool>();
        // An unknown key leaves the first step in place, TAME moves on to the first trip, which
        // asks for the map, and TO_FIELD ends the chain.
        foreach (var key in new[] { "NOTHING", "TAME", "TO_FIELD" })
        {
            QuestManager.Instance.EventTrigger(key);
            marks.Add(button.Object.Child("Image/Guide").IsActive);
        }

        Assert.Equal([false, true, false], marks);
    }

    [Fact]
    public void AGuideAppearsAfterAMomentAndTakesTapsOnlyOnItsHighlight()
    {
        var (banner, taps) = (Panel<UIQuest>(UIPaths.Quest), 0);
        banner.UpdateUI(QuestCategoryType.MAP, () => taps++);
        Game.Run(0.4f);
        Assert.False(banner.IsGuideActive());

        Game.Run(1.2f);
        // The guide data gives a size of 200 by 100 in canvas units, which is drawn at half that
        // on this screen.
        Assert.Equal(new Rect(new Vector2(270, 355), new Vector2(100, 50)), banner.guideView.Object.OnScreen());
        // This tap lands outside the highlight and must be swallowed: no screen opens and the
        // count stays at 0 until the next tap.
        Game.TapOn(Panel<UIScreenButton>(UIPaths.SettingButton).Object.Child("Image"));
        Game.TapOn(banner.guideView.Object);
        Assert.Equal((1, null, false), (taps, UI.screenUI, banner.titleObject.Object.IsActive));
    }

    [Fact]
    public void AHealthBarStaysOverItsUnitInTheColourOfItsSide()
    {
        var unit = Game.World.Objects.Create("Unit");
        var bar = ObjectPool.Instance.Take(FieldUnit.HealthBarPath, UI.worldCanvas.Object).Get<UIHealthBar>();
        bar.SetWorldTarget(unit.Transform, Vector3.UnitY * 2);
        bar.Init(40, UIHealthBar.TeamType.ENEMY, lockAnimal: false);
        bar.SetValue(10);
        // The unit moves after the bar was given its target, so the bar has to follow it and not
        // keep the first position. With the offset of 2 up, the point to project is (3, 2, -4).
        unit.Transform.Position = new Vector3(3, 0, -4);
        Game.Tick();

        var expected = CameraManager.Current.mainCamera.WorldToScreen(new Vector3(3, 2, -4)).AsVector2();
        Assert.InRange(Vector2.Distance(expected, bar.Transform.Position.AsVector2()), 0, 0.01f);
        Assert.Equal((0.25f, Color.Hex(0xEA0E0E)), (bar.fillImage.Fill, bar.fillImage.Color));
        Assert.False(bar.lockIcon.Object.IsActive);
    }

    [Fact]
    public void ASpeechBubblePopsInOnceForAPictureAndAgainIfItWasLeaving()
    {
        var bubble = ObjectPool.Instance.Take("UI/Speech Bubble").Get<UISpeechBubble>();
        bubble.Show(Icons.Gift, isMore: false);
        bubble.SetDefaultText("3");
        Game.Run(0.6f);
        bubble.Show(Icons.Gift, isMore: false);
        // A scale of 0.01 is the bubble's full size. Showing the same picture again neither
        // restarts the pop nor clears the text.
        Assert.Equal(("3", 0.01f), (bubble.smallText.Text, bubble.canvas.Transform.Scale.X));

        bubble.Hide();
        Game.Run(0.3f);
        // Comes 0.3 seconds into the leaving, which must be called off; the new picture also
        // clears the old text.
        bubble.Show(UISpeechBubble.EmojiType.SMILE);
        Game.Run(0.6f);
        Assert.Equal(("", true), (bubble.smallText.Text, bubble.canvas.IsRunning));

        bubble.Hide();
        Game.Run(0.6f);
        Assert.False(bubble.canvas.IsRunning);
    }

    [Fact]
    public void ADrawerStopsWhereAskedAgainAndTurnsBackFromFullyOpenWithinItsTwoStates()
    {
        var panel = UI.uiRoot.Object.AddRect("Drawer").Sized(100, 100).Rect();
        var setting = new UIDynamicPanel.PanelSetting { Panel = panel };
        // Each write records the panel's pose at that moment, so the pose must be set before the
        // call: collapsed at 0 and 100 by 100, expanded at 200 and 300 by 300.
        setting.WriteCollapse();
        (panel.AnchoredPosition, panel.SizeDelta) = (new Vector2(0, 200), new Vector2(300, 300));
        setting.WriteExpand();
        // The curve runs from -0.25 to 1.25, so unlimited it would carry the panel to 1.25 * 200 =
        // 250. The exact end values below show that it is held between the two states.
        var drawer = panel.Object.Add(new UIDynamicPanel { panels = [setting], animationCurve = t => 1.5f * t - 0.25f });

        drawer.Expand(immediate: true);
        Assert.Equal((200f, new Vector2(300, 300)), (panel.AnchoredPosition.Y, panel.SizeDelta));
        drawer.Collapse(immediate: true);
        Assert.Equal((0f, new Vector2(100, 100)), (panel.AnchoredPosition.Y, panel.SizeDelta));

        drawer.Expand(immediate: false);
        Game.Run(0.05f);
        var partway = panel.AnchoredPosition.Y;
        Assert.InRange(partway, 1, 199);
        // A second request for the same direction halts the movement where it is, though the
        // drawer already counts as expanded.
        drawer.Expand(immediate: false);
        Game.Run(0.3f);
        Assert.Equal((partway, true), (panel.AnchoredPosition.Y, drawer.IsExpand()));

        drawer.Collapse(immediate: false);
        Game.Tick();
        // Collapsing starts from the fully open pose and not from where the panel stopped, so
        // after one tick it is higher than before.
        Assert.True(panel.AnchoredPosition.Y > partway);
        Game.Run(0.3f);
        Assert.Equal((0f, false), (panel.AnchoredPosition.Y, drawer.IsExpand()));

        drawer.enablePreview = true;
        drawer.PreviewToggle();
        // The preview is moved by its draw calls without game time, and it leaves the drawer's own
        // state collapsed.
        for (var draw = 0; draw < 12; draw++)
            drawer.DrawPreview();
        Assert.Equal((200f, false), (panel.AnchoredPosition.Y, drawer.IsExpand()));
    }

    /// <summary>
    /// Static because it is passed to the base constructor, where the instance cannot be used yet.
    /// </summary>
    private static void AddQuests(AssetLibrary assets)
    {
        QuestChain.Add(
            assets,
            QuestCategoryType.ZOO,
            QuestStep.OnEvent(SavePlayData.ZooRootQuest, "TAME", "Tame two").WithProgress(),
            QuestStep.OnEvent(TripQuests.FirstTrip, "TO_FIELD", "A title that is a great deal too long for any screen"));
        QuestChain.Add(
            assets,
            QuestCategoryType.MAP,
            QuestStep.OnEvent(SavePlayData.MapRootQuest, "MAP_END", "Never shown")
                .Guiding(new QuestScriptable.DisplayGuideData(new Vector3(100, -200, 0), new Vector2(200, 100))));
    }
}
