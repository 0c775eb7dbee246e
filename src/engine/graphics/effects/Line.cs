namespace Menagerie.Engine;

/// <summary>An unlit ribbon through points in its object's space, in its material's colour.</summary>
public sealed class Line : Component
{
    public Vector3[] Points { get; set; } = [];

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>How many extra vertices round off each corner; with none, corners are bevelled.</summary>
    public int CornerVertices { get; set; }

    /// <summary>Whether the last point is joined to the first.</summary>
    public bool IsLoop { get; set; }

    /// <summary>Whether the ribbon lies flat like paint on the ground; otherwise it turns to face the camera.</summary>
    public bool LiesFlat { get; set; }

    public Material Material { get; set; } = Material.Plain;

    protected internal override void OnEnable() => World.Graphics.Lines.Add(this);

    protected internal override void OnDisable() => World.Graphics.Lines.Remove(this);
}
