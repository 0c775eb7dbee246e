namespace Menagerie.Game;

/// <summary>Takes a random mesh, size and turn each time its object is switched on.</summary>
internal sealed class RandomMesh : Component
{
    internal MeshRenderer? meshFilter;
    internal required Mesh[] meshes;

    /// <summary>The smallest and the largest scale.</summary>
    internal Vector2 sizeMinMax = Vector2.One;
    internal bool randomRotation;

    public void Roll()
    {
        meshFilter?.Mesh = meshes.GetRandomElement();
        Transform.LocalScale = new Vector3(World.Random.Between(sizeMinMax.X, sizeMinMax.Y));
        if (randomRotation)
            Transform.Rotation = Rotations.Yaw(World.Random.Between(0, 360));
    }

    protected override void OnAuthor() => meshFilter ??= Object.FindInTree<MeshRenderer>();

    protected override void OnEnable() => Roll();
}
