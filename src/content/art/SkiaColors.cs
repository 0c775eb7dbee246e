/*
 * Turns a colour's four float channels into Skia's packed 8-bit colour.
 */
using SkiaSharp;

namespace Menagerie.Content;

internal static class SkiaColors
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
