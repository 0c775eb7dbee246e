using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooPadTests
{
    private const float PayInterval = 0.15f;

    public static TheoryData<int, int, int[], bool> Prices => new()
    {
        { 105, 10_000, [.. Enumerable.Repeat(10, 10), 5], true },
        { 9, 10_000, [.. Enumerable.Repeat(1, 9)], true },
        { 1_000, 3, [3], false },
    };

    /// <summary>Each purchase, with the deer cards that the player then has if it changes them.</summary>
    public static TheoryData<string, string, int?> Purchases => new()
    {
        { ZooQuests.Gate, ZooPlan.GatePadGuid, null },
        { ZooQuests.FirstCage, DeerLot.PadGuid, CageTables.Of(Species.Deer).GetAnimalCount(0) },
        { ZooQuests.FirstBooth, DeerLot.Booth.PadGuid, null },
        { ZooQuests.HireCashier, ZooPlan.FirstDesk.PadGuid, null },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void APadPaysInTenthsOfItsPriceAndOpensOnTheTickAfterItsLastCoin(
        int price, int money, int[] steps, bool opens)
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.Gate));
        var pad = Pad(ZooPlan.GatePadGuid);
        day.Game.Run(1);
        day.RideTo(pad.Transform.Position);
        day.Game.Run(1);
        Assert.Equal((0, 0), (Money, Paid(pad)));
        pad.SetUnlockValue(price);
        Save.PlayController.AddMoney(money);

        var (paid, paidOnFrame, openedOnFrame) = (new List<int>(), new List<int>(), (int?)null);
        for (var frame = 0; openedOnFrame is null && frame < 30 / WorldDriver.FrameSeconds; frame++)
        {
            var before = Paid(pad);
            day.Game.Tick();
            if (Paid(pad) > before)
            {
                paid.Add(Paid(pad) - before);
                paidOnFrame.Add(frame);
            }

            if (pad.IsUnlock)
                openedOnFrame = frame;
        }

        Assert.Equal(steps, paid);
        Assert.Equal(money - steps.Sum(), Money);
        Assert.Equal(opens, openedOnFrame is not null);

        // A tick after the last coin, as far from it as two coins are from each other.
        if (openedOnFrame is { } opened)
            Assert.Equal(paidOnFrame[^1] - paidOnFrame[^2], opened - paidOnFrame[^1]);
    }

    /// <summary>
    /// A keeper with no money waits on the gate's pad: no bill flies to it, its sum and its label stay as they were, and money
    /// that comes to him while he waits is paid in without his stepping off.
    /// </summary>
    [Fact]
    public void APennilessKeeperOnAPadSendsNoBillsAndPaysInMoneyThatComesWhileHeWaits()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.Gate));
        var pad = Pad(ZooPlan.GatePadGuid);
        day.Game.Run(1);
        var label = pad.valueText.Text;
        day.RideTo(pad.Transform.Position);

        var mostBills = 0;
        for (var frame = 0; frame < 2 / WorldDriver.FrameSeconds; frame++)
        {
            day.Game.Tick();
            mostBills = Math.Max(mostBills, BillsInFlight());
        }

        Assert.Equal((0, 0, 0, label), (mostBills, Money, Paid(pad), pad.valueText.Text));

        Save.PlayController.AddMoney(pad.UnlockValue);
        Assert.InRange(day.Game.RunUntil(() => BillsInFlight() > 0, 1), 0, PayInterval);
        day.Game.RunUntil(() => pad.IsUnlock, 3);
        Assert.Equal((0, pad.UnlockValue), (Money, Paid(pad)));
    }

    [Fact]
    public void APadLeftWithItsLastCoinStaysShutUntilThePlayerStandsOnItAgainWithTheStickLetGo()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.Gate) { Money = 500 });
        var pad = Pad(ZooPlan.GatePadGuid);
        var opened = 0;
        pad.onUnlock += () => opened++;
        day.Game.Run(1);
        day.RideTo(pad.Transform.Position);
        day.Game.RunUntil(() => Paid(pad) == Economy.Gate);

        day.HoldStick(Vector2.Zero, seconds: 1); // a thumb rests on the stick
        Assert.Equal((false, 0, 5), (pad.IsUnlock, opened, Save.ZooController.GetStarExp()));

        day.HoldStick(Vector2.UnitY, seconds: 1); // off the pad
        day.Hands.LetGo();
        day.Game.Run(2);
        Assert.Equal((false, 0, ZooQuests.Gate), (pad.IsUnlock, opened, ZooQuests.Current));

        // The walk in holds the stick, which lets go on arrival.
        day.RideTo(pad.Transform.Position);
        Assert.InRange(day.Game.RunUntil(() => pad.IsUnlock, 1), 0, PayInterval);
        day.Game.Run(2);
        Assert.Equal((1, ZooQuests.FirstCage, 5), (opened, ZooQuests.Current, Save.ZooController.GetStarExp()));
        Assert.True(ZooGuestStation.Current.gateObject.IsActive);
    }

    [Theory]
    [MemberData(nameof(Purchases))]
    public void APurchaseKilledRightAfterItsLastCoinComesBackOpenWithWhatItGrants(string quest, string padGuid, int? cards)
    {
        // A deer tamed in the field before its cage is bought, which the first cards of the cage top up.
        using var day = new ZooDay(new PreparedSave(quest), () => Save.CardController.AddAnimalCard(FieldManager.DeerGuid, 1));
        day.Game.Run(2);
        var pad = Pad(padGuid);
        cards ??= Deer.AnimalCards;
        Save.PlayController.AddMoney(pad.UnlockValue);
        day.RideTo(pad.Transform.Position);
        day.Game.RunUntil(() => Paid(pad) == pad.UnlockValue);

        // Long enough for the save to be written, too short for the pad to open.
        day.Game.Run(0.1f);
        Assert.False(pad.IsUnlock);
        Assert.True(day.Game.World.Services.Get<ISaveStore>().Flush());
        day.Game.KillAndRestart();
        day.Game.Run(2);

        Assert.Equal((true, 5, cards), (Pad(padGuid).IsUnlock, Save.ZooController.GetStarExp(), Deer.AnimalCards));
        Assert.NotEqual(quest, ZooQuests.Current);
    }

    private static MoneyUnlocker Pad(string guid) => Map.Object.AllInTree<MoneyUnlocker>().Single(pad => pad.Guid == guid);

    /// <summary>Bills tossed from the keeper to a pad, which hand themselves back when they land.</summary>
    private static int BillsInFlight() =>
        ObjectPool.Instance.HandedOut.Count(model => model.Find<MeshRenderer>()?.Mesh == ItemCatalog.Money.Mesh);

    private static int Paid(MoneyUnlocker pad) => Save.ZooController.GetCollectorValue(pad.Guid);
}
