namespace Menagerie.Engine;

/// <summary>
/// Walks its object over the navigation mesh at height 0, round obstacles and other agents. Giving way never keeps it from
/// its destination. Switched off, it leaves the transform alone and forgets where it was going. Until a scene has its mesh,
/// which is after its start hooks, all ground is free.
/// </summary>
public sealed class NavAgent : Component
{
    private const float Acceleration = 20;
    private const float TurnRate = 10;
    private const float SwerveRate = 8;
    private const float ReturnRate = 1.5f;
    private const float SlowestShuffle = 0.08f;
    private const float ReplanInterval = 0.3f;

    /// <summary>Put further than this by someone else, the agent has been carried there; nearer, it has been shoved.</summary>
    private const float LongestShove = 1;

    private readonly NavRoute route = new();
    private NavMesh? mesh;
    private NavPoint place;
    private bool isPlaced;
    private Vector3 shownAt;
    private Vector2 frameStart;
    private Vector2? wish;
    private Vector2 goal;
    private float pace;
    private float swerve;
    private double replanAt;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>The room it likes to have among other agents. From obstacles all keep the same clearance.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Agents with a higher number give way to those with a lower.</summary>
    public int Priority { get; set; } = 50;

    /// <summary>Whether the object is turned to face where it walks.</summary>
    public bool TurnsObject { get; set; } = true;

    /// <summary>How the agent moved in the last frame, in units a second.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>
    /// Reads back as the nearest point that can be reached. Once there, or with nowhere to go, it is the agent's own position,
    /// even while the agent makes room for another.
    /// </summary>
    public Vector3 Destination
    {
        get => route.IsFinished ? Transform.Position : goal.FromPlan();
        set
        {
            if (!IsRunning)
                return;

            CatchUp();
            if (wish == value.ToPlan())
                return;

            wish = value.ToPlan();
            Plan();
        }
    }

    internal Vector2 Position => place.Position;

    /// <summary>The unit vector towards the next corner; zero when standing.</summary>
    internal Vector2 Heading => route.IsFinished ? Vector2.Zero : (route.NextCorner - Position).Direction();

    /// <summary>
    /// One that has never been sent anywhere is being placed by someone else, and yields only to a higher rank.
    /// </summary>
    internal bool HasGoal => wish is not null;

    internal float DistanceToGoal => wish is null ? 0 : Vector2.Distance(goal, Position);

    /// <summary>Puts the agent on the free ground nearest to a point, with nowhere to go.</summary>
    public void Warp(Vector3 position)
    {
        Transform.Position = position;
        Forget();
        if (IsRunning)
            CatchUp();
    }

    /// <summary>
    /// Moves by a steered offset, gliding round whatever is in the way: it keeps its length and turns along an edge or round
    /// a corner, short of a push square into a wall (see <see cref="Glide"/>).
    /// </summary>
    public void Move(Vector3 offset)
    {
        if (!IsRunning)
            return;

        CatchUp();
        place = mesh is null ? place with { Position = Position + offset.ToPlan() } : Glide.Along(mesh, place, offset.ToPlan());
        Show();
        if (offset.IsNearlyZero())
            return;

        // The spot that it stood on must not pull at an agent that is being steered.
        if (route.IsFinished)
            wish = null;
        else
            Plan();
    }

    /// <summary>Takes in a new mesh, and whatever others have done to the transform.</summary>
    internal void CatchUp()
    {
        var (current, position) = (World.Navigation.Mesh, Transform.Position);
        if (isPlaced && current == mesh && position == shownAt)
            return;

        var shove = position.ToPlan() - Position;
        if (isPlaced && current == mesh && shove.Length() <= LongestShove)
        {
            Slide(shove);
        }
        else
        {
            (mesh, isPlaced) = (current, true);
            place = World.Navigation.Nearest(position.ToPlan());
            frameStart = Position;
        }

        Show();
        Plan();
    }

    internal void Walk(float seconds, Steering steering)
    {
        if (!route.IsFinished)
            FollowRoute(seconds, steering);
        else
            MakeRoom(seconds, steering.Pressure);

        Velocity = ((Position - frameStart) / seconds).FromPlan();
        if (Position != frameStart)
            Show();
        frameStart = Position;
    }

    protected internal override void OnEnable()
    {
        Forget();
        World.Navigation.Crowd.Add(this);
    }

    protected internal override void OnDisable()
    {
        Forget();
        World.Navigation.Crowd.Remove(this);
    }

    private void Forget()
    {
        (isPlaced, wish, pace, swerve, Velocity) = (false, null, 0, 0, default);
        route.Clear();
    }

    private void Plan()
    {
        if (wish is not { } wanted)
            return;

        goal = route.Plan(World.Navigation, place, wanted);
        route.Advance(Position);
        replanAt = World.Clock.Time + ReplanInterval;
    }

    /// <summary>Yields to the pressure of the crowd as if tied to its goal by a spring.</summary>
    private void MakeRoom(float seconds, Vector2 pressure)
    {
        if (wish is null && pressure == Vector2.Zero)
            return;
        if (wish is null)
            wish = goal = Position;

        var shuffle = pressure + (goal - Position) * ReturnRate;
        if (shuffle.Length() > SlowestShuffle)
            Slide(shuffle.Limited(Speed) * seconds);
        else if (pressure == Vector2.Zero && DistanceToGoal > NavRoute.Touching)
            Slide(shuffle.Direction() * SlowestShuffle * seconds);
    }

    private void FollowRoute(float seconds, Steering steering)
    {
        var brakingPace = MathF.Sqrt(2 * Acceleration * DistanceToGoal);
        pace = MathF.Min(MathF.Min(Speed, brakingPace), pace + Acceleration * seconds);
        swerve = float.Lerp(swerve, steering.Swerve, MathF.Min(1, SwerveRate * seconds));

        var (heading, before) = (Heading, Vector2.Distance(Position, route.NextCorner));
        var direction = Vector2.Normalize(heading + Plane2D.Left(heading) * swerve);
        var stride = pace * steering.Pace * seconds;
        if (stride < before)
        {
            Slide(direction * stride);
            var isHeldUp = before - Vector2.Distance(Position, route.NextCorner) < stride / 3;
            if (isHeldUp && World.Clock.Time >= replanAt)
                Plan();
            route.Advance(Position);
        }
        else
        {
            RoundCorners(stride);
        }

        if (route.IsFinished)
            (pace, swerve) = (0, 0);
        else if (TurnsObject)
            Transform.Rotation = Rotations.Blend(Transform.Rotation, Rotations.Facing(direction.FromPlan()), TurnRate * seconds);
    }

    /// <summary>Spends a stride that reaches past the next corner, so that the pace does not falter there.</summary>
    private void RoundCorners(float stride)
    {
        while (stride > Vectors.Epsilon && !route.IsFinished)
        {
            var step = (route.NextCorner - Position).Limited(stride);
            Slide(step);
            route.Advance(Position);
            stride -= step.Length();
        }
    }

    private void Slide(Vector2 offset) => place = mesh?.Slide(place, offset) ?? place with { Position = Position + offset };

    private void Show()
    {
        Transform.Position = Position.FromPlan();
        shownAt = Transform.Position;
    }
}
