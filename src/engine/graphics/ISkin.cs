namespace Menagerie.Engine;

/// <summary>What bends a mesh: one matrix for each <see cref="Vertex.Bone"/>.</summary>
public interface ISkin
{
    const int MaxBones = 16;

    /// <summary>
    /// For each bone, from the mesh as it was built to the mesh as it is posed now, in the renderer's local space.
    /// The pose is worked out on demand, so what is not drawn costs nothing.
    /// </summary>
    ReadOnlySpan<Matrix4x4> Pose();
}
