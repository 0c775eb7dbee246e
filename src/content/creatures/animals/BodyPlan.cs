namespace Menagerie.Content;

/// <summary>
/// The proportions of an animal that stands on the origin and faces +z. Its skeleton, its seat and the places where its parts
/// are drawn all follow from them. Of paired parts, the right one is given.
/// </summary>
internal sealed record BodyPlan
{
    /// <summary>Heads look up by this many degrees, or the camera would see only scalps.</summary>
    public const float HeadTilt = 16;

    public required Vector3 TorsoCenter { get; init; }

    public required Vector3 TorsoRadii { get; init; }

    public required Vector3 HeadCenter { get; init; }

    public required Vector3 HeadRadii { get; init; }

    public required Vector3 Shoulder { get; init; }

    public required Vector3 Hip { get; init; }

    /// <summary>From the middle of the head.</summary>
    public Vector3 EyeDirection { get; init; } = new(0.46f, 0.16f, 0.87f);

    /// <summary>From the middle of the head.</summary>
    public Vector3 EarDirection { get; init; } = new(0.66f, 0.72f, -0.1f);

    /// <summary>How far behind the middle of the back a rider sits, as a share of the way to the rump.</summary>
    public float SeatSetback { get; init; } = 0.3f;

    public Vector3 Seat => TorsoCenter + TorsoRadii * new Vector3(0, MathF.Sqrt(1 - SeatSetback * SeatSetback), -SeatSetback);

    public Vector3 TailRoot => TorsoCenter + TorsoRadii * new Vector3(0, 0.35f, -0.85f);

    /// <summary>In the head's own space.</summary>
    public Vector3 EarRoot => EarDirection.Direction() * HeadRadii * 0.9f;

    public Skeleton MakeSkeleton() => new(
        new Bone(Bone.NoParent, TorsoCenter),
        new Bone(AnimalBones.Root, TorsoCenter),
        new Bone(AnimalBones.Torso, TorsoCenter + TorsoRadii * new Vector3(0, 0.3f, 0.55f)),
        new Bone(AnimalBones.Neck, OnHead(HeadRadii * new Vector3(0, -0.5f, -0.3f))),
        new Bone(AnimalBones.Head, OnHead(EyeDirection.Direction() * HeadRadii with { X = 0 })),
        new Bone(AnimalBones.Head, OnHead(EarRoot)),
        new Bone(AnimalBones.Head, OnHead(Left(EarRoot))),
        new Bone(AnimalBones.Head, OnHead(HeadRadii * new Vector3(0, -0.15f, 0.8f))),
        new Bone(AnimalBones.Torso, TailRoot),
        new Bone(AnimalBones.Root, Shoulder),
        new Bone(AnimalBones.Root, Left(Shoulder)),
        new Bone(AnimalBones.Root, Hip),
        new Bone(AnimalBones.Root, Left(Hip)));

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };

    private Vector3 OnHead(Vector3 point) => HeadCenter + Rotations.Euler(-HeadTilt, 0, 0).Rotate(point);
}
