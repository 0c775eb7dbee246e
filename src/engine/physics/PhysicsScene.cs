namespace Menagerie.Engine;

/// <summary>
/// The colliders and bodies of a world. Queries see triggers too, see everything where it is now, and give their results in
/// the order in which the colliders were switched on.
/// </summary>
public sealed class PhysicsScene
{
    private const float DeepestFloor = 50;

    private readonly SceneGraph objects;
    private readonly Roster<Collider> colliders = new();
    private readonly ColliderGrid grid = new();
    private readonly ContactTracker contacts;
    private readonly List<Collider> moved = [];
    private readonly List<Collider> nearby = [];
    private int lastSerial;

    internal PhysicsScene(SceneGraph objects, Log log)
    {
        this.objects = objects;
        contacts = new ContactTracker(grid, log);
    }

    /// <summary>The bodies that are neither kinematic nor at rest.</summary>
    internal Roster<Body> Falling { get; } = new();

    /// <summary>The first collider that a ray enters. During the authoring pass it looks at the tree being authored.</summary>
    public RayHit? Raycast(Ray ray, float distance, LayerMask layers)
    {
        if (objects.Authoring is { } tree)
        {
            nearby.Clear();
            tree.CollectInTree(nearby);
        }
        else
        {
            FindAlong(ray, distance);
        }

        return FirstHit(ray, distance, layers);
    }

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that overlap a sphere.</summary>
    public void OverlapSphere(Vector3 center, float radius, LayerMask layers, List<Collider> found) =>
        Overlap(Solid.Sphere(center, radius), layers, found);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that overlap a turned box.</summary>
    public void OverlapBox(Vector3 center, Vector3 halfExtents, Quaternion rotation, LayerMask layers, List<Collider> found) =>
        Overlap(new Solid(center, rotation, halfExtents, 0), layers, found);

    internal void Add(Collider collider)
    {
        collider.Serial = ++lastSerial;
        colliders.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        collider.Serial = 0;
        colliders.Remove(collider);
        grid.Remove(collider);
    }

    internal void Step()
    {
        foreach (var body in Falling)
        {
            if (!body.Step(Clock.PhysicsStep))
                Falling.Remove(body);
        }

        FollowTransforms();
        contacts.Update(moved);
    }

    internal float FloorBelow(Vector3 point)
    {
        var down = new Ray(point, -Vector3.UnitY);
        FindAlong(down, DeepestFloor);
        nearby.RemoveAll(static collider => collider.IsTrigger || collider.HasBody);
        return FirstHit(down, DeepestFloor, LayerMask.All)?.Point.Y ?? 0;
    }

    private void FollowTransforms()
    {
        foreach (var collider in colliders)
        {
            if (!collider.Refresh())
                continue;

            grid.Place(collider);
            if (!collider.HasMoved)
                moved.Add(collider);
            collider.HasMoved = true;
        }
    }

    private void FindAlong(Ray ray, float distance)
    {
        FollowTransforms();
        grid.Query(Bounds.Between(Vector3.Min(ray.Origin, ray.At(distance)), Vector3.Max(ray.Origin, ray.At(distance))), nearby);
    }

    private RayHit? FirstHit(Ray ray, float reach, LayerMask layers)
    {
        RayHit? first = null;
        foreach (var collider in nearby)
        {
            if (layers.Contains(collider.Object.Layer) && collider.Measure().Intersect(ray) is var (distance, normal)
                && distance < (first?.Distance ?? reach))
            {
                first = new RayHit(collider, ray.At(distance), normal, distance);
            }
        }

        return first;
    }

    private void Overlap(in Solid solid, LayerMask layers, List<Collider> found)
    {
        FollowTransforms();
        grid.Query(solid.Bounds, nearby);
        found.Clear();
        foreach (var collider in nearby)
        {
            if (layers.Contains(collider.Object.Layer) && collider.Solid.Overlaps(solid))
                found.Add(collider);
        }
    }
}
