/*
 * Plays small animation graphs on a stage and reads the result from the pose, a socket or a driven
 * value. In the shared graph each state holds the arm at a height equal to its place in the list,
 * so a height tells which state is playing, and one in between tells how far a fade has come.
 * HeightAfter moves time on before it reads, so the order of its calls matters.
 */
namespace Menagerie.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// The second bone hangs from the first, 1 above it, so it shows whether a parent's movement is
    /// handed down.
    /// </summary>
    private static readonly Skeleton Arm = new(new Bone(Bone.NoParent, Vector3.Zero), new Bone(0, Vector3.UnitY));

    private static readonly AnimationGraph Heights = new(
        new(AtHeight(0)),
        new(AtHeight(1)) { While = ["Move"], FadeSeconds = 1 },
        new(AtHeight(2)) { While = ["Move", "Run"], FadeSeconds = 1 },
        new(AtHeight(3)) { On = "Attack", Until = "Exit" },
        new(AtHeight(4)) { On = "Death", IsFinal = true });

    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Bools_choose_the_most_particular_state_and_an_interrupted_fade_does_not_jump()
    {
        var player = stage.Add(new AnimationPlayer(Heights, Arm));
        player.SetBool("Run", true);
        player.SetBool("Unknown", true);
        Assert.Equal(0, HeightAfter(player, 1));

        player.SetBool("Move", true);
        // With Move and Run both set, the state that asks for both wins. Halfway through its fade
        // of one second the arm is halfway from 0 to 2.
        Assert.Equal(1, HeightAfter(player, 0.5f), 0.05f);
        player.SetBool("Run", false);
        // The new fade must start from the height of 1 reached so far. Starting from either
        // state's full height would show here as a jump.
        Assert.Equal(1, HeightAfter(player, 0.1f), 0.05f);
        Assert.Equal(1, HeightAfter(player, 1));
    }

    [Fact]
    public void A_trigger_plays_once_unless_cut_short_and_a_final_state_lasts_until_the_object_is_switched_off()
    {
        var player = stage.Add(new AnimationPlayer(Heights, Arm));
        player.Trigger("Attack");
        // The tuple is filled from left to right, so the readings are at 0.9 and 1.3 seconds,
        // before and after the end of the one-second clip.
        Assert.Equal((3, 0), (HeightAfter(player, 0.9f), HeightAfter(player, 0.4f)));

        player.Trigger("Attack");
        stage.Run(0.2f);
        player.Trigger("Exit");
        // Only 0.4 seconds have passed since the trigger, so it is Exit and not the clip's end
        // that stopped the attack.
        Assert.Equal(0, HeightAfter(player, 0.2f));

        player.Trigger("Death");
        player.Trigger("Attack");
        player.SetBool("Move", true);
        Assert.Equal(4, HeightAfter(player, 3));

        player.Object.IsActive = false;
        player.Object.IsActive = true;
        // Move was still set before the switch-off. A height of 0 instead of 1 shows that the
        // bools are forgotten along with the final state.
        Assert.Equal(0, HeightAfter(player, 1));
    }

    [Fact]
    public void A_socket_carries_its_child_through_the_whole_chain_of_bones()
    {
        var bend = new Clip(1, new(0, BoneChannel.Yaw, 90), new(1, BoneChannel.Pitch, 90));
        var player = stage.Add(new AnimationPlayer(new AnimationGraph(new AnimationState(bend)), Arm));
        var rider = player.AddSocket("Seat", 1, new Vector3(0, 3, 0)).AddChild("Rider").Transform;

        stage.Run(0.1f);

        // The seat is at height 3 and its bone at 1, which leaves an arm of 2. The pitch lays that
        // arm forward and the yaw turns it to the right, giving (2, 0, 0) from the bone at (0, 1,
        // 0).
        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), rider.Position) < 0.001f);
        Assert.True(Vector3.Distance(Vector3.UnitX, rider.Up) < 0.001f);
    }

    [Theory]
    [InlineData(false, "start end")]
    [InlineData(true, "start end start end start")]
    public void A_clip_without_bones_drives_its_values_and_raises_each_event_once_a_lap(bool loops, string expected)
    {
        var clip = new Clip(1)
        {
            Loops = loops,
            Values = [("Alpha", new((0, 0), (0.2f, 1)))],
            Events = [(0, "start"), (1, "end")],
        };
        var player = stage.Add(new AnimationPlayer(new AnimationGraph(new AnimationState(clip))));
        var (heard, alpha) = (new List<string>(), 0f);
        player.ClipEvent += heard.Add;
        player.Drive("Alpha", value => alpha = value);

        // Two and a half laps of one second pass three starts and two ends. The value reaches 1 at
        // 0.2 seconds into a lap, so it is 1 again halfway through the third.
        stage.Run(2.5f);

        Assert.Equal((expected, 1), (string.Join(' ', heard), alpha));
    }

    private static Clip AtHeight(float height) => new(1, new BoneTrack(0, BoneChannel.MoveY, height));

    private float HeightAfter(AnimationPlayer player, float seconds)
    {
        stage.Run(seconds);
        // The second bone rests at height 1 yet reads 0 in the first state, so the pose is
        // measured from rest.
        return player.Pose()[1].Translation.Y;
    }
}
