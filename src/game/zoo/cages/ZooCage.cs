namespace Menagerie.Game;

/// <summary>
/// One enclosure, with its animals, viewing places, piles and booth. It is known everywhere by the GUID of its pay pad.
/// </summary>
internal sealed partial class ZooCage : Component
{
    private const int PremiumDecoration = 2;
    private const float PremiumDecorationBonus = 0.4f;
    private const float SpawnSpread = 1;

    internal required AnimalScriptable? animalScriptable;
    internal required Transform animalRoot;
    internal required ZooCageDeco cageModel;
    internal required MoneyUnlocker moneyUnlocker;

    /// <summary>Stands in for the cage while it is locked.</summary>
    internal required SceneObject unlockStatue;

    /// <summary>Where the player leaps when the cage opens, in the cage's own space.</summary>
    internal required Vector3 unlockSafePosition;

    /// <summary>Shown until the booth is paid for.</summary>
    internal required SceneObject unlockBoothAlert;
    internal required ZooCageUpgrade cageUpgrade;
    internal required CageUpgradeScriptable upgradeData;
    internal required ZooCashierBooth linkBooth;

    /// <summary>The cages that stay hidden until this one opens.</summary>
    internal ZooCage[] linkNextCages = [];

    private readonly List<ZooAnimal> animals = [];

    public bool IsUnlock => moneyUnlocker.IsUnlock;

    public int UnlockValue => moneyUnlocker.UnlockValue;

    public string UnlockGuid => moneyUnlocker.Guid;

    public int Level => Saved.GetCageLevel(UnlockGuid);

    /// <summary>The player's cards of this cage's animal; -1 if it was never obtained.</summary>
    public int AnimalCards =>
        animalScriptable is null ? -1 : SaveManager.Instance.CardController.GetAnimalCard(animalScriptable.Guid);

    private static SaveZooData.Controller Saved => SaveManager.Instance.ZooController;

    public AnimalScriptable? GetAnimal() => animalScriptable;

    public ZooCage[] GetLinkNextCages() => linkNextCages;

    public MoneyUnlocker GetMoneyUnlocker() => moneyUnlocker;

    public CageUpgradeScriptable GetCageUpgrade() => upgradeData;

    public ZooCageUpgrade GetCageUpgradeTrigger() => cageUpgrade;

    public ZooCashierBooth GetBooth() => linkBooth;

    public ZooCageDeco GetCageDecoration() => cageModel;

    public void Init()
    {
        moneyUnlocker.SetUnlockValue(upgradeData.UnlockCageCost);
        moneyUnlocker.Init();
        ShowAsUnlocked(false);
        OnCageDecoration();
        this.SetListener(GameObserverType.Zoo.ON_CAGE_DECORATION, OnCageDecoration);
        this.SetListener(GameObserverType.Zoo.ON_CAGE_UPGRADE, OnChangeUpgrade);
        this.SetListener(GameObserverType.Card.ON_CHANGE_ANIMAL_CARD, () => SpawnAnimal(reset: true));
        if (IsUnlock)
            Reopen();
        else
        {
            moneyUnlocker.onPaid += OnCagePaid;
            moneyUnlocker.onUnlock += OnCageUnlocked;
        }

        InitSlots();
        InitPiles();
        linkBooth.Init(this);
        BuyerInit();
        OnUpdateCollector();
        this.SetListener(GameObserverType.Zoo.ON_UPDATE_COLLECTOR, OnUpdateCollector);
    }

    /// <summary>Tops the animals up to what the cards and the level allow; with <paramref name="reset"/>, from none.</summary>
    public void SpawnAnimal(bool reset)
    {
        if (!IsUnlock)
            return;

        if (reset)
        {
            foreach (var animal in animals)
                ObjectPool.Instance.AddPool(animal.Object);
            animals.Clear();
        }

        var wanted = Math.Min(AnimalCards, upgradeData.GetAnimalCount(Level));
        while (animalScriptable is not null && animals.Count < wanted)
        {
            var animal = ObjectPool.Instance.Take(animalScriptable.Pooling, animalRoot.Object).Get<ZooAnimal>();
            animal.Init(animalScriptable, animalRoot.Position + World.Random.InSquare(SpawnSpread), this);
            animals.Add(animal);
        }
    }

    /// <summary>The factor on this cage's tickets and goods.</summary>
    public float GetDecorationBonus()
    {
        var bonus = 1f;
        foreach (var choice in Saved.GetCageDecoration(UnlockGuid))
        {
            if (choice == PremiumDecoration)
                bonus += PremiumDecorationBonus;
        }

        return bonus;
    }

    /// <summary>Changes the number of cards of this cage's animal.</summary>
    public void AddAnimalCards(int count)
    {
        if (animalScriptable is not null)
            SaveManager.Instance.CardController.AddAnimalCard(animalScriptable.Guid, count);
    }

    private void OnChangeUpgrade() => SpawnAnimal(reset: false);

    private void OnCageDecoration() => cageModel.Init([.. Saved.GetCageDecoration(UnlockGuid)]);

    private void OnUpdateCollector() =>
        unlockBoothAlert.IsActive = !Saved.IsUnlockCollector(linkBooth.UnlockGuid, upgradeData.UnlockBoothCost);

    private void Reopen()
    {
        Unlock(tween: false);

        // The cards come with the last coin, but a save may have been paid off without them.
        if (AnimalCards < 0)
            GrantFirstCards();
    }

    /// <summary>The grants come with the last coin, and are saved with it, however long the cage then waits to open.</summary>
    private void OnCagePaid()
    {
        moneyUnlocker.AwardStars();
        GrantFirstCards();
    }

    private void OnCageUnlocked()
    {
        Unlock(tween: true);

        // The first cards came while the cage was still shut, which keeps no animals.
        SpawnAnimal(reset: false);
        if (ZooQuests.IsReached(ZooQuests.SecondCage))
            ZooCamera.GlanceAt(linkBooth.Transform);
        ZooManager.Current.player.JumpTo(Transform.Position + Transform.Rotation.Rotate(unlockSafePosition));
        AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.CAGE_UNLOCK, UnlockGuid);
    }

    private void GrantFirstCards() => AddAnimalCards(upgradeData.GetAnimalCount(0));

    private void Unlock(bool tween)
    {
        ShowAsUnlocked(true);
        foreach (var next in linkNextCages)
            next.Object.Reveal(tween);

        if (tween)
            cageModel.Transform.PopIn().Then(OnChangeUpgrade);
        else
            SpawnAnimal(reset: false);
    }

    private void ShowAsUnlocked(bool isUnlocked)
    {
        unlockStatue.IsActive = !isUnlocked;
        foreach (var part in (Component[])[cageModel, linkBooth, moneyStacker, craftStacker, cageUpgrade, .. linkNextCages])
            part.Object.IsActive = isUnlocked;
    }
}
