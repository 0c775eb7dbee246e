namespace Menagerie.Engine;

/// <summary>
/// Text in a rectangle. It breaks at line feeds, and &lt;color=#rrggbb&gt; … &lt;/color&gt; colours a stretch of it.
/// </summary>
public sealed class Label : Graphic
{
    private readonly TextBlock block = new();

    public string Text
    {
        get;
        set
        {
            field = value;
            FitWidth();
        }
    } = "";

    /// <summary>In canvas units.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            FitWidth();
        }
    } = 40;

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    /// <summary>Where the text sits in the rectangle; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Breaks lines between words at the rectangle's width.</summary>
    public bool Wraps { get; set; }

    /// <summary>Draws text that is too large for the rectangle smaller, rather than over its edges.</summary>
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Keeps the rectangle as wide as the text, for a label in a row.</summary>
    public bool FitsWidth
    {
        get;
        set
        {
            field = value;
            FitWidth();
        }
    }

    /// <summary>The widest that <see cref="FitsWidth"/> makes the rectangle.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The text as it is set in the rectangle now, and the font size that it is drawn at.</summary>
    internal (TextBlock Block, float FontSize) Typeset()
    {
        var room = Object.Rect().Rect.Size;
        return (block, block.Fit(Text, FontSize, room, Wraps, ShrinksToFit));
    }

    protected internal override void OnEnable() => FitWidth();

    private void FitWidth()
    {
        if (!FitsWidth || !IsAttached)
            return;

        var rect = Object.Rect();
        block.Set(Text);
        rect.SizeDelta += new Vector2(MathF.Min(block.Size.X * FontSize, MaxWidth) - rect.Rect.Size.X, 0);
    }
}
