namespace Menagerie.Game;

/// <summary>One link of a quest chain.</summary>
internal sealed class QuestScriptable : GuidScriptable<QuestScriptable>
{
    public enum ConditionType
    {
        /// <summary>Done when <see cref="ConditionEventName"/> is reported.</summary>
        EVENT,

        /// <summary>Done at a change of money that leaves at least <see cref="ConditionMoneyValue"/>.</summary>
        MONEY,
    }

    public enum DisplayType
    {
        NONE,

        /// <summary>Areas of the screen are highlighted one after another.</summary>
        GUIDE,

        /// <summary>Arrows stand in the world.</summary>
        ARROW,
    }

    public required QuestCategoryType Category { get; init; }

    /// <summary>An aid for authoring, which the game does not read.</summary>
    public Sprite? Icon { get; init; }

    /// <summary>Whether the banner shows its progress row.</summary>
    public bool ActiveProgress { get; init; }

    /// <summary>Null ends the chain.</summary>
    public QuestScriptable? NextQuest { get; set; }

    public ConditionType Condition { get; init; }

    public int ConditionMoneyValue { get; init; }

    public string ConditionEventName { get; init; } = "";

    public DisplayType Display { get; init; }

    /// <summary>Empty hides the banner's title.</summary>
    public string DisplayTitleText { get; init; } = "";

    public DisplayGuideData[] DisplayGuideDatas { get; init; } = [];

    /// <summary>In the space of the zoo's map or of the field's manager.</summary>
    public Vector3[] DisplayArrowPositions { get; init; } = [];

    /// <summary>Never for a money quest, which its own reward would complete again.</summary>
    public bool HasReward { get; init; }

    public int RewardMoney { get; init; }

    public override void Verification()
    {
        base.Verification();
        if (Condition == ConditionType.MONEY && HasReward)
            World.Current.Log.Error($"The money quest {Name} has a reward.");
        if (ChainLoops())
            World.Current.Log.Error($"The quests after {Name} run in a circle.");
    }

    private bool ChainLoops()
    {
        var seen = new HashSet<QuestScriptable>();
        var quest = this;
        while (quest is not null && seen.Add(quest))
            quest = quest.NextQuest;
        return quest is not null;
    }

    public sealed record DisplayGuideData(Vector3 AreaAnchoredPosition, Vector2 AreaSize);
}
