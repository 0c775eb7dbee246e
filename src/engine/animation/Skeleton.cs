namespace Menagerie.Engine;

/// <summary>
/// An immutable hierarchy of bones, shared by everything of one build. A bone's index is its <see cref="Vertex.Bone"/>.
/// </summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;

    public Skeleton(params Bone[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, ISkin.MaxBones);
        if (bones.Where((bone, index) => bone.Parent >= index).Any())
            throw new ArgumentException("A bone must come after its parent.", nameof(bones));

        this.bones = bones;
    }

    /// <summary>For clips that only drive values.</summary>
    public static Skeleton None { get; } = new();

    public int Count => bones.Length;

    /// <summary>Turns the channels that clips have added up into one matrix for each bone.</summary>
    internal void Solve(ReadOnlySpan<float> channels, Span<Matrix4x4> pose)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, pivot) = bones[i];
            var own = channels[(i * BoneTrack.ChannelCount)..];
            var move = new Vector3(own[(int)BoneChannel.MoveX..]);
            var turn = new Vector3(own[(int)BoneChannel.Pitch..]);
            var scale = Vector3.One + new Vector3(own[(int)BoneChannel.StretchX..]);

            var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(turn));
            local.Translation = pivot + move - Vector3.TransformNormal(pivot, local);
            pose[i] = parent == Bone.NoParent ? local : local * pose[parent];
        }
    }
}
