/*
 * ITEM is the zero value, so a DropInfo without a Type is an item drop.
 */
namespace Menagerie.Game;

internal enum DropType
{
    ITEM,
    MONEY,
}
