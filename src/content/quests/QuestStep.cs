namespace Menagerie.Content;

/// <summary>
/// A quest as a chain is written down:
/// <c>QuestStep.OnEvent("Fox cage quest", foxPad, "Build the fox cage").PointingAt(foxPadSpot).Paying(200)</c>.
/// </summary>
internal sealed record QuestStep
{
    private QuestStep(string id, string title) =>
        (Guid, Title) = (System.Guid.TryParse(id, out _) ? id : StableGuid.Of(id), title);

    public string Guid { get; }

    public string Title { get; private init; }

    public string? EventName { get; private init; }

    private int Money { get; init; }

    private int Reward { get; init; }

    private bool ShowsProgress { get; init; }

    public Vector3[] Arrows { get; private init; } = [];

    private QuestScriptable.DisplayGuideData[] Guide { get; init; } = [];

    /// <summary>Done when an event is reported: a key such as "TAME", or the GUID of a pay pad.</summary>
    /// <param name="id">The quest's GUID, or a name for <see cref="StableGuid"/> to make one of.</param>
    /// <param name="title">Empty for no banner.</param>
    public static QuestStep OnEvent(string id, string eventName, string title) => new(id, title) { EventName = eventName };

    /// <summary>Done when the player holds a sum. Such a quest must not be <see cref="Paying"/>.</summary>
    /// <inheritdoc cref="OnEvent"/>
    public static QuestStep OnMoney(string id, int money, string title) => new(id, title) { Money = money };

    public QuestStep Paying(int reward) => this with { Reward = reward };

    public QuestStep Titled(string title) => this with { Title = title };

    public QuestStep WithProgress() => this with { ShowsProgress = true };

    public QuestStep PointingAt(params Vector3[] positions) => this with { Arrows = positions };

    public QuestStep Guiding(params QuestScriptable.DisplayGuideData[] areas) => this with { Guide = areas };

    public QuestScriptable ToQuest(QuestCategoryType category, QuestScriptable? next) => new()
    {
        Guid = Guid,
        Category = category,
        NextQuest = next,
        Condition = EventName is null ? QuestScriptable.ConditionType.MONEY : QuestScriptable.ConditionType.EVENT,
        ConditionEventName = EventName ?? "",
        ConditionMoneyValue = Money,
        Display = Guide.Length > 0 ? QuestScriptable.DisplayType.GUIDE
            : Arrows.Length > 0 ? QuestScriptable.DisplayType.ARROW
            : QuestScriptable.DisplayType.NONE,
        DisplayTitleText = Title,
        DisplayGuideDatas = Guide,
        DisplayArrowPositions = Arrows,
        ActiveProgress = ShowsProgress,
        HasReward = Reward > 0,
        RewardMoney = Reward,
    };
}
