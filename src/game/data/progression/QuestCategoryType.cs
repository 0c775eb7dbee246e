namespace Menagerie.Game;

/// <summary>The three quest chains, in the order in which they are served.</summary>
internal enum QuestCategoryType
{
    ZOO,
    MAP,
    FIELD,
}
