namespace Menagerie.Engine;

/// <summary>What is drawn behind the letters. Lengths are shares of the font size.</summary>
/// <param name="Stroke">The width of the round stroke, half of which lies outside the letters; 0 for none.</param>
/// <param name="Drop">How far the stroke is drawn out downwards.</param>
public readonly record struct TextStyle(Color OutlineColor, float Stroke = 0.22f, float Drop = 0.08f)
{
    public static readonly TextStyle Plain = new(Color.Clear, 0, 0);
    public static readonly TextStyle Outlined = new(Color.Hex(0x2B2A55));
}
