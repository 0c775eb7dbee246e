namespace Menagerie.Engine;

/// <summary>What the crowd asks of one agent in one frame.</summary>
/// <param name="Swerve">Units to the left for each unit ahead.</param>
/// <param name="Pace">The share of its speed to walk at; never nothing.</param>
/// <param name="Pressure">For one that stands: the velocity at which the others would have it move away.</param>
internal record struct Steering(float Swerve, float Pace, Vector2 Pressure);
