namespace Menagerie.Game;

/// <summary>Sells what the animals of one cage make. Carriers stock it; its buyers pay at a desk.</summary>
internal sealed class ZooCashierBooth : Component
{
    internal required ZooCashier cashier;
    internal required ObjectStacker itemStacker;
    internal required MoneyUnlocker moneyUnlocker;
    internal required SceneObject model;

    /// <summary>Shows the cage's animal while the booth is out of stock.</summary>
    internal required WorldSprite iconRender;
    internal required Transform[] guestSlotTransforms;

    /// <summary>The guests at the booth or on their way to it.</summary>
    private int guestWaitCount;

    public bool IsUnlock => moneyUnlocker.IsUnlock;

    public string UnlockGuid => moneyUnlocker.Guid;

    /// <summary>Null before <see cref="Init"/>, and for a cage without an animal.</summary>
    internal ItemScriptable? boothItem { get; private set; }

    private ZooCage cage { get => field ?? throw new UnsetFieldException(); set; }

    public ZooCashier GetCashier() => cashier;

    public ItemScriptable? GetBoothItem() => boothItem;

    public ObjectStacker GetItemStacker() => itemStacker;

    public bool Sells(string itemGuid) => boothItem?.Guid == itemGuid;

    public void Init(ZooCage cage)
    {
        this.cage = cage;
        moneyUnlocker.SetUnlockValue(cage.upgradeData.UnlockBoothCost);
        moneyUnlocker.Init();
        model.IsActive = itemStacker.Object.IsActive = false;
        if (IsUnlock)
            Unlock(tween: false);
        else
        {
            moneyUnlocker.onPaid += moneyUnlocker.AwardStars;
            moneyUnlocker.onUnlock += OnBoothUnlocked;
        }

        OnChangeStack();
        itemStacker.onPlaceCondition = unit => Sells(unit.GetStackCount().Guid);
        itemStacker.onChangeStack += OnChangeStack;
        if (cage.GetAnimal() is not { } animal)
            return;

        boothItem = animal.CraftItem;
        itemStacker.SetStackMesh(boothItem.Mesh);
        iconRender.Sprite = animal.Icon;
    }

    /// <summary>What a guest pays for one visit, however many items he takes.</summary>
    public int GetPriceBoost() => Util.RoundToInt(
        cage.GetDecorationBonus()
        * cage.upgradeData.GetUpgradeData(cage.Level).CraftPrice
        * cashier.upgradeData.GetUpgradeData(cashier.Level).PricePercent);

    public Transform? GetRemainGuestSlot() => guestSlotTransforms.ElementAtOrDefault(guestWaitCount);

    public void AddGuestCount() => guestWaitCount++;

    public void RemoveGuestCount() => guestWaitCount--;

    private void OnBoothUnlocked()
    {
        Unlock(tween: true);
        AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.BOOTH_UNLOCK, UnlockGuid);
    }

    private void Unlock(bool tween)
    {
        model.Reveal(tween);
        itemStacker.Object.IsActive = true;
        OnChangeStack();
    }

    private void OnChangeStack() => iconRender.Object.IsActive = IsUnlock && itemStacker.GetStackCount() == 0;
}
