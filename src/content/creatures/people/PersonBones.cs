/*
 * Fixes the joints that PersonSketch binds shapes to and PersonClips moves. The constants are
 * positions in the bone list passed to Skeleton, so both must be changed together and in the same
 * order.
 */
namespace Menagerie.Content;

/// <summary>The one skeleton of all people, who stand on the origin and face +z.</summary>
internal static class PersonBones
{
    public const int Root = 0;
    public const int Torso = 1;
    public const int Head = 2;
    public const int Eyes = 3;
    public const int RightArm = 4;
    public const int LeftArm = 5;
    public const int RightLeg = 6;
    public const int LeftLeg = 7;
    public const int Balloon = 8;

    public static readonly Vector3 Hip = new(0.16f, 0.58f, 0);
    public static readonly Vector3 Shoulder = new(0.3f, 1.12f, 0);

    /// <summary>From the shoulder.</summary>
    public static readonly Vector3 Hand = new(0.19f, -0.44f, 0.03f);

    /// <summary>
    /// Positions are measured from the person's origin, not from the parent. Left joints negate x;
    /// the balloon's lands on the left hand, (-0.49, 0.68, 0.03). Hip, Shoulder and Hand must be
    /// initialised above.
    /// </summary>
    public static Skeleton Skeleton { get; } = new(
        new Bone(Bone.NoParent, Hip with { X = 0 }),
        new Bone(Root, Hip with { X = 0 }),
        new Bone(Torso, new(0, 1.28f, 0)),
        new Bone(Head, new(0, 1.8f, 0.45f)),
        new Bone(Torso, Shoulder),
        new Bone(Torso, Shoulder with { X = -Shoulder.X }),
        new Bone(Root, Hip),
        new Bone(Root, Hip with { X = -Hip.X }),
        new Bone(LeftArm, (Shoulder + Hand) * new Vector3(-1, 1, 1)));
}
