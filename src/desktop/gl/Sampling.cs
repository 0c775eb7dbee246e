namespace Menagerie.Desktop;

internal enum Sampling
{
    /// <summary>For a picture shown at about its own size.</summary>
    Smooth,

    /// <summary>With mipmaps, for a picture shown at any size.</summary>
    Scaled,

    /// <summary>With mipmaps, and repeating.</summary>
    Tiled,
}
