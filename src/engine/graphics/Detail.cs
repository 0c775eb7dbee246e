namespace Menagerie.Engine;

/// <summary>The two tiers of drawing. No rule of the game depends on which is in use.</summary>
public enum Detail
{
    /// <summary>For software rendering: half the segments and no live shadows.</summary>
    Light,
    Full,
}
