/*
 * Holds general progress in plain saved fields and puts the rules for changing them into the
 * controller. Building a controller completes a new save: it settles the variant and places quest
 * chains that have not begun at their root, so saving and quest events can happen during
 * construction. Later changes write the field first, then call Changed with an event or
 * SaveOnlyLocal. A change of money also stamps the zoo's save, and quests and tallies report to
 * analytics.
 */
using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>Money, items, quests, play time and tallies: the progress that belongs to neither the zoo nor the field.</summary>
internal sealed class SavePlayData : SaveDataClass
{
    public const string ZooRootQuest = "06cee57e-3088-4b5f-8a89-ef4ca9514799";
    public const string MapRootQuest = "488e48ec-0c80-472d-a94c-9f27ab811e79";
    public const string FieldRootQuest = "8b02acf0-00e5-467a-b21c-86ff029f41d6";

    [JsonInclude] internal Dictionary<string, int> _items = [];
    [JsonInclude] internal int _money;
    [JsonInclude] internal int _playTime;
    /// <summary>
    /// Starts at −1 so that the first AddSessionCount brings it to 0.
    /// </summary>
    [JsonInclude] internal int _sessionCount = -1;
    [JsonInclude] internal int _enemyKill;
    [JsonInclude] internal int _farmSellCount;
    [JsonInclude] internal int _fieldUnlock;
    [JsonInclude] internal int _fieldCount;
    /// <summary>
    /// A missing or empty entry means that the chain has not begun, and null that it is finished.
    /// The two must stay distinct, because the constructor restarts what is empty.
    /// </summary>
    [JsonInclude] internal Dictionary<QuestCategoryType, string?> _currentQuest = [];
    /// <summary>
    /// Needed beside the variant, because an unset _abType reads as KELM, the enum's zero value,
    /// and could not be told from a real choice.
    /// </summary>
    [JsonInclude] internal bool _abSet;
    [JsonInclude] internal ABType _abType;

    /// <summary>The player's A/B variant. Every new save gets <see cref="BURGER"/>.</summary>
    public enum ABType
    {
        KELM,
        BURGER,
    }

    public override string GetKey() => "PLAY";

    public override ISaveDataClassController GetController() => new Controller(this);

    public sealed class Controller : ISaveDataClassController
    {
        private const int KillsPerReport = 10;
        private const int SalesPerReport = 3;

        private readonly SavePlayData data;

        public Controller(SavePlayData data)
        {
            this.data = data;
            if (!data._abSet)
                SetAB();

            // Only an empty entry is replaced. A finished chain holds null, which is not equal to
            // "", so it is not started again at the next load. A category without a root receives
            // null and so counts as finished.
            foreach (var category in Enum.GetValues<QuestCategoryType>())
            {
                if (GetCurrentQuest(category) == "")
                    SetCurrentQuest(category, GetRootQuest(category));
            }
        }

        public int GetMoney() => data._money;

        /// <summary>A negative value pays, whether or not the money is there. The sum stops at the 32-bit limit.</summary>
        public void AddMoney(int value)
        {
            // The sum is made in 64 bits and then clamped: 2,000,000,000 + 500,000,000 gives
            // 2,147,483,647, where 32-bit addition would wrap to a negative number.
            data._money = Util.ClampToInt((long)data._money + value);
            data.Changed(GameObserverType.Play.ON_CHANGE_MONEY);
            // Runs for payments as well as for income, so the sector times also mark the last
            // change of money.
            SaveManager.Instance.ZooController.UpdateLastSectorTime();
        }

        public int GetItemCount(string guid) => data._items.GetValueOrDefault(guid);

        /// <summary>
        /// RemoveItem comes through here with a negative count, so both directions raise the same
        /// event.
        /// </summary>
        public void AddItem(string guid, int count)
        {
            data._items.Tally(guid, count);
            data.Changed(GameObserverType.Play.ON_CHANGE_ITEM);
        }

