/*
 * Turns radius, height and scale into the Solid that the physics queries and contacts work on.
 */
namespace Menagerie.Engine;

/// <summary>A capsule along the local vertical axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Solid Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 2 with radius 0.5 leaves 0.5 each way; caps that fill the height leave 0, a
        // sphere.
        var halfSpine = MathF.Max(0, Height * scale.Y / 2 - radius);
        return new Solid(Transform.ToWorld(Center), Transform.Rotation, new Vector3(0, halfSpine, 0), radius);
    }
}
