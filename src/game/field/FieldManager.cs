using static Menagerie.Game.SaveUpgradeData.UpgradeType;

namespace Menagerie.Game;

/// <summary>
/// One field run: the rider, the scan for enemies near him, the bag, and the tallies of what the run has gained.
/// </summary>
internal sealed class FieldManager : SingletonInstance<FieldManager>
{
    public const float IN_RANGE = 8;
    public const float IN_RANGE_ENEMY = 4;
    public const float FOLLOW_MAX_DISTANCE = 4;
    public const float IN_RANGE_SAFE_RATIO = 0.8f;
    public const string FigurePath = "Riding Player";
    public const string DeerGuid = "898b06b2-28aa-40c2-88fb-c72bab5d111f";

    private const int DeerToTame = 2;
    private const float ScanInterval = 0.2f;
    private const float AllySpeed = 5;
    private const float AllyCooldown = 1;
    private const float FigureScale = 1.3f;
    private const float FigureThrow = 5;
    private const float FigureSpin = 90;
    private const float SteeringFov = 65;
    private const float RestingFov = 60;

    private readonly Dictionary<string, int> gainItems = [];
    private readonly Dictionary<string, int> gainCards = [];
    private PoolLease playerDummy;
    private FieldAlliance? rider;
    private bool joystickDown;

    public static int BagCapacity => Upgraded(PLAYER_FIELD_BAG);

    public FieldPortal[] portals { get; private set; } = [];

    public FieldAlliance ridingAnimal => rider ?? throw new UnsetFieldException();

    public List<FieldAlliance> followAnimals { get; } = [];

    /// <summary>The bag: animal GUIDs in the order in which they were taken.</summary>
    public List<string> animalInventory { get; } = [];

    /// <summary>The living enemies near the rider at the last scan.</summary>
    public List<FieldEnemy> inRangeEnemy { get; } = [];

    /// <summary>Money picked up less money paid at pads, never below 0.</summary>
    public int gainMoney { get; private set; }

    /// <summary>Something has been picked up during the run, though it may since have been paid away at pads.</summary>
    public bool hasPickedUp { get; private set; }

    /// <summary>Money or goods have been paid at pads during the run.</summary>
    public bool hasPaid { get; private set; }

    public UIFieldBag bagUI { get => field ?? throw new UnsetFieldException(); private set; }

    /// <summary>The result screen has opened: the run is banked, and allies take no more damage.</summary>
    public bool result { get; set; }

    public int GetGainMoney() => gainMoney;

    public List<KeyValuePair<string, int>> GetGainItems() => [.. gainItems];

    public List<KeyValuePair<string, int>> GetGainCards() => [.. gainCards];

    public List<FieldEnemy> GetInRangeEnemies() => inRangeEnemy;

    public FieldAlliance GetRidingAnimal() => ridingAnimal;

    public List<string> GetAnimalInventory() => animalInventory;

    public Vector3 GetBagScreenPosition() => bagUI.GetButtonPosition();

    public bool GetResultView() => result;

    public void SetResultView(bool value) => result = value;

    public void AddGainMoney(int value)
    {
        hasPickedUp |= value > 0;
        hasPaid |= value < 0;
        gainMoney = Math.Max(0, Util.ClampToInt((long)gainMoney + value));
    }

    public void AddGainItem(string guid, int count)
    {
        hasPickedUp |= count > 0;
        gainItems[guid] = gainItems.GetValueOrDefault(guid) + count;
    }

    public void AddGainCard(string guid, int count)
    {
        hasPickedUp |= count > 0;
        gainCards[guid] = gainCards.GetValueOrDefault(guid) + count;
    }

    public void RemoveGainItem(string guid, int count)
    {
        hasPaid |= count > 0;
        if (gainItems.TryGetValue(guid, out var gained))
            gainItems[guid] = Math.Max(0, gained - count);
    }

    public void RemoveFollow(FieldAlliance ally) => followAnimals.Remove(ally);

    /// <summary>Collects the portals of the scene that is being authored.</summary>
    public void CatchObject() => portals = [.. (World.Objects.Authoring ?? Object).AllInTree<FieldPortal>()];

    /// <summary>Seats the player on the deck's animal at the chosen portal, or else at the first one.</summary>
    public void LoadDeck()
    {
        var save = SaveManager.Instance;
        var deck = save.CardController.GetDeck();
        CameraManager.Current.ActionCamChange(CameraType.PLAYER, 0, CameraManager.CAM_BLEND_STYLE);

        string?[] wanted =
            [save.GetInstantData<string>(InstantDataType.SELECT_PORTAL), .. save.FieldController.GetUnlockPortals()];
        var portal = wanted.SelectMany(guid => portals.Where(candidate => candidate.Guid == guid)).First();

        // A save may name an animal that no longer exists, and a scene opened directly has no deck at all.
        var animal = ResourceManager.Instance.GetAnimal(deck.Riding) ?? ResourceManager.Instance.GetAnimal(DeerGuid)
            ?? throw new InvalidOperationException("There is no animal to ride.");
        SetRidingAnimal(Spawn(animal, portal.GetSpawnPosition(), animal.ScaleRiding, FieldAlliance.ControlType.JOYSTICK));
        GameStart();
    }

