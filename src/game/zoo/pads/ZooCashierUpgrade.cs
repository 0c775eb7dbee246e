/*
 * Keeps a cashier's level on the pad's label, hands that cashier to the upgrade screen and reports
 * the opening to the quests.
 */
namespace Menagerie.Game;

/// <summary>The upgrade pad of a cashier desk.</summary>
internal sealed class ZooCashierUpgrade : UpgradePad
{
    public string CashierGuid => cashier.Guid;

    internal ZooCashier cashier { get => field ?? throw new UnsetFieldException(); set; }

    protected override void OnStart()
    {
        base.OnStart();
        OnCashierUpgrade();
        this.SetListener(GameObserverType.Zoo.ON_CASHIER_UPGRADE, OnCashierUpgrade);
    }

    protected override void OpenUpgrades()
    {
        OpenScreen(UIPaths.CashierUpgrade).Object.Find<UIZooCashier>()?.Init(cashier);
        // Sent once per stay, since the base class calls this only on the first contact.
        QuestManager.Instance.EventTrigger(ZooQuests.DeskPadEvent);
    }

    private void OnCashierUpgrade() => ShowLevel(cashier.Level);
}
