/*
 * Steers agents in two passes, so that all decide from the same snapshot. Update has Gather copy
 * the agents into members and sort them into a grid, then MeetNeighbours lets each member collect
 * swerve, pace and pressure from those close by, and only then does Walk move the agents with the
 * result. Meet picks the response: walkers swerve in Avoid, while standers yield in StepAside or
 * Spread. Grid and members are rebuilt on each update, so no steering held here carries over.
 */
namespace Menagerie.Engine;

/// <summary>
/// Moves the agents, and has them give way to each other. Nobody is ever blocked: a walker only swerves and slows, less and
/// less as it nears its destination, and only once it is there does it make room, for as long as the room is needed.
/// </summary>
internal sealed class Crowd
{
    /// <summary>
    /// A power of two, since CellAt wraps by masking with GridSide - 1.
    /// </summary>
    private const int GridSide = 32;
    private const float CellSize = 2.5f;
    private const int Nobody = -1;

    /// <summary>How far beyond touching a walker looks ahead.</summary>
    private const float Foresight = 1.2f;

    /// <summary>
    /// Added sideways to a unit heading, so the largest swerve turns a walker by about 58 degrees.
    /// </summary>
    private const float SharpestSwerve = 1.6f;
    private const float SlowestPace = 0.55f;
    private const float PressureSpeed = 6;

    /// <summary>Agents that stand put up with being this much closer than they would like.</summary>
    private const float Snugness = 0.85f;

    /// <summary>Giving way fades out between these two distances from the destination.</summary>
    private const float FadeStart = 1.5f, FadeEnd = 0.4f;

    private readonly Roster<NavAgent> agents = new();
    private readonly int[] firstInCell = new int[GridSide * GridSide];
    private Member[] members = [];
    private int count;
    private float largestRadius;

    public void Add(NavAgent agent) => agents.Add(agent);

    public void Remove(NavAgent agent) => agents.Remove(agent);