    /// <summary>
    /// An ally with the player's own power and health. Once there is a rider, <paramref name="pos"/> is from him.
    /// </summary>
    public FieldAlliance Spawn(AnimalScriptable animal, Vector3 pos, float scale, FieldAlliance.ControlType control)
    {
        pos += rider?.Transform.Position ?? Vector3.Zero;
        var ally = ObjectPool.Instance.Take(animal.Pooling).Get<FieldAlliance>();
        var status = new AnimalStatus
        {
            MoveSpeed = AllySpeed,
            AttackSpeed = AllyCooldown,
            Damage = Upgraded(PLAYER_FIELD_POWER),
            Health = Upgraded(PLAYER_FIELD_HEALTH),
        };
        ally.Warp(pos);
        ally.Init(animal.Guid, status, animal.AttackInfo, scale);
        ally.SetControl(control);
        FieldEffects.PlaySpawn(pos);
        return ally;
    }

    public void SetRidingAnimal(FieldAlliance riding)
    {
        playerDummy.Return();
        rider = riding;
        riding.Object.Tag = Tags.Player;

        var figure = ObjectPool.Instance.Take(FigurePath, riding.sitTransform.Object);
        playerDummy = new PoolLease(figure);
        figure.Transform.LocalPosition = Vector3.Zero;
        figure.Transform.KeepScale(new Vector3(FigureScale));
        figure.GetInTree<AnimationPlayer>().SetBool("Riding", true);
        figure.GetInTree<Body>().IsKinematic = true;
    }

    public void GameStart()
    {
        CameraManager.Current.ActionCamChange(CameraType.PLAYER, CameraManager.CAM_BLEND_TIME, CameraManager.CAM_BLEND_STYLE);
        CameraManager.Current.ChangeFollow(ridingAnimal.Transform);
        UIManager.Current.ShowAlwaysViewUI(UIPaths.Money);
    }

    /// <summary>While the stick is held the list keeps its last content.</summary>
    public void EnemyCheck()
    {
        if (!Joystick.Current.IsDown)
            ridingAnimal.FindLiving(IN_RANGE, inRangeEnemy);
    }

    public void OnChangeQuest(object? category)
    {
        if (category is not QuestCategoryType.FIELD)
            return;

        var (play, ui) = (SaveManager.Instance.PlayController, UIManager.Current);
        QuestManager.Instance.UpdateArrow(QuestCategoryType.FIELD, play.GetCurrentQuest(QuestCategoryType.FIELD));
        ui.GetUIQuest()?.SetProgressValue(0, DeerToTame);
        ui.GetUIQuest()?.UpdateUI(QuestCategoryType.FIELD);
        if (play.IsQuestOver(QuestCategoryType.FIELD, TripQuests.BackToZoo))
            ui.ShowAlwaysViewUI(UIPaths.ToZooButton);
    }

    /// <summary>Puts a defeated animal into the bag; false if the bag is full.</summary>
    public bool AddInventory(string guid)
    {
        if (animalInventory.Count >= BagCapacity)
            return false;

        animalInventory.Add(guid);
        bagUI.Refresh(autoOpen: true);
        var deer = animalInventory.Count(animal => animal == DeerGuid);
        if (deer >= DeerToTame)
            QuestManager.Instance.EventTrigger(TripQuests.TameEvent);
        UIManager.Current.GetUIQuest()?.SetProgressValue(deer, DeerToTame);
        return true;
    }

    /// <summary>Throws the player's figure off its seat. It stays where it falls.</summary>
    public void RemovePlayerDummy()
    {
        if (playerDummy.Object is not { } figure)
            return;

        figure.MoveUnder(null);
        figure.GetInTree<AnimationPlayer>().Trigger("Falling");
        var body = figure.GetInTree<Body>();
        body.IsKinematic = false;
        body.Push((World.Random.InUnitSphere() * FigureThrow).SetY(FigureThrow));
        body.Spin(World.Random.InUnitSphere() * FigureSpin);
        playerDummy = default;
    }

    protected override void OnAuthor() => CatchObject();

    protected override void OnStart()
    {
        LoadDeck();
        OnChangeQuest(QuestCategoryType.FIELD);
        TaskUtil.TaskWhile(this, ScanInterval, Clock.PhysicsStep, EnemyCheck);
        if (UIManager.Current.ShowAlwaysViewUI(UIPaths.Bag) is UIFieldBag bag)
            bagUI = bag;
        this.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, OnChangeQuest);

        var pads = World.Objects.All<FieldUnlocker>(includeInactive: true);
        QuestManager.Instance.CatchUpWith(this, key => pads.Exists(pad => pad.Guid == key && pad.HasReported));
    }

    protected override void OnUpdate() => JoystickWave();

    private static int Upgraded(SaveUpgradeData.UpgradeType kind) =>
        Util.RoundToInt(SaveManager.Instance.UpgradeController.GetUpgradeValue(kind));

    /// <summary>Widens the view while the player steers.</summary>
    private void JoystickWave()
    {
        if (Joystick.Current.IsDown == joystickDown)
            return;

        joystickDown = !joystickDown;
        CameraManager.Current.ChangeFOV(joystickDown ? SteeringFov : RestingFov);
    }
}
