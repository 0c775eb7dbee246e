namespace Menagerie.Tests;

public sealed class NavigationTests : IDisposable
{
    /// <summary>How fast the stick is held to move a walker that is pushed round a post.</summary>
    private const float PushSpeed = 6;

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
    public void A_move_glides_along_a_row_of_obstacles_at_its_full_length_and_never_tunnels()
    {
        for (var x = -8; x <= 8; x++)
            AddObstacle(x, 1, 1, 0.2f);
        var agent = stage.Add(new NavAgent(), new Vector3(-5, 0, 0.4f));
        stage.Tick();

        for (var i = 0; i < 50; i++)
            agent.Move(new Vector3(0.1f, 0, 0.1f));
        agent.Move(new Vector3(0, 0, 20));

        AssertAt(-5 + 50 * 0.1f * MathF.Sqrt(2), 0.4f, agent.Transform.Position);
    }

    public static MatrixTheoryData<string, float> Pushes => new(["post", "trunk", "fence corner"], [0, 30, 45, 60, 70]);

    /// <summary>
    /// The stick is held at an angle to the side of the obstacle that it meets; at 0° the walk runs along that side and only
    /// just catches the near corner square on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pushes))]
    public void A_held_push_carries_on_round_what_is_in_the_way_at_no_less_than_half_speed(string obstacle, float degrees)
    {
        const float Speed = 6;
        var (near, far, along, into) = Side(obstacle);
        var aim = along * MathF.Cos(float.DegreesToRadians(degrees)) + into * MathF.Sin(float.DegreesToRadians(degrees));
        var start = degrees == 0 ? near + into * 0.1f - along * 2 : far - along * 0.4f - aim * 2.5f;
        var agent = stage.Add(new NavAgent(), start.FromPlan());
        stage.Tick();

        var slowest = float.MaxValue;
        for (var time = 0f; Vector2.Dot(agent.Transform.Position.ToPlan() - far, aim) < 1.5f; time += Stage.FrameSeconds)
        {
            Assert.True(time < 3, $"Held at {degrees}° into the {obstacle}, the walker stuck at {agent.Transform.Position}.");
            var before = agent.Transform.Position;
            agent.Move(aim.FromPlan() * Speed * Stage.FrameSeconds);
            stage.Tick();
            slowest = MathF.Min(slowest, Vector3.Distance(before, agent.Transform.Position) / Stage.FrameSeconds);
        }

        Assert.InRange(slowest, Speed / 2, Speed * 1.001f);
    }

    public static MatrixTheoryData<string, string, float> PostPushes =>
        new(["+x", "-x", "+z", "-z"], ["left", "right"], [0.1f, 0.2f, 0.3f, 0.4f]);

    /// <summary>
    /// A lamp post is pushed at straight on, a little to one side of its middle: whichever way the walker faces and whichever
    /// side he is on, he is carried round it at the pace he pushes.
    /// </summary>
    [Theory]
    [MemberData(nameof(PostPushes))]
    public void A_straight_push_just_off_the_middle_of_a_post_goes_round_it_at_full_speed_from_either_side(
        string heading, string side, float offset)
    {
        AddObstacle(0, 0, 0.4f, 0.4f);
        var aim = heading switch { "+x" => Vector2.UnitX, "-x" => -Vector2.UnitX, "+z" => Vector2.UnitY, _ => -Vector2.UnitY };
        var aside = Plane2D.Left(aim) * (side == "left" ? offset : -offset);
        var agent = stage.Add(new NavAgent(), (aside - aim * 2).FromPlan());
        stage.Tick();

        var slowest = PushPastPost(agent, aim, aim, $"Heading {heading} {offset} to the {side}");

        Assert.InRange(slowest, PushSpeed * 0.95f, PushSpeed * 1.001f);
    }

    public static MatrixTheoryData<float, float, string, float> TurnedPostPushes =>
        new([30, 45, 120, 225], [-4, 4], ["left", "right"], [0.1f, 0.3f]);

