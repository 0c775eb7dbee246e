namespace Menagerie.Engine;

/// <summary>A run of triangles that one call draws.</summary>
/// <param name="Space">On the screen, positions are pixels; otherwise they are world positions.</param>
/// <param name="Clip">The pixels that may be drawn to.</param>
/// <param name="IsModel">The triangles are a solid body, to be sorted among themselves by depth.</param>
public readonly record struct UIBatch(CanvasSpace Space, int Page, Rect Clip, bool IsModel, int FirstVertex, int VertexCount)
{
    /// <summary>The page of triangles in plain colour, which software draws much faster than a picture.</summary>
    public const int NoPage = -1;
}
