namespace Menagerie.Engine;

/// <summary>
/// A steered step over the mesh that goes round what is in the way, as a thumb on a stick expects. The step keeps its
/// length: where it meets the rim it turns along it, towards the side that its own direction leans to, and spends the rest
/// of its length there. It turns only up to <see cref="WidestTurn"/> from where it was aimed, so a push nearly square into a
/// wall stops at the wall, unless a corner of the wall is within <see cref="CornerReach"/>: then it steps round that corner,
/// as round a post. A corner that closes in on the step (a nook) stops it there. It never leaves the mesh, and allocates
/// nothing.
/// </summary>
internal static class Glide
{
    /// <summary>The widest turn from the aimed direction that a step takes along the rim.</summary>
    public const float WidestTurn = 78;

    /// <summary>
    /// A push square into a wall still steps round a corner of it that is at most this far along: the rim stands
    /// <see cref="NavigationScene.Clearance"/> out from what it goes round, so this reaches a little beyond that, and whoever
    /// is drawn half past the end of a hedge or a post slides round it.
    /// </summary>
    public const float CornerReach = NavigationScene.Clearance + 0.25f;

    /// <summary>How far a step that runs along the rim keeps from it, so that it is not taken to meet it again.</summary>
    private const float Skin = 0.0005f;

    /// <summary>Walls met in one step; a step that meets more is in a corner that holds it.</summary>
    private const int MostTurns = 4;

    /// <summary>Triangles crossed in one leg; a guard against a ray that wavers on a shared edge.</summary>
    private const int MostCrossings = 256;

    private static readonly float WidestTurnCosine = MathF.Cos(float.DegreesToRadians(WidestTurn));

    /// <summary>Moves from a point of the mesh by an offset, turning along the rim where it is in the way.</summary>
    public static NavPoint Along(NavMesh mesh, NavPoint origin, Vector2 offset)
    {
        var left = offset.Length();
        if (left <= Vectors.Epsilon)
            return origin;

        var (aim, heading, leg, lastWall) = (offset / left, offset / left, left, Vector2.Zero);
        for (var turn = 0; turn <= MostTurns && left > Vectors.Epsilon; turn++)
        {
            var (reached, travelled, wall) = Trace(mesh, origin, heading, MathF.Min(leg, left));
            (origin, left, leg) = (reached, left - travelled, left - travelled);
            if (wall is not var (start, end))
            {
                // Round the corner of a post, the step goes on as it was aimed.
                (heading, lastWall) = (aim, Vector2.Zero);
                continue;
            }

            if (turn == MostTurns)
                break;

            var tangent = Vector2.Normalize(end - start);
            var inwards = Plane2D.Left(tangent);
            var along = Vector2.Dot(aim, tangent) < 0 ? -tangent : tangent;
            leg = left;

            // Along the wall, unless that is a turn too wide: then only a corner close by is worth stepping round. In a nook
            // the step turns from one wall to the other until its turns are spent, which holds it at the tip.
            if (Vector2.Dot(aim, along) < WidestTurnCosine)
            {
                if (RoundableCorner(mesh, origin, (start, end), lastWall) is not { } beyond)
                    break;
                leg = Vector2.Distance(origin.Position, beyond);
                along = (beyond - origin.Position) / leg;
            }

            origin = origin with { Position = origin.Position + inwards * Skin };
            (heading, lastWall) = (along, inwards);
        }

        return origin;
    }

