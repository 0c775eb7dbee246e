using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooOfferTests
{
    private static readonly PreparedSave OffersOpen = new(ZooQuests.Offers);

    [Theory]
    [InlineData(ZooQuests.Offers, 30, 30 * (20 + 40) + 30 * 30 / 15)]
    [InlineData(ZooQuests.Offers, 2, null)]
    [InlineData(ZooQuests.Offers, -600, null)]
    [InlineData(TripQuests.FirstTrip, 30, null)]
    public void TimeAwayIsPaidOnceAfterARestart(string quest, int secondsAway, int? income)
    {
        using var day = new ZooDay(new PreparedSave(quest));
        day.Game.Restart(() => day.Game.Calendar.AdjustTime(day.Game.Calendar.GetUtcNow().AddSeconds(secondsAway)));
        day.Game.Run(2);

        Assert.Equal(income is not null, Screen is UIZooOffline);
        if (Screen is UIZooOffline offline)
        {
            day.Tap(offline.noButton);
            offline.noButton.Click();
        }

        Assert.InRange(Money, income ?? 0, income + 2 ?? 0);
    }

    [Fact]
    public void AQuestCaughtUpAtTheStartDoesNotCostTheOfflineIncome()
    {
        using var day = new ZooDay(OffersOpen);
        Save.ZooController.SetCollectorValue(ZooPlan.Of(Species.Fox).Booth.PadGuid, int.MaxValue);

        day.Game.Restart(() => day.Game.Calendar.Advance(TimeSpan.FromDays(1)));
        day.Game.Tick();

        Assert.Equal(QuestManager.ReviewQuestGuid, ZooQuests.Current);
        Assert.IsType<UIZooOffline>(Screen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingAMoneyPileBringsAnOfferThatPaysForAWholeVideo(bool watchesToTheEnd)
    {
        using var day = new ZooDay(OffersOpen);
        day.Game.Run(46);
        day.RideTo(DeerLot.MoneyPile);
        day.Game.Run(2);
        day.RideTo(DeerLot.LandingSpot);
        day.Game.Run(1);
        var offer = Assert.Single(Shown<MoneyRVObject>());
        var before = Money;

        day.PlayVideo(offer.button, watchesToTheEnd);
        day.Game.Run(1);

        var eightFoxUpgrades = CageTables.Of(Species.Fox).UpgradeDatas.Take(8).Sum(row => row.UpgradeCost);
        Assert.Equal(watchesToTheEnd ? eightFoxUpgrades : 0, Money - before);
        Assert.Equal(watchesToTheEnd ? 0 : 1, Shown<MoneyRVObject>().Count);
        day.Game.Run(15);
        Assert.Empty(Shown<MoneyRVObject>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APickupOffersUnlimitedCarryingOnceThePlayerStopsOnIt(bool watchesToTheEnd)
    {
        using var day = new ZooDay(OffersOpen);
        var limit = Player.GetMaxStack();
        var pickup = RideUntilAPickupDrops(day);

        day.RideTo(pickup.Transform.Position, letsGo: false);
        day.Game.Run(0.5f);
        Assert.Null(Screen);
        day.LetGo();
        day.Game.Run(1);
        day.PlayVideo(Assert.IsType<UIZooPopupRV>(Screen).buttonReward, watchesToTheEnd);

        Assert.Equal(watchesToTheEnd ? limit * 100 : limit, Player.GetMaxStack());
        Assert.Equal(watchesToTheEnd, Player.gloves[0].IsActive);
        Assert.Equal(watchesToTheEnd ? 0 : 1, Shown<ObjectRV>().Count);
    }

    [Fact]
    public void APickupThatVanishedUnderThePlayerWorksWhenItIsUsedAgain()
    {
        using var day = new ZooDay(OffersOpen);
        var used = new HashSet<ObjectRV>();
        for (var round = 0; round < 2; round++)
        {
            var pickup = RideUntilAPickupDrops(day);
            used.Add(pickup);
            day.RideTo(pickup.Transform.Position);
            day.Game.Run(1);
            Assert.IsType<UIZooPopupRV>(Screen);
            day.Game.Run(31);
            Assert.Null(Screen);
        }

        Assert.Single(used);
    }

    private static ObjectRV RideUntilAPickupDrops(ZooDay day)
    {
        day.Game.Run(61);
        Assert.Empty(Shown<ObjectRV>());
        day.RideTo(new Vector3(0, 0, 24), letsGo: false);
        day.RideTo(ZooPlan.GatePad, letsGo: false);
        return Assert.Single(Shown<ObjectRV>());
    }

    private static List<T> Shown<T>() where T : Component => ObjectPool.Instance.Object.AllInTree<T>(includeInactive: false);
}
