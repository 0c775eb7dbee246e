/*
 * Holds the tints and fade time that a button reads when its state changes; TintFor picks the
 * state's colour and applies the multiplier last.
 */
namespace Menagerie.Engine;

/// <summary>The tint of a button in each state.</summary>
public sealed record ButtonColors
{
    public static ButtonColors Default { get; } = new();

    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.88f, 0.88f, 0.92f);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.55f, 0.55f, 0.62f);

    /// <summary>Scales all four channels of every tint.</summary>
    public float Multiplier { get; init; } = 1;

    public float FadeSeconds { get; init; } = 0.08f;

    /// <summary>
    /// A value outside the enum falls through to black. With a Multiplier of 0.5, a white Normal
    /// comes back halved in every channel, alpha included.
    /// </summary>
    public Color TintFor(ButtonState state) => Multiplied(state switch
    {
        ButtonState.Normal => Normal,
        ButtonState.Highlighted => Highlighted,
        ButtonState.Pressed => Pressed,
        ButtonState.Selected => Selected,
        ButtonState.Disabled => Disabled,
        _ => Color.Black,
    });

    private Color Multiplied(Color color) => color * Multiplier;
}
