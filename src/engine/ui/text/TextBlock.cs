namespace Menagerie.Engine;

/// <summary>Text broken into lines of placed letters. Lengths are in ems, so one block serves every size.</summary>
internal sealed class TextBlock
{
    public const float LineHeight = 1.22f;

    private const string ColorTag = "<color=";
    private const string EndColorTag = "</color>";
    private const float ShrinkStep = 0.92f;
    private const int MostShrinkSteps = 12;

    private readonly List<Letter> letters = [];
    private readonly List<float> lineWidths = [];
    private (string Text, float Width) setFor = ("", 0);
    private (string Text, float FontSize, Vector2 Room, bool Wraps, bool Shrinks) fittedFor;
    private float fittedSize;

    public IReadOnlyList<Letter> Letters => letters;

    public IReadOnlyList<float> LineWidths => lineWidths;

    public Vector2 Size { get; private set; }

    /// <summary>Sets the text for a rectangle and returns the font size at which to draw it.</summary>
    public float Fit(string text, float fontSize, Vector2 room, bool wraps, bool shrinks)
    {
        if (fittedFor == (text, fontSize, room, wraps, shrinks))
            return fittedSize;

        var size = fontSize;
        Set(text, wraps ? room.X / size : float.PositiveInfinity);
        for (var step = 0; wraps && shrinks && step < MostShrinkSteps && InkHeight * size > room.Y; step++)
        {
            size *= ShrinkStep;
            Set(text, room.X / size);
        }

        if (shrinks && letters.Count > 0)
            size = MathF.Max(0, MathF.Min(size, MathF.Min(room.X / Size.X, room.Y / InkHeight)));
        fittedFor = (text, fontSize, room, wraps, shrinks);
        return fittedSize = size;
    }

    public void Set(string text, float maxWidth = float.PositiveInfinity)
    {
        if (setFor == (text, maxWidth))
            return;

        (setFor, fittedFor) = ((text, maxWidth), default);
        letters.Clear();
        lineWidths.Clear();
        Size = Vector2.Zero;
        PlaceLetters(text, maxWidth);
    }

    /// <summary>The height without the leading above the first line and below the last.</summary>
    private float InkHeight => Size.Y - LineHeight + 1;

    private void PlaceLetters(ReadOnlySpan<char> text, float maxWidth)
    {
        Color? color = null;
        var (pen, wordStart, widthBeforeWord) = (0f, 0, 0f);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && ReadTag(text[i..], ref color) is > 0 and var length)
            {
                i += length - 1;
            }
            else if (text[i] == '\n')
            {
                EndLine(pen);
                (pen, widthBeforeWord) = (0, 0);
            }
            else if (text[i] == ' ')
            {
                (wordStart, widthBeforeWord) = (letters.Count, pen);
                pen += Typeface.Advance(' ');
            }
            else
            {
                letters.Add(new Letter(text[i], pen, lineWidths.Count, color));
                pen += Typeface.Advance(text[i]);
                if (pen > maxWidth && widthBeforeWord > 0)
                {
                    EndLine(widthBeforeWord);
                    (pen, widthBeforeWord) = (pen - CarryOver(wordStart), 0);
                }
            }
        }

        EndLine(pen);
    }

    /// <summary>Moves the last letters to the start of the new line, and returns how far to the left that is.</summary>
    private float CarryOver(int first)
    {
        var shift = letters[first].X;
        for (var i = first; i < letters.Count; i++)
            letters[i] = letters[i] with { X = letters[i].X - shift, Line = lineWidths.Count };
        return shift;
    }

    private void EndLine(float width)
    {
        lineWidths.Add(width);
        Size = new Vector2(MathF.Max(Size.X, width), lineWidths.Count * LineHeight);
    }

    /// <summary>The length of the tag that the text begins with; 0 if it is no tag, and so is shown as it stands.</summary>
    private static int ReadTag(ReadOnlySpan<char> text, ref Color? color)
    {
        if (text.StartsWith(EndColorTag))
        {
            color = null;
            return EndColorTag.Length;
        }

        var end = text.IndexOf('>');
        if (end < 0 || !text.StartsWith(ColorTag) || !Color.TryParseHtml(text[ColorTag.Length..end], out var tagged))
            return 0;

        color = tagged;
        return end + 1;
    }

    /// <param name="Color">Null for the label's own.</param>
    public readonly record struct Letter(char Character, float X, int Line, Color? Color);
}
