namespace Menagerie.Engine;

/// <summary>
/// Keeps the mesh in step with the grounds and obstacles. A scene's first mesh is built on the spot. Later ones are built on
/// another thread and swapped in at a set game time, waiting if need be, so that a seeded run always plays the same.
/// </summary>
internal sealed class NavTerrain(Clock clock)
{
    /// <summary>Game seconds from a change to the mesh that shows it.</summary>
    private const double SwapDelay = 0.06;

    /// <summary>While a build is under way, changes are gathered for this long before another begins.</summary>
    private const double GatherTime = 0.025;

    private readonly Roster<NavBox> boxes = new();
    private readonly Queue<(Task<NavMesh> Mesh, double DueAt)> builds = [];
    private int groundCount;
    private double? changedAt;

    /// <summary>Null while there is no ground, and until the start hooks of the ground's scene have run.</summary>
    public NavMesh? Mesh { get; private set; }

    public void Add(NavBox box)
    {
        boxes.Add(box);
        groundCount += box is NavGround ? 1 : 0;
        changedAt ??= box.Footprint.IsEmpty ? null : clock.Time;
    }

    public void Remove(NavBox box)
    {
        boxes.Remove(box);
        groundCount -= box is NavGround ? 1 : 0;
        changedAt ??= box.Footprint.IsEmpty ? null : clock.Time;
        if (groundCount > 0)
            return;

        Mesh = null;
        builds.Clear();
    }

    public void Update()
    {
        if (groundCount == 0)
            return;

        foreach (var box in boxes)
        {
            if (box.Settle(atOnce: Mesh is null))
                changedAt ??= clock.Time - clock.Delta;
        }

        if (Mesh is null)
        {
            Mesh = PrepareBuild()();
            changedAt = null;
        }

        if (changedAt is { } since && (builds.Count == 0 || clock.Time >= since + GatherTime))
        {
            builds.Enqueue((Task.Run(PrepareBuild()), since + SwapDelay));
            changedAt = null;
        }

        while (builds.TryPeek(out var build) && clock.Time >= build.DueAt)
            Mesh = builds.Dequeue().Mesh.GetAwaiter().GetResult();
    }

    private Func<NavMesh> PrepareBuild()
    {
        List<Footprint> grounds = [], obstacles = [];
        foreach (var box in boxes)
        {
            if (!box.Footprint.IsEmpty)
                (box is NavGround ? grounds : obstacles).Add(box.Footprint);
        }

        return () => NavMeshBuilder.Build(grounds, obstacles);
    }
}
