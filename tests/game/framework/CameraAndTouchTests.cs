/*
 * Checks the camera rig, the swipe that pans and zooms it, and the floating joystick on a small
 * stage without the real game. The constructor hangs the rig and the swipe in one scene around a
 * player, and the stick is added only by the test that needs it. Tests put fingers down through
 * the stage's input and then let time pass with a tick or a run, since the effect is read only
 * after the world has moved on.
 */
namespace Menagerie.Tests;

public sealed class CameraAndTouchTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so camera, fingers and clock start afresh
    /// each time.
    /// </summary>
    private readonly Stage stage = new();
    private readonly Transform player;
    private readonly CameraManager rig;
    private readonly Swipe swipe;

    public CameraAndTouchTests()
    {
        var scene = new SceneObject("Scene");
        player = scene.AddChild("Player", new Vector3(3, 0, 4)).Transform;
        var shot = new VirtualCamera { Follow = player, FollowOffset = Swipe.FollowOffset, ReferenceDistance = Swipe.FollowOffset.Length() };
        rig = CameraRigs.AddTo(scene, shot, isOrthographic: true);
        swipe = scene.Add(new Swipe
        {
            objectMask = default,
            cameraDummyTarget = scene.AddChild("Pan").Transform,
            bounds = new Bounds(Vector3.Zero, new Vector3(4)),
        });
        // The scene joins the world only when the rig and the swipe are complete, and one tick
        // passes before a test touches them.
        stage.World.Objects.Add(scene);
        stage.Tick();
    }

    private InputState Input => stage.World.Input;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Both glances are asked for at once and last 2 seconds each. The looks at 1.95, 3.9 and 5.85
    /// seconds therefore fall just before the cage's turn ends, just before the booth's ends, and
    /// well after the return to the player.
    /// </summary>
    [Fact]
    public void Glances_take_their_turns_and_the_camera_comes_back()
    {
        var (cage, booth) = (stage.World.Objects.Create("Cage").Transform, stage.World.Objects.Create("Booth").Transform);
        (cage.Position, booth.Position) = (new Vector3(6, 0, 0), new Vector3(0, 0, 9));
        rig.ChangeFollow(cage, 2, player);
        rig.ChangeFollow(booth, 2, player);

        foreach (var target in new[] { cage, booth, player })
        {
            stage.Run(1.95f);
            // A followed target stands at the middle of the screen; its depth is set to zero
            // because only the place on the screen counts.
            Near.Equal(new Vector3(270, 480, 0), rig.mainCamera.WorldToScreen(target.Position).SetZ(0), tolerance: 20);
        }
    }

    [Fact]
    public void One_lens_tween_stops_the_other_where_it_is()
    {
        rig.ChangeOrthoSize(22);
        stage.Run(0.5f);
        // Half a second in, the size is still on its way to 22. It has to stay near 20 from here
        // on, while the field of view goes all the way to 65.
        rig.ChangeFOV(65);
        stage.Run(2);

        Assert.Equal(20, rig.uiCamera.OrthographicSize, 0.1f);
        Assert.Equal(65, rig.uiCamera.FieldOfView);
    }

    [Fact]
    public void A_shake_always_starts_from_the_first_offset_and_a_damping_relaxes_back_to_its_own()
    {
        var shot = rig.GetVirtualCamera(CameraType.PLAYER);
        var (offset, damping) = (shot.FollowOffset, shot.Damping);
        rig.Shaking(3, 0.4f, 17);
        stage.Run(0.1f);
        Assert.NotEqual(offset, shot.FollowOffset);
        // The first shake is still running when the offset is knocked away by 50. Ending at the
        // original offset shows that the second shake did not take the displaced one as its base.
        shot.FollowOffset += new Vector3(50);
        rig.Shaking(3, 0.4f, 17);
        stage.Run(0.5f);
        Near.Equal(offset, shot.FollowOffset);

        var relaxed = false;
        rig.SetDamping(CameraType.PLAYER, damping + new Vector3(8), 0.5f, () => relaxed = true);
        // The new damping applies at once, and only the way back takes the half second; the
        // callback has come by the time the old value is restored.
        Near.Equal(damping + new Vector3(8), shot.Damping);
        stage.Run(0.6f);
        Assert.Equal((damping, true), (shot.Damping, relaxed));

        rig.cameraBrain.DefaultBlend = default;
        rig.ActionCamChange(CameraType.PLAYER, 1, CameraManager.CAM_BLEND_STYLE);
        Assert.Equal(default, rig.cameraBrain.DefaultBlend);
    }

    /// <summary>
    /// The fingers start 100 apart. Spreading them by 270 halves the size from 14 to 7, while 2000
    /// would go far beyond the limit and is held at the smallest zoom.
    /// </summary>
    [Theory]
    [InlineData(270, 7)]
    [InlineData(2000, 14 * Swipe.MIN_ZOOM)]
    public void Spreading_two_fingers_really_zooms_in(float spread, float expectedSize)
    {
        Input.Press(0, new Vector2(100, 400));
        Input.Press(1, new Vector2(200, 400));
        stage.Tick();
        Input.Move(1, new Vector2(200 + spread, 400));
        stage.Run(2);

        Assert.Equal(expectedSize, rig.mainCamera.OrthographicSize, 0.01f);
    }

    [Fact]
    public void A_drag_pans_the_other_way_and_stops_at_the_box()
    {
        Input.Press(0, new Vector2(100, 400));
        stage.Tick();
        Input.Move(0, new Vector2(500, 400));
        stage.Tick();

        // The finger goes 400 to the right, so the target goes left. The box is 4 wide around
        // zero, which stops it at -2.
        Assert.Equal(new Vector3(-2, 0, 0), swipe.GetCameraDummyTarget().Position);
    }

    [Fact]
    public void The_stick_floats_to_the_finger_ends_at_its_rim_and_obeys_lock_and_release()
    {
        var stick = AddStick();
        Input.Press(0, new Vector2(100, 300));
        stage.Tick();
        Assert.Equal((true, Vector2.Zero), (stick.IsDown, stick.GetValue()));

        Input.Move(0, new Vector2(125, 300));
        stage.Tick();
        // 25 to the side gives half a deflection, so 50 reaches the rim. The next move of 600
        // upwards is cut to length 1, and up on the screen becomes Z on the ground.
        Near.Equal(new Vector3(0.5f, 0, 0), stick.GetValue().FromPlan());
        Input.Move(0, new Vector2(100, 900));
        stage.Tick();
        Near.Equal(Vector3.UnitZ, stick.GetValue().FromPlan());

        stick.IsLock = true;
        // A lock silences the value but keeps the stick down; Init lets it go although the finger
        // was never lifted.
        Assert.Equal((true, Vector2.Zero), (stick.IsDown, stick.GetValue()));
        stick.IsLock = false;
        stick.Init();
        stage.Tick();
        Assert.Equal((false, Vector2.Zero), (stick.IsDown, stick.GetValue()));
    }

    private Joystick AddStick()
    {
        var canvas = UIRects.Create("Canvas");
        canvas.Add(new UICanvas());
        var area = canvas.AddRect("Area");
        area.Add(new Image());
        var pad = area.AddRect("Pad").Sized(200, 200);
        var stick = area.Add(new Joystick { canvas = area.Rect(), stickPad = pad.Add(new Image()), stick = pad.AddRect("Knob").Transform });
        stage.World.Objects.Add(canvas);
        stage.Tick();
        return stick;
    }
}
