/*
 * Ties six buttons to the player's upgrades, three for the zoo and three for the field; the base
 * class decides when to redraw and handles the buying.
 */
using static Menagerie.Game.SaveUpgradeData.UpgradeType;

namespace Menagerie.Game;

/// <summary>The keeper's upgrades, for the zoo and for the field.</summary>
internal sealed class UIUpgradePlayer : UIUpgradeColumn
{
    internal required Button buttonSpeed;
    internal required Button buttonStack;
    internal required Button buttonOffline;
    internal required Button buttonDamage;
    internal required Button buttonHealth;
    internal required Button buttonBag;

    /// <summary>
    /// A button left out of this list would be neither drawn nor wired.
    /// </summary>
    public override void OnChangeLevel()
    {
        Draw(buttonSpeed, PLAYER_ZOO_SPEED);
        Draw(buttonStack, PLAYER_ZOO_STACK);
        Draw(buttonOffline, PLAYER_ZOO_OFFLINE);
        Draw(buttonDamage, PLAYER_FIELD_POWER);
        Draw(buttonHealth, PLAYER_FIELD_HEALTH);
        Draw(buttonBag, PLAYER_FIELD_BAG);
    }
}
