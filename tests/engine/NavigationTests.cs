namespace Menagerie.Tests;

public sealed class NavigationTests : IDisposable
{
    private readonly Stage stage = new();

    public NavigationTests() => stage.Add(new NavGround { Size = new Vector3(60, 0, 60) });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void On_random_layouts_no_path_crosses_an_obstacle_and_agents_reach_the_end_of_theirs()
    {
        var dice = new RandomSource(7);
        var obstacles = Enumerable.Range(0, 90).Select(_ => AddObstacle(0, 0, 1, 1)).ToList();
        var agents = Enumerable.Range(0, 30).Select(_ => stage.Add(new NavAgent { Speed = 8 })).ToList();
        List<Vector3> path = [];
        for (var layout = 0; layout < 20; layout++)
        {
            foreach (var obstacle in obstacles)
            {
                obstacle.Transform.Position = Vector3.Round(dice.InSquare(30));
                obstacle.Transform.Rotation = Rotations.Yaw(layout % 2 == 0 ? 0 : dice.Between(0, 360));
                obstacle.Size = new Vector3(dice.Integer(1, 8), 1, dice.Integer(1, 3));
            }

            stage.Run(0.1f);
            foreach (var agent in agents)
            {
                agent.Destination = Vector3.Round(dice.InSquare(32));
                stage.World.Navigation.FindPath(agent.Transform.Position, agent.Destination, path);
                var samples = path.Zip(path.Skip(1)).SelectMany(leg => Along(leg.First, leg.Second));
                Assert.DoesNotContain(samples, point => obstacles.Exists(obstacle => Gap(obstacle, point) < 0.48f));
            }

            var ends = agents.ConvertAll(agent => agent.Destination);
            stage.RunUntil(() => agents.TrueForAll(HasArrived));
            Assert.All(
                agents.Zip(ends), trip => Assert.InRange(Vector3.Distance(trip.First.Transform.Position, trip.Second), 0, 1));
        }
    }

