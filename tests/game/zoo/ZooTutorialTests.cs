/*
 * Plays the opening of the zoo as a player would and checks how quests advance, both in play and
 * from a prepared save. Each test builds a ZooDay from a PreparedSave that names the current
 * quest, then drives it through rides, waits and simulated seconds. Two tests also hand ZooDay an
 * action that marks pads as paid, standing for progress made before the quest logic looked. Money,
 * Deer, Save and Map come from the static import of ZooDay, so they are only meaningful while a
 * day exists.
 */
using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooTutorialTests
{
    [Fact]
    public void ANewPlayerGetsFromTheFreeMoneyToHisFirstSale()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FreeMoney));
        day.Game.Run(2);
        day.RideTo(ZooPlan.FreeMoney);
        day.AwaitQuest(ZooQuests.Gate);
        Assert.Equal(630, Money);
        Assert.Equal([ZooPlan.GatePadGuid], OpenPads());

        // Riding about for three seconds while a pad is open must cost nothing; the money may go
        // only once the player reaches the pad.
        day.HoldStick(-Vector2.UnitY, seconds: 3);
        Assert.Equal(630, Money);
        day.RideTo(ZooPlan.GatePad);
        day.AwaitQuest(ZooQuests.FirstCage);
        Assert.Equal([DeerLot.PadGuid], OpenPads());

        day.RideTo(DeerLot.PayPad);
        day.Game.RunUntil(() => ZooQuests.Current != ZooQuests.FirstCage);
        // The gate and the cage together use up the 630, leaving 0, and the finished cage brings
        // two animals and 10 star points.
        Assert.Equal((0, 2, 10), (Money, Deer.Object.AllInTree<ZooAnimal>().Count, Save.ZooController.GetStarExp()));

        day.Game.Run(1.2f);
        day.RideTo(DeerLot.MoneyPile);
        day.AwaitQuest(ZooQuests.FirstBooth, seconds: 90);
        // How many visitors have paid by now is not fixed, so the check is that the sum is a whole
        // number of double tickets.
        Assert.Equal(0, Money % (2 * Economy.Of(Species.Deer).Ticket));

        day.RideTo(DeerLot.Booth.PayPad);
        day.Game.RunUntil(() => ZooQuests.Current != ZooQuests.FirstBooth);
        day.RideTo(DeerLot.CraftZone);
        day.AwaitQuest(ZooQuests.FirstSale);
        day.Game.Run(2);
        Assert.Equal(Player.GetMaxStack(), Player.GetStackCount().Count);

        day.RideTo(DeerLot.Booth.StockZone);
        day.Game.RunUntil(() => Player.GetStackCount().Count == 0);
        day.Game.Run(12);
        // Twelve seconds with a stocked booth do not complete the quest; the sale needs the player
        // at the serving spot.
        Assert.Equal(ZooQuests.FirstSale, ZooQuests.Current);
        day.RideTo(ZooPlan.FirstDesk.ServingSpot);
        day.AwaitQuest(ZooQuests.Savings);

        var before = Money;
        day.Game.Run(0.6f);
        day.RideTo(ZooPlan.FirstDesk.MoneyPile);
        day.Game.RunUntil(() => Money > before);
        Assert.Equal(0, (Money - before) % (2 * Economy.Of(Species.Deer).Craft));
    }

    [Theory]
    [InlineData(ZooQuests.Gate, ZooQuests.FirstCage, 0)]
    [InlineData(ZooQuests.HireCashier, ZooQuests.DeskUpgrade, 0)]
    [InlineData(ZooQuests.SecondCage, TripQuests.FirstTrip, 0)]
    [InlineData(ZooQuests.CageUpgrade, ZooQuests.HireCashier, ZooQuests.CageMilestoneLevel)]
    public void WhatCameJustBeforeTheGameClosedStillCompletesItsQuest(string quest, string next, int cageLevel)
    {
        // No frame is run after construction, so the quest has to be complete by the time the
        // constructor returns.
        using var day = new ZooDay(new PreparedSave(quest) { CageLevel = cageLevel }, () =>
            PayOff(ResourceManager.Instance.GetQuest(quest)?.ConditionEventName));

        Assert.Equal(next, ZooQuests.Current);
    }

    [Fact]
    public void QuestsWhoseEventsCameEarlyCompleteWhenTheyBecomeCurrent()
    {
        var save = new PreparedSave(ZooQuests.Savings) { CageLevel = 9 };
        using var day = new ZooDay(save, () => PayOff(ZooPlan.FirstDesk.PadGuid));
        Assert.Equal(ZooQuests.Savings, ZooQuests.Current);

        // Savings is the only quest still lacking its condition. Once the money arrives, the
        // quests behind it, met already by the paid desk pad and cage level 9, complete in the
        // same call, without a frame in between.
        Save.PlayController.AddMoney(100_000);

        Assert.Equal(ZooQuests.DeskUpgrade, ZooQuests.Current);
        Assert.True(Map.cashier.Single(desk => desk.Guid == ZooPlan.FirstDesk.Guid).upgradeObject.IsActiveInWorld);
    }

    [Fact]
    public void ACagePaidOffJustBeforeTheGameClosedGetsItsAnimalsOnce()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstCage), () => PayOff(DeerLot.PadGuid));
        Assert.Equal(2, Deer.Object.AllInTree<ZooAnimal>().Count);

        // With the two animals' cards taken away, a second grant after the restart would show as a
        // count above zero.
        Deer.AddAnimalCards(-2);
        day.Game.Restart();
        day.Game.Tick();

        Assert.Equal(0, Deer.AnimalCards);
    }

    /// <summary>The pads that would take the player's money now.</summary>
    private static IEnumerable<string> OpenPads() =>
        Map.Object.AllInTree<MoneyUnlocker>(includeInactive: false).Where(pad => !pad.IsUnlock).Select(pad => pad.Guid);

    /// <summary>
    /// The largest int covers a pad of any price. A quest without a condition event gives null,
    /// which is written under the empty key.
    /// </summary>
    private static void PayOff(string? pad) => Save.ZooController.SetCollectorValue(pad ?? "", int.MaxValue);
}
