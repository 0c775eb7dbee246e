namespace Menagerie.Engine;

/// <summary>How a button looks. A finger leaves nothing highlighted or selected; those are for a game to ask for.</summary>
public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
