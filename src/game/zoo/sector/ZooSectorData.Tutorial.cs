/*
 * Stages the opening lessons of the zoo: free money, pads and parts that appear as quests are
 * reached, camera glances and a scripted guest. InitTutorial wires up the money pile, applies the
 * current quest once and then listens for changes. Each change passes through OnChangeQuest, which
 * settles the pile, then what is visible, then the camera and the guest. Maps without a tutorial
 * skip all of this.
 */
namespace Menagerie.Game;

// The tutorial keeps no step of its own: at each change of the zoo's quest it works out anew what should be on the map.
internal sealed partial class ZooSectorData
{
    public const string FirstCageGuid = "0419a068-b986-4e87-9b4c-2e5da0d8daeb";
    public const string FirstBoothGuid = "0c8612ba-a4e9-4b37-8382-e050412b6e77";
    public const string FirstCashierPadGuid = "2fdd22f4-7935-442a-be2f-a64e72b4509f";
    /// <summary>
    /// With room for every bill the pile pays 21 × 30 = 630; a grid with fewer slots would hold
    /// less, as a full pile makes nothing.
    /// </summary>
    public const int FreeBills = 21;
    public const int FreeBillWorth = 30;

    private const float ScriptedGuestDistance = 2;

    internal bool hasTutorial;

    /// <summary>
    /// Once true, ShowWhatIsTaught leaves the part alone, so later quest changes do not replay its
    /// pop.
    /// </summary>
    private bool tutorialCashierOn;
    private bool tutorialUpgradeOn;

    internal ObjectStacker tutorialMoneyStacker { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>Shown from the booth's quest on.</summary>
    internal SceneObject tutorialCashierPart { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>Its children are shown from the cage upgrade's quest on.</summary>
    internal SceneObject tutorialUpgradePart { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>
    /// First throws when nothing matches, so a map with a tutorial must contain the cage, booth and
    /// desk with these ids.
    /// </summary>
    private ZooCage FirstCage => cages.First(cage => cage.UnlockGuid == FirstCageGuid);

    private ZooCashierBooth FirstBooth => booths.First(booth => booth.UnlockGuid == FirstBoothGuid);

    private ZooCashier FirstDesk => cashier.First(desk => desk.GetCashierUnlocker().Guid == FirstCashierPadGuid);

    private void InitTutorial()
    {
        if (!hasTutorial)
            return;

        tutorialMoneyStacker.onTakeCondition = Bills.MayCollect;
        tutorialMoneyStacker.onTakeObject += (unit, bill) => Bills.Collect(unit, bill, FreeBillWorth);
        // Called by hand because the listener hears only later changes; the argument is needed to
        // pass the category check.
        OnChangeQuest(QuestCategoryType.ZOO);
        QuestManager.Instance.UpdateArrow(QuestCategoryType.ZOO, ZooQuests.Current);
        this.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, OnChangeQuest);
    }

    private void OnChangeQuest(object? category)
    {
        if (category is not QuestCategoryType.ZOO)
            return;

        UIManager.Current.GetUIQuest()?.UpdateUI(QuestCategoryType.ZOO, null);
        LayFreeMoney(ZooQuests.Current == ZooQuests.FreeMoney);
        ShowWhatIsTaught();
        Introduce(ZooQuests.Current);
    }

    private void LayFreeMoney(bool isDue)
    {
        var pile = tutorialMoneyStacker;
        pile.Object.IsActive = isDue;
        // The count is read once, before ImmediateTake starts lowering it. Depending on isDue,
        // only this loop or the next one does anything.
        for (var bills = pile.GetStackCount(); !isDue && bills > 0; bills--)
            pile.ImmediateTake();
        for (var bills = 0; isDue && bills < FreeBills; bills++)
            pile.GenerateStack(pile.Transform.Position);
    }

    private void ShowWhatIsTaught()
    {
        // Compared for equality, so this pad goes away again after its quest, whereas the objects
        // below stay from their quest on.
        ZooGuestStation.Current.GetMoneyUnlocker().Object.IsActive = ZooQuests.Current == ZooQuests.Gate;
        FirstCage.Object.IsActive = ZooQuests.IsReached(ZooQuests.FirstCage);
        FirstCage.GetCageUpgradeTrigger().Object.IsActive = ZooQuests.IsReached(ZooQuests.CageUpgrade);
        FirstDesk.GetCashierUnlocker().Object.IsActive = ZooQuests.IsReached(ZooQuests.Savings);
        FirstDesk.GetUpgradeTrigger().IsActive = ZooQuests.IsReached(ZooQuests.DeskUpgrade);
        if (!tutorialCashierOn)
            tutorialCashierOn = PopInOnceReached(ZooQuests.FirstBooth, tutorialCashierPart, [tutorialCashierPart]);
        if (!tutorialUpgradeOn)
            tutorialUpgradeOn = PopInOnceReached(ZooQuests.CageUpgrade, tutorialUpgradePart, tutorialUpgradePart.Children);
    }

    /// <summary>
    /// While the quest lies ahead, this hides the part and returns false, so the caller asks again
    /// at the next change. The pieces may be the part itself or its children, which then pop
    /// separately.
    /// </summary>
    private static bool PopInOnceReached(string quest, SceneObject part, IEnumerable<SceneObject> pieces)
    {
        part.IsActive = ZooQuests.IsReached(quest);
        if (part.IsActive)
            pieces.ForEach(piece => piece.Transform.PopIn());
        return part.IsActive;
    }

    private void Introduce(string? quest)
    {
        if (GlanceSubject(quest) is { } subject)
            ZooCamera.GlanceAt(subject);

        // Also runs when a game is loaded at this quest, since InitTutorial comes through here, so
        // the sale has its guest then too.
        if (quest == ZooQuests.FirstSale)
        {
            var booth = FirstBooth.Transform;
            ZooGuestStation.Current.CreateGuest(booth.Position + booth.Forward * ScriptedGuestDistance, 0, 0, goalItemBuy: 1);
        }
    }

    /// <summary>What the tutorial shows the player while a quest is current; null where it leaves the camera alone.</summary>
    private Transform? GlanceSubject(string? quest) => quest switch
    {
        ZooQuests.FirstCage => FirstCage.Transform,
        ZooQuests.FirstBooth => FirstBooth.Transform,
        ZooQuests.CageUpgrade => FirstCage.GetCageUpgradeTrigger().Transform,
        ZooQuests.HireCashier => FirstDesk.GetCashierUnlocker().Transform,
        _ => null,
    };
}
