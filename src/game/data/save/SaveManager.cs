namespace Menagerie.Game;

/// <summary>Owns all that the game keeps: the seven data classes with their controllers, and the flags of this run.</summary>
internal sealed partial class SaveManager : SingletonStatic<SaveManager>
{
    private const int FramesPerSecond = 60;
    private const int PlayTimeStep = 60;

    private readonly OrderedDictionary<Type, SaveDataClass> saveDataDic = [];
    private readonly Dictionary<Type, ISaveDataClassController> controllerDic = [];
    private readonly Dictionary<InstantDataType, object?> instantData = [];
    private readonly Dictionary<InstantDataType, TaskUtil.DelayTaskMethod> instantDataTask = [];
    private readonly ISaveStore store = World.Services.Get<ISaveStore>();

    public SavePlayData.Controller PlayController => (SavePlayData.Controller)controllerDic[typeof(SavePlayData)];

    public SaveZooData.Controller ZooController => (SaveZooData.Controller)controllerDic[typeof(SaveZooData)];

    public SaveCardData.Controller CardController => (SaveCardData.Controller)controllerDic[typeof(SaveCardData)];

    public SaveUpgradeData.Controller UpgradeController => (SaveUpgradeData.Controller)controllerDic[typeof(SaveUpgradeData)];

    public SaveFieldData.Controller FieldController => (SaveFieldData.Controller)controllerDic[typeof(SaveFieldData)];

    public SaveOptionData.Controller OptionController => (SaveOptionData.Controller)controllerDic[typeof(SaveOptionData)];

    public SaveIAPData.Controller IAPController => (SaveIAPData.Controller)controllerDic[typeof(SaveIAPData)];

    public static void InitCardData() => RegisterDataClass<SaveCardData>();

    public static void InitFieldData() => RegisterDataClass<SaveFieldData>();

    public static void InitIAPData() => RegisterDataClass<SaveIAPData>();

    public static void InitSaveOptionData() => RegisterDataClass<SaveOptionData>();

    public static void InitPlayData() => RegisterDataClass<SavePlayData>();

    public static void InitUpgradeData() => RegisterDataClass<SaveUpgradeData>();

    public static void InitZooData() => RegisterDataClass<SaveZooData>();

    /// <summary>Loads a data class, or starts it from its defaults, and builds its controller.</summary>
    public static void RegisterDataClass<T>() where T : SaveDataClass, new()
    {
        var defaults = new T();
        VersionMigration(defaults.GetKey());
        Instance.Load(defaults);
    }

    public static void VersionMigration(string key)
    {
        if (Instance.store.IsOutdated())
            Instance.store.Delete(key);
    }

    /// <summary>Whether the class's controller exists. All do before any scene runs.</summary>
    public bool IsRegistered<T>() where T : SaveDataClass => controllerDic.ContainsKey(typeof(T));

    /// <summary>Drops the data in memory for what the store holds.</summary>
    public void ReloadData()
    {
        isWiped = false;
        foreach (var type in saveDataDic.Keys.ToArray())
            Load(SaveFormat.Blank(type));
    }

    public void SetInstantData(InstantDataType key, object? value)
    {
        instantData[key] = value;
        GameObserver.Instance.Call(GameObserverType.Save.ON_CHANGE_INSTANT_DATA);
    }

    /// <summary>
    /// Sets a flag and calls back later, in place of the flag's earlier callback. The flag does not reset itself.
    /// </summary>
    public void SetInstantData(InstantDataType key, object? value, float duration, Action? onComplete)
    {
        instantDataTask.GetValueOrDefault(key)?.Kill();
        instantDataTask[key] = TaskUtil.TaskDelay(this, duration, onComplete);
        SetInstantData(key, value);
    }

    /// <summary>False or null for a flag that was never set.</summary>
    public T? GetInstantData<T>(InstantDataType key) => instantData.GetValueOrDefault(key) is { } value ? (T)value : default;

    public void PlayTimeTask()
    {
        PlayController.AddPlayTime(PlayTimeStep);
        AnalyticsManager.Instance.PlayTimeEvent();
    }

    protected override void OnCreate()
    {
        store.Open(SaveFormat.Judge);
        World.Quitting += SaveBeforeQuitting;
    }

    protected override void OnStart()
    {
        World.TargetFrameRate = FramesPerSecond;
        PlayController.AddSessionCount();
        AnalyticsManager.Instance.PlayTimeEvent();
        TaskUtil.TaskWhile(this, PlayTimeStep, PlayTimeStep, PlayTimeTask);
        store.StampVersion();
    }

    protected override void OnUpdate() => DebugKeys.Poll(World.Input);

    private void Load(SaveDataClass defaults)
    {
        var type = defaults.GetType();
        var data = saveDataDic[type] = store.Read(defaults);
        saveReserveDic[type] = SaveType.NONE;
        controllerDic[type] = data.GetController();
    }
}
