namespace Menagerie.Desktop;

/// <summary>The four sides of a view, held so that a box is tested against all of them at once.</summary>
internal readonly struct Frustum
{
    // Row n holds component n of the left, right, bottom and top planes.
    private readonly Matrix4x4 planes;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var clip = Matrix4x4.Transpose(viewProjection);
        planes = Matrix4x4.Transpose(Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y));
    }

    /// <summary>False only if the box is certainly out of sight.</summary>
    public bool Sees(in Bounds box)
    {
        var (center, extents) = (box.Center, box.Extents);
        var distances = planes.X * center.X + planes.Y * center.Y + planes.Z * center.Z + planes.W;
        var reaches = Vector4.Abs(planes.X) * extents.X + Vector4.Abs(planes.Y) * extents.Y + Vector4.Abs(planes.Z) * extents.Z;
        return Vector4.GreaterThanOrEqualAll(distances + reaches, Vector4.Zero);
    }
}
