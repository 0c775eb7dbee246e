namespace Menagerie.Desktop;

/// <summary>The switches of the mesh shader, named as it names them.</summary>
[Flags]
internal enum MeshStyle
{
    Lit = 0,
    Skinned = 1,
    Textured = 2,
    Shadowed = 4,
    Glow = 8,

    /// <summary>One flat colour: the shape as the sun sees it.</summary>
    Silhouette = 16,
}
