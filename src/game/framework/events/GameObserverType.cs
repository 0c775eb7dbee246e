/*
 * Groups the event keys into nested enums, which GameObserver accepts as plain Enum values and
 * ListenerTable uses as dictionary keys. Boxed enums are equal only if both type and number match,
 * so Card.ON_CHANGE_ANIMAL_CARD and Field.ON_UPDATE_UNLOCK, both 0, remain separate events. Within
 * one enum the numbers must stay distinct, or two events would share their listeners.
 */
namespace Menagerie.Game;

/// <summary>The events of the <see cref="GameObserver"/>, by the data that they are about.</summary>
internal readonly struct GameObserverType
{
    public enum Card
    {
        ON_CHANGE_ANIMAL_CARD,
        ON_CHANGE_CHARACTER_CARD,
        ON_CHANGE_DECK,
        ON_CHANGE_LEVEL,
    }

    public enum Field
    {
        ON_UPDATE_UNLOCK,
        ON_PORTAL_UNLOCK,
    }

    public enum IAP
    {
        /// <summary>
        /// Lookup goes by enum type and number, so starting at 1 changes nothing for listeners.
        /// </summary>
        ON_UPDATE_DAILY_TIME = 1,
    }

    public enum Save
    {
        ON_LOAD_DATA,
        ON_CHANGE_INSTANT_DATA,
    }

    public enum Option
    {
        ON_CHANGE_HAPTICS,
        ON_CHANGE_SOUNDS,
        ON_CHANGE_SURVEY,
    }

    public enum Play
    {
        ON_CHANGE_MONEY,

        /// <summary>Raised plain, then again with the chain's category.</summary>
        ON_CHANGE_QUEST,

        /// <summary>Raised with the quest's GUID.</summary>
        ON_COMPLETE_QUEST,
        ON_CHANGE_QUEST_VALUE,
        ON_CHANGE_ITEM,
    }

    public enum Upgrade
    {
        ON_CHANGE_PLAYER_UPGRADE,
        ON_CHANGE_STAFF_UPGRADE,
        ON_CHANGE_PLAYER_FIELD_UPGRADE,
    }

    public enum Zoo
    {
        ON_UPDATE_COLLECTOR,
        ON_UPDATE_RIDING_COUNT,
        ON_UPDATE_MAP,
        ON_UPDATE_MAP_OPEN,
        ON_CAGE_UPGRADE,
        ON_CAGE_DECORATION_READY,
        ON_CAGE_DECORATION,
        ON_CASHIER_UPGRADE,
        ON_CHANGE_STAR_LEVEL,
        ON_CHANGE_STAR_EXP,
    }
}
