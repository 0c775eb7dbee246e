using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooMapTests
{
    private const float PlayerRadius = 0.45f;

    [Fact]
    public void EachStarLevelOpensTheWayToItsOwnCagesAndNoOthers()
    {
        using var day = new ZooDay(new PreparedSave(QuestManager.ReviewQuestGuid));
        for (var level = 0; level <= ZooPlan.Sections.Count; level++)
        {
            day.Game.Run(5);
            Assert.Equal(ZooPlan.Cages.Where(lot => lot.Section <= level), ZooPlan.Cages.Where(lot => CanReach(lot.PayPad)));
            Assert.Equal(ZooCamera.ViewSize, CameraManager.Current.mainCamera.OrthographicSize, tolerance: 0.01f);
            Assert.All(Map.levelParts.Take(level + 1), section =>
            {
                Assert.All(section.DeactiveWall.SelectMany(wall => wall.Children), piece => Assert.False(piece.IsActiveInWorld));
                Assert.All(section.Tile.Children, tile => Assert.Equal(Vector3.One, tile.Transform.Scale));
            });
            Save.ZooController.AddStarLevel(1);
        }
    }

    [Fact]
    public void ASectionThatOpensWhileADecorationWaitsFreesTheStickAndKeepsTheChoice()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.CageUpgrade) { CageLevel = 8, Money = 100_000 });
        day.Game.Run(2);
        day.RideTo(DeerLot.UpgradePad);
        day.Game.Run(1);
        day.Tap(Assert.IsType<UIZooCage>(Screen).upgradeButton);
        Assert.True(Joystick.Current.IsLock);
        Assert.Equal("Lv.10", Deer.cageUpgrade.levelText.Text);

        Save.ZooController.AddStarLevel(1);
        day.Game.Run(5);
        Assert.Null(Screen);
        day.RideTo(DeerLot.LandingSpot);
        new Walker(day.Hands).WalkTo(Player, () => DeerLot.UpgradePad, isDistracted: () => Screen is not null);
        day.Game.Run(1);
        day.Tap(Assert.IsType<UIZooCage>(Screen).decorationButtons[1]);

        Assert.Equal([1], Save.ZooController.GetCageDecoration(Deer.UnlockGuid));
    }

    [Fact]
    public void AHutsDoorstepOpensItsScreenOnceBoughtAndWalkingOffClosesIt()
    {
        using var day = new ZooDay(new PreparedSave(TripQuests.SecondTrip) { Money = Economy.KeeperHut });
        day.Game.Run(2);

        day.RideTo(ZooPlan.KeeperHut.Doorstep);
        day.Game.Run(4);
        Assert.IsType<UIUpgradePlayer>(Screen);
        day.RideTo(ZooPlan.KeeperHut.Neighbour.LandingSpot);
        day.Game.Run(1);

        Assert.Null(Screen);
    }

    [Fact]
    public void EveryPlaceCanBeReachedAndNoWayBetweenThemOpensAScreenByAccident()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        var standing = ZooPlan.Cages.SelectMany(lot => lot.ViewingPlaces.Concat(lot.Booth.BuyingPlaces))
            .Concat(ZooPlan.Desks.SelectMany(desk => desk.Queue));
        Vector3[] pads = [.. Map.Object.AllInTree<ScreenZone>().Select(zone => zone.Transform.Position)];
        Vector3[] work =
        [
            .. ZooPlan.Cages.SelectMany(lot => new[] { lot.CraftZone, lot.Booth.StockZone }),
            .. ZooPlan.Desks.Select(desk => desk.ServingSpot),
        ];
        Assert.All(standing.Concat(pads).Concat(work), place => Assert.True(CanReach(place)));

        var screenZones = Map.Object.AllInTree<ScreenZone>().ConvertAll(zone => zone.Object.Get<BoxCollider>().WorldBounds);
        foreach (var (from, to) in work.SelectMany(from => work.Concat(pads).Select(to => (from, to))))
        {
            var route = Route(from, to);
            var steps = route.Zip(route.Skip(1)).SelectMany(leg => Placing.Along(leg.First, leg.Second, spacing: 0.4f));
            var others = screenZones.FindAll(zone => !zone.Overlaps(Footprint(to)));
            Assert.False(steps.Any(step => others.Exists(Footprint(step).Overlaps)), $"{from} to {to} crosses a pad.");
        }

        static Bounds Footprint(Vector3 point) => new(point, new Vector3(2 * PlayerRadius));
    }

    private static bool CanReach(Vector3 place) => Vector3.Distance(Route(ZooPlan.PlayerStart, place)[^1], place) < 0.05f;
}
