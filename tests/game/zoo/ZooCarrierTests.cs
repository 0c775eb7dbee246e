/*
 * Follows goods from the cages' piles to the booths, carried by crew or by the player, and checks
 * the piles themselves. The first tests run a prepared zoo and watch who takes what, with the
 * player warped onto zones to pick up and hand over. The last two build a lone ObjectStacker and
 * call its steps by hand, so that counts can be checked without waiting for zones to trigger.
 */
using static Menagerie.Tests.ZooDay;

namespace Menagerie.Tests;

public sealed class ZooCarrierTests
{
    /// <summary>
    /// The tests vary this save with other Upgrades: 0 for a zoo where the player carries alone,
    /// the highest value for a full crew.
    /// </summary>
    private static readonly PreparedSave TwoBoothsAndCrew = new(QuestManager.ReviewQuestGuid) { Upgrades = 1 };

    [Fact]
    public void CrewKeepEveryBoothStockedAndTheDesksEarningButLeaveTheMoney()
    {
        using var day = new ZooDay(PreparedSave.LateGame);
        // A set counts each booth once, however often it is restocked, so a count of 8 means eight
        // different booths.
        var stocked = new HashSet<ZooCashierBooth>();
        foreach (var booth in Map.booths)
            booth.itemStacker.onPlaceObject += () => stocked.Add(booth);

        day.Game.RunUntil(() => stocked.Count == 8 && Map.cashier.All(desk => desk.moneyStacker.GetStackCount() > 0), 400);

        // The player never goes to a desk, so any change would mean that crew had collected the
        // money.
        Assert.Equal(PreparedSave.LateGame.Money, Money);
    }

    [Fact]
    public void TheJobBoardHandsOutTheFullestFreePileThatHasABooth()
    {
        using var day = new ZooDay(new PreparedSave(TripQuests.SecondTrip));
        var crew = ObjectPool.Instance.Take(ZooCrew.PoolPath).Get<ZooCrew>();
        foreach (var (species, items) in new[] { (Species.Deer, 3), (Species.Fox, 8), (Species.Panda, 15) })
        {
            for (var i = 0; i < items; i++)
                Cage(species).AddCraft(default);
        }

        var jobs = Enumerable.Range(0, 3).Select(_ => ZooManager.Current.FindCrewTakeStacker(crew)).ToList();

        // The fox pile with 8 comes before the deer pile with 3. The panda pile is the fullest
        // with 15 but has no booth, and a pile already given out is not offered again, so the
        // third answer is null.
        Assert.Equal([Cage(Species.Fox).craftStacker, Deer.craftStacker, null], jobs);
    }

    [Fact]
    public void CrewComeBackFromAFieldRunEmptyHanded()
    {
        using var day = new ZooDay(TwoBoothsAndCrew with { Upgrades = int.MaxValue });
        // Someone must be carrying goods before the trip, or empty hands afterwards would prove
        // nothing.
        day.Game.RunUntil(() => Crew().Exists(crew => crew.GetStackCount().Count > 0), 60);
        var hired = Crew().Count;

        day.VisitTheField();

        // Comparing with a list of zeros as long as the old crew checks both that nobody is
        // missing and that nobody carries anything.
        Assert.Equal(Enumerable.Repeat(0, hired), Crew().Select(crew => crew.GetStackCount().Count));
    }

    [Fact]
    public void ThePlayerCarriesOneKindAtATimeAndOnlyItsBoothTakesIt()
    {
        using var day = new ZooDay(TwoBoothsAndCrew with { Upgrades = 0 });
        var fox = ZooPlan.Of(Species.Fox);
        Player.AddStack(ItemCatalog.Of(Species.Deer).Guid, ObjectPool.Instance.Take("Item Dummy"));
        day.Game.Run(3);

        // With a deer item in hand, the fox pile must not add to it and the fox booth must not
        // take it, so the count stays at 1 in both places.
        foreach (var place in (Vector3[])[fox.CraftZone, fox.Booth.StockZone])
        {
            Player.agent.Warp(place);
            day.Game.Run(1);
            Assert.Equal(1, Player.GetStackCount().Count);
        }

        // Forward has length 1, so an X of at least 0.8 means that the guide points mostly along
        // +X from the fox booth, where the player still stands.
        Assert.InRange(Player.boothGuide.Transform.Forward.X, 0.8f, 1);
        Player.agent.Warp(DeerLot.Booth.StockZone);
        day.Game.Run(1);
        Assert.Equal((0, 1), (Player.GetStackCount().Count, Deer.linkBooth.itemStacker.GetStackCount()));
        Assert.False(Player.boothGuide.IsActive);
    }

