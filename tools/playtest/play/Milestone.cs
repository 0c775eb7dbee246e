namespace Menagerie.Playtest;

/// <summary>How far a play goes.</summary>
internal enum Milestone
{
    /// <summary>The zoo's first lessons, up to the look at the desk's upgrades.</summary>
    Tutorial,

    /// <summary>The map's lessons, a first ride out with two deer tamed and a tile raised, and home again.</summary>
    Field,

    /// <summary>Everything open and every chain done.</summary>
    End,
}
