namespace Menagerie.Content;

/// <summary>
/// Pens placed on the parts of a <see cref="BodyPlan"/>, each bound to its bone, and the parts most species share.
/// </summary>
internal sealed class AnimalSketch(MeshBuilder m, BodyPlan plan)
{
    /// <summary>The top of a thicker leg shows beside the torso, and needs closing.</summary>
    private const float ThickestHiddenLeg = 0.25f;

    public Vector3 TorsoRadii => plan.TorsoRadii;

    public Vector3 HeadRadii => plan.HeadRadii;

    /// <summary>At the middle of the torso.</summary>
    public MeshBuilder Torso => m.Bone(AnimalBones.Torso).At(plan.TorsoCenter);

    /// <summary>At the animal's origin.</summary>
    public MeshBuilder Neck => m.Bone(AnimalBones.Neck);

    /// <summary>At the middle of the head, and tilted with it.</summary>
    public MeshBuilder Head => m.Bone(AnimalBones.Head).At(plan.HeadCenter).Turned(-BodyPlan.HeadTilt, 0, 0);

    public MeshBuilder Trunk => Head.Bone(AnimalBones.Trunk);

    public MeshBuilder Ears => Head.Mirrored(AnimalBones.RightEar, AnimalBones.LeftEar).At(plan.EarRoot);

    public MeshBuilder Tail => m.Bone(AnimalBones.Tail).At(plan.TailRoot);

    public MeshBuilder Shoulders => m.Mirrored(AnimalBones.RightFore, AnimalBones.LeftFore).At(plan.Shoulder);

    public MeshBuilder Hips => m.Mirrored(AnimalBones.RightHind, AnimalBones.LeftHind).At(plan.Hip);

    /// <summary>On the ground under each leg.</summary>
    public MeshBuilder[] Feet => [Shoulders.At(0, -plan.Shoulder.Y, 0), Hips.At(0, -plan.Hip.Y, 0)];

    public void PlainTorso(Paint coat) => Torso.Sides(9, 20).Ball(coat, default, TorsoRadii);

    public void PlainHead(Paint coat) => Head.Sides(10, 22).Ball(coat, default, HeadRadii);

    public void Eyes(float size, Color? iris) => Head.Bone(AnimalBones.Eyes).Eyes(HeadRadii, plan.EyeDirection, size, iris);

    /// <summary>A muzzle with a shiny nose and a smile.</summary>
    public void Muzzle(Paint fur, Vector3 center, Vector3 radii, Color nose, float noseSize)
    {
        var muzzle = Head.At(center);
        muzzle.Sides(6, 14).Ball(fur, default, radii);
        muzzle.Sides(5, 10).Ball(
            Paint.Rising(nose, nose.Lighter(0.2f)), radii * new Vector3(0, 0.42f, 0.84f), new Vector3(1, 0.7f, 0.7f) * noseSize);
        muzzle.Scaled(radii.X, radii.Y, radii.Z).Mirrored()
            .Stroke(nose, Vector3.One, 0.05f, new(0, 0.1f, 1), new(0.1f, -0.26f, 1), new(0.45f, -0.3f, 1), new(0.8f, -0.1f, 1));
    }

    /// <summary>Oval ears that lean outwards by <paramref name="lean"/> degrees.</summary>
    public void OvalEars(Paint fur, Color inside, Vector3 radii, float lean)
    {
        var ear = Ears.Turned(-12, 8, -lean).At(0, radii.Y * 0.7f, 0);
        ear.Sides(6, 14).Ball(fur, default, radii);
        ear.Sides(3, 10).Mark(inside, radii, Vector3.UnitZ, radii.X * 0.75f, radii.Y * 0.8f, 2);
    }

    public void HoofedLegs(Paint coat, Color hoof, float radius)
    {
        var ankle = radius * 0.72f;
        Legs(coat, radius, ankle);
        foreach (var foot in Feet)
            foot.Sides(5, 10).Lathe(hoof, new(0, 0), new(ankle * 1.3f, 0), new(ankle, 0.18f));
    }

    public void PawedLegs(Paint coat, Color paw, float radius)
    {
        var (ankle, size) = (radius * 0.82f, new Vector3(1, 0.75f, 1.25f) * radius);
        Legs(coat, radius, ankle);
        foreach (var foot in Feet)
        {
            var pen = foot.At(0, size.Y * 0.8f, radius * 0.25f);
            pen.Sides(5, 10).Ball(paw, default, size);
            pen.Fine.Mirrored().Sides(2).Mark(paw.Darker(0.3f), size, new(0.28f, 0.3f, 1), 0.012f, radius * 0.3f);
        }
    }

    public void Legs(Paint coat, float radius, float ankleRadius)
    {
        foreach (var foot in Feet)
        {
            var top = new Vector3(0, plan.Hip.Y, 0);
            foot.Fine.Sides(5).Limb(coat, new(0, ankleRadius, 0), top, ankleRadius, radius);
            var (leg, rim) = (foot.Coarse.Sides(5), top with { Y = top.Y + radius / 2 });
            leg.Rod(coat, new(0, 0.1f, 0), rim, ankleRadius, radius * 1.1f);
            if (radius > ThickestHiddenLeg)
                leg.Cone(coat, rim, rim with { Y = rim.Y + radius }, radius * 1.1f);
        }
    }

    /// <summary>A thin tail that hangs in a curve and ends in a tuft.</summary>
    public void TuftedTail(Color fur, Color tuft, float size)
    {
        var tip = new Vector3(0, -0.35f, -0.32f);
        Tail.Sides(3, 8).Tube(fur, 0.07f, 0.05f, default, new(0, -0.05f, -0.22f), tip);
        Tail.At(tip).Turned(15, 0, 0).Sides(4, 10).Ball(tuft, new(0, -size * 0.6f, 0), new Vector3(1, 1.45f, 1) * size);
    }
}
