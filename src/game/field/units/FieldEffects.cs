namespace Menagerie.Game;

/// <summary>The field's pooled particle effects, which go back when they have played.</summary>
internal static class FieldEffects
{
    public const string SpawnPath = "Effect/Spawn";

    public static void PlaySpawn(Vector3 position) => Play(SpawnPath, position);

    /// <summary>An empty path shows nothing.</summary>
    public static void PlayHit(string path, Vector3 position, Vector3 direction)
    {
        if (path != "")
            Play(path, position).Rotation = Rotations.Facing(direction).Inverted();
    }

    private static Transform Play(string path, Vector3 position)
    {
        var effect = ObjectPool.Instance.Take(path);
        effect.Transform.Position = position;
        ObjectPool.Instance.AddPoolParticle(effect);
        return effect.Transform;
    }
}
