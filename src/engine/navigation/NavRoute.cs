namespace Menagerie.Engine;

/// <summary>The corners that an agent still has to walk round.</summary>
internal sealed class NavRoute
{
    /// <summary>This near to a point, an agent is there.</summary>
    public const float Touching = 0.02f;

    /// <summary>This near to a corner, an agent that can already see past it does not bother to touch it.</summary>
    private const float CuttingDistance = 1;

    private readonly List<Vector2> corners = [];
    private int next;

    public bool IsFinished => next >= corners.Count;

    public bool IsOnLastLeg => next == corners.Count - 1;

    public Vector2 NextCorner => corners[next];

    /// <summary>Plans the way to the reachable point nearest to <paramref name="wish"/>, and returns that point.</summary>
    public Vector2 Plan(NavigationScene navigation, NavPoint start, Vector2 wish)
    {
        navigation.FindPath(start, wish, corners);
        next = 1;
        return corners[^1];
    }

    public void Clear() => corners.Clear();

    /// <summary>Ticks off the corners that an agent at <paramref name="position"/> has behind it.</summary>
    public void Advance(Vector2 position)
    {
        while (!IsFinished && HasPassedNextCorner(position))
            next++;
    }

    private bool HasPassedNextCorner(Vector2 position)
    {
        var distance = Vector2.Distance(position, NextCorner);
        if (distance <= Touching)
            return true;
        if (IsOnLastLeg || distance > CuttingDistance)
            return false;

        var after = corners[next + 1];
        var turn = Plane2D.Cross(NextCorner - corners[next - 1], after - NextCorner);
        return turn * Plane2D.Cross(after - position, NextCorner - position) >= 0;
    }
}