    /// <summary>
    /// A lamp post stands turned, and the stick is held a few degrees off square at one of its faces, a little to one side of
    /// its middle: the walker is carried round the corner on the side he is on at the pace he pushes.
    /// </summary>
    [Theory]
    [MemberData(nameof(TurnedPostPushes))]
    public void A_push_a_little_off_square_at_a_turned_post_goes_round_it_at_full_speed_on_the_side_it_meets_it(
        float turn, float lean, string side, float offset)
    {
        const float Back = 2;
        const float HalfWidth = 0.2f;
        var post = AddObstacle(0, 0, 2 * HalfWidth, 2 * HalfWidth);
        post.Transform.Rotation = Rotations.Yaw(turn);
        var square = post.Transform.Right.ToPlan();
        var (across, leaning) = (Plane2D.Left(square), float.DegreesToRadians(lean));
        var aim = square * MathF.Cos(leaning) + across * MathF.Sin(leaning);
        var aside = across * (side == "left" ? 1 : -1);

        // Started so that the push meets the carved face the offset from its middle.
        var toFace = Back - HalfWidth - NavigationScene.Clearance;
        var start = -square * Back + aside * offset - across * toFace * MathF.Tan(leaning);
        var agent = stage.Add(new NavAgent(), start.FromPlan());
        stage.Tick();

        var where = $"Post turned {turn}°, held {lean}° off square {offset} to the {side}";
        var besidePost = float.NaN;
        var slowest = PushPastPost(agent, aim, square, where, at =>
        {
            if (float.IsNaN(besidePost) && Vector2.Dot(at, square) >= 0)
                besidePost = Vector2.Dot(at, aside);
        });

        Assert.True(besidePost > HalfWidth, $"{where}: the walker passed the post {besidePost} to its {side}.");
        Assert.InRange(slowest, PushSpeed * 0.95f, PushSpeed * 1.001f);
    }

    /// <summary>
    /// Holds the stick one way until the walker is 1.5 past the post's middle along <paramref name="past"/>, and gives the
    /// slowest pace on the way. <paramref name="onStep"/> sees each place he comes to, on the plan.
    /// </summary>
    private float PushPastPost(NavAgent agent, Vector2 aim, Vector2 past, string where, Action<Vector2>? onStep = null)
    {
        var slowest = float.MaxValue;
        for (var time = 0f; Vector2.Dot(agent.Transform.Position.ToPlan(), past) < 1.5f; time += Stage.FrameSeconds)
        {
            Assert.True(time < 1, $"{where}: the walker stuck at {agent.Transform.Position}.");
            var before = agent.Transform.Position;
            agent.Move(aim.FromPlan() * PushSpeed * Stage.FrameSeconds);
            stage.Tick();
            slowest = MathF.Min(slowest, Vector3.Distance(before, agent.Transform.Position) / Stage.FrameSeconds);
            onStep?.Invoke(agent.Transform.Position.ToPlan());
        }

        return slowest;
    }

    /// <summary>
    /// Pushes square into the fence corner's walls: its east arm's south face, whose carved ends stand at x = −0.307 and
    /// x = 4.207, and the two inner faces that meet in the nook at (0.6, 0.6). A row that stops names where. A push a few degrees
    /// off square, started to meet the face 0.3 from an end, rounds that end whichever way it leans.
    /// </summary>
    public static TheoryData<string, Vector2, Vector2, Vector2?> SquarePushes => new()
    {
        { "0.05 from the east end", new(4.157f, -2), Vector2.UnitY, null },
        { "0.3 from the east end", new(3.907f, -2), Vector2.UnitY, null },
        { "0.3 from the west end", new(-0.007f, -2), Vector2.UnitY, null },
        { "0.6 from the east end", new(3.607f, -2), Vector2.UnitY, null },
        { "0.6 from the west end", new(0.293f, -2), Vector2.UnitY, null },
        { "0.9 from the east end", new(3.307f, -2), Vector2.UnitY, new(3.307f, -0.6f) },
        { "0.9 from the west end", new(0.593f, -2), Vector2.UnitY, new(0.593f, -0.6f) },
        { "the middle of the fence", new(2, -2), Vector2.UnitY, new(2, -0.6f) },
        { "0.25 from the nook, heading −z", new(0.85f, 2), -Vector2.UnitY, new(0.85f, 0.6f) },
        { "0.25 from the nook, heading −x", new(2, 0.85f), -Vector2.UnitX, new(0.6f, 0.85f) },
        { "0.3 from the east end, 4° off square to the west", new(4.005f, -2), OffNorth(-4), null },
        { "0.3 from the east end, 4° off square to the east", new(3.809f, -2), OffNorth(4), null },
        { "0.3 from the west end, 4° off square to the west", new(0.091f, -2), OffNorth(-4), null },
        { "0.3 from the west end, 4° off square to the east", new(-0.105f, -2), OffNorth(4), null },
    };

    /// <summary>A push square into a wall goes round its end when that is within reach, and else stops where it meets it.</summary>
    [Theory]
    [MemberData(nameof(SquarePushes))]
    public void A_square_push_steps_round_an_outer_corner_within_reach_and_stops_short_of_any_other(
        string where, Vector2 start, Vector2 aim, Vector2? stop)
    {
        AddFenceCorner();
        var agent = stage.Add(new NavAgent(), start.FromPlan());
        stage.Tick();

        for (var frame = 0; frame < 60; frame++)
        {
            agent.Move(aim.FromPlan() * 0.1f);
            stage.Tick();
        }

        var reached = agent.Transform.Position.ToPlan();
        if (stop is { } held)
            AssertAt(held.X, held.Y, agent.Transform.Position);
        else
            Assert.True(Vector2.Dot(reached - start, aim) > 4, $"Pushed {where}, the walker was held at {reached}.");
    }

