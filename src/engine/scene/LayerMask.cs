namespace Menagerie.Engine;

/// <summary>A set of the 32 layers that a <see cref="SceneObject"/> can be on. The game names them.</summary>
public readonly record struct LayerMask(uint Bits)
{
    /// <summary>The one layer that the engine itself uses: that of the user interface.</summary>
    public const int UILayer = 5;

    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0u;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new LayerMask(bits);
    }

    public bool Contains(int layer) => (Bits & 1u << layer) != 0;
}
