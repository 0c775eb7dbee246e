/*
 * Holds the fight movements as clips, each a length and a set of tracks that give one bone's
 * channel its keyframes, timed from 0 to 1 as shares of the clip. The blows build most tracks with
 * `Strike`, which winds up by 0.18, holds the blow from 0.38 to 0.5 and is back at zero at 1, so
 * bones given the same helper move in step. Hand-written keys cover leaps and rearing, and also
 * end at zero. `Faint` differs twice: it is built per animal, because the fall depends on the
 * body's measures, and its last keys keep the animal lying down.
 */
using static Menagerie.Content.AnimalBones;
using static Menagerie.Content.Figure;
using static Menagerie.Engine.BoneChannel;

namespace Menagerie.Content;

/// <summary>What animals do in a fight. A blow counts the moment it is begun, so every wind-up is short.</summary>
internal static class AnimalActions
{
    /// <summary>Lunges with the head lowered.</summary>
    public static Clip Butt { get; } = new(0.5f,
        new(Root, MoveZ, Strike(-0.2f, 0.55f)),
        new(Root, Pitch, Strike(-6, 6)),
        new(Neck, Pitch, Strike(-8, 24)),
        new(Head, Pitch, Strike(-6, 22)),
        new(RightFore, Pitch, Strike(-20, 20)),
        new(LeftFore, Pitch, Strike(-20, 20)),
        new(RightHind, Pitch, Strike(-10, 30)),
        new(LeftHind, Pitch, Strike(-10, 30)),
        new(Tail, Pitch, Strike(0, 35)));

    /// <summary>Crouches and leaps, paws first.</summary>
    public static Clip Pounce { get; } = new(0.55f,
        new(Root, MoveZ, Strike(-0.15f, 0.7f)),
        new(Root, MoveY, new((0, 0), (0.12f, -0.08f), (0.32f, 0.45f), (0.55f, 0))),
        new(Root, Pitch, new((0, 0), (0.22f, -20), (0.52f, 10), (1, 0))),
        new(Head, Pitch, Strike(5, 14)),
        new(RightFore, Pitch, Strike(-30, -65)),
        new(LeftFore, Pitch, Strike(-30, -55)),
        new(RightHind, Pitch, Strike(-10, 45)),
        new(LeftHind, Pitch, Strike(-10, 45)),
        new(Tail, Pitch, Strike(15, -25)));

    /// <summary>Rears up and comes down with a paw.</summary>
    public static Clip Swipe { get; } = new(0.6f,
        new(Root, Pitch, new((0, 0), (0.22f, -28), (0.45f, 4), (1, 0))),
        new(Root, MoveY, new((0, 0), (0.22f, 0.24f), (0.45f, 0))),
        new(Root, MoveZ, Strike(-0.1f, 0.45f)),
        new(Root, Yaw, Strike(12, -12)),
        new(Head, Pitch, Strike(16, 12)),
        new(RightFore, Pitch, Strike(-95, -35)),
        new(RightFore, Roll, Strike(30, -10)),
        new(LeftFore, Pitch, Strike(-40, 0)),
        new(RightHind, Pitch, Strike(28, 20)),
        new(LeftHind, Pitch, Strike(28, 20)));

    /// <summary>Raises the trunk, spreads the ears and recoils.</summary>
    public static Clip Spray { get; } = new(0.6f,
        new(Root, MoveZ, Strike(0.08f, -0.18f)),
        new(Torso, StretchX, Strike(0.1f, -0.05f)),
        new(Head, Pitch, Strike(-12, 6)),
        new(Trunk, Pitch, Strike(-40, -12)),
        new(Trunk, StretchZ, Strike(-0.1f, 0.3f)),
        new(RightEar, Yaw, Strike(-25, 20)),
        new(LeftEar, Yaw, Strike(25, -20)),
        new(Tail, Pitch, Strike(20, 50)));

    /// <summary>Bowls overarm with the right wing.</summary>
    public static Clip Throw { get; } = new(0.5f,
        new(Root, Yaw, Strike(28, -25)),
        new(Root, Pitch, Strike(-8, 14)),
        new(Root, MoveY, Strike(0.03f, 0.14f)),
        new(Head, Yaw, Strike(-22, 20)),
        new(RightFore, Roll, Strike(110, 70)),
        new(RightFore, Yaw, Strike(40, -80)),
        new(LeftFore, Roll, Pulse(-45, 0.2f, 0.5f)));

    /// <summary>Keels over on one side with its eyes shut.</summary>
    public static Clip Faint(BodyPlan plan)
    {
        // On its side an animal rests on its half width, so the wider of torso and head sets how
        // high the middle lies. With half widths of 0.4 and 0.5 and a torso centre at 0.9, this
        // gives 0.5 - 0.9 = -0.4: the root sinks by 0.4.
        var drop = MathF.Max(plan.TorsoRadii.X, plan.HeadRadii.X) - plan.TorsoCenter.Y;
        // The roll swings past to 96, rebounds to 80 and rests at 88, while the root hops, lands
        // at 0.55 and bounces by 0.12.
        return new Clip(0.7f,
            new(Root, Roll, new((0, 0), (0.5f, 96), (0.72f, 80), (1, 88))),
            new(Root, MoveY, new((0, 0), (0.2f, 0.25f), (0.55f, drop), (0.75f, drop + 0.12f), (1, drop))),
            new(Head, Yaw, Settling(28)),
            new(Eyes, StretchY, -0.85f),
            new(LeftEar, Yaw, Settling(-55)),
            new(RightEar, Yaw, Settling(35)),
            new(RightFore, Pitch, Settling(-35)),
            new(LeftFore, Pitch, Settling(-10)),
            new(RightHind, Pitch, Settling(35)),
            new(LeftHind, Pitch, Settling(10)),
            new(Tail, Pitch, Settling(-25)));

        // Overshoots by 30 percent as the body lands, then eases back: 28 degrees peaks at 36.4
        // and stays at 28.
        static Keyframes Settling(float degrees) => new((0, 0), (0.55f, degrees * 1.3f), (1, degrees));
    }
}
