namespace Menagerie.Engine;

/// <summary>What the crowd asks of one agent in one frame.</summary>
/// <param name="Swerve">Units to the left for each unit ahead.</param>
/// <param name="Pace">The share of its speed to walk at; never nothing.</param>
/// <param name="Sidestep">A velocity that takes it out of the way of an agent that outranks it, in place of walking.</param>
internal record struct Steering(float Swerve, float Pace, Vector2 Sidestep);
