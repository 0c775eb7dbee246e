namespace Menagerie.Playtest;

/// <summary>Steers the keeper or the rider round what is in the way, with a finger on the stick.</summary>
internal sealed class Walker(Hands hands)
{
    /// <summary>How often the thumb corrects its course.</summary>
    private const float GlanceSeconds = 0.05f;

    /// <summary>A corner this near has been passed.</summary>
    private const float CornerReach = 0.3f;

    private const float BrakingDistance = 0.8f;

    /// <summary>The walk is given up after this long without getting any nearer.</summary>
    private const float PatienceSeconds = 2;

    private readonly List<Vector3> path = [];

    /// <inheritdoc cref="WalkTo(Component, Func{Vector3}, float, Func{bool})"/>
    public bool WalkTo(Component steered, Vector3 goal, float within = 0.4f) => WalkTo(steered, () => goal, within);

    /// <summary>Goes to a point, or to the nearest that can be reached, and lets go of the stick. False if it gave up.</summary>
    /// <param name="steered">What the stick moves.</param>
    /// <param name="isDistracted">Asked on the way; true ends the walk.</param>
    public bool WalkTo(Component steered, Func<Vector3> goal, float within = 0.4f, Func<bool>? isDistracted = null)
    {
        var (nearest, stalled, hasArrived) = (float.MaxValue, 0f, false);
        while (stalled < PatienceSeconds && !steered.IsDestroyed && isDistracted?.Invoke() != true)
        {
            var left = Distance(steered.Transform.Position, goal());
            hasArrived = left <= within;
            if (hasArrived || !hands.Push(Heading() * MathF.Min(1, left / BrakingDistance)))
                break;

            (nearest, stalled) = left < nearest - CornerReach ? (left, 0) : (nearest, stalled + GlanceSeconds);
            hands.Game.Run(GlanceSeconds);
        }

        hands.LetGo();
        return hasArrived;
    }

    /// <summary>The length of the way to a point, or to the nearest that can be reached.</summary>
    public float Distance(Vector3 from, Vector3 to)
    {
        hands.Game.World.Navigation.FindPath(from, to, path);
        var length = 0f;
        for (var i = 1; i < path.Count; i++)
            length += Vector3.Distance(path[i - 1], path[i]);
        return length;
    }

    private Vector2 Heading()
    {
        var next = 1;
        while (next < path.Count - 1 && Vector3.Distance(path[next], path[0]) < CornerReach)
            next++;

        // Leaning towards a corner that is only nearly passed slides round it, where heading straight on would catch.
        var onwards = (path[next] - path[0]).ToPlan().Direction();
        return (onwards + (path[next - 1] - path[0]).ToPlan().Direction() / 2).Direction();
    }
}
