/*
 * Picks a region of the atlas for an image or a bare sprite and adds the quads or triangles that
 * show it to the shared UIMesh. The mesh applies its current Matrix as each is added, so callers
 * set that first. Sizes here are in the image's own units; density only decides how many pixels
 * the atlas is asked for.
 */
namespace Menagerie.Engine;

/// <summary>Turns images into quads: whole, sliced, partly filled or cut out.</summary>
internal sealed class ImagePainter(UIMesh mesh, Atlas atlas)
{
    /// <summary>How far a cutout's cover reaches, in canvas units: past the edge of any screen.</summary>
    private const float CoverReach = 20_000;

    private const int Octants = 8;

    /// <param name="density">Pixels for each of the image's units, when nothing above it is popping in or out.</param>
    public void Paint(Image image, uint color, float density)
    {
        var area = image.Area;
        var region = RegionOf(image, area, density);
        // The cover comes before the test of Fill, so a cutout with nothing filled still hides its
        // surroundings and leaves the opening bare.
        if (image.IsCutout)
            Surround(area, color);
        if (image.Fill <= 0)
            return;

        // Share of the width and height that shows, measured from the lower left. Sliced pictures
        // are laid out afresh in the smaller area; others are cropped to it.
        var filled = image.FillStyle == FillStyle.Vertical ? new Vector2(1, image.Fill) : new Vector2(image.Fill, 1);
        if (image is { FillStyle: FillStyle.Radial, Fill: < 1 })
            PaintPie(area, region, image.Fill, color);
        else if (image.Sprite is { } sprite && sprite.Border != Vector4.Zero)
            PaintSliced(area with { Size = area.Size * filled }, sprite, region, color);
        else if (image.Sprite is not null || !image.IsCutout)
            mesh.AddQuad(area with { Size = area.Size * filled }, region, new Rect(default, filled), color);
    }

    public void Paint(Sprite sprite, Vector2 center, float size, uint color, float shownPixels)
    {
        // The longer side becomes size and the other keeps its proportion: a 200 by 100 sprite at
        // size 50 is drawn 50 by 25.
        var extent = sprite.Size * size / Longer(sprite.Size);
        mesh.AddQuad(new Rect(center - extent / 2, extent), atlas.Of(sprite, shownPixels), color);
    }

    private static float Longer(Vector2 size) => MathF.Max(size.X, size.Y);

    /// <summary>Where a clock hand that has gone this share of the way round leaves the unit square.</summary>
    private static Vector2 OnSquare(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by the larger component pushes the point out to the edge: a turn of 0 gives
        // (0.5, 1), 1/8 gives the corner (1, 1) and 1/4 gives (1, 0.5).
        return Anchor.Center + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private AtlasRegion RegionOf(Image image, Rect area, float density)
    {
        if (image.Sprite is not { } sprite)
            return AtlasRegion.Plain;

        // A sliced sprite's borders are drawn at the sprite's own scale however far its middle
        // stretches, so its own size sets the pixels.
        var pixels = Longer(sprite.Border == Vector4.Zero ? area.Size : sprite.Size) * density;
        return image.IsCutout ? atlas.CutoutOf(sprite, pixels) : atlas.Of(sprite, pixels);
    }

    private void PaintSliced(Rect area, Sprite sprite, in AtlasRegion region, uint color)
    {
        var (near, far) = (new Vector2(sprite.Border.X, sprite.Border.W), new Vector2(sprite.Border.Z, sprite.Border.Y));
        // Shrinks borders that don't fit: 20 + 20 in a width of 30 gives 0.75, so 15 each and no
        // middle. The epsilon avoids dividing by zero where an axis has no border.
        var squeeze = Vector2.Min(Vector2.One, area.Size / Vector2.Max(near + far, new Vector2(Vectors.Epsilon)));
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * squeeze, area.Max - far * squeeze, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, near / sprite.Size, Vector2.One - far / sprite.Size, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                mesh.AddQuad(Cell(cuts, column, row), region, Cell(shares, column, row), color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
    }

    private void PaintPie(Rect area, in AtlasRegion region, float fill, uint color)
    {
        // The square's corners lie at odd eighths of a turn, so stopping at each eighth keeps a
        // triangle from cutting one off. A fill of 0.3 ends its triangles at 0.125, 0.25 and 0.3.
        for (var octant = 0f; octant / Octants < fill; octant++)
        {
            var end = MathF.Min((octant + 1) / Octants, fill);
            mesh.AddTriangle(area, region, [Anchor.Center, OnSquare(octant / Octants), OnSquare(end)], color);
        }
    }

    private void Surround(Rect opening, uint color)
    {
        var (min, max, reach) = (opening.Min, opening.Max, new Vector2(CoverReach));
        mesh.AddQuad(Rect.Between(-reach, reach with { Y = min.Y }), AtlasRegion.Plain, color);
        mesh.AddQuad(Rect.Between(new Vector2(-CoverReach, max.Y), reach), AtlasRegion.Plain, color);
        // The side pieces span just the opening's height, so they don't overlap the full-width
        // ones and a translucent colour is not blended twice.
        mesh.AddQuad(Rect.Between(min with { X = -CoverReach }, max with { X = min.X }), AtlasRegion.Plain, color);
        mesh.AddQuad(Rect.Between(min with { X = max.X }, max with { X = CoverReach }), AtlasRegion.Plain, color);
    }
}
