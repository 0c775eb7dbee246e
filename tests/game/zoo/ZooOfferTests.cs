/*
 * Checks the three rewards a zoo quest can offer: income for time spent away, a video offer after
 * leaving a money pile, and a pickup that raises the carrying limit. Each test opens its own
 * ZooDay from a prepared save, drives the player and the clock through it, and then reads the
 * shared state behind the static ZooDay members, such as Screen, Money and Player. Offers and
 * pickups are found as active components under the object pool, so one that has gone back to being
 * inactive counts as gone.
 */
using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooOfferTests
{
    private static readonly PreparedSave OffersOpen = new(ZooQuests.Offers);

    [Theory]
    [InlineData(ZooQuests.Offers, 30, true)]
    [InlineData(ZooQuests.Offers, 2, false)]
    [InlineData(ZooQuests.Offers, -600, false)]
    [InlineData(TripQuests.FirstTrip, 30, false)]
    public void TimeAwayIsPaidOnceAfterARestart(string quest, int secondsAway, bool pays)
    {
        using var day = new ZooDay(new PreparedSave(quest));
        // Sets an absolute time instead of advancing, which lets the -600 row turn the clock back.
        day.Game.Restart(() => day.Game.Calendar.AdjustTime(day.Game.Calendar.GetUtcNow().AddSeconds(secondsAway)));
        day.Game.Run(2);

        Assert.Equal(pays, Screen is UIZooOffline);
        if (Screen is UIZooOffline offline)
        {
            day.Tap(offline.noButton);
            // A second press on the same button must not pay again: double income would fall far
            // outside the 1% tolerance below.
            offline.noButton.Click();
        }

        var (deer, fox) = (Economy.Of(Species.Deer), Economy.Of(Species.Fox));
        // For 30 seconds away this is 30 tickets of each species plus 30 / 15 = 2 deer crafts.
        var income = secondsAway * (deer.Ticket + fox.Ticket + deer.Craft / 15.0);
        Assert.Equal(pays ? income : 0, Money, tolerance: pays ? income / 100 : 0);
    }

    [Fact]
    public void AQuestCaughtUpAtTheStartDoesNotCostTheOfflineIncome()
    {
        using var day = new ZooDay(OffersOpen);
        // Fills the fox booth's pad before the restart, so the quest moves on during start-up,
        // when the offline screen is also due.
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
        day.RideTo(ZooPlan.PlayerStart);
        day.Game.Run(1);
        var offer = Assert.Single(Shown<MoneyRVObject>());
        // Read after the ride, so that only what the video pays is measured.
        var before = Money;

        day.PlayVideo(offer.button, watchesToTheEnd);
        day.Game.Run(1);

        var eightFoxUpgrades = CageTables.Of(Species.Fox).UpgradeDatas.Take(8).Sum(row => row.UpgradeCost);
        Assert.Equal(watchesToTheEnd ? eightFoxUpgrades : 0, Money - before);
        Assert.Equal(watchesToTheEnd ? 0 : 1, Shown<MoneyRVObject>().Count);
        // An offer left unpaid by a broken-off video still runs out by itself.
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

        // A thumb resting on the stick counts as not having stopped, so no screen may open until
        // it lets go.
        day.HoldStick(Vector2.Zero, seconds: 0.1f);
        Player.agent.Warp(pickup.Transform.Position);
        day.Game.Run(0.5f);
        Assert.Null(Screen);
        day.Hands.LetGo();
        day.Game.Run(1);
        day.PlayVideo(Assert.IsType<UIZooPopupRV>(Screen).buttonReward, watchesToTheEnd);

        Assert.Equal(watchesToTheEnd ? limit * 100 : limit, Player.GetMaxStack());
        Assert.Equal(watchesToTheEnd, Player.gloves[0].IsActive);
        Assert.Equal(watchesToTheEnd ? 0 : 1, Shown<ObjectRV>().Count);
    }

    [Fact]
    public void APickupThatWasTakenWorksAgainWhenItIsReusedAndTakesItsScreenAlongWhenItExpires()
    {
        using var day = new ZooDay(OffersOpen);
        var first = StopOnAPickup();
        day.PlayVideo(Assert.IsType<UIZooPopupRV>(Screen).buttonReward, watchesToTheEnd: true);

        // The same instance must come back from the pool, or the test would not show that a used
        // pickup works again.
        Assert.Same(first, StopOnAPickup());
        Assert.IsType<UIZooPopupRV>(Screen);
        day.Game.Run(31);
        Assert.Null(Screen);

        // At a crawl the pickup lands within reach, so the player never leaves its zone.
        ObjectRV StopOnAPickup()
        {
            day.Game.Run(61);
            day.HoldStick(Vector2.UnitY * 0.12f, seconds: 1.1f);
            day.Hands.LetGo();
            day.Game.Run(2.5f);
            return Assert.Single(Shown<ObjectRV>());
        }
    }

    private static ObjectRV RideUntilAPickupDrops(ZooDay day)
    {
        day.Game.Run(61);
        // Waiting alone drops nothing; the pickup appears only during the rides that follow.
        Assert.Empty(Shown<ObjectRV>());
        day.RideTo(ZooPlan.FirstDesk.Crossing);
        day.RideTo(ZooPlan.GatePad);
        return Assert.Single(Shown<ObjectRV>());
    }

    private static List<T> Shown<T>() where T : Component => ObjectPool.Instance.Object.AllInTree<T>(includeInactive: false);
}
