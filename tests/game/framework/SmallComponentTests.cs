/*
 * Checks several small scene components and the counting label on a bare stage that is created for
 * each test and disposed after it. Most tests follow one pattern: build an object, add the
 * component, then tick the stage or switch the object off and on, and read the result from the
 * transform, the mesh or the label. Switching off and on stands for reuse, because components are
 * expected to do their start-up work again when their object comes back.
 */
namespace Menagerie.Tests;

public sealed class SmallComponentTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_zone_hands_each_contact_to_all_its_subscribers_in_turn_and_knows_its_own_box()
    {
        var heard = new List<string>();
        var zone = new Template(() =>
        {
            var pad = new SceneObject("Pad");
            pad.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2) });
            pad.Add(new TriggerEvent());
            return pad;
        }).Spawn().Get<TriggerEvent>();
        zone.onTriggerEnter += other => heard.Add($"first {other.Object.Name}");
        zone.onTriggerEnter += other => heard.Add($"second {other.Object.Name}");
        zone.onTriggerExit += other => heard.Add($"exit {other.Object.Name}");

        var walker = stage.Add(new Body(), new Vector3(9, 0, 0));
        walker.Object.Name = "Walker";
        walker.Object.Add(new CapsuleCollider());
        // The pad's box is 2 wide around the origin, so 0 is inside it and 9 outside. The repeated
        // 0 shows that staying inside raises no second enter event.
        foreach (var x in new[] { 0f, 0, 9 })
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            // The tick is slightly longer than one physics step, so that float rounding cannot
            // leave the step undone and the contact unreported.
            stage.Tick(Clock.PhysicsStep + 1e-5f);
        }

        Assert.Equal(["first Walker", "second Walker", "exit Walker"], heard);
        Assert.Same(zone.Object.Get<BoxCollider>(), zone.GetBoxCollider());
        // The coalescing gives null just when both the sphere and the capsule are missing, so one
        // assertion covers the two.
        Assert.Null(zone.GetSphereCollider() ?? (Collider?)zone.GetCapsuleCollider());
    }

    [Fact]
    public void A_switch_turns_its_roles_off_each_time_its_object_comes_back()
    {
        var role = stage.Add(new Role());
        // Adding the component switches the role off at once, without a tick. Active then turns it
        // on, and the object's return must undo that again.
        role.Object.Add(new BehaviourDisable { behaviours = [role] });
        Assert.False(role.IsEnabled);

        role.Active();
        Assert.True(role.IsEnabled);
        role.Object.IsActive = false;
        role.Object.IsActive = true;
        Assert.False(role.IsEnabled);
    }

    [Fact]
    public void A_move_under_a_turned_and_scaled_parent_leaves_the_object_where_it_was()
    {
        // The turn and the unequal scale make local and world values differ, so a move that kept
        // the local pose would fail the world checks below.
        var parent = stage.World.Objects.Create("Parent");
        (parent.Transform.Position, parent.Transform.Rotation, parent.Transform.LocalScale) =
            (new Vector3(4, 1, -2), Rotations.Euler(10, 70, 0), new Vector3(2, 3, 0.5f));
        var mover = stage.World.Objects.Create("Mover");
        (mover.Transform.Position, mover.Transform.Rotation) = (new Vector3(-3, 2, 5), Rotations.Yaw(30));
        mover.Add(new ChangeParent { newParent = parent.Transform });
        stage.Tick();

        Assert.Same(parent, mover.Parent);
        Near.Equal(new Vector3(-3, 2, 5), mover.Transform.Position);
        Near.Equal(Rotations.Yaw(30).Rotate(Vector3.UnitZ), mover.Transform.Forward);
    }

    [Fact]
    public void A_random_look_without_meshes_still_takes_a_size_and_a_turn_and_rolls_again_when_reused()
    {
        // The holder starts with a mesh so that the null found later proves the roll replaced it,
        // even though there was none to choose from.
        var holder = new MeshRenderer { Mesh = new Mesh(new Geometry([], [])) };
        var rock = stage.Add(holder);
        // The object is off while the component is added, so the size and the turn come from
        // switching it on below.
        rock.Object.IsActive = false;
        rock.Object.Add(new RandomMesh
        {
            meshFilter = holder,
            meshes = [],
            sizeMinMax = new Vector2(2, 3),
            randomRotation = true,
        });
        rock.Object.IsActive = true;

        Assert.Null(holder.Mesh);
        var (size, forward) = (rock.Transform.LocalScale, rock.Transform.Forward);
        Assert.InRange(size.X, 2, 3);
        Assert.Equal(new Vector3(size.X), size);
        // A forward direction without height means that the turn is about the vertical axis.
        Assert.Equal(0, forward.Y, 1e-5f);

        rock.Object.IsActive = false;
        rock.Object.IsActive = true;
        Assert.NotEqual(size, rock.Transform.LocalScale);
    }

    [Fact]
    public void A_counting_label_shows_its_start_at_once_and_ends_on_its_end()
    {
        var canvas = UIRects.Create("Canvas");
        canvas.Add(new UICanvas());
        var (money, level, speed) = (canvas.AddRect("Money").Add(new Label()), canvas.AddRect("Level").Add(new Label()),
            canvas.AddRect("Speed").Add(new Label()));
        stage.World.Objects.Add(canvas);

        // Start and end are equal here, so the label must show the shortened 1500 from the first
        // moment to the last.
        Util.UINumberTween(money, "%d", 1500, 1500, 0.3f, kmb: true);
        Util.UINumberTween(level, "%d / 500", 0, 1234, 0.3f, kmb: false);
        Util.UINumberTween(speed, "x%f", 1f, 2.25f, 0.3f);
        Assert.Equal(["1.5K", "0 / 500", "x1.0"], [money.Text, level.Text, speed.Text]);

        stage.Run(0.5f);
        // The run outlasts the 0.3 second count. The expected texts are formatted with the current
        // culture, so the separators match on any machine.
        Assert.Equal(["1.5K", $"{1234:#,##0} / 500", $"x{2.25f:F1}"], [money.Text, level.Text, speed.Text]);
    }

    private sealed class Role : MultipleBehaviour;
}
