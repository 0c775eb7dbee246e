namespace Menagerie.Desktop;

internal enum Sampling
{
    /// <summary>For a picture shown at about its own size.</summary>
    Smooth,

    /// <summary>With mipmaps, and repeating.</summary>
    Tiled,
}