    [Fact]
    public void GoodsThatNoOpenBoothSellsStayOnTheirPile()
    {
        using var day = new ZooDay(new PreparedSave(TripQuests.FirstTrip));
        var (fox, foxLot) = (Cage(Species.Fox), ZooPlan.Of(Species.Fox));
        // Both piles must hold goods first, so that an empty hand at the fox pile is a refusal and
        // not a lack of goods.
        day.Game.RunUntil(() => fox.craftStacker.GetStackCount() > 0 && Deer.craftStacker.GetStackCount() > 0, 60);

        Player.agent.Warp(foxLot.CraftZone);
        day.Game.Run(2);
        Assert.Equal(0, Player.GetStackCount().Count);

        Player.agent.Warp(DeerLot.CraftZone);
        // The same player does pick up at the deer pile, whose booth is open.
        day.Game.RunUntil(() => Player.GetStackCount().Count > 0, 2);
    }

    [Fact]
    public void ACountingPileShowsAMeshForEachStepAndHandsItsUnitsBack()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth));
        Mesh[] steps = [ItemModels.Bill, ItemModels.Card];
        var site = new SceneObject("Pile");
        var display = site.Add(new MeshRenderer());
        var pile = site.Add(new ObjectStacker
        {
            stackType = ObjectStacker.StackType.SECTION,
            takeType = ObjectStacker.TakeType.TAKE,
            triggerEvent = site.AddZone(1, 1),
            sectionData = new() { PerCount = 2, MeshFilter = display, Meshes = steps, TakePoolingObject = "Item Dummy" },
            onTakeCondition = _ => true,
        });
        // The template hands back the site built above, so pile and display stay the objects that
        // are in the world.
        new Template(() => site).Spawn();
        pile.onTakeObject += (unit, taken) => unit.AddStack("any", taken);

        // With two units a step, the first unit shows the first mesh and the second unit already
        // the next. Two steps of two hold 4 units, so the fifth is dropped.
        Assert.Equal([steps[0], steps[1], steps[1], steps[1], steps[1]], FiveTimes(() => pile.GenerateSection()));
        // The 4 units go down to 3, 2, 1 and 0, which shows the second mesh twice, then the first,
        // then none. The fifth take finds the pile empty and changes nothing.
        Assert.Equal([steps[1], steps[1], steps[0], null, null], FiveTimes(() => pile.TakeTask(Player)));
        Assert.Equal(4, Player.GetStackCount().Count);

        // ToList runs all five changes at once and in order, so the pile is in its final state
        // before the next check starts.
        List<Mesh?> FiveTimes(Action change) => Enumerable.Range(0, 5).Select(_ =>
        {
            change();
            return display.Mesh;
        }).ToList();
    }

    [Fact]
    public void AGridHandsOutATenthOfItsRoomAStepButAtLeastOneAndNoMoreThanItHolds()
    {
        using var day = new ZooDay(new PreparedSave(ZooQuests.FirstBooth));
        (int Room, int Held, int Handed)[] piles = [(9, 9, 1), (10, 10, 1), (25, 25, 2), (40, 3, 3), (25, 0, 0)];

        // A tenth is rounded down: a room of 25 gives 2, and a room of 9 would give 0 but is
        // raised to 1. A room of 40 would give 4, but only 3 are there.
        Assert.Equal(piles.Select(pile => pile.Handed), piles.Select(pile => HandedInOneStep(pile.Room, pile.Held)));

        static int HandedInOneStep(int room, int held)
        {
            var site = new SceneObject("Pile");
            var pile = site.Add(new ObjectStacker
            {
                takeType = ObjectStacker.TakeType.TAKE,
                triggerEvent = site.AddZone(1, 1),
                stackData = new()
                {
                    StackMesh = ItemModels.Bill,
                    Width = room,
                    Depth = 1,
                    Height = 1,
                    WidthCellSize = 0.1f,
                    DepthCellSize = 0.1f,
                    HeightCellSize = 0.1f,
                },
                onTakeCondition = _ => true,
            });
            new Template(() => site).Spawn();
            for (var i = 0; i < held; i++)
                pile.GenerateStack(Vector3.Zero);

            var handed = 0;
            pile.onTakeObject += (_, taken) =>
            {
                handed++;
                // Returns the unit to the pool, so the player's hands stay empty and cannot limit
                // the next pile.
                ObjectPool.Instance.AddPool(taken);
            };
            pile.TakeTask(Player);
            // The pile must shrink by just as many units as were handed out.
            Assert.Equal(held - handed, pile.GetStackCount());
            return handed;
        }
    }

    private static List<ZooCrew> Crew() => ObjectPool.Instance.Object.AllInTree<ZooCrew>(includeInactive: false);
}
