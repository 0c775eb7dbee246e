/*
 * Builds a new object for each marker on every call, while the glove's mesh is made once and
 * shared. In each, the moving figure is a bobbing part below a root. The two offers carry their
 * game component on that root, with references to the parts it has to update.
 */
namespace Menagerie.Content;

/// <summary>What appears in the zoo to catch the player's eye: the quests' arrow and the two offers.</summary>
internal static class ZooMarkers
{
    private static readonly Mesh Glove = MeshBuilder.Model(m =>
    {
        var paint = Paint.Rising(Palette.Orange, Palette.Red);
        m.Cylinder(Palette.Cream, default, new(0, 0.3f, 0), 0.34f);
        m.Ball(paint, new(0, 0.72f, 0), new Vector3(0.52f, 0.52f, 0.36f));
        // With a radius of 0.16 and a spacing of 0.3, neighbouring fingers overlap by 0.02 and
        // leave no gap.
        m.AtEach(Placing.Along(new(-0.3f, 0, 0), new(0.3f, 0, 0), spacing: 0.3f))
            .Capsule(Palette.Red, new(0, 0.9f, 0), new(0, 1.35f, 0), 0.16f);
        m.Capsule(Palette.Red, new(-0.35f, 0.6f, -0.05f), new(-0.7f, 0.88f, -0.05f), 0.16f);
    });

    /// <summary>Its origin is the spot on the ground that it points at.</summary>
    public static SceneObject QuestArrow()
    {
        var arrow = new SceneObject("Quest Arrow");
        arrow.AddBobbing(1.4f, 2.1f).Add(new MeshRenderer { Mesh = Props.Arrow });
        return arrow;
    }

    public static SceneObject MoneyOffer()
    {
        var offer = new SceneObject("Money Offer");
        var card = offer.AddBobbing(4.6f, 4.9f, seconds: 1.6f).AddSign(270, 330);
        // The discs are stacked, so their order matters: the yellow one leaves a dark rim of about
        // 9 units, and the cream one covers its middle, leaving a band about 21 wide. That band is
        // what shows of the radial progress image.
        card.AddPicture(Discs.Flat, 0, 30, 256, Palette.Outline);
        var ring = card.AddPicture(Discs.Flat, 0, 30, 238, Palette.Yellow);
        ring.FillStyle = FillStyle.Radial;
        card.AddPicture(Discs.Flat, 0, 30, 196, Palette.Cream);
        card.AddPicture(ItemModels.BillIcon, 0, 38, 170);
        card.AddPicture(Discs.Flat, 96, 126, 104, Palette.Outline);
        card.AddPicture(Discs.Flat, 96, 126, 88, Palette.Pink);
        card.AddPicture(Icons.Play, 99, 126, 62);
        offer.Add(new MoneyRVObject
        {
            canvas = card.Get<UICanvas>(),
            valueText = card.AddCaption("", -84, 280, fontSize: 84),
            progressImage = ring,
            button = card.Add(new Button()),
        });
        return offer;
    }

    public static SceneObject Pickup()
    {
        var pickup = new SceneObject("Pickup");
        // The trigger is on the root, so it does not bob with the glove. Centred 1 up with a
        // radius of 1.1, it reaches 0.1 below the root's origin.
        pickup.Add(new SphereCollider { IsTrigger = true, Center = Vector3.UnitY, Radius = 1.1f });
        pickup.AddWorkMark(Icons.Play);
        var glove = pickup.AddBobbing(0.9f, 1.25f, seconds: 1.3f);
        glove.Add(new MeshRenderer { Mesh = Glove });
        pickup.Add(new ObjectRV
        {
            stackObject = glove,
            infoText = pickup.AddChild("Label", Vector3.UnitY * 3.5f).Add(new WorldLabel { FontSize = 4 }),
        });
        return pickup;
    }
}
