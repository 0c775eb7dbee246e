namespace Menagerie.Game;

/// <summary>Where a field run starts: the player picks a sector and an animal to ride.</summary>
internal sealed class UIMap : UIBase
{
    public const string PagePath = "UI/Map Item";
    public const string PaginationPath = "UI/Map Pagination Item";
    public const string AnimalPath = "UI/Map Animal Item";
    public const string RidingPath = "UI/Map Riding Item";

    /// <summary>The child of a riding choice that marks it as the animal that will be ridden.</summary>
    public const string ChosenMark = "Chosen";

    private const float AnimalPopTime = 0.2f;
    private const float AnimalInterval = 0.1f;
    private const float LockFadeTime = 0.3f;

    /// <summary>One for each page, in order.</summary>
    internal required MapSectorScriptable[] sectorDatas;
    internal required SceneObject mapContent;
    internal required SceneObject mapAnimalContent;
    internal required ToggleGroup mapPaginationGroup;
    internal required UIGroup mapLockScreen;
    internal required Image ridingIcon;
    internal required Label ridingNameText;
    internal required Label ridingHealthText;
    internal required Label ridingPowerText;
    internal required SceneObject animalContent;
    internal required Button startButton;

    /// <summary>The words over the riding animal's name, which have nothing to say while there is none.</summary>
    internal required SceneObject ridingCaption;

    /// <summary>Says, while the player has no animal to ride, where one comes from: the start waits for it.</summary>
    internal required SceneObject noRiderHint;

    /// <summary>The animal of each riding choice, in the order of <see cref="animalList"/>.</summary>
    private readonly List<AnimalScriptable> ridingAnimals = [];

    private Tween? mapLockTween;
    private bool start;
    private bool isPageUnlocked;

    /// <summary>The riding choices.</summary>
    public List<Button> animalList { get; } = [];

    private static SaveManager Save => SaveManager.Instance;

    private static AnimalScriptable? Riding => ResourceManager.Instance.GetAnimal(Save.CardController.GetDeck().Riding);

    public override void Show()
    {
        InitAnimal();
        InitSector();
        OnChangeQuest(QuestCategoryType.MAP);
        startButton.AddListener(GameStart);
        OnChangeDeck();
        this.SetListener(GameObserverType.Card.ON_CHANGE_DECK, OnChangeDeck);
        this.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, OnChangeQuest);
        OnHideStart += EndGuide;
    }

    public void InitAnimal()
    {
        foreach (var animal in ZooManager.Current.sectorData.GetUnlockCages().Select(cage => cage.GetAnimal()).OfType<AnimalScriptable>())
        {
            var button = TakeIcon(RidingPath, animalContent, animal).Get<Button>();
            button.Rewire(() => Ride(animal));
            animalList.Add(button);
            ridingAnimals.Add(animal);
        }
    }

    public void InitSector()
    {
        foreach (var sector in sectorDatas)
        {
            ObjectPool.Instance.Take(PagePath, mapContent).Get<Image>().Sprite = sector.Image;
            ObjectPool.Instance.Take(PaginationPath, mapPaginationGroup.Object).GetInTree<Toggle>().Group = mapPaginationGroup;
        }

        mapLockScreen.Alpha = 0;
        OnMapCentered(0, 0);
    }

    /// <summary>Shows a page's animals and, if its portal is unlocked, makes that the start of the next run.</summary>
    public void OnMapCentered(int current, int prev)
    {
        var sector = sectorDatas[current];
        ObjectPool.Instance.AddPoolChild(mapAnimalContent);
        foreach (var (index, animal) in sector.HasAnimals.Index())
            TakeIcon(AnimalPath, mapAnimalContent, animal).Transform.PopIn(AnimalPopTime).After(index * AnimalInterval);

        isPageUnlocked = Save.FieldController.IsUnlockPortal(sector.PortalGuid);
        mapLockTween?.Kill();
        mapLockTween = mapLockScreen.TweenAlpha(isPageUnlocked ? 0 : 1, LockFadeTime);
        if (isPageUnlocked)
            Save.SetInstantData(InstantDataType.SELECT_PORTAL, sector.PortalGuid);
        RefreshStartButton();
    }

    public void OnChangeDeck()
    {
        var animal = Riding;
        ridingIcon.Sprite = animal?.Icon ?? ResourceManager.Instance.GetTransparentSprite();
        ridingNameText.Text = animal?.Name ?? "";
        ridingPowerText.Text = UpgradeText(SaveUpgradeData.UpgradeType.PLAYER_FIELD_POWER);
        ridingHealthText.Text = UpgradeText(SaveUpgradeData.UpgradeType.PLAYER_FIELD_HEALTH);
        RefreshStartButton();
        RefreshChoices(animal);
    }

    /// <summary>Starts the guide while the map chain is at its root, if there is an animal to ride.</summary>
    public void OnChangeQuest(object? category)
    {
        if (category is QuestCategoryType.MAP && Save.PlayController.GetCurrentQuest(QuestCategoryType.MAP) == TripQuests.MapGuide
            && animalList.Count > 0 && Riding is not null)
            UIManager.Current.GetUIQuest()?.UpdateUI(QuestCategoryType.MAP, GuideRiderTapped);
    }

    public void GameStart()
    {
        if (start)
            return;

        QuestManager.Instance.EventTrigger(TripQuests.ToFieldEvent);
        start = true;
        UIManager.Current.FadeToScene(SceneNames.Field);
        Save.PlayController.AddFieldPlayCount();
    }

    private static SceneObject TakeIcon(string path, SceneObject parent, AnimalScriptable animal)
    {
        var item = ObjectPool.Instance.Take(path, parent);
        item.Child("Icon").Get<Image>().Sprite = animal.Icon;
        return item;
    }

    private static string UpgradeText(SaveUpgradeData.UpgradeType kind) =>
        Util.GetKMBNumber(Util.RoundToInt(Save.UpgradeController.GetUpgradeValue(kind)));

    private static void Ride(AnimalScriptable animal)
    {
        var deck = Save.CardController.GetDeck();
        deck.Riding = animal.Guid;
        Save.CardController.SetDeck(deck);
    }

    private static void EndGuide()
    {
        var banner = UIManager.Current.GetUIQuest();
        banner?.EndGuide();
        banner?.UpdateUI(QuestCategoryType.ZOO);
    }

    /// <summary>Marks the choice that is being ridden, or says how to get an animal when there is none.</summary>
    private void RefreshChoices(AnimalScriptable? riding)
    {
        foreach (var (button, animal) in animalList.Zip(ridingAnimals))
            button.Object.Child(ChosenMark).IsActive = animal == riding;
        noRiderHint.IsActive = riding is null;
        ridingCaption.IsActive = !noRiderHint.IsActive;
    }

    private void RefreshStartButton() => startButton.IsInteractable = isPageUnlocked && Riding is not null;

    private void GuideRiderTapped()
    {
        animalList[0].Click();
        UIManager.Current.GetUIQuest()?.GuidePage(QuestCategoryType.MAP, 1, GuideStartTapped);
    }

    private void GuideStartTapped()
    {
        GameStart();
        QuestManager.Instance.EventTrigger(TripQuests.MapEndEvent);
    }
}
