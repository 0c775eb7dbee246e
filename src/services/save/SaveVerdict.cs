namespace Menagerie.Services;

/// <summary>What the game makes of a save that it can read.</summary>
public enum SaveVerdict
{
    Usable,

    /// <summary>Too old to go on from. It is set aside and a new game begins.</summary>
    Outdated,
}
