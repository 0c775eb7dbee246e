namespace Menagerie.Engine;

/// <summary>A joint of a <see cref="Skeleton"/>.</summary>
/// <param name="Parent">The index of an earlier bone, or <see cref="NoParent"/>.</param>
/// <param name="Pivot">The point that the bone turns about, in the mesh as it was built.</param>
public readonly record struct Bone(int Parent, Vector3 Pivot)
{
    public const int NoParent = -1;
}
