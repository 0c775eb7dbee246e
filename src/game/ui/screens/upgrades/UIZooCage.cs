/*
 * Sells a cage's levels and, when a level opens a decoration phase, keeps the player here until a
 * decoration is picked. Init must run before anything reads the cage; it draws the screen and then
 * listens for upgrades and for changes of the pending phase. RaiseLevel and Choose change the
 * save, and its events lead back to OnCageUpgrade and OnDecorationReady. The pending phase is kept
 * in the save, so a choice not yet made is offered again when the screen next opens.
 */
namespace Menagerie.Game;

/// <summary>A cage's level and figures and, at each new tier, a choice of decoration that holds the player until it is made.</summary>
internal sealed class UIZooCage : UILevelScreen
{
    private const int NoPhase = -1;
    private const int VideoChoice = 2;
    private const int PlainChoiceStars = 5;
    private const int VideoChoiceStars = 7;

    /// <summary>The level that opens each decoration phase.</summary>
    private static readonly int[] PhaseLevels = [LevelTiers.Second, LevelTiers.Third, LevelTiers.Fourth];

    internal required UIDynamicPanel decorationDynamic;
    internal required SceneObject closeButton;
    internal required Image animalIcon;
    internal required Label animalNameText;
    internal required Label animalCountText;
    internal required Label infoVisitor;
    internal required Label infoVisitorIncome;
    internal required Label infoSell;
    internal required Image infoSellIcon;

    /// <summary>Three, each with the children "Icon" and "Star/Value".</summary>
    internal required Button[] decorationButtons;

    /// <summary>
    /// Throws if read before Init has set it.
    /// </summary>
    public ZooCage cage { get => field ?? throw new UnsetFieldException(); private set; }

    /// <summary>
    /// The phase that waits for a choice, or -1 when none does.
    /// </summary>
    private int PendingPhase => Zoo.GetCageDecorationReady(cage.UnlockGuid);

    public void Init(ZooCage cage)
    {
        this.cage = cage;
        var animal = cage.GetAnimal();
        (animalIcon.Sprite, animalNameText.Text, infoSellIcon.Sprite) = (animal?.Icon, animal?.Name ?? "", animal?.CraftItem.Icon);
        decorationDynamic.Collapse(immediate: true);
        OnCageUpgrade();
        OnDecorationReady(tween: false);
        this.SetListener(GameObserverType.Zoo.ON_CAGE_UPGRADE, OnCageUpgrade);
        this.SetListener(GameObserverType.Zoo.ON_CAGE_DECORATION_READY, () => OnDecorationReady(tween: true));

        // Closed from outside, the screen must not leave the stick locked. The choice stays pending.
        OnHideStart += () => Joystick.Current.IsLock = false;
    }

    public void OnCageUpgrade()
    {
        var (table, level) = (cage.upgradeData, cage.Level);
        ShowLevel(level, table.GetLevelRatio(level), table.GetUpgradeData(level).UpgradeCost, table.IsMaxLevel(level), RaiseLevel);
        ShowAnimalCount();
        // The level's visitor price is multiplied by the decoration bonus before rounding: 10 at a
        // bonus of 1.5 shows 15.
        infoVisitorIncome.Text = $"Income\n{Util.RoundToInt(table.GetVisitorPrice(level) * cage.GetDecorationBonus())}";
        infoVisitor.Text = $"Max\n{table.GetVisitorCount(level)}";
        infoSell.Text = $"{cage.linkBooth.GetPriceBoost()} / sell";
    }

    /// <param name="tween">Whether a pending choice slides open or is open at once.</param>
    public void OnDecorationReady(bool tween)
    {
        var phase = PendingPhase;
        // Offer adds a listener on every call, so without this a tap would also run the choices
        // wired for earlier calls.
        decorationButtons.ForEach(button => button.ClearListeners());
        closeButton.IsActive = phase == NoPhase;
        // OnHideStart has released the stick by the time the screen is hiding, and locking it
        // again here would leave it locked.
        if (!IsHiding)
            Joystick.Current.IsLock = phase >= 0;
        if (phase < 0)
        {
            decorationDynamic.Collapse(immediate: false);
            return;
        }

        decorationDynamic.Expand(immediate: !tween);
        // A button's index is also its object's place in the phase's set and the number that
        // Choose saves.
        foreach (var (index, button) in decorationButtons.Index())
            Offer(button, index, cage.cageModel.GetDecoSet(phase).Objects[index].Icon);
    }

    private void ShowAnimalCount()
    {
        var allowed = cage.upgradeData.GetAnimalCount(cage.Level);
        // Cards beyond the level's limit are not counted: 7 cards with 5 allowed show 5/5.
        animalCountText.Text = $"{Math.Min(allowed, cage.AnimalCards)}/{allowed}";
    }

    private void RaiseLevel()
    {
        Zoo.AddCageLevel(cage.UnlockGuid);
        var level = cage.Level;
        // Tops the cards up to the new limit: 4 allowed and 3 held adds 1. Nothing is added when
        // the cards already reach it.
        if (cage.upgradeData.GetAnimalCount(level) - cage.AnimalCards is > 0 and var missing)
        {
            cage.AddAnimalCards(missing);
            // The level's own event may have drawn the count before these cards were added.
            ShowAnimalCount();
        }

        // The index is 0, 1 or 2 at a phase level and -1 elsewhere. A phase level gives no star
        // here, since the choice it opens pays 5 or 7.
        if (Array.IndexOf(PhaseLevels, level) is >= 0 and var phase)
            Zoo.SetCageDecorationReady(cage.UnlockGuid, phase);
        else
            AwardStars(1);

        if (level == ZooQuests.CageMilestoneLevel)
            QuestManager.Instance.EventTrigger(ZooQuests.CageMilestoneEvent);
    }

    private void Offer(Button button, int index, Sprite icon)
    {
        var stars = index == VideoChoice ? VideoChoiceStars : PlainChoiceStars;
        button.Object.Child("Icon").Get<Image>().Sprite = icon;
        button.Object.Child("Star/Value").Get<Label>().Text = $"{stars}";
        Action choose = () => Choose(index, stars);
        // The third button makes its choice only as the reward of a video; the others choose at
        // the tap.
        button.AddListener(index == VideoChoice ? () => RewardedOffer.Show("DECORATION", choose) : choose);
    }

    private void Choose(int index, int stars)
    {
        // A video's reward can arrive after another choice has been made.
        if (PendingPhase < 0)
            return;

        // Clearing the phase makes any later call stop at the check above, so one phase yields one
        // decoration and one star award.
        Zoo.SetCageDecorationReady(cage.UnlockGuid, NoPhase);
        Zoo.AddCageDecoration(cage.UnlockGuid, index);
        ZooCamera.GlanceAt(cage.Transform);
        // Queued behind the glance, and the screen point is worked out only when the queue gets
        // there, so the stars start from where the cage is then seen.
        CameraManager.Current.AddQueue(() => Zoo.AddStarExp(stars, ZooCamera.ScreenPointOf(cage.Transform)), 0);
        UIManager.Current.HideScreen();
    }
}
