using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

/// <summary>
/// Where the zoo's camera glances, and how what it shows stands among the panels. The panels are judged by the rectangles
/// of what they draw, as they are laid out on the screen.
/// </summary>
public sealed class ZooGlanceTests
{
    private const float GlanceSeconds = 2;
    private const float SurveySeconds = 2.5f;

    /// <summary>The orthographic size of the wider view of a survey.</summary>
    private const float SurveySize = 22;

    /// <summary>The seconds in which a glance closes all but a hundredth of its gap.</summary>
    private const float GlanceDamping = 3;

    /// <summary>In pixels: what a pan that has all but arrived may still be off by, besides what it has still to travel.</summary>
    private const float AimTolerance = 4;

    /// <summary>
    /// Each quest of the tutorial as it becomes current, the one before it, where the player stands as he completes that,
    /// and what the camera glances at then; null where it stays with the keeper.
    /// </summary>
    private static readonly (string Before, Vector3? Spot, string Quest, Func<Transform>? Target)[] TutorialQuests =
    [
        (ZooQuests.FreeMoney, null, ZooQuests.Gate, null),
        (ZooQuests.Gate, ZooPlan.GatePad, ZooQuests.FirstCage, () => Deer.Transform),
        (ZooQuests.FirstCage, null, StableGuid.Of("Ticket money"), null),
        (StableGuid.Of("Ticket money"), DeerLot.MoneyPile, ZooQuests.FirstBooth, () => Deer.GetBooth().Transform),
        (ZooQuests.FirstBooth, null, StableGuid.Of("First goods"), null),
        (StableGuid.Of("First goods"), null, ZooQuests.FirstSale, null),
        (ZooQuests.FirstSale, null, ZooQuests.Savings, null),
        (ZooQuests.Savings, ZooPlan.FirstDesk.MoneyPile, ZooQuests.CageUpgrade, () => Deer.GetCageUpgradeTrigger().Transform),
        (ZooQuests.CageUpgrade, DeerLot.UpgradePad, ZooQuests.HireCashier, () => FirstDesk.GetCashierUnlocker().Transform),
        (ZooQuests.HireCashier, null, ZooQuests.DeskUpgrade, null),
        (ZooQuests.DeskUpgrade, null, ZooQuests.SecondCage, null),
    ];

    private static readonly Vector2[] Screens = [new(540, 960), new(1000, 500)];

    public static TheoryData<int, int, int> TutorialCases
    {
        get
        {
            var cases = new TheoryData<int, int, int>();
            for (var row = 0; row < TutorialQuests.Length; row++)
            {
                // Where the camera stays put, one shape of screen is enough.
                foreach (var screen in TutorialQuests[row].Target is null ? Screens[..1] : Screens)
                    cases.Add(row, (int)screen.X, (int)screen.Y);
            }

            return cases;
        }
    }

    private static ZooCashier FirstDesk => Map.cashier.Single(desk => desk.Guid == ZooPlan.FirstDesk.Guid);

    private static VirtualCamera Shot => CameraManager.Current.GetCurrentVirtualCamera();

    /// <summary>The orthographic size of what the player sees.</summary>
    private static float Lens => CameraManager.Current.mainCamera.OrthographicSize;

