namespace Menagerie.Game;

/// <summary>The pool list: which templates are made in advance, under which aliases, and how each is reused.</summary>
internal sealed class ObjectPoolResource : Asset
{
    public const string ResourcePath = "Pooling Resource";

    public enum PoolingType
    {
        SCENE_OBJECT,

        /// <summary>On reuse, the object's own button forgets the listeners that code added to it.</summary>
        UI,

        /// <summary>On reuse, every emitter in the object is switched on again.</summary>
        PARTICLE,
    }

    public List<PoolData> PoolDatas { get; } = [];

    public sealed record PoolData(string Alias, int Count, string Path, string GUID, PoolingType Type);
}
