/*
 * Builds the looping idle, walk and run clips of an animal from small groups of tracks that the
 * helpers below return and the clips spread into their lists. Phases and peaks are shares of a
 * clip, and waves run in whole cycles, so that a loop closes without a jump. For four legs,
 * `weight` lengthens walk and run and divides the run's bounce and pitch: at 2 the run lasts 0.8
 * and bounces 0.12. For two legs, the fore limbs serve as wings and only the hind ones step.
 */
using static Menagerie.Content.AnimalBones;
using static Menagerie.Engine.BoneChannel;
using static Menagerie.Engine.Keyframes;

namespace Menagerie.Content;

/// <summary>How an animal stands, walks and runs.</summary>
internal sealed record Gait(Clip Idle, Clip Walk, Clip Run)
{
    /// <summary>
    /// Shared by both idles, so it leaves the fore limbs alone, which lets `OnTwoLegs` add wings.
    /// Hand-keyed tracks start and end at zero to fit the loop.
    /// </summary>
    private static readonly BoneTrack[] LookingAbout =
    [
        new(Torso, StretchY, Wave(0.025f, cycles: 2)),
        new(Torso, StretchX, Wave(0.02f, cycles: 2)),
        new(Neck, Pitch, Wave(2.5f, 0.2f, 2)),
        new(Head, Yaw, new((0.05f, 0), (0.17f, 22), (0.35f, 22), (0.5f, -18), (0.68f, -18), (0.82f, 0))),
        new(Head, Roll, new((0.15f, 0), (0.25f, -8), (0.4f, 0), (0.55f, 0), (0.62f, 7), (0.8f, 0))),
        new(Eyes, StretchY, Figure.Blink),
        new(RightEar, Roll, new((0.3f, 0), (0.33f, -18), (0.36f, 0), (0.39f, -12), (0.42f, 0))),
        new(LeftEar, Roll, new((0.85f, 0), (0.88f, 18), (0.92f, 0))),
        new(Trunk, Pitch, Wave(10, 0.4f, 2)),
        new(Tail, Yaw, Wave(18, cycles: 4)),
    ];

    /// <summary>A trot and a bounding gallop.</summary>
    /// <param name="weight">1 for a deer; a heavier animal takes slower, flatter strides.</param>
    public static Gait OnAllFours(float weight) => new(
        new Clip(4.5f, LookingAbout) { Loops = true },
        new Clip(0.56f * weight,
        [
            .. Pair(RightFore, LeftFore, 30, 0, 0.5f),
            .. Pair(RightHind, LeftHind, 30, 0.5f, 0),
            new(Root, MoveY, Between(-0.03f, 0.04f, 0.5f, 2)),
            new(Torso, Roll, Wave(2.5f * weight, 0.25f)),
            .. Flopping(3, cycles: 2),
            new(Tail, Yaw, Wave(16)),
        ])
        { Loops = true },
        new Clip(0.4f * weight,
        [
            .. Pair(RightFore, LeftFore, 48, 0, 0.1f),
            .. Pair(RightHind, LeftHind, 44, 0.45f, 0.55f),
            new(Root, MoveY, Between(0, 0.24f / weight, 0.5f)),
            new(Root, Pitch, Wave(7 / weight, 0.78f)),
            .. Flopping(6, cycles: 1),
            new(Tail, Pitch, Between(-25, 5, 0.8f)),
        ])
        { Loops = true });

    /// <summary>Two legs, with wings held out for balance.</summary>
    /// <param name="sway">How many degrees the body rocks from foot to foot.</param>
    public static Gait OnTwoLegs(float sway) => new(
        new Clip(4.5f, [.. LookingAbout, .. Wings(0, 9, 2)]) { Loops = true },
        new Clip(0.5f, [.. Steps(32, sway, 0.07f), .. Wings(10, 24, 2)]) { Loops = true },
        new Clip(0.36f, [.. Steps(50, sway * 0.7f, 0.14f), .. Wings(20, 60, 2), new(Neck, Pitch, 8)]) { Loops = true });

    /// <summary>
    /// The body rocks once per cycle but bounces twice, once for each foot. The head rolls the
    /// other way by 0.6 of the sway, slightly later, so a sway of 10 is countered by 6.
    /// </summary>
    private static BoneTrack[] Steps(float swing, float sway, float bounce) =>
    [
        .. Pair(RightHind, LeftHind, swing, 0, 0.5f),
        new(Root, Roll, Wave(sway, 0.25f)),
        new(Root, MoveY, Between(0, bounce, 0.2f, 2)),
        new(Head, Roll, Wave(-sway * 0.6f, 0.3f)),
        .. Flopping(3, cycles: 2),
        new(Tail, Yaw, Wave(15)),
    ];

    /// <summary>
    /// The peaks set the gait: 0 and 0.5 in front with 0.5 and 0 behind move diagonal legs
    /// together, while 0 and 0.1 make a pair leap almost as one.
    /// </summary>
    private static BoneTrack[] Pair(int right, int left, float swing, float rightPeak, float leftPeak) =>
        [new(right, Pitch, Wave(swing, rightPeak)), new(left, Pitch, Wave(swing, leftPeak))];

    /// <summary>
    /// The left side takes negated angles at the same phase, so both wings lift together: 10 to 24
    /// on the right is -10 to -24 on the left.
    /// </summary>
    private static BoneTrack[] Wings(float low, float high, int beats) =>
        [new(RightFore, Roll, Between(low, high, 0, beats)), new(LeftFore, Roll, Between(-low, -high, 0, beats))];

    /// <summary>The head and what hangs from it lag behind the body's bounce.</summary>
    private static BoneTrack[] Flopping(float degrees, int cycles) =>
    [
        new(Neck, Pitch, Wave(degrees, 0.2f, cycles)),
        new(Trunk, Pitch, Wave(degrees * 2, 0.4f, cycles)),
        new(RightEar, Roll, Wave(degrees * 2, 0.8f, cycles)),
        new(LeftEar, Roll, Wave(-degrees * 2, 0.8f, cycles)),
    ];
}
