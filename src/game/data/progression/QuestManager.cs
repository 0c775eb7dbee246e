namespace Menagerie.Game;

/// <summary>Completes the current quest of each chain when its condition is met, pays for it and moves the chain on.</summary>
internal sealed class QuestManager : SingletonStatic<QuestManager>
{
    public const string ReviewQuestGuid = "8df0aab0-c58b-47a1-bf18-9a28196accc7";
    public const string ArrowPath = "Quest Arrow";

    private static readonly QuestCategoryType[] Chains = Enum.GetValues<QuestCategoryType>();

    private readonly Dictionary<QuestCategoryType, QuestScriptable?> currentQuests = [];
    private readonly Dictionary<QuestCategoryType, List<PoolLease>> arrows =
        Chains.ToDictionary(chain => chain, _ => new List<PoolLease>());
    private Component? witness;
    private Func<string, bool>? hasHappened;

    private static SavePlayData.Controller Play => SaveManager.Instance.PlayController;

    public static void LoadInit() => _ = Instance;

    /// <summary>Null when the chain is finished.</summary>
    public QuestScriptable? GetCurrent(QuestCategoryType category) => currentQuests[category];

    /// <summary>Reports an event. It completes the first current quest that waits for it, and no other.</summary>
    public void EventTrigger(string name)
    {
        foreach (var chain in Chains)
        {
            if (AwaitedEvent(chain) is { } awaited && awaited == name)
            {
                CompleteQuest(chain);
                return;
            }
        }
    }

    /// <summary>
    /// Keeps a chain from waiting for a one-time event that came too early. From now until <paramref name="scene"/> is
    /// destroyed, a current quest completes as soon as <paramref name="hasAlreadyHappened"/> holds for its event.
    /// </summary>
    public void CatchUpWith(Component scene, Func<string, bool> hasAlreadyHappened)
    {
        (witness, hasHappened) = (scene, hasAlreadyHappened);
        foreach (var chain in Chains)
            CatchUp(chain);
    }

    public void CompleteQuest(QuestCategoryType category)
    {
        if (currentQuests[category] is not { } quest)
            return;

        if (quest is { HasReward: true, RewardMoney: > 0, Condition: not QuestScriptable.ConditionType.MONEY })
            Play.AddMoney(quest.RewardMoney);
        GameObserver.Instance.Call(GameObserverType.Play.ON_COMPLETE_QUEST, quest.Guid);
        Play.SetCurrentQuest(category, quest.NextQuest?.Guid);

        // Only now, so that every listener has seen the next quest become current before it is completed in turn.
        CatchUp(category);
    }

    public void OnChangeMoney()
    {
        foreach (var chain in Chains)
        {
            if (currentQuests[chain] is { Condition: QuestScriptable.ConditionType.MONEY } quest
                && Play.GetMoney() >= quest.ConditionMoneyValue)
            {
                CompleteQuest(chain);
                return;
            }
        }
    }

    public void OnChangeQuest()
    {
        ReadCurrentQuests();
        foreach (var chain in Chains)
        {
            var guid = currentQuests[chain]?.Guid;
            if (guid == ReviewQuestGuid)
                AskForReviewOnce();
            UpdateArrow(chain, guid);
        }
    }

    public void UpdateArrow(QuestCategoryType category, string? guid)
    {
        ClearArrow(category);
        CreateArrow(guid);
    }

    public void ClearArrow(QuestCategoryType category)
    {
        foreach (var arrow in arrows[category])
            arrow.Return();
        arrows[category].Clear();
    }

    /// <summary>Places a quest's arrows, if it has any and the scene that it plays in is open.</summary>
    public void CreateArrow(string? guid)
    {
        if (ResourceManager.Instance.GetQuest(guid) is not { Display: QuestScriptable.DisplayType.ARROW } quest
            || ArrowParent(quest.Category) is not { } parent)
            return;

        foreach (var position in quest.DisplayArrowPositions)
        {
            var arrow = ObjectPool.Instance.Take(ArrowPath, parent);
            arrow.Transform.LocalPosition = position;
            arrows[quest.Category].Add(new PoolLease(arrow));
        }
    }

    protected override void OnCreate()
    {
        // Here and not at the start: the first scene's components start before this one, and may report or listen.
        ReadCurrentQuests();
        World.Scenes.Closing += ForgetArrows;
        this.SetListener(GameObserverType.Play.ON_CHANGE_QUEST, OnChangeQuest);
        this.SetListener(GameObserverType.Play.ON_CHANGE_MONEY, OnChangeMoney);
    }

    protected override void OnStart() => OnChangeQuest();

    private static SceneObject? ArrowParent(QuestCategoryType category) => category switch
    {
        QuestCategoryType.ZOO when ZooManager.Instance is { IsLoaded: true } zoo => zoo.sectorData.Object,
        QuestCategoryType.FIELD => FieldManager.Instance?.Object,
        _ => null,
    };

    private static void AskForReviewOnce()
    {
        var options = SaveManager.Instance.OptionController;
        if (options.GetReview())
            return;

        Review.RequestReview();
        options.SetReview(true);
    }

    private string? AwaitedEvent(QuestCategoryType chain) =>
        currentQuests[chain] is { Condition: QuestScriptable.ConditionType.EVENT } quest ? quest.ConditionEventName : null;

    private void CatchUp(QuestCategoryType chain)
    {
        if (witness.Live() is not null && AwaitedEvent(chain) is { } awaited && hasHappened?.Invoke(awaited) == true)
            CompleteQuest(chain);
    }

    private void ReadCurrentQuests()
    {
        foreach (var chain in Chains)
            currentQuests[chain] = ResourceManager.Instance.GetQuest(Play.GetCurrentQuest(chain));
    }

    private void ForgetArrows()
    {
        foreach (var list in arrows.Values)
            list.Clear();
    }
}