    public void Update(float seconds)
    {
        // Walk divides by the seconds, so a frame of no length must stop here.
        if (seconds <= 0 || agents.Count == 0)
            return;

        Gather();
        for (var i = 0; i < count; i++)
            MeetNeighbours(i);
        foreach (ref var member in members.AsSpan(0, count))
            member.Agent.Walk(seconds, member.Steering);
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    /// <summary>
    /// Wraps the endless ground onto the grid, negative cells too: column -1 lands in 31. Cells 32
    /// apart share a list, and the distance check in MeetNeighbours tells them apart.
    /// </summary>
    private static int CellAt(int column, int row) => (row & (GridSide - 1)) * GridSide + (column & (GridSide - 1));

    private static void Avoid(ref Member walker, in Member other, Vector2 offset, float room)
    {
        var (ahead, aside) = (Vector2.Dot(offset, walker.Heading), Plane2D.Cross(walker.Heading, offset));
        var isBeyondGoal = ahead > walker.DistanceToGoal;
        if (ahead < -room / 2 || MathF.Abs(aside) >= room || isBeyondGoal)
            return;

        // Dead ahead, both keep to their right.
        var nearness = Math.Clamp(1 - (offset.Length() - room) / Foresight, 0, 1);
        // Full when touching and dead ahead, nothing at the edge of the room or of the foresight.
        var urgency = nearness * (1 - MathF.Abs(aside) / room) * walker.Courtesy;
        var sameWay = MathF.Max(0, Vector2.Dot(walker.Heading, other.Heading));
        // An oncoming or standing agent weighs 2, one going the same way 0.5; a negative swerve is
        // to the right.
        walker.Steering.Swerve += (aside < -0.01f ? 1 : -1) * urgency * (2 - 1.5f * sameWay) * SharpestSwerve;
        // Slows only behind someone going its way; for oncoming agents the lerp stays at 1.
        if (ahead > 0)
            walker.Steering.Pace = MathF.Min(walker.Steering.Pace, float.Lerp(1, SlowestPace, urgency * sameWay));
    }

    private static void StepAside(ref Member stander, in Member mover, Vector2 offset, float room)
    {
        var (overlap, side) = (1 - offset.Length() / room, Plane2D.Left(mover.Velocity.Direction()));
        // Only an approaching mover presses, and it pushes the stander to the side of its path
        // where the stander already is.
        if (overlap > 0 && Vector2.Dot(offset, mover.Velocity) < 0)
            stander.Steering.Pressure += (Vector2.Dot(side, offset) > 0 ? -side : side) * overlap * 2 * PressureSpeed;
    }

    private static void Spread(ref Member stander, Vector2 offset, float room, bool isEarlier)
    {
        var overlap = 1 - offset.Length() / (room * Snugness);
        // Two on the same spot have no direction to part in, so the earlier goes towards -x and
        // the later towards +x.
        var away = offset.Length() > 0.01f ? -offset.Direction() : isEarlier ? -Vector2.UnitX : Vector2.UnitX;
        stander.Steering.Pressure += away * MathF.Max(0, overlap) * PressureSpeed;
    }

    private void Gather()
    {
        if (members.Length < agents.Count)
            members = new Member[agents.Count * 2];

        Array.Fill(firstInCell, Nobody);
        (count, largestRadius) = (0, 0);
        foreach (var agent in agents)
        {
            // Must come before Position is read, since CatchUp may change it.
            agent.CatchUp();
            ref var first = ref firstInCell[CellAt(CellOf(agent.Position.X), CellOf(agent.Position.Y))];
            // Each cell is a linked list: the new member points to the former head, then becomes
            // the head.
            members[count] = new Member(agent, first);
            first = count++;
            largestRadius = MathF.Max(largestRadius, agent.Radius);
        }
    }

    private void MeetNeighbours(int index)
    {
        ref var self = ref members[index];
        // The neighbour's radius is not known yet, so the largest is assumed: with radii of 0.5 a
        // walker reaches 2.2, a stander 1.
        var reach = self.Radius + largestRadius + (self.IsWalking ? Foresight : 0);
        var (lastColumn, lastRow) = (CellOf(self.Position.X + reach), CellOf(self.Position.Y + reach));
        for (var row = CellOf(self.Position.Y - reach); row <= lastRow; row++)
        {
            for (var column = CellOf(self.Position.X - reach); column <= lastColumn; column++)
            {
                for (var other = firstInCell[CellAt(column, row)]; other != Nobody; other = members[other].NextInCell)
                {
                    if (other != index && Vector2.DistanceSquared(self.Position, members[other].Position) < reach * reach)
                        Meet(ref self, members[other], isEarlier: index < other);
                }
            }
        }

        self.Steering.Swerve = Math.Clamp(self.Steering.Swerve, -SharpestSwerve, SharpestSwerve);
    }

    private static void Meet(ref Member self, in Member other, bool isEarlier)
    {
        // The lower number does not yield to the higher; equals both give way.
        if (self.Priority < other.Priority)
            return;

        var (offset, room) = (other.Position - self.Position, self.Radius + other.Radius);
        if (self.IsWalking)
            Avoid(ref self, other, offset, room);
        else if (self.Priority > other.Priority && other.Velocity != Vector2.Zero)
            StepAside(ref self, other, offset, room);
        else if (!other.IsWalking && self.Agent.HasGoal)
            Spread(ref self, offset, room, isEarlier);
    }

    /// <summary>An agent as the frame found it, so that the order in which agents move does not matter.</summary>
    private struct Member(NavAgent agent, int nextInCell)
    {
        public readonly NavAgent Agent = agent;
        public readonly int NextInCell = nextInCell;
        public readonly Vector2 Position = agent.Position;
        public readonly Vector2 Heading = agent.Heading;
        public readonly Vector2 Velocity = agent.Velocity.ToPlan();
        public readonly float DistanceToGoal = agent.DistanceToGoal;
        public readonly float Radius = agent.Radius;
        public readonly int Priority = agent.Priority;
        public Steering Steering = new(0, 1, Vector2.Zero);

        public readonly bool IsWalking => Heading != Vector2.Zero;

        /// <summary>
        /// At 1.5 or more from the goal this is 1, at 0.95 it is 0.5, and from 0.4 inwards 0.
        /// </summary>
        public readonly float Courtesy => Math.Clamp((DistanceToGoal - FadeEnd) / (FadeStart - FadeEnd), 0, 1);
    }
}
