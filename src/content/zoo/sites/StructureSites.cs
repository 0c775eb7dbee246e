/*
 * Builds the gate and the huts, each as a site object that holds a model and a pay pad. The pad's
 * MoneyUnlocker and the model are handed together to the component that runs the site,
 * ZooGuestStation or ZooUpgrade. The pads' pictures are static, so repeated builds share them.
 */
namespace Menagerie.Content;

/// <summary>The gate and the huts.</summary>
internal static class StructureSites
{
    private static readonly Sprite GatePicture = ModelPainter.Icon(Buildings.Gate, Shot.Prop);

    // Made once, as the gate's is: every opening of the zoo builds the huts anew, and each new picture would be painted again.
    private static readonly Dictionary<HutLot, Sprite> HutPictures =
        ZooPlan.Huts.ToDictionary(lot => lot, lot => ModelPainter.Icon(lot.Mesh, Shot.Prop));

    private static readonly Mesh Bollards = MeshBuilder.Model(m => m.Sides(6)
        .AtEach(Placing.Along(new(-2.4f, 0, 0), new(2.4f, 0, 0), spacing: 1.6f))
        .Rod(Palette.Iron, default, new(0, 0.8f, 0), 0.16f, 0.12f)
        .Ball(Palette.Gold, new(0, 0.9f, 0), 0.19f));

    public static void AddGate(SceneObject map)
    {
        var site = map.AddAt("Gate", ZooPlan.Gate);
        site.AddChild(Bollards.Place(new Vector3(0, 0, -2.1f)));
        var model = site.AddChild(Buildings.Gate.Place());
        // The towers' solid bodies hang on the model, so they go wherever it goes, while the
        // bollards hang on the site and stay put.
        foreach (var side in Enum.GetValues<Side>())
            model.AddChild("Tower", side.At(3.2f, 0)).Solid(1.4f, 1.4f);

        site.Add(new ZooGuestStation
        {
            gateObject = model,
            moneyUnlocker = site.AddPayPad(ZooPlan.GatePad, ZooPlan.GatePadGuid, GatePicture, Economy.Gate),
        });
    }

    /// <param name="picture">Of whom the hut's upgrades are for.</param>
    public static void AddHut(SceneObject parent, HutLot lot, Sprite picture)
    {
        var site = parent.AddAt($"{lot.Name} Hut", lot.Center);
        var model = site.AddChild("Model");
        model.AddChild(lot.Mesh.Place());
        var doorstep = model.AddAt("Doorstep", lot.Doorstep);
        doorstep.AddUpgradeFace(picture, lot.Name);
        doorstep.Add(new ZooUITrigger { resourcePath = lot.Screen });

        // The pay pad hangs on the site and the upgrade pad on the model, both at lot.Doorstep, so
        // hiding or scaling the model leaves the pay pad as it was. The lot must equal one in
        // ZooPlan.Huts, or the lookup in HutPictures throws.
        site.Add(new ZooUpgrade
        {
            model = model,
            moneyUnlocker = site.AddPayPad(lot.Doorstep, lot.PadGuid, HutPictures[lot], lot.Price),
            crewSpawnTransform = doorstep.Transform,
        });
    }
}
