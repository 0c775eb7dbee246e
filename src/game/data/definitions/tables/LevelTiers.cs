namespace Menagerie.Game;

/// <summary>The four tiers into which the levels of every cage and desk fall.</summary>
internal static class LevelTiers
{
    /// <summary>The levels at which the second, third and fourth tier begin.</summary>
    public const int Second = 9, Third = 24, Fourth = 49;

    /// <summary>From 0 to 3.</summary>
    public static int Of(int level) => level switch
    {
        < Second => 0,
        < Third => 1,
        < Fourth => 2,
        _ => 3,
    };

    /// <summary>How full the tier's progress bar is. At a tier's first level that is just below 0.</summary>
    public static float Ratio(int level) => Of(level) switch
    {
        0 => level / 10f,
        1 => (level - 10) / 15f,
        2 => (level - 25) / 25f,
        _ => 1,
    };
}
