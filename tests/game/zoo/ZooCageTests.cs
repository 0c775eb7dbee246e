/*
 * Checks what a cage holds, shows and earns: its animals and viewers, the bills on its tray, its
 * decorations and its sale of animals. Each test starts its own ZooDay, changes the deer cage
 * directly, lets the game run and reads the cage, the guests or the money. Bills are paid by
 * setting the keeper down near the tray and waiting, because they fly to him one after another and
 * so the sum grows over time.
 */
using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooCageTests
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(9, 4)]
    [InlineData(49, 8)]
    public void TheLevelLimitsAnimalsAndViewersAndSurplusCardsAreCut(int level, int limit)
    {
        var deer = AnimalCatalog.Of(Species.Deer).Guid;
        var save = new PreparedSave(ZooQuests.SecondCage) { CageLevel = level };
        // Adds five cards beyond those of the save, so that the level's limit has something to
        // cut.
        using var day = new ZooDay(save, () => Save.CardController.AddAnimalCard(deer, 5));
        Assert.Equal((limit, limit), (Deer.AnimalCards, Deer.Object.AllInTree<ZooAnimal>().Count));

        // Keeps the highest count of ten samples a second apart. Equality with the limit then
        // shows both that the places fill up and that no sample went over.
        var mostViewers = 0;
        for (var second = 0; second < 10; second++)
        {
            day.Game.Run(1);
            // Guests on their way to the cage count too, as they already hold a viewing place.
            mostViewers = Math.Max(mostViewers, Guests(ZooGuest.State.MOVE_VIEW_CAGE) + Guests(ZooGuest.State.VIEW_CAGE));
        }

        Assert.Equal(limit, mostViewers);
        Assert.All(Deer.Object.AllInTree<ZooAnimal>(), animal =>
            Assert.True(DeerLot.Pen.Contains(animal.Transform.Position.ToPlan())));
    }

    [Fact]
    public void AnEmptyCageEarnsNothingAndItsGuestsTakeTheirBubblesHome()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth));
        Deer.AddAnimalCards(-2);

        day.Game.Run(120);

        Assert.Equal(0, Deer.moneyStacker.GetStackCount());
        // Assert.All passes on an empty list, so there must be guests for the next check to mean
        // anything.
        Assert.NotEmpty(AllGuests());
        Assert.All(AllGuests(), guest => Assert.Single(guest.Object.AllInTree<UISpeechBubble>()));
    }

    [Fact]
    public void ACageWithoutAnAnimalStandsEmptyAndBreaksNothing()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.Offers) { Upgrades = 1 }, () =>
        {
            var assets = World.Current.Assets;
            assets.Remove(ZooManager.MapPath);
            // The map is swapped in the preparing step, since the cage must lack its animal before
            // the zoo is built from this template.
            assets.AddTemplate(ZooManager.MapPath, () =>
            {
                var map = ZooMap.Build(assets);
                map.AllInTree<ZooCage>()[0].animalScriptable = null;
                return map;
            });
        });

        day.Game.Run(60);

        Assert.Empty(Deer.Object.AllInTree<ZooAnimal>());
        // The fox cage beside it must still earn, so the empty one did not halt the others.
        Assert.NotEqual(0, Cage(Species.Fox).moneyStacker.GetStackCount());
    }

    [Fact]
    public void EachBillPaysItsOwnDoubledWorthAndAFullPileLosesTheRest()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth));
        var capacity = Deer.moneyStacker.GetMaxStack();
        // Lays one bill more than the tray holds: one worth 0, then sevens up to the brim, then a
        // 1000 that finds no room.
        foreach (var value in (int[])[0, .. Enumerable.Repeat(7, capacity - 1), 1_000])
            Deer.AddMoney(default, value);

        Player.agent.Warp(DeerLot.MoneyPile.AddZ(-1.5f));
        day.Game.Run(0.3f);
        Assert.Equal(0, Money);
        day.Game.Run(2.5f);

        // The bill worth 0 pays 1, each seven pays 14 and the 1000 is lost. A tray for 10 bills
        // would give 1 + 14 * 9 = 127.
        Assert.Equal(1 + 14 * (capacity - 1), Money);
    }

    /// <summary>
    /// The tray stands out in the street with a walk between it and the lawn in front of the pen, and a keeper gliding along
    /// that walk is handed its money: as far back on it as he can stand, at either end of the tray and at its middle, at every
    /// cage.
    /// </summary>
    [Fact]
    public void AKeeperOnTheWalkBehindAMoneyTrayIsHandedItsMoneyAtEveryCage()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        day.Game.Run(1);
        List<string> missed = [];
        foreach (var lot in ZooPlan.Cages)
        {
            // The plan's Y is the world's Z. Keeping the clearance from the far edge of the paving
            // gives the furthest line on which the keeper can stand.
            var back = lot.Paving[0].Max.Y - NavigationScene.Clearance;
            foreach (var along in (float[])[-Piles.TrayLength / 2, 0, Piles.TrayLength / 2])
            {
                var spot = lot.MoneyPile with { X = lot.MoneyPile.X + along, Z = back };
                // Takes the keeper away from the last spot first, so that the new bill is not
                // collected before he is set down at the next one.
                Player.agent.Warp(ZooPlan.PlayerStart);
                day.Game.Run(0.3f);
                Cage(lot.Species).AddMoney(default, 1);
                var before = Money;
                Player.agent.Warp(spot);
                day.Game.Run(1.2f);
                // If the warp had put him elsewhere, the result would say nothing about this spot.
                Assert.True(Vector3.Distance(Player.Transform.Position.Flat(), spot) < 0.05f, $"Nobody can stand at {spot}.");
                // Misses are gathered instead of failing at once, so that one run names all the
                // bad spots.
                if (Money == before)
                    missed.Add($"At {spot}, behind the {lot.Species} cage's tray, the keeper was handed nothing.");
            }
        }

        Assert.True(missed.Count == 0, string.Join("\n", missed));
    }

    [Fact]
    public void AHugeBillStopsAtTheLimitInsteadOfTurningNegative()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth) { Money = 5 });
        // Doubled and added to the 5 already owned, this bill goes far beyond what an int can
        // hold.
        Deer.AddMoney(default, int.MaxValue - 1);

        Player.agent.Warp(DeerLot.MoneyPile.AddZ(-1.5f));
        day.Game.Run(1);

        Assert.Equal(int.MaxValue, Money);
    }

    [Fact]
    public void ARecallPaysTheBillsInFlightOnceAndLeavesThePileNothingToHandOut()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth));
        for (var i = 0; i < 20; i++)
            Deer.AddMoney(default, 5);
        Player.agent.Warp(DeerLot.MoneyPile.AddZ(-1.5f));
        day.Game.RunUntil(() => Deer.moneyStacker.GetStackCount() < 20);
        // Bills that have left the pile but are not yet paid for; the recall must settle just
        // these.
        var inFlight = 20 - Deer.moneyStacker.GetStackCount();

        ObjectPool.Instance.Clear();
        day.Game.Run(3);

        // Each bill of 5 pays 10, so 3 in flight would give 30. The keeper stays at the tray for
        // three more seconds and gets nothing for the rest.
        Assert.Equal(inFlight * 10, Money);
    }

    [Fact]
    public void TheThirdDecorationRaisesPricesAndOnlyTheChosenOneShows()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.SecondCage));
        var plainPrice = Deer.linkBooth.GetPriceBoost();

        foreach (var choice in (int[])[2, 0])
            Save.ZooController.AddCageDecoration(Deer.UnlockGuid, choice);

        // Only choice 2 carries the bonus of 1.4; choice 0 in the next set adds nothing to it.
        Assert.Equal(Util.RoundToInt(plainPrice * 1.4f), Deer.linkBooth.GetPriceBoost());
        var shown = Deer.cageModel.decoSets.Select(set => Array.FindIndex(set.Objects, deco => deco.Object.IsActive));
        // FindIndex gives -1 for the last set, where nothing has been chosen and so no decoration
        // is active.
        Assert.Equal([2, 0, -1], shown);
    }

    [Fact]
    public void AWaitingBuyerGetsAnAnimalIfTheCornerIsEverOpened()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth));
        Deer.buyerUnlocker.IsUnlock = true;
        Deer.EnableAnimalSale();
        ZooGuestStation.Current.CreateGuest(DeerLot.LandingSpot, goalView: 0, goalAnimalBuy: 1, goalItemBuy: 0);

        Player.agent.Warp(DeerLot.PayPad);
        day.Game.Run(4);

        Assert.Equal(1, Deer.AnimalCards);
        Assert.Equal(0, Guests(ZooGuest.State.WAIT_BUY_ANIMAL_PAYMENT));
    }

    /// <summary>
    /// Guests live under the object pool, and leaving out the inactive ones drops those that are
    /// waiting for reuse.
    /// </summary>
    private static List<ZooGuest> AllGuests() => ObjectPool.Instance.Object.AllInTree<ZooGuest>(includeInactive: false);

    private static int Guests(ZooGuest.State state) => AllGuests().Count(guest => guest.GetState() == state);
}
