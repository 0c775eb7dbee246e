namespace Menagerie.Engine;

/// <summary>A sphere that grows with the largest of its transform's three scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override Solid Measure()
    {
        var scale = Vector3.Abs(Transform.Scale);
        return Solid.Sphere(Transform.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
