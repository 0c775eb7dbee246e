using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

/// <summary>What the banner says of where a zoo quest's arrow stands, as the player reads it at 540 × 960.</summary>
public sealed class ZooQuestTitleTests
{
    /// <summary>A title drawn smaller than this share of its size is too small to read on a narrow screen.</summary>
    private const float SmallestShare = 0.6f;

    /// <summary>What a title may tell the way by, after "the"; where it stands, and the pad that buys it if any.</summary>
    private static readonly (string Name, Rect[] Ground, string? PadGuid)[] Landmarks =
    [
        ("gate", [Spot(ZooPlan.Gate)], null),
        ("desk", [Spot(ZooPlan.FirstDesk.Counter)], null),
        ("second desk", [Spot(ZooPlan.SecondDesk.Counter)], null),
        ("street", [.. ZooPlan.Desks.Select(desk => desk.Paving[1])], null),
        .. ZooPlan.Cages.Select(lot => ($"{NameOf(lot.Species)} cage", new[] { lot.Pen, lot.Paving[0] }, (string?)lot.PadGuid)),
        .. ZooPlan.Cages.SelectMany(lot => ((string[])[NameOf(lot.Species), ItemCatalog.Of(lot.Species).Name.ToLowerInvariant()])
            .Select(name => ($"{name} booth", new[] { Spot(lot.Booth.Counter) }, (string?)lot.Booth.PadGuid))),
        ("your hut", [ZooPlan.KeeperHut.Footprint], ZooPlan.KeeperHut.PadGuid),
        ("crew hut", [ZooPlan.StaffHut.Footprint], ZooPlan.StaffHut.PadGuid),
    ];

    /// <summary>
    /// Where a quest's arrow is out of sight from the arrows of the quest before, the camera following the keeper standing at
    /// one of them, its title names a landmark from which the arrow is in sight; and what a title names as a landmark stands
    /// whenever its quest can be current, which is once every quest before it is done. Arrows and landmarks are where the
    /// plan puts them.
    /// </summary>
    [Fact]
    public void AQuestWhoseArrowIsOutOfSightNamesALandmarkThatStandsWithinSightOfIt()
    {
        var quests = ZooQuestChain.Steps.Select(step => ResourceManager.Instance.GetQuest(step.Guid)).OfType<QuestScriptable>();
        List<(QuestScriptable Quest, Vector3 Arrow)> unseen = [];
        using (var day = new ZooDay(PreparedSave.LateGame))
        {
            day.Game.Run(3);
            Assert.Equal(new Vector2(540, 960), World.Current.ScreenSize);
            Assert.True(CameraManager.Current.mainCamera.IsOrthographic);
            Assert.Equal(ZooCamera.ViewSize, CameraManager.Current.mainCamera.OrthographicSize, tolerance: 0.01f);

            Vector3[] before = [];
            foreach (var quest in quests)
            {
                var arrows = quest.DisplayArrowPositions;
                unseen.AddRange(arrows.Where(arrow => before.Any(from => !InSight(from, arrow))).Select(arrow => (quest, arrow)));
                before = arrows.Length > 0 ? arrows : before;
            }

            Assert.NotEmpty(unseen);
            foreach (var (quest, arrow) in unseen)
            {
                var title = quest.DisplayTitleText;
                Assert.True(
                    Named(quest).Any(landmark => landmark.Ground.Any(area => InSight(Nearest(area, arrow), arrow))),
                    $"\"{title}\" names no landmark from which its arrow at {arrow} is in sight.");
            }
        }

        foreach (var quest in unseen.Select(one => one.Quest).Distinct())
        {
            using var day = new ZooDay(new PreparedSave(quest.Guid));
            day.Game.Run(1);
            foreach (var landmark in Named(quest))
                Assert.True(Stands(landmark), $"\"{quest.DisplayTitleText}\" names the {landmark.Name}, which is not built yet.");
        }
    }

    [Fact]
    public void EveryZooTitleFitsTheBannerAtFullWidthOrNearly()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        var banner = UIManager.Current.GetUIQuest();
        Assert.NotNull(banner);
        foreach (var step in ZooQuestChain.Steps)
        {
            Save.PlayController.SetCurrentQuest(QuestCategoryType.ZOO, step.Guid);
            banner.UpdateUI(QuestCategoryType.ZOO);
            day.Game.Tick();
            var (label, box) = (banner.titleText, banner.titleObject.Object.OnScreen());
            var title = ResourceManager.Instance.GetQuest(step.Guid)?.DisplayTitleText;
            Assert.True(box.Min.X >= 0 && box.Max.X <= World.Current.ScreenSize.X, $"\"{title}\" runs off the screen: {box}.");
            Assert.True(
                label.Typeset().FontSize >= SmallestShare * label.FontSize,
                $"\"{title}\" is drawn at {label.Typeset().FontSize} of {label.FontSize}.");
        }
    }

    /// <summary>
    /// The camera is orthographic, so a point shows from anywhere as it shows from the keeper, shifted by the way between.
    /// </summary>
    private static bool InSight(Vector3 from, Vector3 point)
    {
        var eye = CameraManager.Current.mainCamera;
        var shown = eye.WorldToScreen(point) - eye.WorldToScreen(from) + eye.WorldToScreen(Player.Transform.Position);
        return new Rect(Vector2.Zero, World.Current.ScreenSize).Contains(shown.AsVector2());
    }

    /// <summary>The landmarks that a title names, other than what its quest builds.</summary>
    private static IEnumerable<(string Name, Rect[] Ground, string? PadGuid)> Named(QuestScriptable quest) =>
        Landmarks.Where(landmark => landmark.PadGuid != quest.ConditionEventName
            && quest.DisplayTitleText.Contains($"the {landmark.Name}", StringComparison.Ordinal));

    /// <summary>A desk stands once its section is open, and what is bought once its pad is paid.</summary>
    private static bool Stands((string Name, Rect[] Ground, string? PadGuid) landmark) => landmark.PadGuid is { } pad
        ? Map.Object.AllInTree<MoneyUnlocker>().Single(unlocker => unlocker.Guid == pad).IsUnlock
        : landmark.Name != "second desk" || Desk(ZooPlan.SecondDesk).IsActiveInWorld;

    private static Vector3 Nearest(Rect area, Vector3 point) => Vector2.Clamp(point.ToPlan(), area.Min, area.Max).FromPlan();

    private static Rect Spot(Vector3 point) => new(point.ToPlan(), Vector2.Zero);

    private static string NameOf(Species species) => AnimalCatalog.Of(species).Name.ToLowerInvariant();

    private static SceneObject Desk(DeskLot desk) => Map.cashier.Single(one => one.Guid == desk.Guid).Object;
}
