namespace Menagerie.Engine;

/// <summary>
/// Holds a bool of a player true while its object moves over the ground, for walkers whose rules do not say so.
/// </summary>
public sealed class MotionSensor(AnimationPlayer player, string parameter) : Component
{
    private const float SlowestWalk = 0.3f;

    /// <summary>A walker covers a clear distance in this time, and a crowd is measured only a few times a second.</summary>
    private const float Interval = 0.1f;

    private Vector2? lastPlace;
    private float elapsed;

    protected internal override void OnDisable() => (lastPlace, elapsed) = (null, 0);

    protected internal override void OnLateUpdate()
    {
        elapsed += World.Clock.Delta;
        if (elapsed < Interval)
            return;

        var place = Transform.Position.ToPlan();
        player.SetBool(parameter, Vector2.Distance(place, lastPlace ?? place) > SlowestWalk * elapsed);
        (lastPlace, elapsed) = (place, 0);
    }
}