    public static MatrixTheoryData<float, float> Nooks => new([30, 60, 90], [-10, 0, 10]);

    /// <summary>
    /// Two fences meet at an angle, and a walker is held into the nook between them, leaning a little to one side: he comes to
    /// rest at its tip, where the carved faces meet, and stands still there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Nooks))]
    public void A_walker_held_into_a_nook_comes_to_rest_at_its_tip(float angle, float lean)
    {
        const float HalfThickness = 0.1f;
        AddObstacle(3, 0, 6, 2 * HalfThickness);
        var arm = AddObstacle(0, 0, 6, 2 * HalfThickness);
        arm.Transform.Rotation = Rotations.Yaw(-angle);
        arm.Transform.Position = arm.Transform.Right * 3;
        var half = float.DegreesToRadians(angle / 2);
        var bisector = new Vector2(MathF.Cos(half), MathF.Sin(half));
        var tip = bisector * (HalfThickness + NavigationScene.Clearance) / MathF.Sin(half);
        var inwards = float.DegreesToRadians(angle / 2 + 180 + lean);
        var aim = new Vector3(MathF.Cos(inwards), 0, MathF.Sin(inwards));
        var agent = stage.Add(new NavAgent(), (tip + bisector * 2).FromPlan());
        stage.Tick();

        var lastMoves = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            var before = agent.Transform.Position;
            agent.Move(aim * 0.1f);
            stage.Tick();
            lastMoves += frame >= 50 ? Vector3.Distance(before, agent.Transform.Position) : 0;
        }

        AssertAt(tip.X, tip.Y, agent.Transform.Position);
        Assert.InRange(lastMoves, 0, 0.001f);
    }

    [Fact]
    public void A_push_square_into_a_wall_or_into_a_nook_stops_there()
    {
        AddFenceCorner();
        var (square, nook) = (stage.Add(new NavAgent(), new Vector3(2, 0, -1.5f)), stage.Add(new NavAgent(), new Vector3(2, 0, 2)));
        stage.Tick();

        for (var frame = 0; frame < 60; frame++)
        {
            square.Move(new Vector3(0.05f, 0, 1).Direction() * 0.1f);
            nook.Move(new Vector3(-1, 0, -1).Direction() * 0.1f);
            stage.Tick();
        }

        AssertAt(2 + 0.9f * 0.05f, -0.6f, square.Transform.Position);
        AssertAt(0.6f, 0.6f, nook.Transform.Position);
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

    /// <summary>A heading that many degrees east of north, in the plan.</summary>
    private static Vector2 OffNorth(float degrees) =>
        new(MathF.Sin(float.DegreesToRadians(degrees)), MathF.Cos(float.DegreesToRadians(degrees)));

    private static bool HasArrived(NavAgent agent) => Vector3.Distance(agent.Transform.Position, agent.Destination) < 0.2f;

    private static void AssertAt(float x, float z, Vector3 actual) =>
        Assert.True(Vector3.Distance(new Vector3(x, 0, z), actual) < 0.03f, $"Expected ({x}, 0, {z}) but found {actual}.");

    private static IEnumerable<Vector3> Along(Vector3 start, Vector3 end) =>
        Enumerable.Range(0, (int)Vector3.Distance(start, end) * 2 + 1).Select(i => start + (end - start).Limited(i / 2f));

    private static float Gap(NavObstacle obstacle, Vector3 point) =>
        Vector3.Max(Vector3.Abs(obstacle.Transform.ToLocal(point)) - obstacle.Size / 2, Vector3.Zero).Length();

    /// <summary>
    /// Puts up an obstacle and gives the side of its carved outline that a walk from the south meets: its two corners, the
    /// way from the near one to the far one, and the way into the obstacle.
    /// </summary>
    private (Vector2 Near, Vector2 Far, Vector2 Along, Vector2 Into) Side(string obstacle)
    {
        if (obstacle == "fence corner")
        {
            AddFenceCorner();
            return (new(4.5f, -0.6f), new(-0.6f, -0.6f), -Vector2.UnitX, Vector2.UnitY);
        }

        var (size, yaw) = obstacle == "post" ? (0.3f, 0f) : (0.6f, 45f);
        var box = AddObstacle(0, 0, size, size);
        box.Transform.Rotation = Rotations.Yaw(yaw);
        var reach = size / 2 + NavigationScene.Clearance;
        var (near, far) = (box.Transform.ToWorld(new(-reach, 0, -reach)).ToPlan(), box.Transform.ToWorld(new(reach, 0, -reach)).ToPlan());
        var along = Vector2.Normalize(far - near);
        return (near, far, along, Plane2D.Left(along));
    }

    /// <summary>Two fences that meet at the origin and run east and north from it.</summary>
    private void AddFenceCorner()
    {
        AddObstacle(1.95f, 0, 4.1f, 0.2f);
        AddObstacle(0, 1.95f, 0.2f, 4.1f);
    }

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
