/*
 * Builds the clips for people by spreading small arrays of bone tracks into one another. A track
 * names a bone, a channel and either a fixed value or a curve. The shared arrays cover breathing,
 * arm poses, the seat and jolting; Stride and ArmSwing make tracks scaled to the pace. When
 * combining them, check which bones and channels each one already drives.
 */
using static Menagerie.Content.PersonBones;
using static Menagerie.Engine.BoneChannel;
using static Menagerie.Engine.Keyframes;

namespace Menagerie.Content;

/// <summary>How people move. Clips are put together from what the legs do and what the arms do.</summary>
internal static class PersonClips
{
    /// <summary>
    /// The head's turn starts and ends at 0, so the loop closes without a jerk. The balloon track
    /// sits here too, so that it drifts in each clip that breathes.
    /// </summary>
    private static readonly BoneTrack[] Breathing =
    [
        new(Torso, StretchY, Wave(0.015f, cycles: 2)),
        new(Head, Yaw, new((0.1f, 0), (0.22f, 20), (0.4f, 20), (0.55f, -16), (0.72f, -16), (0.85f, 0))),
        new(Head, Roll, Wave(3, 0.3f)),
        new(Eyes, StretchY, Figure.Blink),
        new(Balloon, Roll, Wave(5, 0.2f, 2)),
    ];

    /// <summary>
    /// Opposite signs move the arms outwards together, and two cycles keep pace with the two
    /// breaths of the torso.
    /// </summary>
    private static readonly BoneTrack[] ArmsLoose =
        [new(RightArm, Roll, Wave(3, cycles: 2)), new(LeftArm, Roll, Wave(-3, cycles: 2))];

    /// <summary>
    /// Replaces ArmsLoose or ArmSwing and is not added to them, as the hands must stay under the
    /// load.
    /// </summary>
    private static readonly BoneTrack[] ArmsCarrying = [.. Both(RightArm, LeftArm, pitch: -78, yaw: -8), new(Head, Pitch, -6)];

    /// <summary>Sits astride whatever is at the origin.</summary>
    private static readonly BoneTrack[] Astride = [new(Root, MoveY, -0.47f), .. Both(RightLeg, LeftLeg, pitch: -62, yaw: 52)];

    /// <summary>
    /// Both flips the yaw for the left arm, giving pitch -58 and yaw 22, the same pose that
    /// Steadying gives its rein hand.
    /// </summary>
    private static readonly BoneTrack[] OnTheReins = Both(RightArm, LeftArm, pitch: -58, yaw: -22);

    /// <summary>One hand on the reins and the other behind, on the load.</summary>
    private static readonly BoneTrack[] Steadying = [new(LeftArm, Pitch, -58), new(LeftArm, Yaw, 22), new(RightArm, Pitch, 62)];

    /// <summary>
    /// The phases 0.3, 0.7 and 0.9 differ so that hips, torso and head do not jolt in unison. The
    /// head tips back while the torso leans forward, which keeps the face up.
    /// </summary>
    private static readonly BoneTrack[] Jolting =
    [
        new(Root, MoveY, Between(0, 0.07f, 0.3f)),
        new(Torso, Pitch, Between(3, 9, 0.7f)),
        new(Head, Pitch, Between(-9, -4, 0.9f)),
    ];

    public static Clip Idle { get; } = Loop(4, [.. Breathing, .. ArmsLoose]);

    /// <summary>
    /// For a swing of 30 the balloon goes between 18 and -42. Its bone hangs from the left arm, so
    /// at either extreme the sum is -12: the balloon keeps a steady backward lean while the arm
    /// swings.
    /// </summary>
    public static Clip Walk { get; } = Loop(0.52f, [.. Stride(36, 0), .. ArmSwing(30)]);

    /// <summary>
    /// Differs from the walk in a wider swing, a shorter loop, a bounce and a forward lean of 5
    /// degrees.
    /// </summary>
    public static Clip Run { get; } = Loop(0.44f, [.. Stride(50, 0.12f), .. ArmSwing(55), new(Torso, Pitch, 5)]);

    public static Clip Carry { get; } = Loop(4, [.. Breathing, .. ArmsCarrying]);

    public static Clip RunCarrying { get; } = Loop(0.44f, [.. Stride(46, 0.06f), .. ArmsCarrying]);