    [Theory]
    [MemberData(nameof(TutorialCases))]
    public void EachQuestOfTheTutorialGlancesAtWhatItShowsOrNowhere(int row, int width, int height)
    {
        var (before, spot, quest, target) = TutorialQuests[row];
        using var day = new ZooDay(new PreparedSave(before));
        day.Game.World.ScreenSize = new Vector2(width, height);
        day.Game.Run(GlanceSeconds);
        if (spot is { } place)
            day.RideTo(place);
        var keeperDamping = Shot.Damping;
        CompleteCurrentQuest();
        Assert.Equal(quest, ZooQuests.Current);
        var title = $"{width} × {height}, {ResourceManager.Instance.GetQuest(quest)?.DisplayTitleText}";

        if (target is null)
        {
            for (var seconds = 0f; seconds < SurveySeconds; seconds += WorldDriver.FrameSeconds)
            {
                day.Game.Tick();
                Assert.True(Shot.Follow == Player.Transform, $"{title}: the camera follows {Shot.Follow?.Object.Name}.");
            }

            return;
        }

        day.Game.Tick();
        Assert.False(Shot.Follow == Player.Transform, $"{title}: the camera stays with the keeper.");
        var start = ScreenPointOf(target());
        day.Game.Run(GlanceSeconds - 3 * WorldDriver.FrameSeconds);
        AssertFramed(target(), start, GlanceSeconds, title);

        day.Game.Run(GlanceSeconds);
        AssertBackWithTheKeeper(keeperDamping, $"after {title}");
    }

