namespace Menagerie.Playtest;

/// <summary>
/// Keeps the game time of a play, writes down each quest as it is done, and times the stretches in which nothing was bought,
/// opened or completed. It only reads the save.
/// </summary>
internal sealed class Chronicle
{
    /// <summary>How often the save is read for progress, in game seconds.</summary>
    private const float ReadingSeconds = 0.5f;

    private static readonly QuestCategoryType[] Chains = Enum.GetValues<QuestCategoryType>();

    private readonly Dictionary<QuestCategoryType, string?> current = [];
    private readonly Dictionary<string, float> doneAt = [];
    private readonly Action<string> print;
    private string progress = "";
    private float sinceReading;
    private float lastProgressSeconds;

    public Chronicle(WorldDriver game, Action<string> print)
    {
        this.print = print;
        game.Ticked += OnTick;
    }

    public float Seconds { get; private set; }

    public float Minutes => Seconds / 60;

    public float LongestWaitMinutes { get; private set; }

    /// <summary>The game second at which the longest wait began.</summary>
    public float LongestWaitFrom { get; private set; }

    public float MinutesSinceProgress => (Seconds - lastProgressSeconds) / 60;

    /// <summary>The game minute at which a quest was seen done; null if it has not been yet.</summary>
    public float? DoneAt(string quest) => doneAt.TryGetValue(quest, out var seconds) ? seconds / 60 : null;

    /// <summary>Closes the last stretch, at the end of the play.</summary>
    public void Finish() => Wait(Seconds);

    private static SaveManager? Save =>
        SaveManager.InstanceExist && SaveManager.Instance.IsRegistered<SaveFieldData>() ? SaveManager.Instance : null;

    private void OnTick(float seconds)
    {
        Seconds += seconds;
        sinceReading += seconds;
        if (sinceReading < ReadingSeconds || Save is not { } save)
            return;

        sinceReading = 0;
        ReadQuests(save);
        ReadProgress(save);
    }

    /// <summary>A chain can move on by several quests between two readings: each one passed on the way is done.</summary>
    private void ReadQuests(SaveManager save)
    {
        foreach (var chain in Chains)
        {
            var now = save.PlayController.GetCurrentQuest(chain);
            if (current.TryGetValue(chain, out var before))
            {
                for (var quest = ResourceManager.Instance.GetQuest(before); quest is not null && quest.Guid != now; quest = quest.NextQuest)
                    Done(chain, quest);
            }

            current[chain] = now;
        }
    }

    private void Done(QuestCategoryType chain, QuestScriptable quest)
    {
        if (!doneAt.TryAdd(quest.Guid, Seconds))
            return;

        var name = chain.ToString().ToLowerInvariant();
        print($"{Clock(Seconds)} {name} quest {quest.Guid[..8]} done: {quest.DisplayTitleText}");
    }

    /// <summary>Everything that goes up with a purchase, an opening or a completion, written as one line.</summary>
    private void ReadProgress(SaveManager save)
    {
        var zoo = save.ZooController;
        var upgrades = Enum.GetValues<SaveUpgradeData.UpgradeType>().Sum(save.UpgradeController.GetLevel);
        var cards = save.CardController.GetAnimalCards().Sum(save.CardController.GetCardLevel);
        var quests = string.Join(',', Chains.Select(chain => save.PlayController.GetCurrentQuest(chain)));
        var now = $"{zoo.GetStarLevel()}/{zoo.GetStarExp()}/{upgrades}/{cards}/{save.FieldController.GetUnlockPortals().Count}"
            + $"/{Island.Plots.Count(plot => save.FieldController.IsUnlock(plot.PadGuid, PadTemplate.PriceOf(plot)))}/{quests}";
        if (now == progress)
            return;

        progress = now;
        Wait(Seconds);
    }

    private void Wait(float until)
    {
        if ((until - lastProgressSeconds) / 60 > LongestWaitMinutes)
            (LongestWaitMinutes, LongestWaitFrom) = ((until - lastProgressSeconds) / 60, lastProgressSeconds);
        lastProgressSeconds = until;
    }

    public static string Clock(float seconds) => $"{(int)(seconds / 60)}:{(int)(seconds % 60):00}";
}
