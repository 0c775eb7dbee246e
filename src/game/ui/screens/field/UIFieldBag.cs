/*
 * Fills a drawer with one slot for each unit of bag capacity and redraws the slots from the run's
 * animal list on Refresh. Show has to come first, since it collapses the drawer and takes the
 * slots from the pool. Taps and the timed opening both go through ToggleDrawer, and the panel's
 * isExpand is the one record of whether the drawer is open.
 */
namespace Menagerie.Game;

/// <summary>The bag of a field run: a button, and a drawer with the animals carried.</summary>
internal sealed class UIFieldBag : UIBase
{
    public const string SlotPath = "UI/Field Bag Item";

    private const float Punch = 0.2f;
    private const float PunchTime = 0.3f;
    private const float AutoOpenTime = 2;

    internal required UIDynamicPanel inventoryDynamic;

    /// <summary>Its own image shows the bag.</summary>
    internal required Button bagButton;
    internal required SceneObject content;
    internal required SceneObject fullAlert;

    /// <summary>Closed, then open.</summary>
    internal required Sprite[] bagSpr;

    private readonly List<UIFieldBagItem> bagItems = [];
    private Tween? bagTween;
    private TaskUtil.TaskMethod? autoOpenTask;

    public override void Show()
    {
        inventoryDynamic.Collapse(immediate: true);
        bagButton.AddListener(ToggleDrawer);
        for (var i = 0; i < FieldManager.BagCapacity; i++)
        {
            var slot = ObjectPool.Instance.Take(SlotPath, content).Get<UIFieldBagItem>();
            slot.Init(i);
            bagItems.Add(slot);
        }

        Refresh(autoOpen: false);
    }

    /// <param name="autoOpen">Whether a closed drawer opens for a moment.</param>
    public void Refresh(bool autoOpen)
    {
        bagItems.ForEach(slot => slot.Refresh());
        fullAlert.IsActive = FieldManager.Current.animalInventory.Count >= FieldManager.BagCapacity;
        if (!autoOpen || inventoryDynamic.isExpand)
            return;

        ToggleDrawer();
        // A refresh that finds the drawer open has already returned, so it does not extend a
        // running timer.
        autoOpenTask = TaskUtil.TaskDelay(this, AutoOpenTime, () =>
        {
            if (inventoryDynamic.isExpand)
                ToggleDrawer();
        });
    }

    public Vector3 GetButtonPosition() => bagButton.Transform.Position;

    private void ToggleDrawer()
    {
        bagTween?.Kill();
        // A punch killed midway can leave the button off its size, and the next one would start
        // from there.
        bagButton.Transform.LocalScale = Vector3.One;
        bagTween = bagButton.Transform.Punch(Punch, PunchTime);

        inventoryDynamic.Toggle(immediate: false);
        // Read after Toggle, so this depends on isExpand changing at once and not when the
        // animation ends.
        bagButton.Object.Get<Image>().Sprite = bagSpr[inventoryDynamic.isExpand ? 1 : 0];
        // Otherwise the old timer could shut a drawer that the player closed and reopened within
        // the two seconds.
        if (!inventoryDynamic.isExpand)
            autoOpenTask?.Kill();
    }
}
