using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooGlanceTests
{
    private const float GlanceSeconds = 2;

    /// <summary>How long a glance may take to pan over to its target, which may start anywhere, under a panel too.</summary>
    private const float PanSeconds = 0.5f;

    /// <summary>In pixels.</summary>
    private const float AimTolerance = 4;

    /// <summary>The quest before each glance, where the player stands when it completes, the glance's quest and its target.</summary>
    private static readonly (string Before, Vector3 Spot, string Quest, Func<Transform> Target)[] TutorialGlances =
    [
        (ZooQuests.FreeMoney, ZooPlan.FreeMoney, ZooQuests.Gate, () => ZooGuestStation.Current.GetMoneyUnlocker().Transform),
        (ZooQuests.Gate, ZooPlan.GatePad, ZooQuests.FirstCage, () => Deer.Transform),
        (StableGuid.Of("Ticket money"), DeerLot.MoneyPile, ZooQuests.FirstBooth, () => Deer.GetBooth().Transform),
        (ZooQuests.Savings, ZooPlan.FirstDesk.MoneyPile, ZooQuests.CageUpgrade, () => Deer.GetCageUpgradeTrigger().Transform),
        (ZooQuests.CageUpgrade, DeerLot.UpgradePad, ZooQuests.HireCashier, () => FirstDesk.GetCashierUnlocker().Transform),
        (ZooQuests.HireCashier, ZooPlan.FirstDesk.PayPad, ZooQuests.DeskUpgrade, () => FirstDesk.GetUpgradeTrigger().Transform),
    ];

    private static ZooCashier FirstDesk => Map.cashier.Single(desk => desk.Guid == ZooPlan.FirstDesk.Guid);

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 500)]
    [InlineData(300, 900)]
    [InlineData(1280, 720)]
    public void EveryGlanceOfTheTutorialShowsItsTargetWhereNoPanelCoversIt(int width, int height)
    {
        foreach (var (before, spot, quest, target) in TutorialGlances)
        {
            using var day = new ZooDay(new PreparedSave(before));
            day.Game.World.ScreenSize = new Vector2(width, height);
            day.Game.Run(GlanceSeconds);
            day.RideTo(spot);
            var keeperDamping = CameraManager.Current.GetCurrentVirtualCamera().Damping;
            CompleteCurrentQuest();
            Assert.Equal(quest, ZooQuests.Current);

            var title = ResourceManager.Instance.GetQuest(quest)?.DisplayTitleText;
            day.Game.Run(PanSeconds);
            for (var seconds = PanSeconds; seconds < GlanceSeconds - WorldDriver.FrameSeconds; seconds += WorldDriver.FrameSeconds)
            {
                day.Game.Tick();
                AssertInTheClear(target(), $"{width} × {height}, {title}, {seconds:0.00} s into the glance");
            }

            // The band is as wide as the screen, so it is the height that is aimed at. The booth, which pops in, moves a little
            // sideways as it grows, and the camera trails it.
            var (point, middle) = (ScreenPointOf(target()), UIManager.Current.GetFreeArea().Center);
            Assert.True(MathF.Abs(point.Y - middle.Y) <= AimTolerance, $"{width} × {height}, {title}: {point}, not at {middle}.");

            day.Game.Run(PanSeconds);
            AssertBackWithTheKeeper(keeperDamping, $"{width} × {height}, after {title}");
        }
    }

    [Fact]
    public void OpeningACageShowsItsBoothOnceThoughTheNextQuestAsksForIt()
    {
        using var day = new ZooDay(new PreparedSave(StableGuid.Of("Giraffe cage quest")));
        day.Game.Run(GlanceSeconds);
        Save.PlayController.AddMoney(Economy.Of(Species.Giraffe).Cage);
        var keeperDamping = CameraManager.Current.GetCurrentVirtualCamera().Damping;
        day.RideTo(ZooPlan.Of(Species.Giraffe).PayPad);
        day.Game.RunUntil(() => CameraManager.Current.GetCurrentVirtualCamera().Follow != Player.Transform, GlanceSeconds);
        Assert.Equal(StableGuid.Of("Giraffe booth quest"), ZooQuests.Current);

        day.Game.Run(GlanceSeconds + PanSeconds);
        AssertBackWithTheKeeper(keeperDamping, "after the giraffe cage opened");
    }

    /// <summary>The camera follows the keeper again, trailing as it did before, and has caught up with it.</summary>
    private static void AssertBackWithTheKeeper(Vector3 damping, string when)
    {
        var shot = CameraManager.Current.GetCurrentVirtualCamera();
        Assert.True(shot.Follow == Player.Transform, $"{when}: the camera follows {shot.Follow?.Object.Name}, not the keeper.");
        Assert.Equal(damping, shot.Damping);
        var (point, middle) = (ScreenPointOf(Player.Transform), new Rect(Vector2.Zero, World.Current.ScreenSize).Center);
        Assert.True(Vector2.Distance(point, middle) <= AimTolerance, $"{when}: the keeper shows at {point}, not at {middle}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 500)]
    public void AfterANewSectionHasRisenTheCameraShowsTheSignOfTheNextOneInTheClear(int width, int height)
    {
        const float SurveySeconds = 2.5f;
        using var day = new ZooDay(new PreparedSave(QuestManager.ReviewQuestGuid));
        day.Game.World.ScreenSize = new Vector2(width, height);
        day.Game.Run(GlanceSeconds);

        Save.ZooController.AddStarLevel(1);
        var sign = Map.levelParts[1].Lock[0].Transform;
        day.Game.Run(SurveySeconds + 0.1f);
        for (var seconds = 0f; seconds < GlanceSeconds - 0.2f; seconds += WorldDriver.FrameSeconds)
        {
            day.Game.Tick();
            AssertInTheClear(sign, $"{width} × {height}, {seconds:0.00} s into the sign's glance");
        }
    }

    /// <summary>Its point shows in the band between the panels, and all that it draws on world canvases on the screen and under no panel.</summary>
    private static void AssertInTheClear(Transform target, string when)
    {
        var panels = ((SceneObject[])[.. UIManager.Current.alwaysUIBackRoot.Object.Children, .. UIManager.Current.alwaysUIFrontRoot.Object.Children])
            .Select(ScreenCover.Covered).OfType<Rect>().ToList();
        Assert.NotEmpty(panels);
        var (screen, free) = (new Rect(Vector2.Zero, World.Current.ScreenSize), UIManager.Current.GetFreeArea());

        var eye = CameraManager.Current.mainCamera;
        var point = ScreenPointOf(target);
        Assert.True(free.Contains(point), $"{when}: the target shows at {point}, outside the free band {free}.");
        foreach (var corner in Corners(target.Object).Select(corner => eye.WorldToScreen(corner).AsVector2()))
        {
            var under = panels.FindIndex(panel => panel.Contains(corner));
            Assert.True(screen.Contains(corner) && under < 0, $"{when}: a part of the target shows at {corner}, under a panel or off the screen.");
        }
    }

    private static Vector2 ScreenPointOf(Transform target) => CameraManager.Current.mainCamera.WorldToScreen(target.Position).AsVector2();

    /// <summary>The corners of the rectangles that a thing draws on its world canvases.</summary>
    private static IEnumerable<Vector3> Corners(SceneObject thing) =>
        thing.AllInTree<Graphic>(includeInactive: false).Where(graphic => graphic.Color.A > 0).SelectMany(graphic =>
        {
            var rect = graphic.Object.Rect();
            var (from, to) = (rect.Rect.Min, rect.Rect.Max);
            return ((Vector2[])[from, to, new(from.X, to.Y), new(to.X, from.Y)]).Select(corner => rect.ToWorld(new Vector3(corner, 0)));
        });

    private static void CompleteCurrentQuest()
    {
        var quest = ResourceManager.Instance.GetQuest(ZooQuests.Current ?? "");
        Assert.NotNull(quest);
        if (quest.Condition == QuestScriptable.ConditionType.MONEY)
            Save.PlayController.AddMoney(quest.ConditionMoneyValue);
        else
            QuestManager.Instance.EventTrigger(quest.ConditionEventName);
    }
}
