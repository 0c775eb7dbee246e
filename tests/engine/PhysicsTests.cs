/*
 * Exercises trigger contacts, overlap queries, raycasts and falling bodies on a stage that xUnit
 * builds anew for each test. The contact tests place colliders, attach a Listener that logs what
 * it hears, and advance physics with Step, so the order and number of log entries show what each
 * step reported. The queries are called directly on the physics world.
 */
namespace Menagerie.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_contact_is_heard_on_both_sides_and_needs_a_trigger_and_a_body()
    {
        var zone = Listen(stage.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2) }));
        stage.Add(new BoxCollider());
        var walker = Listen(AddBody(new Vector3(300, 0, 0)));

        // Contact begins between 1.6 and 1.4, so the six steps give nothing, enter, stay, stay,
        // exit, nothing. The solid box at the origin has no body and is no trigger, and must add
        // no entry to either log.
        foreach (var x in new[] { 1.6f, 1.4f, 0, 0, 1.6f, 1.6f })
        {
            walker.Transform.Position = new Vector3(x, 0, 0);
            Step();
        }

        Assert.Equal(["enter", "stay", "stay", "exit"], zone.Heard);
        Assert.Equal(zone.Heard, walker.Heard);
    }

    [Fact]
    public void Switching_a_collider_off_sends_no_exit_and_enter_comes_anew()
    {
        var zone = Listen(stage.Add(new SphereCollider { IsTrigger = true }));
        var walker = AddBody(Vector3.Zero);

        Step();
        // Going off and on between two steps forgets the contact, so the next step reports enter
        // again, not stay.
        walker.Object.IsActive = false;
        walker.Object.IsActive = true;
        Step();
        walker.IsEnabled = false;
        Step();

        Assert.Equal(["enter", "enter"], zone.Heard);
    }

    [Fact]
    public void A_trigger_that_switches_itself_off_at_its_first_contact_has_no_second()
    {
        var shot = Listen(stage.Add(new SphereCollider { IsTrigger = true }));
        shot.Entered = () => shot.Object.IsActive = false;
        var (first, second) = (Listen(AddBody(Vector3.Zero)), Listen(AddBody(Vector3.Zero)));

        Step();

        Assert.Single(shot.Heard);
        Assert.Empty(first.Heard.Concat(second.Heard));
    }

    [Fact]
    public void Overlaps_respect_turn_scale_and_layer_and_see_moves_at_once()
    {
        var capsule = stage.Add(new CapsuleCollider(), new Vector3(50, 0, 50));
        var box = stage.Add(new BoxCollider(), new Vector3(-2, 0, -2));
        stage.Add(new BoxCollider(), new Vector3(2, 0, -2));
        stage.Add(new SphereCollider()).Object.Layer = 1;
        Step();
        // No step follows these changes, so the queries below must read the current transforms.
        capsule.Transform.Position = new Vector3(2, 3, 2);
        capsule.Transform.LocalScale = new Vector3(1, 3, 1);

        List<Collider> found = [];
        // The thin box reaches 4 each way along the x = z diagonal, where the capsule and the
        // first box stand, 2.83 out. The second box is off that diagonal, and the sphere in the
        // middle is left out by its layer.
        stage.World.Physics.OverlapBox(Vector3.Zero, new Vector3(0.2f, 0.2f, 4), Rotations.Yaw(45), LayerMask.Of(0), found);
        Assert.Equal([capsule, box], found);
        stage.World.Physics.OverlapSphere(new Vector3(2, 6.9f, 2), 1, LayerMask.All, found);
        Assert.Equal([capsule], found);
    }

    /// <summary>
    /// The sphere's top is at 2.5 and the box's at 0.5. At x = 0.3 the sphere is met at 2 + √(0.25
    /// − 0.09) = 2.4; a ray from y = 2 starts inside it and so hits only the box.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 2.5f)]
    [InlineData(0.3f, 10, 0, 2.4f)]
    [InlineData(1, 10, 0, 0.5f)]
    [InlineData(0, 2, 0, 0.5f)]
    [InlineData(3, 10, 0, null)]
    public void A_ray_stops_at_the_first_surface_that_it_enters(float x, float y, float z, float? height)
    {
        stage.Add(new BoxCollider { Size = new Vector3(4, 1, 4) });
        stage.Add(new SphereCollider(), new Vector3(0, 2, 0));

        var hit = stage.World.Physics.Raycast(new Ray(new Vector3(x, y, z), -Vector3.UnitY), 100, LayerMask.All);

        Assert.Equal(height ?? -1, hit?.Point.Y ?? -1, 0.001f);
    }

    [Fact]
    public void A_thrown_body_tumbles_and_comes_to_rest_on_its_side_on_what_is_below()
    {
        stage.Add(new BoxCollider { Size = new Vector3(40, 2, 40) }, new Vector3(0, -2, 0));
        var collider = AddBody(new Vector3(0, 3, 0));
        var body = collider.Object.Get<Body>();
        body.IsKinematic = false;
        body.Push(new Vector3(3, 5, 0));
        body.Spin(new Vector3(40, 10, 60));

        stage.Run(5);

        Assert.Equal(0, stage.World.Physics.Falling.Count);
        // The ground is 2 high and centred at −2, so its top is at −1.
        Assert.Equal(-1, collider.WorldBounds.Min.Y, 0.01f);
        Assert.Equal(0, body.Transform.Up.Y, 0.05f);
        Assert.InRange(body.Transform.Position.X, 3, 9);
    }

    private static Listener Listen(Collider collider) => collider.Object.Add(new Listener());

    private Collider AddBody(Vector3 position) => stage.Add(new Body(), position).Object.Add(new CapsuleCollider());

    /// <summary>
    /// The small excess keeps rounding from leaving the frame just short of a physics step.
    /// </summary>
    private void Step() => stage.Tick(Clock.PhysicsStep + 1e-5f);

    private sealed class Listener : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider other)
        {
            // Logged before the callback, so the entry stands even when the callback switches this
            // object off.
            Heard.Add("enter");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");
    }
}
