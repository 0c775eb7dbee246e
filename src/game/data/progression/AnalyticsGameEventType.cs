/*
 * GameEvent writes the member's name into the sent text, as in "QUEST - " plus the details, so
 * renaming a member changes the reported value.
 */
namespace Menagerie.Game;

/// <summary>The milestones that <see cref="AnalyticsManager.GameEvent"/> reports, by name.</summary>
internal enum AnalyticsGameEventType
{
    CARD_UPGRADE,
    UI_BUTTON,
    PLAYTIME,
    QUEST,
    ENEMY_KILL,
    DEATH,
    FARM_UPGRADE,
    FARM_SELL,
    FIELD_UNLOCK_COUNT,
    FIELD_UNLOCK,
    PLAY_FIELD,
    CAGE_UNLOCK,
    CAGE_UPGRADE,
    CASHIER_UPGRADE,
    STAR_LEVEL,
    ZOO_UPGRADE,
    BOOTH_UNLOCK,
}