    /// <summary>
    /// The root joint is at height 0.58 and Astride lowers it by 0.47, so the hips come to rest
    /// 0.11 above the seat at the origin.
    /// </summary>
    public static Clip Sit { get; } = Loop(4, [.. Astride, .. Breathing, .. OnTheReins]);

    public static Clip SitCarrying { get; } = Loop(4, [.. Astride, .. Breathing, .. Steadying]);

    /// <summary>
    /// Astride and Jolting both drive the root's MoveY, so the ride relies on the two adding up, to
    /// between -0.47 and -0.40.
    /// </summary>
    public static Clip Ride { get; } = Loop(0.36f, [.. Astride, .. Jolting, .. OnTheReins]);

    public static Clip RideCarrying { get; } = Loop(0.36f, [.. Astride, .. Jolting, .. Steadying]);

    /// <summary>Lifts out of the saddle with both arms up.</summary>
    public static Clip Jump { get; } = new(1,
    [
        .. Astride,
        new(Root, MoveY, Figure.Pulse(0.4f, 0.45f, 0.6f)),
        new(RightArm, Roll, Figure.Pulse(95, 0.2f, 0.75f)),
        new(LeftArm, Roll, Figure.Pulse(-95, 0.2f, 0.75f)),
    ]);

    /// <summary>Flails, and ends up spread out on his back.</summary>
    public static Clip Fall { get; } = new(1.2f,
        new(Root, Pitch, new((0, 0), (0.5f, -80))),
        new(Root, MoveY, new((0, -0.47f), (0.5f, -0.15f))),
        new(RightArm, Roll, Between(40, 100, 0.5f, 3)),
        new(LeftArm, Roll, Between(-40, -100, 0, 3)),
        new(RightLeg, Pitch, Between(-50, -5, 0, 3)),
        new(LeftLeg, Pitch, Between(-50, -5, 0.5f, 3)),
        new(RightLeg, Roll, 22),
        new(LeftLeg, Roll, -22),
        new(Eyes, StretchY, -0.85f));

    /// <summary>Taps at the till and nods to the customer.</summary>
    public static Clip Serve { get; } = Loop(2,
    [
        new(RightArm, Pitch, Between(-85, -62, 0, 4)),
        new(LeftArm, Pitch, Between(-75, -60, 0.5f, 2)),
        new(Torso, Yaw, Wave(9)),
        new(Head, Pitch, Wave(4, 0.3f, 2)),
        new(Eyes, StretchY, Figure.Blink),
    ]);

    /// <summary>Looks about, and now and then waves to passers-by.</summary>
    public static Clip Beckon { get; } = Loop(5,
    [
        .. Breathing,
        new(RightArm, Roll, new((0.1f, 0), (0.17f, 105), (0.22f, 70), (0.27f, 105), (0.32f, 70), (0.37f, 105), (0.46f, 0))),
        new(RightArm, Yaw, -25),
    ]);

    /// <summary>
    /// Jump and Fall call the constructor directly and leave Loops unset, because they play through
    /// once.
    /// </summary>
    private static Clip Loop(float seconds, BoneTrack[] tracks) => new(seconds, tracks) { Loops = true };

    /// <summary>
    /// Pitch is shared, while yaw changes sign on the left so that the limbs mirror each other: a
    /// yaw of 52 spreads the legs to 52 and -52.
    /// </summary>
    private static BoneTrack[] Both(int right, int left, float pitch, float yaw) =>
        [new(right, Pitch, pitch), new(left, Pitch, pitch), new(right, Yaw, yaw), new(left, Yaw, -yaw)];

    /// <summary>
    /// The legs swing in opposition, and the root rises twice per loop, once for each step. A
    /// bounce of 0, as in Walk, leaves the height unchanged.
    /// </summary>
    private static BoneTrack[] Stride(float swing, float bounce) =>
    [
        new(RightLeg, Pitch, Wave(swing)),
        new(LeftLeg, Pitch, Wave(-swing)),
        new(Root, MoveY, Between(0, bounce, 0, 2)),
        new(Torso, Roll, Wave(2.5f, 0.25f)),
    ];

    /// <summary>A balloon undoes its arm's swing and trails behind.</summary>
    private static BoneTrack[] ArmSwing(float swing) =>
    [
        new(RightArm, Pitch, Wave(-swing)),
        new(LeftArm, Pitch, Wave(swing)),
        new(Balloon, Pitch, Between(swing - 12, -swing - 12)),
        new(Torso, Yaw, Wave(-5)),
        new(Head, Yaw, Wave(4)),
    ];
}