    [Fact]
    public void A_crowd_sent_through_a_gap_to_one_queue_all_arrive_and_allocate_nothing_on_the_way()
    {
        AddObstacle(-16, 0, 30, 1);
        AddObstacle(16, 0, 30, 1);
        var dice = new RandomSource(3);
        var crowd = Enumerable.Range(0, 150).Select(i => stage.Add(new NavAgent { Priority = 50 - i % 2 })).ToList();
        stage.Tick();
        foreach (var (i, agent) in crowd.Index())
        {
            agent.Warp(dice.InSquare(10) - new Vector3(0, 0, 14));
            agent.Destination = new Vector3(5, 0, 3 + i % 20 * 0.8f);
        }

        stage.Run(8);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 60; frame++)
            stage.World.Tick(Stage.FrameSeconds);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1024);
        stage.RunUntil(() => crowd.TrueForAll(HasArrived));
        Assert.All(crowd, agent => Assert.InRange(agent.Transform.Position.X, 3, 7));
    }

    [Fact]
    public void Walkers_pass_each_other_and_one_who_is_pushed_aside_comes_back()
    {
        var (east, west) = (Walker(-6, 0, toX: 6), Walker(6, 0, toX: -6));
        var (bully, stander) = (Walker(-6, 10, toX: 6), stage.Add(new NavAgent(), new Vector3(0, 0, 10)));
        bully.Priority = 40;

        var (closest, furthestAside) = (float.MaxValue, 0f);
        for (var frame = 0; frame < 360; frame++)
        {
            stage.Tick();
            closest = MathF.Min(closest, Vector3.Distance(east.Transform.Position, west.Transform.Position));
            furthestAside = MathF.Max(furthestAside, MathF.Abs(stander.Transform.Position.Z - 10));
            Assert.Equal(10, bully.Transform.Position.Z, 0.001f);
        }

        Assert.InRange(closest, 0.7f, 1.5f);
        Assert.InRange(furthestAside, 0.3f, 1.5f);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0, 10), stander.Transform.Position), 0, 0.1f);
    }

    [Fact]
    public void Two_sent_to_where_a_third_stands_get_there_and_then_make_room_without_moving_it()
    {
        var stander = stage.Add(new NavAgent());
        NavAgent[] walkers = [Walker(-6, 0, toX: 0), Walker(-9, 0, toX: 0)];

        foreach (var walker in walkers)
            stage.RunUntil(() => walker.Transform.Position.Length() < 0.2f, 5);
        stage.Run(4);

        Assert.Equal(Vector3.Zero, stander.Transform.Position);
        Assert.InRange(Vector3.Distance(walkers[0].Transform.Position, walkers[1].Transform.Position), 0.7f, 2);
        Assert.All(walkers, walker => Assert.True(HasArrived(walker) && walker.Velocity == Vector3.Zero));
    }

    [Fact]
    public void A_move_slides_along_a_row_of_obstacles_and_never_tunnels()
    {
        for (var x = -8; x <= 8; x++)
            AddObstacle(x, 1, 1, 0.2f);
        var agent = stage.Add(new NavAgent(), new Vector3(-5, 0, 0.4f));
        stage.Tick();

        for (var i = 0; i < 100; i++)
            agent.Move(new Vector3(0.1f, 0, 0.1f));
        agent.Move(new Vector3(0, 0, 20));

        AssertAt(5, 0.4f, agent.Transform.Position);
    }

    [Fact]
    public void An_agent_that_has_been_pushed_aside_stays_where_it_is_steered_afterwards()
    {
        var steered = stage.Add(new NavAgent());
        Walker(-4, 0, 4).Priority = 40;
        stage.RunUntil(() => steered.Transform.Position != Vector3.Zero);
        stage.Run(3);

        steered.Move(new Vector3(0, 0, 5));
        stage.Run(3);
        AssertAt(0, 5, steered.Transform.Position);
    }

    [Fact]
    public void A_pen_that_pops_in_keeps_its_animal_and_its_visitors_on_their_own_sides()
    {
        var pen = stage.World.Objects.Create("Pen");
        pen.Transform.LocalScale = Vector3.Zero;
        foreach (var (x, z) in new[] { (5, 0), (-5, 0), (0, 5), (0, -5) })
            AddObstacle(x, z, x == 0 ? 10 : 0.2f, z == 0 ? 10 : 0.2f).Object.MoveUnder(pen, keepWorldPose: false);
        var (animal, visitor) =
            (stage.Add(new NavAgent(), new Vector3(3, 0, 0)), stage.Add(new NavAgent(), new Vector3(5.2f, 0, 0)));
        stage.Tick();

        pen.Transform.TweenScale(1, 0.5f);
        stage.Run(0.7f);
        AssertAt(5.6f, 0, visitor.Transform.Position);
        (animal.Destination, visitor.Destination) = (new Vector3(20, 0, 0), new Vector3(0, 0, 2));

        AssertAt(4.4f, 0, animal.Destination);
        AssertAt(0, 5.6f, visitor.Destination);
    }

    [Fact]
    public void Obstacles_first_carve_after_the_start_hooks_and_later_changes_show_within_a_tenth_of_a_second()
    {
        var (opened, locked) = (AddObstacle(0, 0, 10, 10), AddObstacle(10, 0, 10, 10));
        var agent = stage.Add(new NavAgent());
        stage.Add(new Starter(() =>
        {
            agent.Warp(new Vector3(1, 0, 0));
            agent.Destination = new Vector3(7, 0, 0);
            opened.IsEnabled = false;
        }));

        stage.Tick();
        AssertAt(1, 0, agent.Transform.Position);
        AssertAt(4.5f, 0, agent.Destination);
        locked.IsEnabled = false;
        stage.Run(0.1f);
        AssertAt(7, 0, agent.Destination);
    }

    private static bool HasArrived(NavAgent agent) => Vector3.Distance(agent.Transform.Position, agent.Destination) < 0.2f;

    private static void AssertAt(float x, float z, Vector3 actual) =>
        Assert.True(Vector3.Distance(new Vector3(x, 0, z), actual) < 0.03f, $"Expected ({x}, 0, {z}) but found {actual}.");

    private static IEnumerable<Vector3> Along(Vector3 start, Vector3 end) =>
        Enumerable.Range(0, (int)Vector3.Distance(start, end) * 2 + 1).Select(i => start + (end - start).Limited(i / 2f));

    private static float Gap(NavObstacle obstacle, Vector3 point) =>
        Vector3.Max(Vector3.Abs(obstacle.Transform.ToLocal(point)) - obstacle.Size / 2, Vector3.Zero).Length();

    private NavObstacle AddObstacle(float x, float z, float width, float depth) =>
        stage.Add(new NavObstacle { Size = new Vector3(width, 1, depth) }, new Vector3(x, 0, z));

    private NavAgent Walker(float x, float z, float toX)
    {
        var agent = stage.Add(new NavAgent(), new Vector3(x, 0, z));
        agent.Destination = new Vector3(toX, 0, z);
        return agent;
    }

    private sealed class Starter(Action start) : Component
    {
        protected internal override void OnStart() => start();
    }
}
