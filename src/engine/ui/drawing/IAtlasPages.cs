using SkiaSharp;

namespace Menagerie.Engine;

/// <summary>Where a renderer keeps the square pages of the <see cref="Atlas"/>.</summary>
public interface IAtlasPages
{
    /// <summary>Copies premultiplied RGBA pixels into a page, from its top left. Pages are first used in order.</summary>
    void Upload(int page, int x, int y, SKBitmap pixels);
}
