/*
 * On a level change, redraws each staff button by pairing it with its own upgrade type for the
 * inherited Draw to show.
 */
using static Menagerie.Game.SaveUpgradeData.UpgradeType;

namespace Menagerie.Game;

/// <summary>The crew's upgrades.</summary>
internal sealed class UIZooStaffUpgrade : UIUpgradeColumn
{
    internal required Button buttonSpeed;
    internal required Button buttonStack;
    internal required Button buttonCount;

    public override void OnChangeLevel()
    {
        Draw(buttonSpeed, STAFF_SPEED);
        Draw(buttonStack, STAFF_STACK);
        Draw(buttonCount, STAFF_COUNT);
    }
}
