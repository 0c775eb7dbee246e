/*
 * MELEE is the zero value, so an AttackInfo that sets no AttackType is melee.
 */
namespace Menagerie.Game;

internal enum AnimalAttackType
{
    MELEE,
    RANGE,
}
