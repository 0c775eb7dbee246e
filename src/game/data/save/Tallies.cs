namespace Menagerie.Game;

internal static class Tallies
{
    /// <summary>Adds to an entry, made at 0 if it is missing, and returns the sum, which stops at the 32-bit limit.</summary>
    public static int Tally<TKey>(this Dictionary<TKey, int> counts, TKey key, int amount) where TKey : notnull =>
        counts[key] = Util.ClampToInt((long)counts.GetValueOrDefault(key) + amount);
}
