/*
 * Runs one pay desk: guests join a queue, and a repeating task accepts payment from at most one of
 * them per tick. The task runs while the player stands in the trigger zone; once the cashier is
 * unlocked, the zone is switched off and the task goes on without him. Init sets the desk up from
 * the unlock state, and OnStart connects the zone and the money pile. Money from AddMoney lies as
 * bills in moneyStacker, with their worths noted in moneyIncomeStack.
 */
namespace Menagerie.Game;

/// <summary>The desk where guests pay for their goods. The player serves there until a cashier has been hired.</summary>
internal sealed class ZooCashier : GuidObject
{
    private const float ServingInterval = 1;

    internal required BoothUpgradeScriptable upgradeData;
    internal required SceneObject upgradeObject;
    internal required SceneObject cashierObject;
    internal required MoneyUnlocker cashierUnlocker;

    /// <summary>Where the player stands to serve.</summary>
    internal required TriggerEvent cashierTrigger;
    internal required ObjectStacker moneyStacker;

    /// <summary>The places of the queue, front first.</summary>
    internal required Transform[] guestSlotTransforms;
    internal ZooCashierBooth[] booths = [];

    /// <summary>The worth of each bill on the pile.</summary>
    private readonly Stack<int> moneyIncomeStack = [];
    /// <summary>
    /// In queue order: guests[i] belongs at guestSlotTransforms[i]. AddGuestCount does not check
    /// for room, so a caller has to ask GetRemainGuestSlot first.
    /// </summary>
    private readonly List<ZooGuest> guests = [];
    private TaskUtil.WhileTaskMethod? cashierTask;
    /// <summary>
    /// Remembers what the player was last told, so that Unlock can release him if he is in the zone
    /// when it is switched off.
    /// </summary>
    private bool isPlayerServing;

    /// <summary>The worth noted for each bill on the money pile, top first.</summary>
    public IReadOnlyCollection<int> BillWorths => moneyIncomeStack;

    public int Level => SaveManager.Instance.ZooController.GetCashierLevel(Guid);

    public ZooCashierBooth[] GetBooths() => booths;

    public BoothUpgradeScriptable GetUpgradeData() => upgradeData;

    public MoneyUnlocker GetCashierUnlocker() => cashierUnlocker;

    public SceneObject GetUpgradeTrigger() => upgradeObject;

    public void Init()
    {
        cashierUnlocker.Init();
        cashierUnlocker.onPaid += cashierUnlocker.AwardStars;
        cashierUnlocker.onUnlock += () => Unlock(anim: true);

        // The unstaffed state is set first; if the cashier is already unlocked, Unlock then
        // overrides it without animation.
        cashierTrigger.Object.IsActive = true;
        cashierObject.IsActive = upgradeObject.IsActive = false;
        if (cashierUnlocker.IsUnlock)
            Unlock(anim: false);
    }

    /// <summary>Whether the queue has room.</summary>
    public bool GetRemainGuestSlot() => guests.Count < guestSlotTransforms.Length;

    public void AddGuestCount(ZooGuest guest)
    {
        guests.Add(guest);
        UpdateDest();
    }

    public void RemoveGuestCount(ZooGuest guest)
    {
        guests.Remove(guest);
        UpdateDest();
    }

    public void AddMoney(Vector3 createPos, int value) =>
        Bills.Drop(moneyStacker, moneyIncomeStack, createPos, Bills.Doubled(value));

    protected override void OnStart()
    {
        cashierTrigger.onTriggerEnter += TriggerEnter;
        cashierTrigger.onTriggerExit += TriggerExit;
        moneyStacker.onTakeObject += OnTakeMoney;
        moneyStacker.onTakeCondition = Bills.MayCollect;
    }

    private void Unlock(bool anim)
    {
        // A zone that is switched off reports no exit.
        if (isPlayerServing)
            SetPlayerServing(false);
        cashierTrigger.Object.IsActive = false;
        upgradeObject.IsActive = true;
        cashierObject.Reveal(anim);
        cashierObject.GetInTree<AnimationPlayer>().Trigger("Cashier");
        // Replaces the player's task if there is one. With the zone off, TriggerExit no longer
        // ends the new one.
        StartServing();
    }

    private void UpdateDest()
    {
        // With 5 guests and 4 slots, the fifth gets no destination until somebody leaves and the
        // list moves up.
        for (var i = 0; i < Math.Min(guests.Count, guestSlotTransforms.Length); i++)
            guests[i].SetDestination(guestSlotTransforms[i].Position);
    }

    private void OnTakeMoney(ZooStackUnit unit, SceneObject obj) => Bills.Collect(unit, obj, moneyIncomeStack);

    private void TriggerEnter(Collider col)
    {
        if (!ZooPlayer.Owns(col))
            return;

        StartServing();
        SetPlayerServing(true);
    }

    private void TriggerExit(Collider col)
    {
        if (!ZooPlayer.Owns(col))
            return;

        cashierTask?.Kill();
        SetPlayerServing(false);
    }

    private void SetPlayerServing(bool isServing) => ZooManager.Current.player.SetInOtherTrigger(isPlayerServing = isServing);

    private void StartServing()
    {
        cashierTask?.Kill();
        cashierTask = TaskUtil.TaskWhile(this, ServingInterval, 0, CashierTask);
    }

    private void CashierTask()
    {
        // Takes the first in queue order who is waiting to pay, so a guest still on his way does
        // not hold up one behind him.
        if (guests.Find(static guest => guest.GetState() == ZooGuest.State.WAIT_BUY_ITEM_PAYMENT) is not { } next)
            return;

        QuestManager.Instance.EventTrigger(ZooQuests.GuestServedEvent);
        next.SetPaymentAccept(true);
        RemoveGuestCount(next);
    }
}