        /// <summary>Does nothing for an item that was never held.</summary>
        public void RemoveItem(string guid, int count)
        {
            if (data._items.ContainsKey(guid))
                AddItem(guid, -count);
        }

        public List<(string Guid, int Count)> GetItems() => [.. data._items.Select(item => (item.Key, item.Value))];

        public int GetPlayTime() => data._playTime;

        public void AddPlayTime(int seconds)
        {
            data._playTime += seconds;
            data.SaveOnlyLocal();
        }

        /// <summary>0 during the first run.</summary>
        public int GetSessionCount() => data._sessionCount;

        public void AddSessionCount()
        {
            data._sessionCount++;
            data.SaveOnlyLocal();
        }

        public void AddEnemyKill() => Count(ref data._enemyKill, AnalyticsGameEventType.ENEMY_KILL, KillsPerReport);

        public void AddFarmSellCount() => Count(ref data._farmSellCount, AnalyticsGameEventType.FARM_SELL, SalesPerReport);

        public void AddFieldUnlockCount() => Count(ref data._fieldUnlock, AnalyticsGameEventType.FIELD_UNLOCK_COUNT);

        public void AddFieldPlayCount() => Count(ref data._fieldCount, AnalyticsGameEventType.PLAY_FIELD);

        /// <summary>Null once the chain is finished; empty before it has begun.</summary>
        public string? GetCurrentQuest(QuestCategoryType category) => data._currentQuest.GetValueOrDefault(category, "");

        public void SetCurrentQuest(QuestCategoryType category, string? guid)
        {
            // Makes sure that the key exists, since the indexer below throws on a missing one.
            data._currentQuest.TryAdd(category, "");
            // Setting the same quest again ends here, without an event or an analytics report.
            if (data._currentQuest[category] == guid)
                return;

            data._currentQuest[category] = guid;
            data.Changed(GameObserverType.Play.ON_CHANGE_QUEST);
            // This call carries the category, which FieldManager.OnChangeQuest needs: it ignores
            // an argument other than FIELD.
            GameObserver.Instance.Call(GameObserverType.Play.ON_CHANGE_QUEST, category);
            AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.QUEST, $"{category} - {guid}");
        }

        public string? GetRootQuest(QuestCategoryType category) => category switch
        {
            QuestCategoryType.ZOO => ZooRootQuest,
            QuestCategoryType.MAP => MapRootQuest,
            QuestCategoryType.FIELD => FieldRootQuest,
            _ => null,
        };

        /// <summary>Whether a quest has been reached: it is the chain's current one, or comes before it.</summary>
        public bool IsQuestOver(QuestCategoryType category, string? guid)
        {
            var current = GetCurrentQuest(category);
            var quest = ResourceManager.Instance.GetQuest(GetRootQuest(category));
            // Walks from the root and stops at the wanted quest or the current one, whichever
            // comes first. In a chain A, B, C with B current, A and B give true and C gives false.
            // Once the chain is finished, current is null and stops nothing, so any quest in the
            // chain is found. A GUID outside the chain gives false.
            while (quest is not null && quest.Guid != guid && quest.Guid != current)
                quest = quest.NextQuest;
            return quest is not null && quest.Guid == guid;
        }

        public void SetAB()
        {
            (data._abSet, data._abType) = (true, ABType.BURGER);
            data.SaveOnlyLocal();
        }

        public ABType GetABType() => data._abType;

        /// <summary>
        /// Takes the saved field by reference, so the increment lands in the save data itself.
        /// Every count is saved, but only multiples of reportEvery are reported: kills at 10, 20
        /// and 30, sales at 3, 6 and 9. With the default of 1, each one is.
        /// </summary>
        private void Count(ref int tally, AnalyticsGameEventType milestone, int reportEvery = 1)
        {
            tally++;
            data.SaveOnlyLocal();
            if (tally % reportEvery == 0)
                AnalyticsManager.Instance.GameEvent(milestone, $"{tally}");
        }
    }
}
