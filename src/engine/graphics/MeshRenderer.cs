namespace Menagerie.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public sealed class MeshRenderer : Component
{
    private Material? ownMaterial;

    /// <summary>Null shows nothing.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>One or two shared materials, chosen by <see cref="Vertex.Slot"/>. The first decides the shading.</summary>
    public Material[] Materials { get; set; } = [Material.Plain];

    /// <summary>The first material, replaced on first use by a copy that only this renderer shows.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (ownMaterial != Materials[0])
                Materials = [ownMaterial = Materials[0].Copy(), .. Materials.AsSpan(1)];
            return ownMaterial;
        }
    }

    public ISkin? Skin { get; set; }

    /// <summary>
    /// A hint that the object stands still nearly always, so that it is worth merging with its neighbours. It may still be
    /// moved, scaled and switched at any time.
    /// </summary>
    public bool IsScenery { get; init; }

    public bool CastsShadow { get; set; } = true;

    public bool ReceivesShadow { get; set; } = true;

    /// <summary>The radius, in local units, of a soft contact shadow on the ground under the object; 0 for none.</summary>
    public float BlobRadius { get; init; }

    /// <summary>Around the unposed mesh, in the world.</summary>
    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    protected internal override void OnEnable() => World.Graphics.Meshes.Add(this);

    protected internal override void OnDisable() => World.Graphics.Meshes.Remove(this);
}
