namespace Menagerie.Game;

/// <summary>Something that the player collects as cards.</summary>
internal abstract class CardScriptable : GuidScriptable<CardScriptable>
{
    public const int HighestGrade = 5;

    /// <summary>From 1 to <see cref="HighestGrade"/>; chooses the card's frame.</summary>
    public int CardGrade { get; init; } = 1;
}
