namespace Menagerie.Game;

/// <summary>The pay pad of a locked tile. It takes money and items, step by step, from a rider who stands still on it.</summary>
internal sealed class FieldUnlocker : GuidObject
{
    public const float ShownScale = 0.015f;

    private const float PayInterval = 0.15f;
    private const float UnlockDelay = 0.2f;
    private const int Steps = 10;

    private static readonly Color PayingColor = "#00F613".ToColor();
    private static readonly Color LackingColor = "#FF4C4C".ToColor();

    /// <summary>The price; at least one entry.</summary>
    internal required ItemStack[] requireItems;
    internal required TriggerEvent unlockTrigger;
    internal required UICanvas canvas;
    internal required Image panelImage;

    /// <summary>At least one for each required item, in the same order.</summary>
    internal required RequirePanel[] itemPanels;
    internal Action? onUnlock;

    private TaskUtil.TaskMethod? unlockTriggerTask;
    private Tween? canvasTween;
    private Tween?[] panelTween = [];
    private bool? hasReported;

    public bool IsUnlock { get; set; }

    /// <summary>The pad's quest event lies in the past: it was raised in this scene, or the pad was paid off before it.</summary>
    public bool HasReported => hasReported ?? IsPaid;

    private static SaveFieldData.Controller Deposits => SaveManager.Instance.FieldController;

    private bool IsPaid => Deposits.IsUnlock(guid, requireItems);

    public Vector3 GetCanvasPos() => canvas.Transform.Position;

    public void SetCanvasPos(Vector3 pos) => canvas.Transform.Position = pos;

    public TriggerEvent GetTriggerEvent() => unlockTrigger;

    /// <summary>Reads the deposits. A pad that is paid off already does not run <see cref="onUnlock"/>.</summary>
    public void Init()
    {
        panelTween = new Tween?[requireItems.Length];
        canvas.Transform.LocalScale = Vector3.Zero;
        unlockTrigger.onTriggerEnter += UnlockTriggerEnter;
        unlockTrigger.onTriggerExit += UnlockTriggerExit;

        hasReported = IsUnlock = IsPaid;
        canvas.Object.IsActive = !IsUnlock;
        for (var i = 0; !IsUnlock && i < requireItems.Length; i++)
            UpdateValue(i);
    }

    public void Show() => ScaleCanvas(ShownScale, Ease.OutBack);

    public void Hide() => ScaleCanvas(0, Ease.InBack);

    public void UpdateValue(int index)
    {
        var text = itemPanels[index].Text;
        panelTween[index]?.Kill();
        panelTween[index] = text.Transform.PunchText();
        text.Text = Util.GetKMBNumber(Remaining(requireItems[index]));
    }

    public void UnlockTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || IsUnlock)
            return;

        unlockTriggerTask = TaskUtil.TaskWhile(this, PayInterval, 0, UnlockTask, () => !IsUnlock);
        panelImage.Color = PayingColor;
    }

    public void UnlockTriggerExit(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;

        unlockTriggerTask?.Kill();
        panelImage.Color = Color.White;
        itemPanels.ForEach(panel => panel.Text.Color = Color.White);
    }

    /// <summary>
    /// Pays a step of every unpaid item while the rider stands still and lives. The pad opens on the tick after the last step,
    /// so a rider who moves off at once leaves it paid but shut until he comes back, or until the tile finds it paid at the
    /// next load.
    /// </summary>
    public void UnlockTask()
    {
        if (Joystick.Current.IsDown || !FieldManager.Current.ridingAnimal.IsAlive())
            return;

        if (IsPaid)
        {
            Unlock();
            return;
        }

        for (var i = 0; i < requireItems.Length; i++)
            PayStep(i);
    }

    protected override void OnAuthor()
    {
        foreach (var (index, panel) in itemPanels.Index())
        {
            var price = requireItems.ElementAtOrDefault(index);
            panel.Icon.Object.Parent?.IsActive = price is not null;
            panel.Icon.Sprite = price?.Item.Icon;
            panel.Text.Text = Util.GetKMBNumber(price?.Count ?? 0);
        }
    }

    private static void Spend(ItemScriptable item, int amount)
    {
        var (play, run) = (SaveManager.Instance.PlayController, FieldManager.Current);
        if (item.Guid == ItemScriptable.MONEY_GUID)
        {
            play.AddMoney(-amount);
            run.AddGainMoney(-amount);
        }
        else
        {
            play.AddItem(item.Guid, -amount);
            run.RemoveGainItem(item.Guid, amount);
        }
    }

    private int Remaining(ItemStack price) => price.Count - Deposits.GetUnlockItemCount(guid, price.Item);

    private void ScaleCanvas(float scale, Ease ease)
    {
        canvasTween?.Kill();
        canvasTween = canvas.Transform.TweenScale(scale, Motion.PopTime).WithEase(ease);
    }

    private void PayStep(int index)
    {
        var price = requireItems[index];
        var remaining = Remaining(price);
        if (remaining <= 0)
            return;

        var play = SaveManager.Instance.PlayController;
        var held = price.Item.Guid == ItemScriptable.MONEY_GUID ? play.GetMoney() : play.GetItemCount(price.Item.Guid);
        var step = price.Count < Steps ? 1 : Math.Min(Math.Min(remaining, Math.Max(held, 1)), price.Count / Steps);
        itemPanels[index].Text.Color = held < step ? LackingColor : Color.White;
        if (held < step)
            return;

        Spend(price.Item, step);
        Deposits.AddUnlockItem(guid, price.Item, step);
        UpdateValue(index);
        ShareObjectManager.Instance.CreateItemUse(
            price.Item, step, FieldManager.Current.ridingAnimal.Transform.Position, Transform.Position);
        HapticManager.Instance.Haptic(HapticType.MediumImpact);
    }

    private void Unlock()
    {
        IsUnlock = true;
        unlockTriggerTask?.Kill();
        canvas.Object.IsActive = false;
        TaskUtil.TaskDelay(this, UnlockDelay, () =>
        {
            onUnlock?.Invoke();
            hasReported = true;
            QuestManager.Instance.EventTrigger(guid);
        });
        SaveManager.Instance.PlayController.AddFieldUnlockCount();
        AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.FIELD_UNLOCK, guid);
    }

    /// <summary>The icon and the remaining count of one required item. They share a parent.</summary>
    public sealed record RequirePanel(Image Icon, Label Text);
}
