namespace Menagerie.Engine;

/// <summary>Turns set text into quads: all the outlines first, so that none lies over a neighbouring letter.</summary>
internal sealed class TextPainter(UIMesh mesh, Atlas atlas)
{
    /// <param name="color">The letters' own colour.</param>
    /// <param name="tint">Multiplies letters and outline alike.</param>
    public void Paint(Setting text, TextStyle style, Color color, Color tint)
    {
        tint = tint with { A = tint.A * color.A };
        if (style.Stroke > 0)
            PaintLetters(text, style, style.OutlineColor, tint);
        PaintLetters(text, TextStyle.Plain, color.WithAlpha(1), tint);
    }

    private void PaintLetters(Setting text, TextStyle style, Color color, Color tint)
    {
        var (block, size, rect, alignment, em) = text;
        var top = rect.Max.Y - (rect.Size.Y - block.Size.Y * size) * (1 - alignment.Y);
        var firstBaseline = top - (TextBlock.LineHeight + Typeface.CapHeight) / 2 * size;
        var packed = (color * tint).Pack();
        for (var i = 0; i < block.Letters.Count; i++)
        {
            var letter = block.Letters[i];
            var left = rect.Min.X + (rect.Size.X - block.LineWidths[letter.Line] * size) * alignment.X;
            var pen = new Vector2(left + letter.X * size, firstBaseline - letter.Line * TextBlock.LineHeight * size);
            var (region, box) = atlas.Of(letter.Character, em, style.Stroke, style.Drop);
            var ink = style.Stroke <= 0 && letter.Color is { } tagged ? (tagged * tint).Pack() : packed;
            mesh.AddQuad(new Rect(pen + box.Min * size, box.Size * size), region, ink);
        }
    }

    /// <param name="Em">The size, in pixels, at which the letters are taken from the atlas.</param>
    public readonly record struct Setting(TextBlock Block, float FontSize, Rect Rect, Vector2 Alignment, int Em);
}
