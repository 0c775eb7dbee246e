namespace Menagerie.Game;

/// <summary>Sets its object down on the ground when the content is authored.</summary>
internal sealed class ObjectGroundPlacer : Component
{
    private const float ProbeHeight = 10;
    private const float ProbeLength = 100;

    private static readonly LayerMask Surfaces = LayerMask.Of(Layers.Ground, Layers.Water, Layers.Navigation);

    /// <summary>Does nothing while the game plays.</summary>
    public static void GroundPlace(Transform tf)
    {
        if (World.Objects.Authoring is not null)
            tf.Position = GetGroundPosition(tf.Position).Position;
    }

    /// <summary>The point on the ground at <paramref name="pos"/>, and a rotation whose up axis is the ground's normal.</summary>
    public static (Vector3 Position, Quaternion Rotation) GetGroundPosition(Vector3 pos) =>
        World.Physics.Raycast(new Ray(pos.AddY(ProbeHeight), -Vector3.UnitY), ProbeLength, Surfaces) is { } hit
            ? (pos.SetY(hit.Point.Y), Rotations.Facing(hit.Normal) * Rotations.Euler(90, 0, 0))
            : (pos, Quaternion.Identity);

    protected override void OnAuthor() => GroundPlace(Transform);
}
