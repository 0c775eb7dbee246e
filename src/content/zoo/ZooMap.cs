/*
 * Assembles the zoo's object tree from the plan: lawn and approach, then sections, then desks,
 * booths, cages and huts on the sections' sites. The plan refers to sections by index, so the
 * whole list must be filled before anything is put on them. ZooSectorData comes last because it
 * collects objects made along the way.
 */
namespace Menagerie.Content;

/// <summary>Builds the zoo as <see cref="ZooPlan"/> lays it out.</summary>
internal static class ZooMap
{
    public static SceneObject Build(AssetLibrary assets)
    {
        var map = new SceneObject("Zoo");
        map.AddChild(Grounds.Lawn(assets, Planting.Land));
        AddApproach(map, assets);
        var sections = new List<SectionGrounds>();
        // While a section is built, the list holds just the sections before it; the first sees it
        // empty. Their order also fixes the indices used below.
        foreach (var plan in ZooPlan.Sections)
            sections.Add(new SectionGrounds(map, plan, sections, assets));

        // What the tutorial holds back: the first market until there is something to sell, and the second cage after that.
        var market = map.AddAt("First Market", ZooPlan.FirstDesk.Crossing);
        var laterPads = map.AddChild("Later Pads");

        var cages = AddCages(sections, market);
        // Only the second cage's unlocker moves under the later pads, not the cage. The plan must
        // therefore list at least two cages, or the index throws.
        cages[1].moneyUnlocker.Object.MoveUnder(laterPads);
        StructureSites.AddGate(map);
        StructureSites.AddHut(sections[ZooPlan.KeeperHut.Neighbour.Section].Sites, ZooPlan.KeeperHut, Portraits.Keeper);
        StructureSites.AddHut(sections[ZooPlan.StaffHut.Neighbour.Section].Sites, ZooPlan.StaffHut, Portraits.Crew);

        map.Add(new ZooSectorData
        {
            levelParts = [.. sections.Select(section => section.Part)],
            playerStartPoint = map.AddChild("Player Start", ZooPlan.PlayerStart, yaw: 180).Transform,
            staffStartPoint = map.AddChild("Staff Start", ZooPlan.StaffStart).Transform,
            hasTutorial = true,
            tutorialMoneyStacker = map.AddLooseMoney(ZooPlan.FreeMoney),
            tutorialCashierPart = market,
            tutorialUpgradePart = laterPads,
        });
        return map;
    }

    private static void AddApproach(SceneObject map, AssetLibrary assets)
    {
        var road = ZooPlan.Approach;
        map.AddChild(Grounds.Paving(assets, road));
        foreach (var side in Enum.GetValues<Side>())
            map.AddChild(Grounds.Kerb(road.Size.Y).Place(side.At(ZooPlan.AvenueEdge, road.Center.Y), yaw: 90));
    }

    /// <summary>Each cage with its booth, linked to the cage that may be built after it.</summary>
    private static List<ZooCage> AddCages(List<SectionGrounds> sections, SceneObject firstMarket)
    {
        // This market belongs to its section's sites, while the first hangs from the map itself.
        var secondMarket = sections[ZooPlan.SecondDesk.Section].Sites.AddAt("Second Market", ZooPlan.SecondDesk.Crossing);
        var firstDesk = MarketSites.AddDesk(firstMarket, ZooPlan.FirstDesk, DeskTables.First, Economy.FirstCashier);
        var secondDesk = MarketSites.AddDesk(secondMarket, ZooPlan.SecondDesk, DeskTables.Second, Economy.SecondCashier);

        var cages = new List<ZooCage>();
        foreach (var lot in ZooPlan.Cages)
        {
            // Every lot whose desk is not the first goes to the second market, so a third desk in
            // the plan would need its own case here.
            var booth = lot.Booth.Desk == ZooPlan.FirstDesk
                ? MarketSites.AddBooth(firstMarket, lot, firstDesk)
                : MarketSites.AddBooth(secondMarket, lot, secondDesk);
            var cage = CageSite.AddTo(sections[lot.Section].Sites.AddAt($"{lot.Species} Plot", lot.Center), lot, booth);
            // The order of the lots is the building order: with cages A, B and C, A links to B and
            // B to C, while C gets no link here. For A there is no previous cage, so nothing is
            // linked.
            cages.LastOrDefault()?.linkNextCages = [cage];
            cages.Add(cage);
        }

        return cages;
    }
}
