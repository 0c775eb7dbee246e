namespace Menagerie.Content;

/// <summary>Pens placed on the parts of a person, each bound to its bone, and the body that everyone has.</summary>
internal sealed class PersonSketch(MeshBuilder m, Outfit outfit)
{
    private static readonly Vector3 HeadRadii = new(0.54f, 0.5f, 0.5f);

    private const float HeadTilt = 17;

    public Paint Hair => Paint.Rising(outfit.Hair.Darker(0.08f), outfit.Hair.Lighter(0.1f));

    /// <summary>At the person's origin.</summary>
    public MeshBuilder Torso => m.Bone(PersonBones.Torso);

    /// <summary>At the middle of the head, and tilted with it.</summary>
    public MeshBuilder Head => m.Bone(PersonBones.Head).At(0, 1.7f, 0.02f).Turned(-HeadTilt, 0, 0);

    /// <summary>Like <see cref="Head"/>, pushed back as a hat is worn, so that a brim does not hide the face.</summary>
    public MeshBuilder Crown => Head.Turned(-14, 0, 0);

    /// <summary>At the left hand.</summary>
    public MeshBuilder Balloon =>
        m.Bone(PersonBones.Balloon).At((PersonBones.Shoulder + PersonBones.Hand) * new Vector3(-1, 1, 1));

    /// <summary>At both shoulders.</summary>
    public static MeshBuilder ArmsOf(MeshBuilder m) =>
        m.Mirrored(PersonBones.RightArm, PersonBones.LeftArm).At(PersonBones.Shoulder);

    public PersonSketch Body()
    {
        var (shirt, trousers) = (outfit.Shirt ?? Palette.White, outfit.Trousers ?? Palette.White);
        var (shirtSlot, trousersSlot) = (outfit.Shirt is null ? 1 : 0, outfit.Trousers is null ? 1 : 0);
        var trunk = Torso.Scaled(1, 1, 0.84f).Sides(7, 16);
        trunk.Slot(shirtSlot).Lathe(shirt, new(0.37f, 0.68f), new(0.35f, 1.02f), new(0.2f, 1.3f));
        trunk.Slot(trousersSlot).Lathe(trousers, outfit.HasSkirt ? new(0.48f, 0.4f) : new(0.27f, 0.47f), new(0.37f, 0.68f));

        var arms = ArmsOf(m);
        arms.Slot(shirtSlot).Sides(4, 10).Limb(shirt, default, PersonBones.Hand * 0.62f, 0.125f, 0.115f);
        arms.Sides(4, 10).Ball(outfit.Skin, PersonBones.Hand * 0.97f, new Vector3(0.115f, 0.135f, 0.115f));

        var legs = m.Mirrored(PersonBones.RightLeg, PersonBones.LeftLeg).At(PersonBones.Hip);
        var (legwear, width) = outfit.HasSkirt ? (outfit.Skin, 0.11f) : (trousers, 0.15f);
        legs.Slot(outfit.HasSkirt ? 0 : trousersSlot).Sides(5, 10)
            .Rod(legwear, new(0, 0.05f, 0), new(0, -0.46f, 0), width, width * 0.82f);
        legs.Sides(5, 10).Ball(outfit.Shoes, new(0, -0.48f, 0.06f), new Vector3(0.145f, 0.11f, 0.21f));
        return this;
    }

    /// <summary>The head, with the short hair that hairdos add to and hats sit on.</summary>
    public PersonSketch Face()
    {
        var skull = Head.Turned(-44, 0, 0).Sides(9, 20);
        skull.Cap(Hair, default, HeadRadii * 1.09f, -10);
        skull.Scaled(1, -1, 1).Cap(outfit.Skin, default, HeadRadii, -10);
        Head.Bone(PersonBones.Eyes).Eyes(HeadRadii, new(0.38f, -0.02f, 0.92f), 0.105f);
        Head.Fine.Mirrored().Sides(4).Ball(outfit.Skin, new(0.53f, -0.08f, 0.04f), new Vector3(0.08f, 0.11f, 0.08f));
        Head.Fine.Sides(4).Ball(outfit.Skin.Darker(0.06f), new(0, -0.1f, 0.49f), 0.05f);
        Head.Mirrored().Sides(2, 10)
            .Mark(Color.Lerp(outfit.Skin, Palette.Red, 0.35f), HeadRadii, new(0.6f, -0.27f, 0.75f), 0.09f, 0.06f);
        var lips = Color.Hex(0x8E2F35);
        Head.Stroke(lips, HeadRadii, 0.017f, new(-0.2f, -0.37f, 0.9f), new(0, -0.46f, 0.9f), new(0.2f, -0.37f, 0.9f));
        Head.Coarse.Turned(24, 0, 0).Yawed(180)
            .Decal(lips, -0.5f, Outlines.Symmetric(new(0, -0.045f), new(0.07f, -0.025f), new(0.11f, 0.03f), new(0, 0)));
        return this;
    }
}
