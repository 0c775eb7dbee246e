namespace Menagerie.Game;

/// <summary>Swings its object from side to side about the vertical axis.</summary>
internal sealed class Rotate : Component
{
    private const float SwingDegrees = 60;

    protected override void OnUpdate() =>
        Transform.Rotation = Rotations.Yaw(SwingDegrees * (float)Math.Sin(World.Clock.TimeInScene));
}