    /// <summary>
    /// Just beyond the nearer end of a wall that a step can round: within <see cref="CornerReach"/>, not back into the wall
    /// just left, and where the rim turns away from the walkable side.
    /// </summary>
    /// <remarks>
    /// A step that stopped on the corner itself would go on as aimed along a ray through the end of the wall, which meets
    /// both walls there at once; which of the two it is taken to meet is down to the order of a triangle's edges, and if it
    /// is the wall just rounded the step is held. Stepping a skin past the end along the wall's own line, which stays on
    /// walkable ground round an outside corner, leaves only the wall beyond to meet, so a post is rounded the same way from
    /// either side. This also rounds a corner that a step already stands on.
    /// </remarks>
    private static Vector2? RoundableCorner(NavMesh mesh, NavPoint origin, (Vector2 Start, Vector2 End) wall, Vector2 lastWall)
    {
        var startFirst = Vector2.DistanceSquared(origin.Position, wall.Start) <= Vector2.DistanceSquared(origin.Position, wall.End);
        var outwards = Vector2.Normalize(wall.Start - wall.End);
        foreach (var atStart in (ReadOnlySpan<bool>)[startFirst, !startFirst])
        {
            var (corner, past) = atStart ? (wall.Start, outwards) : (wall.End, -outwards);
            if (Vector2.Distance(origin.Position, corner) > CornerReach)
                break;

            var beyond = corner + past * Skin;
            if (Vector2.Dot(beyond - origin.Position, lastWall) >= 0 && IsOutsideCorner(mesh, origin.Triangle, wall, atStart))
                return beyond;
        }

        return null;
    }

    /// <summary>
    /// Whether the rim turns away from the walkable side at one end of a wall, as it does round the corner of a post, and not
    /// on along a straight wall or in towards a nook.
    /// </summary>
    private static bool IsOutsideCorner(NavMesh mesh, int triangle, (Vector2 Start, Vector2 End) wall, bool atStart)
    {
        var corner = atStart ? wall.Start : wall.End;
        for (var crossing = 0; crossing < MostCrossings; crossing++)
        {
            // The other edge of this triangle at the corner: it ends there if the wall starts there, and the other way round.
            var edge = 0;
            while (edge < 3 && (atStart ? mesh.Triangles[triangle].Edge(edge).End : mesh.Triangles[triangle].Edge(edge).Start) != corner)
                edge++;
            if (edge == 3)
                return false;

            var (start, end) = mesh.Triangles[triangle].Edge(edge);
            var beyond = mesh.Neighbour(triangle, edge);
            if (beyond == NavMesh.None)
            {
                var turn = atStart ? Plane2D.Cross(end - start, wall.End - wall.Start) : Plane2D.Cross(wall.End - wall.Start, end - start);
                return turn < 0;
            }

            triangle = beyond;
        }

        return false;
    }

    /// <summary>
    /// Walks straight from a point until the length is spent or the rim is met. Gives where it got to, how far that was, and
    /// the wall that stopped it, if one did.
    /// </summary>
    private static (NavPoint Reached, float Travelled, (Vector2 Start, Vector2 End)? Wall) Trace(
        NavMesh mesh, NavPoint origin, Vector2 heading, float length)
    {
        var (position, triangle, travelled) = (origin.Position, origin.Triangle, 0f);
        for (var crossing = 0; crossing < MostCrossings; crossing++)
        {
            var (exit, distance) = Exit(mesh.Triangles[triangle], position, heading);
            if (exit < 0 || travelled + distance >= length)
                return (new NavPoint(position + heading * (length - travelled), triangle), length, null);

            position += heading * distance;
            travelled += distance;
            var beyond = mesh.Neighbour(triangle, exit);
            if (beyond == NavMesh.None)
                return (new NavPoint(position, triangle), travelled, mesh.Triangles[triangle].Edge(exit));
            triangle = beyond;
        }

        return (new NavPoint(position, triangle), travelled, null);
    }

    /// <summary>The edge of a triangle through which a ray from a point in it leaves, and how far away that is.</summary>
    private static (int Edge, float Distance) Exit(NavTriangle triangle, Vector2 position, Vector2 heading)
    {
        var (exit, nearest) = (-1, float.MaxValue);
        for (var edge = 0; edge < 3; edge++)
        {
            var (start, end) = triangle.Edge(edge);
            var inwards = Plane2D.Left(end - start);
            var closing = Vector2.Dot(heading, inwards);
            if (closing >= 0)
                continue;

            // A point a hair outside, as rounding leaves it, leaves at once.
            var distance = MathF.Max(0, Vector2.Dot(position - start, inwards)) / -closing;
            if (distance < nearest)
                (exit, nearest) = (edge, distance);
        }

        return (exit, nearest);
    }
}
