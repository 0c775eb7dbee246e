namespace Menagerie.Engine;

/// <summary>
/// Every collider's shape in one form: all points within <paramref name="Radius"/> of a core. A box is a core with no radius;
/// the core of a capsule is a segment of its vertical axis, and that of a sphere is a point.
/// </summary>
internal readonly record struct Solid(Vector3 Center, Quaternion Rotation, Vector3 CoreExtents, float Radius)
{
    private const int Bisections = 12;
    private const int MostRaySteps = 64;
    private const float SurfaceTolerance = 0.0001f;

    public Bounds Bounds =>
        new(Center, 2 * new Vector3(Reach(Vector3.UnitX), Reach(Vector3.UnitY), Reach(Vector3.UnitZ)));

    private bool IsRound => CoreExtents.X == 0 && CoreExtents.Z == 0;

    public static Solid Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>How far the solid reaches from its centre along a direction, in lengths of that direction.</summary>
    public float Reach(Vector3 direction) =>
        Vector3.Dot(Vector3.Abs(Rotation.Inverted().Rotate(direction)), CoreExtents) + Radius;

    public bool Overlaps(in Solid other) =>
        IsRound ? other.IsTouchedByRound(this) : other.IsRound ? IsTouchedByRound(other) : !HasSeparatingAxis(other);

    /// <summary>Where a ray enters the solid; null if it misses, or begins inside.</summary>
    public (float Distance, Vector3 Normal)? Intersect(Ray ray)
    {
        var local = new Ray(ToLocal(ray.Origin), Rotation.Inverted().Rotate(ray.Direction));
        if (OffsetFromCore(local.Origin).Length() <= Radius)
            return null;

        var hit = Radius > 0 ? MarchToSurface(local) : EnterCore(local);
        return hit is var (distance, normal) ? (distance, Rotation.Rotate(normal)) : null;
    }

    private Vector3 ToLocal(Vector3 point) => Rotation.Inverted().Rotate(point - Center);

    private Vector3 OffsetFromCore(Vector3 localPoint) => localPoint - Vector3.Clamp(localPoint, -CoreExtents, CoreExtents);

    private bool IsTouchedByRound(in Solid round)
    {
        var nearest = ToLocal(round.Center);
        var stride = Rotation.Inverted().Rotate(round.Rotation.Rotate(round.CoreExtents));
        var reachSquared = (Radius + round.Radius) * (Radius + round.Radius);

        // Along the round one's spine the distance to the core has a single minimum, so halving the stride closes in on it.
        for (var i = 0; i < Bisections; i++)
        {
            var offset = OffsetFromCore(nearest);
            if (offset.LengthSquared() <= reachSquared)
                return true;

            var slope = Vector3.Dot(offset, stride);
            if (slope == 0)
                return false;

            stride /= 2;
            nearest += slope > 0 ? -stride : stride;
        }

        return false;
    }

    private bool HasSeparatingAxis(in Solid other)
    {
        for (var i = 0; i < 3; i++)
        {
            if (Separates(Axis(i), other) || Separates(other.Axis(i), other))
                return true;

            for (var j = 0; j < 3; j++)
            {
                if (Separates(Vector3.Cross(Axis(i), other.Axis(j)).Direction(), other))
                    return true;
            }
        }

        return false;
    }

    private Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1));

    private bool Separates(Vector3 axis, in Solid other) =>
        MathF.Abs(Vector3.Dot(other.Center - Center, axis)) > Reach(axis) + other.Reach(axis);

    private (float, Vector3)? EnterCore(Ray local)
    {
        var (entry, exit, normal) = (0f, float.MaxValue, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            var (origin, speed, extent) = (local.Origin[axis], local.Direction[axis], CoreExtents[axis]);
            if (MathF.Abs(speed) < Vectors.Epsilon)
            {
                if (MathF.Abs(origin) > extent)
                    return null;
                continue;
            }

            var nearFace = -MathF.Sign(speed);
            var near = (nearFace * extent - origin) / speed;
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, nearFace));
            exit = MathF.Min(exit, (-nearFace * extent - origin) / speed);
        }

        return entry <= exit ? (entry, normal) : null;
    }

    /// <summary>Steps to where the ray meets the tangent plane at the nearest surface point, which is never too far.</summary>
    private (float, Vector3)? MarchToSurface(Ray local)
    {
        var distance = 0f;
        for (var step = 0; step < MostRaySteps; step++)
        {
            var offset = OffsetFromCore(local.At(distance));
            var (gap, normal) = (offset.Length() - Radius, offset.Direction());
            if (gap < SurfaceTolerance)
                return (distance, normal);

            var approach = -Vector3.Dot(local.Direction, normal);
            if (approach < Vectors.Epsilon)
                break;
            distance += gap / approach;
        }

        return null;
    }
}
