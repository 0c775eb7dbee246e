namespace Menagerie.Game;

/// <summary>The kinds of offer that <see cref="IntervalManager"/> keeps apart.</summary>
internal enum IntervalType
{
    /// <summary>The money offered when the player leaves a cage's pile.</summary>
    MONEY_RV,

    /// <summary>The pickup placed near the walking player.</summary>
    OBJECT_RV,
}
