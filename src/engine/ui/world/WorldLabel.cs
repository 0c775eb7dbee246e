namespace Menagerie.Engine;

/// <summary>Text in the world.</summary>
public sealed class WorldLabel : WorldGraphic
{
    /// <summary>The height of the type, in world units, for each point of <see cref="FontSize"/>.</summary>
    public const float UnitsPerPoint = 0.15f;

    /// <summary>May hold the same tags as a <see cref="Label"/>.</summary>
    public string Text { get; set; } = "";

    public float FontSize { get; set; } = 5;

    public TextStyle Style { get; set; } = TextStyle.Outlined;

    internal TextBlock Block { get; } = new();
}
