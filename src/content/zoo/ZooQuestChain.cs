using static Menagerie.Content.QuestStep;

namespace Menagerie.Content;

/// <summary>The zoo's quests: the tutorial, and then every purchase in the order in which the player can afford it.</summary>
internal static class ZooQuestChain
{
    /// <summary>A purchase pays back one part in this many of its price.</summary>
    private const int RewardDivisor = 10;
    private const int Savings = 400;

    /// <summary>
    /// Stands in a title for where its arrow is, which is worded once the whole chain is known, by what it has had built by
    /// then: the arrow is often out of sight from where the quest before was done.
    /// </summary>
    private const string Where = "{where}";

    /// <summary>
    /// A little less than the ground that the keeper sees round him, across the screen and up or down it, so that what lies
    /// nearer the edge is told by a place too.
    /// </summary>
    private static readonly Vector2 Sight = new(7, 16);

    private static readonly int BoothPrice = Economy.Of(Species.Deer).Booth;
    private static readonly CageLot Deer = ZooPlan.Of(Species.Deer);
    private static readonly DeskLot Desk = ZooPlan.FirstDesk;

    public static IReadOnlyList<QuestStep> Steps { get; } = Placed(
    [
        OnMoney(ZooQuests.FreeMoney, ZooSectorData.FreeBills * ZooSectorData.FreeBillWorth, "Drag to move. Collect the money!")
            .PointingAt(ZooPlan.FreeMoney),
        OnEvent(ZooQuests.Gate, ZooPlan.GatePadGuid, "Stop on the pad to open the gate").PointingAt(ZooPlan.GatePad),
        OnEvent(ZooQuests.FirstCage, Deer.PadGuid, "Build the deer cage").PointingAt(Deer.PayPad),
        OnMoney("Ticket money", BoothPrice, $"Collect ${BoothPrice} of ticket money").PointingAt(Deer.MoneyPile),
        OnEvent(ZooQuests.FirstBooth, Deer.Booth.PadGuid, "Build the horn booth").PointingAt(Deer.Booth.PayPad).Paying(50),
        OnEvent("First goods", ZooQuests.GoodsTakenEvent, "Pick up horns at the deer cage").PointingAt(Deer.CraftZone),
        OnEvent(ZooQuests.FirstSale, ZooQuests.GuestServedEvent, "Stock the booth, then serve at the desk")
            .PointingAt(Deer.Booth.StockZone, Desk.ServingSpot).Paying(100),
        OnMoney(ZooQuests.Savings, Savings, $"Save up ${Savings} from the desk and the deer cage")
            .PointingAt(Desk.MoneyPile, Deer.MoneyPile),
        OnEvent(ZooQuests.CageUpgrade, ZooQuests.CageMilestoneEvent, "Upgrade the deer cage to level 10")
            .PointingAt(Deer.UpgradePad).Paying(250),
        OnEvent(ZooQuests.HireCashier, Desk.PadGuid, "Hire a cashier at the desk").PointingAt(Desk.PayPad).Paying(200),
        OnEvent(ZooQuests.DeskUpgrade, ZooQuests.DeskPadEvent, "Look at the desk's upgrades, at the end of the street")
            .PointingAt(Desk.UpgradePad).Paying(200),
        Cage(Species.Fox, ZooQuests.SecondCage),
        OnEvent(TripQuests.FirstTrip, TripQuests.ToFieldEvent, "Open the map and explore the wild").Paying(300),
        Booth(Species.Fox, ZooQuests.Offers),
        Cage(Species.Panda, QuestManager.ReviewQuestGuid, opensSection: true),
        OnEvent(TripQuests.SecondTrip, TripQuests.ToFieldEvent, "Ride out for more animal cards").Paying(1_000),
        Hut(ZooPlan.KeeperHut, $"Build {Landmark.NameOf(ZooPlan.KeeperHut)}{Where}"),
        Booth(Species.Panda),
        Hut(ZooPlan.StaffHut, Unlocked(Landmark.NameOf(ZooPlan.StaffHut), ZooPlan.StaffHut.Neighbour.Section)),
        Cage(Species.Giraffe),
        Booth(Species.Giraffe),
        Cage(Species.Elephant, opensSection: true),
        Booth(Species.Elephant),
        OnEvent("Second cashier", ZooPlan.SecondDesk.PadGuid, "Hire a cashier for the second desk")
            .PointingAt(ZooPlan.SecondDesk.PayPad).Paying(Economy.SecondCashier / RewardDivisor),
        Cage(Species.Lion, opensSection: true),
        Booth(Species.Lion),
        Cage(Species.Penguin),
        Booth(Species.Penguin),
        Cage(Species.PolarBear, opensSection: true),
        Booth(Species.PolarBear),
    ]);

    public static void AddTo(AssetLibrary assets) => QuestChain.Add(assets, QuestCategoryType.ZOO, Steps);

    /// <summary>
    /// The title of a purchase whose pad appears only at a star level. The player may have reached it already when the quest
    /// comes up, so it says which level that is rather than asking him to reach it.
    /// </summary>
    private static string Unlocked(string thing, int section) => $"Zoo level {section + 1} unlocks the {thing}{Where}";

    /// <summary>Words the places of the titles that have room for one, where the arrow is out of sight.</summary>
    private static QuestStep[] Placed(QuestStep[] steps)
    {
        List<string> bought = [];
        Vector3[] before = [];
        for (var i = 0; i < steps.Length; i++)
        {
            var (title, arrows) = (steps[i].Title, steps[i].Arrows);
            if (title.Contains(Where, StringComparison.Ordinal))
            {
                var place = before.All(from => InSight(from, arrows[0])) ? "" : Landmark.Place(arrows[0], bought);
                steps[i] = steps[i].Titled(title.Replace(Where, place));
            }

            if (steps[i].EventName is { } key)
                bought.Add(key);
            before = arrows.Length > 0 ? arrows : before;
        }

        return steps;
    }

    /// <summary>Seen from where the keeper stands, at the usual view, on a tall screen.</summary>
    private static bool InSight(Vector3 from, Vector3 to)
    {
        var way = Vector3.Abs(to - from);
        return way.X <= Sight.X && way.Z <= Sight.Y;
    }

    /// <param name="opensSection">The cage is the first thing to be built in its section, so the title names the level.</param>
    private static QuestStep Cage(Species species, string? id = null, bool opensSection = false)
    {
        var lot = ZooPlan.Of(species);
        var name = $"{Landmark.NameOf(species)} cage";
        var title = opensSection ? Unlocked(name, lot.Section) : $"Build the {name}{Where}";
        return OnEvent(id ?? $"{species} cage quest", lot.PadGuid, title)
            .PointingAt(lot.PayPad).Paying(Economy.Of(species).Cage / RewardDivisor);
    }

    private static QuestStep Booth(Species species, string? id = null)
    {
        var lot = ZooPlan.Of(species).Booth;
        return OnEvent(id ?? $"{species} booth quest", lot.PadGuid, $"Build the {Landmark.BoothName(species)}{Where}")
            .PointingAt(lot.PayPad).Paying(Economy.Of(species).Booth / RewardDivisor);
    }

    private static QuestStep Hut(HutLot lot, string title) =>
        OnEvent($"{lot.Name} hut quest", lot.PadGuid, title).PointingAt(lot.Doorstep).Paying(lot.Price / RewardDivisor);
}
