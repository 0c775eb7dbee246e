namespace Menagerie.Game;

/// <summary>The controller of the zoo scene: it loads the map, hires the crew and hands out their jobs.</summary>
internal sealed class ZooManager : SingletonInstance<ZooManager>
{
    public const string MapPath = "Zoo/1";

    private const float ShortestAbsence = 3;

    /// <summary>While the player is away, a booth makes a sale in this many seconds.</summary>
    private const float OfflineSaleTime = 15;

    private static readonly string[] Panels = [UIPaths.Money, UIPaths.Level, UIPaths.SideRV];

    internal required ZooPlayer player;

    /// <summary>The job board: each craft pile that someone is on the way to.</summary>
    private readonly Dictionary<ObjectStacker, ZooCrew> stackerCrews = [];
    private SceneObject? zooObject;
    private int spawnCrew;

    public bool IsLoaded => zooObject is not null;

    internal ZooSectorData sectorData { get => field ?? throw new UnsetFieldException(); private set; }

    private static SaveManager Save => SaveManager.Instance;

    public ZooSectorData GetSectorData() => sectorData;

    public ZooPlayer GetPlayer() => player;

    /// <summary>Reserves the fullest craft pile that has a booth and no carrier yet; chance breaks a tie.</summary>
    public ObjectStacker? FindCrewTakeStacker(ZooCrew crew)
    {
        ObjectStacker? fullest = null;
        foreach (var cage in sectorData.GetUnlockCages().Shuffle())
        {
            var pile = cage.GetCraftStacker();
            var isWanted = cage.GetAnimal() is { } animal && FindCrewPlaceStacker(animal.CraftItem.Guid) is not null;
            if (isWanted && !stackerCrews.ContainsKey(pile) && pile.GetStackCount() >= (fullest?.GetStackCount() ?? 1))
                fullest = pile;
        }

        if (fullest is not null)
            stackerCrews[fullest] = crew;
        return fullest;
    }

    /// <summary>The pile of the open booth that sells an item.</summary>
    public ObjectStacker? FindCrewPlaceStacker(string guid) =>
        Array.Find(sectorData.booths, booth => booth.IsUnlock && booth.Sells(guid))?.GetItemStacker();

    public void RemoveCrewTakeStacker(ZooCrew crew)
    {
        if (stackerCrews.FirstOrDefault(job => job.Value == crew).Key is { } pile)
            stackerCrews.Remove(pile);
    }

    protected override void OnStart()
    {
        LoadZoo(Save.ZooController.GetLastSector());
        foreach (var panel in Panels)
            UIManager.Current.ShowAlwaysViewUI(panel);
        OnChangeQuest();
        OnChangeStaff();
        ClampAnimal();
        OfflineReward();
        Save.SetInstantData(InstantDataType.ONLINE, true);
        Save.ZooController.UpdateLastSectorTime();
        this.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, OnChangeQuest);
        this.SetListener(GameObserverType.Upgrade.ON_CHANGE_STAFF_UPGRADE, OnChangeStaff);

        // Not before the offline income is worked out: a quest's reward stamps the time of the last visit.
        QuestManager.Instance.CatchUpWith(this, sectorData.HasHappened);
    }

    private static void OnChangeQuest()
    {
        if (ZooQuests.IsReached(ZooQuests.Offers))
            UIManager.Current.ShowAlwaysViewUI(UIPaths.ShopButton);
    }

    /// <param name="type">Every sector has the same map.</param>
    private void LoadZoo(SaveZooData.SectorType type)
    {
        zooObject = ResourceManager.Instance.Require<Template>(MapPath).Spawn();
        sectorData = zooObject.Get<ZooSectorData>();
        player.Init(sectorData.playerStartPoint.Position);
        player.Transform.Rotation = sectorData.playerStartPoint.Rotation;
        sectorData.Init();
        CameraManager.Current.ActionCamChange(CameraType.PLAYER, 0, CameraManager.CAM_BLEND_STYLE);
        PushManager.Instance.RegisterPush();
    }

    private void OnChangeStaff()
    {
        var hired = Util.RoundToInt(Save.UpgradeController.GetUpgradeValue(SaveUpgradeData.UpgradeType.STAFF_COUNT));
        for (var i = spawnCrew; i < hired; i++)
        {
            var crew = ObjectPool.Instance.Take(ZooCrew.PoolPath).Get<ZooCrew>();
            crew.Transform.Rotation = Rotations.Yaw(180);
            crew.Init(sectorData.staffStartPoint.Position);
        }

        spawnCrew = hired;
    }

    /// <summary>Cuts each animal's cards down to what its cage can hold.</summary>
    private void ClampAnimal()
    {
        foreach (var cage in sectorData.GetUnlockCages())
        {
            var surplus = cage.AnimalCards - cage.upgradeData.GetAnimalCount(cage.Level);
            if (surplus > 0)
                cage.AddAnimalCards(-surplus);
        }
    }

    private void OfflineReward()
    {
        if (!ZooQuests.IsReached(ZooQuests.Offers) || Save.GetInstantData<bool>(InstantDataType.ONLINE))
            return;

        if (CalculateOfflineReward() is > 0 and var income)
            UIManager.Current.ShowScreen(UIPaths.Offline).Object.Get<UIZooOffline>().Init(income);
    }

    private int CalculateOfflineReward()
    {
        var absence = World.Clock.LocalNow - Save.ZooController.GetLastSectorTime(SaveZooData.SectorType.GRASS);
        var longestCounted = Save.UpgradeController.GetUpgradeValue(SaveUpgradeData.UpgradeType.PLAYER_ZOO_OFFLINE);
        var seconds = MathF.Min((float)absence.TotalSeconds, longestCounted);
        if (seconds < ShortestAbsence)
            return 0;

        var sum = 0L;
        foreach (var cage in sectorData.GetUnlockCages())
        {
            sum += Math.Max(1, Util.RoundToInt(seconds * cage.upgradeData.GetVisitorPrice(cage.Level)));
            if (cage.linkBooth.IsUnlock)
                sum += Util.RoundToInt(seconds * cage.linkBooth.GetPriceBoost() / OfflineSaleTime);
        }

        return Util.ClampToInt(sum);
    }
}
