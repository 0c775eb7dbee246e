/*
 * Builds the market's desks and booths from their lots. AddDesk comes first, because AddBooth
 * needs the finished cashier: it links the booth to it and adds the booth to its list. Most parts
 * are placed by the plan's own points, and only the figures and models by offsets from their
 * parent.
 */
namespace Menagerie.Content;

/// <summary>The desks and booths of the market streets.</summary>
internal static class MarketSites
{
    private const float FacingSouth = 180;

    /// <summary>Smaller than a cage's, so that the way from the booth beyond the desk passes it by.</summary>
    private const float UpgradePadScale = 0.65f;

    private static readonly Sprite DeskPicture = ModelPainter.Icon(Buildings.Desk, Shot.Prop);

    private static readonly PerSpecies<Sprite> BoothPictures =
        new(species => ModelPainter.Icon(Buildings.Booth(species), Shot.Prop));

    public static ZooCashier AddDesk(SceneObject parent, DeskLot lot, BoothUpgradeScriptable table, int cashierPrice)
    {
        var desk = parent.AddAt(lot.Name, lot.Counter).Solid(3, 1.2f);
        desk.AddChild(Buildings.Desk.Place());
        var serving = desk.AddAt("Serving Spot", lot.ServingSpot).AddWorkZone(ItemModels.BillIcon, scale: 0.72f);
        // Stands 1.1 north of the counter, between the desk and the serving spot at 2.7, and faces
        // the queue to the south.
        var hired = desk.AddChild("Cashier", new Vector3(0, 0, 1.1f), FacingSouth).Solid(0.6f, 0.6f);
        hired.AddChild(PeopleModels.Cashier());

        var pad = desk.AddAt("Upgrade Pad", lot.UpgradePad);
        var (caption, zone) = pad.AddUpgradeFace(DeskPicture, scale: UpgradePadScale);
        var upgrade = pad.Add(new ZooCashierUpgrade { unlockTrigger = zone, levelText = caption });
        // The assignment gives the upgrade its cashier and also yields that cashier as the result.
        return upgrade.cashier = desk.Add(new ZooCashier
        {
            guid = lot.Guid,
            upgradeData = table,
            upgradeObject = pad,
            cashierObject = hired,
            cashierUnlocker = desk.AddPayPad(lot.PayPad, lot.PadGuid, Portraits.Cashier, cashierPrice),
            cashierTrigger = serving,
            moneyStacker = desk.AddMoneyPile(lot.MoneyPile, layers: 10),
            guestSlotTransforms = desk.AddPlaces("Queue Place", lot.Queue),
        });
    }

    public static ZooCashierBooth AddBooth(SceneObject parent, CageLot cage, ZooCashier desk)
    {
        var lot = cage.Booth;
        var site = parent.AddAt($"{cage.Species} Booth", lot.Counter);
        // Turned before any child is added, since AddAt fixes children in world terms and a later
        // turn would swing them round the counter. The model, added with AddAt, is itself not
        // turned.
        site.Transform.Rotation = Rotations.Yaw(FacingSouth);
        var (goods, picture) = (ItemModels.Mesh(cage.Species), ItemModels.Icon(cage.Species));
        // Reaching a little behind its back wall, so no slit is left between it and the edge of the street behind.
        var model = site.AddAt("Model", lot.Counter).Solid(3.6f, 2.8f, northwards: 0.75f);
        model.AddChild(Buildings.Booth(cage.Species).Place());
        // The model is unturned, so this is 1.25 north of the counter, within the obstacle, which
        // runs from 0.65 south of it to 2.15 north.
        model.AddChild("Seller", new Vector3(0, 0, 1.25f), FacingSouth).AddChild(PeopleModels.Seller());

        var booth = site.Add(new ZooCashierBooth
        {
            cashier = desk,
            model = model,
            itemStacker = site.AddBoothPile(lot.Counter, lot.StockZone, goods, picture),
            moneyUnlocker = site.AddPayPad(lot.PayPad, lot.PadGuid, BoothPictures[cage.Species]),
            iconRender = site.AddAt("Sold Out", lot.Counter).AddBobbing(4.3f, 4.5f, seconds: 1.4f)
                .Add(new WorldSprite { Size = 1.5f }),
            guestSlotTransforms = site.AddPlaces("Buying Place", lot.BuyingPlaces),
        });
        // Builds a new list with this booth last, so the order of calls is the order of the desk's
        // booths.
        desk.booths = [.. desk.booths, booth];
        return booth;
    }
}
