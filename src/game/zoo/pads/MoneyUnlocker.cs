namespace Menagerie.Game;

/// <summary>
/// A pay pad. While the player rests on it, it drains his money into a saved sum; once that reaches the price it unlocks,
/// and reports its GUID to the quests.
/// </summary>
internal sealed class MoneyUnlocker : GuidObject
{
    private const float PayInterval = 0.15f;
    private const int Instalments = 10;
    private const float FillTime = 0.3f;
    private const float UnlockDelay = 0.5f;
    private const int StarExp = 5;

    internal int unlockValue;
    internal required TriggerEvent unlockTrigger;
    internal required UICanvas canvas;
    internal required Image progressCircle;
    internal required Label valueText;

    private TaskUtil.WhileTaskMethod? unlockTriggerTask;
    private Tween? progressTween;
    private bool isInitialised;

    /// <summary>
    /// Raised with the last coin, before the pad opens: what is granted then is saved with the payment, and is not lost if
    /// the game closes before the opening, which may wait until the player steps on again. Raised once per pad: not for
    /// one that <see cref="Init"/> finds paid already, nor when a paid pad opens on a later visit.
    /// </summary>
    public event Action? onPaid;

    /// <summary>Raised when the pad is paid off, but not for one that <see cref="Init"/> finds paid already.</summary>
    public event Action? onUnlock;

    public bool IsUnlock { get; set; }

    public int UnlockValue => unlockValue;

    /// <summary>Unlocked, or bound to be as soon as its owner calls <see cref="Init"/>.</summary>
    public bool IsSettled => isInitialised ? IsUnlock : IsPaid;

    private static SaveZooData.Controller Saved => SaveManager.Instance.ZooController;

    private bool IsPaid => Saved.IsUnlockCollector(Guid, unlockValue);

    public void SetUnlockValue(int v) => unlockValue = v;

    /// <summary>Called once by the owner, after it has set the price.</summary>
    public void Init()
    {
        isInitialised = true;
        unlockTrigger.onTriggerEnter += UnlockTriggerEnter;
        unlockTrigger.onTriggerExit += UnlockTriggerExit;
        IsUnlock = IsPaid;
        canvas.Object.IsActive = !IsUnlock;
        if (!IsUnlock)
            SetValue(Saved.GetCollectorValue(Guid), unlockValue);
    }

    public void SetValue(int current, int max)
    {
        progressTween?.Kill();
        progressTween = progressCircle.TweenFill((float)current / max, FillTime);
        valueText.Text = $"${Util.GetKMBNumber(max - current)}";
    }

    /// <summary>The experience for a purchase, in stars that fly up from the pad.</summary>
    public void AwardStars() => Saved.AddStarExp(StarExp, ZooCamera.ScreenPointOf(Transform));

    private void UnlockTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Player || IsUnlock)
            return;

        unlockTriggerTask?.Kill();
        unlockTriggerTask = TaskUtil.TaskWhile(this, PayInterval, 0, UnlockTask, () => !IsUnlock);
    }

    private void UnlockTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            unlockTriggerTask?.Kill();
    }

    /// <summary>
    /// One step, and only for a player who stands still. A pad opens on the tick after its last coin, so one that the player
    /// leaves at once stays paid but shut until he comes back, or until its owner finds it paid at the next load.
    /// </summary>
    private void UnlockTask()
    {
        if (Joystick.Current.IsDown)
            return;

        if (IsPaid)
            Unlock();
        else if (PayInstalment() && IsPaid)
            onPaid?.Invoke();
    }

    private void Unlock()
    {
        IsUnlock = true;
        unlockTriggerTask?.Kill();
        canvas.Object.IsActive = false;
        TaskUtil.TaskDelay(this, UnlockDelay, () =>
        {
            onUnlock?.Invoke();
            QuestManager.Instance.EventTrigger(Guid);
        });
    }

    /// <summary>Pays one step, if the player has enough for it, and says whether he had.</summary>
    private bool PayInstalment()
    {
        var wallet = SaveManager.Instance.PlayController;
        var owed = unlockValue - Saved.GetCollectorValue(Guid);

        // A tenth of the price, or 1 for a price under ten, but never more than is owed or than he has: with nothing, nothing.
        var step = Math.Min(Math.Max(unlockValue / Instalments, 1), Math.Min(owed, wallet.GetMoney()));
        if (step <= 0)
            return false;

        wallet.AddMoney(-step);
        Saved.AddCollectorValue(Guid, step);
        SetValue(Saved.GetCollectorValue(Guid), unlockValue);
        if (ResourceManager.Instance.GetItem(ItemScriptable.MONEY_GUID) is { } bill)
            ShareObjectManager.Instance.CreateItemUse(bill, 1, ZooManager.Current.player.Transform.Position, Transform.Position);
        HapticManager.Instance.Haptic(HapticType.MediumImpact);
        return true;
    }
}
