/*
 * Builds a cage from its lot and ties its parts into one ZooCage. AddTo makes a site under the
 * plot, and the helpers hand back the parts that the ZooCage keeps. The lot's points are the zoo's
 * own, but the floor and the pen hang on the plot, so the plot must be in place first. The booth
 * must exist too, since the cage links to it and hangs an alert on it.
 */
namespace Menagerie.Content;

/// <summary>A cage with all that belongs to it but its booth.</summary>
internal static class CageSite
{
    /// <summary>The animals' floor ends this far inside the fence.</summary>
    private const float FenceMargin = 0.9f;

    /// <param name="plot">At the middle of the pen. It shows the building site from the day its section opens.</param>
    public static ZooCage AddTo(SceneObject plot, CageLot lot, ZooCashierBooth booth)
    {
        var animal = AnimalCatalog.Of(lot.Species);
        var site = plot.AddChild($"{lot.Species} Cage");
        // The corner stands on the same point as the cage's pay pad and the buyer pad, which
        // differ by guid.
        var (upgrade, corner) = (site.AddAt("Upgrade Pad", lot.UpgradePad), site.AddAt("Buyers' Corner", lot.PayPad));
        var ring = corner.AddChild("Ring", Vector3.UnitY * 3);
        // The landing spot becomes an offset from the middle of the pen: on the east 5.8 - 8.5 =
        // -2.7 across and -9.6 along, on the west +2.7 across.
        var cage = site.Add(new ZooCage
        {
            animalScriptable = animal,
            upgradeData = CageTables.Of(lot.Species),
            linkBooth = booth,
            animalRoot = AddFloor(site),
            cageModel = AddHabitat(site, Habitats.Of(lot.Species)),
            moneyUnlocker = site.AddPayPad(lot.PayPad, lot.PadGuid, animal.Icon),
            unlockStatue = plot.AddChild(Buildings.BuildingSite(lot.Species).Place()),
            unlockSafePosition = lot.LandingSpot - lot.Center,
            unlockBoothAlert = AddBoothAlert(booth, lot),
            moneyStacker = site.AddMoneyPile(lot.MoneyPile, width: 5),
            craftStacker = AddGoods(site, lot, animal.CraftItem),
            cageUpgrade = AddUpgrade(upgrade, animal.Icon),
            guestViewerSlotTransforms = site.AddPlaces("Viewing Place", lot.ViewingPlaces),
            guestBuyerSlotTransforms = site.AddPlaces("Buying Place", [lot.LandingSpot]),
            buyerUnlocker = site.AddPayPad(lot.PayPad, StableGuid.Of($"{lot.Species} buyer pad"), animal.Icon),
            buyerObject = corner,
            buyerAcceptTrigger = corner.AddZone(2, 2),
            buyerWaitUI = ring,
            buyerWaitUIImage = ring.AddSign(100, 100).Add(new Image { Sprite = Discs.Flat, FillStyle = FillStyle.Radial }),
        });
        // The cage takes the upgrade in its initializer, so the link back has to wait until the
        // cage exists.
        cage.cageUpgrade.cage = cage;
        ring.IsActive = false;
        return cage;
    }

    private static ZooCageUpgrade AddUpgrade(SceneObject pad, Sprite picture)
    {
        var (caption, zone) = pad.AddUpgradeFace(picture);
        return pad.Add(new ZooCageUpgrade { unlockTrigger = zone, levelText = caption });
    }

    private static Transform AddFloor(SceneObject site)
    {
        var floor = site.AddChild("Animals");
        // The margin counts at both ends, so the floor is 1.8 shorter than the habitat each way.
        floor.Add(new NavGround { Size = (Habitat.Size - new Vector2(2 * FenceMargin)).FromPlan(1) });
        return floor.Transform;
    }

    private static ZooCageDeco AddHabitat(SceneObject site, Habitat habitat)
    {
        var model = site.AddChild("Habitat");
        return model.Add(new ZooCageDeco
        {
            defaultObjects = [model.AddChild(habitat.Pen.Place())],
            decoSets = [.. habitat.Phases.Select(choices => new ZooCageDeco.DecoSet([.. choices.Select(AddChoice)]))],
        });

        // Every choice of every phase is placed up front, with its own obstacle, under the same
        // model as the pen.
        ZooCageDeco.DecoObject AddChoice(Decoration choice) =>
            new(choice.Icon, model.AddChild(choice.Mesh.Place(choice.Position).Solid(choice.Footprint.X, choice.Footprint.Y)));
    }

    private static ObjectStacker AddGoods(SceneObject site, CageLot lot, ItemScriptable item) =>
        site.AddCraftPile(lot.CraftPile, lot.CraftZone, item.Mesh, item.Icon);

    /// <summary>What the booth would sell, floating at the corner of its pad.</summary>
    private static SceneObject AddBoothAlert(ZooCashierBooth booth, CageLot lot)
    {
        // AddAt sets a world position, so the offset means east and north of the pad although the
        // booth's object is turned round.
        var alert = booth.Object.AddAt("Alert", lot.Booth.PayPad + new Vector3(1.45f, 0, 0.9f));
        alert.AddBobbing(0.3f, 0.55f, seconds: 1.4f).Add(new WorldSprite { Sprite = ItemModels.Icon(lot.Species), Size = 1.2f });
        return alert;
    }
}
