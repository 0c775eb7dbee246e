namespace Menagerie.Engine;

/// <summary>
/// An immutable shape, built for a tier when that tier first needs it. It belongs to no world, so content keeps its meshes in
/// static fields, and a run without a window builds only those that it measures.
/// </summary>
public sealed class Mesh(Func<Detail, Geometry> build) : Asset
{
    private readonly Lazy<Geometry> light = new(() => build(Detail.Light));
    private readonly Lazy<Geometry> full = new(() => build(Detail.Full));

    public Mesh(Geometry geometry) : this(_ => geometry) { }

    /// <summary>Always measured on the light tier, so that the game plays the same in both.</summary>
    public Bounds Bounds => light.Value.Bounds;

    public Geometry At(Detail detail) => detail == Detail.Full ? full.Value : light.Value;
}