    [Fact]
    public void AGlancePansOverAsADampingOfThreeSecondsDoes()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.Gate));
        day.Game.Run(GlanceSeconds);
        day.RideTo(ZooPlan.GatePad);
        var eye = CameraManager.Current.mainCamera.Transform;
        var from = eye.Position;
        CompleteCurrentQuest();

        day.Game.Run(0.5f);
        var halfSecond = eye.Position - from;
        day.Game.Run(0.5f);
        var second = eye.Position - from;

        // Of a gap g the camera has closed g · (1 − 0.01^(t / 3)) by t, wherever it goes: 54 % by 0.5 s, 78 % by 1 s.
        var expected = (1 - MathF.Pow(0.01f, 0.5f / GlanceDamping)) / (1 - MathF.Pow(0.01f, 1 / GlanceDamping));
        Assert.True(second.Length() > 1, $"The camera has moved {second.Length()} in the first second of the glance.");
        Assert.InRange(halfSecond.Length() / second.Length(), expected - 0.03f, expected + 0.03f);
        Assert.Equal(new Vector3(GlanceDamping), Shot.Damping);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1000, 500)]
    public void ANewStarLevelSurveysItsGroundInAWiderViewAndThenTheCameraIsBackOnTheKeeper(int width, int height)
    {
        using var day = new ZooDay(new PreparedSave(QuestManager.ReviewQuestGuid));
        day.Game.World.ScreenSize = new Vector2(width, height);
        day.Game.Run(GlanceSeconds);
        var keeperDamping = Shot.Damping;
        var ground = Map.levelParts[1].Ground.Transform;

        Save.ZooController.AddStarLevel(1);
        day.Game.Tick();
        var start = ScreenPointOf(ground);
        day.Game.Run(SurveySeconds - 3 * WorldDriver.FrameSeconds);
        AssertFramed(ground, start, SurveySeconds, $"{width} × {height}, the survey");
        Assert.Equal(SurveySize, Lens, tolerance: 0.01f);

        day.Game.Run(3 * WorldDriver.FrameSeconds);
        for (var seconds = 0f; seconds < GlanceSeconds + 1; seconds += WorldDriver.FrameSeconds)
        {
            day.Game.Tick();
            Assert.True(Shot.Follow == Player.Transform, $"{seconds:0.00} s after the survey the camera follows {Shot.Follow?.Object.Name}.");
        }

        AssertBackWithTheKeeper(keeperDamping, $"{width} × {height}, after the survey");
        Assert.Equal(ZooCamera.ViewSize, Lens, tolerance: 0.01f);
    }

    [Fact]
    public void OpeningACageOnceTheSecondCageQuestIsReachedShowsItsBoothAndNothingElse()
    {
        using var day = new ZooDay(new PreparedSave(StableGuid.Of("Giraffe cage quest")));
        day.Game.Run(GlanceSeconds);
        Save.PlayController.AddMoney(Economy.Of(Species.Giraffe).Cage);
        var keeperDamping = Shot.Damping;
        day.RideTo(ZooPlan.Of(Species.Giraffe).PayPad);

        // The pad goes on taking money for a while after the keeper stops on it.
        day.Game.RunUntil(() => Shot.Follow != Player.Transform, 2 * GlanceSeconds);
        Assert.Equal(StableGuid.Of("Giraffe booth quest"), ZooQuests.Current);
        var booth = Cage(Species.Giraffe).GetBooth().Transform;
        var start = ScreenPointOf(booth);

        day.Game.Run(GlanceSeconds - 3 * WorldDriver.FrameSeconds);
        AssertFramed(booth, start, GlanceSeconds, "the giraffe's booth");
        day.Game.Run(3 * WorldDriver.FrameSeconds);
        for (var seconds = 0f; seconds < GlanceSeconds + 1; seconds += WorldDriver.FrameSeconds)
        {
            day.Game.Tick();
            Assert.True(Shot.Follow == Player.Transform, $"{seconds:0.00} s after the booth the camera follows {Shot.Follow?.Object.Name}.");
        }

        AssertBackWithTheKeeper(keeperDamping, "after the giraffe cage opened");
    }

    /// <summary>
    /// Near the end of its pan the target stands clear of every panel, midway between the nearest panel above and the
    /// nearest below, and across the middle of the screen; off by no more than the pan has still to go from where it began.
    /// Its own signs and labels show on the screen and under no panel.
    /// </summary>
    private static void AssertFramed(Transform target, Vector2 start, float panSeconds, string when)
    {
        var screen = World.Current.ScreenSize;
        var panels = PanelRectangles();
        Assert.NotEmpty(panels);
        var point = ScreenPointOf(target);
        var (above, below) = (
            panels.Where(panel => panel.Min.Y > point.Y).Select(panel => panel.Min.Y).DefaultIfEmpty(screen.Y).Min(),
            panels.Where(panel => panel.Max.Y < point.Y).Select(panel => panel.Max.Y).DefaultIfEmpty(0).Max());
        var aim = new Vector2(screen.X / 2, (above + below) / 2);
        var slack = Vector2.Distance(start, aim) * MathF.Pow(0.01f, panSeconds / GlanceDamping) + AimTolerance;
        Assert.True(
            Vector2.Distance(point, aim) <= slack,
            $"{when}: the target shows at {point}, not at {aim} between the panels at {below} and {above} (±{slack:0}).");

        var eye = CameraManager.Current.mainCamera;
        foreach (var corner in Corners(target.Object).Select(corner => eye.WorldToScreen(corner).AsVector2()).Append(point))
        {
            var under = panels.FindIndex(panel => panel.Contains(corner));
            Assert.True(
                new Rect(Vector2.Zero, screen).Contains(corner) && under < 0,
                $"{when}: a part of the target shows at {corner}, under {(under < 0 ? "no panel" : panels[under])} or off the screen.");
        }
    }

    /// <summary>The camera follows the keeper again, trailing as it did before, and has caught up with it.</summary>
    private static void AssertBackWithTheKeeper(Vector3 damping, string when)
    {
        Assert.True(Shot.Follow == Player.Transform, $"{when}: the camera follows {Shot.Follow?.Object.Name}, not the keeper.");
        Assert.Equal(damping, Shot.Damping);
        var (point, middle) = (ScreenPointOf(Player.Transform), World.Current.ScreenSize / 2);
        Assert.True(Vector2.Distance(point, middle) <= AimTolerance, $"{when}: the keeper shows at {point}, not at {middle}.");
    }

    /// <summary>Where each thing that the always-visible panels draw lies on the screen.</summary>
    private static List<Rect> PanelRectangles()
    {
        var roots = (SceneObject[])[UIManager.Current.alwaysUIBackRoot.Object, UIManager.Current.alwaysUIFrontRoot.Object];
        return [.. roots
            .SelectMany(root => root.AllInTree<Graphic>(includeInactive: false))
            .Where(graphic => graphic.IsEnabled && graphic.Color.A > 0 && graphic is not Image { IsCutout: true })
            .Select(graphic => graphic.Object.OnScreen())];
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
