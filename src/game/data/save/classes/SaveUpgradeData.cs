/*
 * Stores only a level for each upgrade; values, prices and the highest level come from that
 * upgrade's table, looked up with the stored level. A purchase is expected to check IsUpgradeMax
 * and GetUpgradeCost, take the money, and then call AddLevel, which reports, saves and tells the
 * observers of the group concerned.
 */
using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>The level of each player and staff upgrade.</summary>
internal sealed class SaveUpgradeData : SaveDataClass
{
    [JsonInclude] internal Dictionary<UpgradeType, int> _upgrade = [];

    /// <summary>The name is also that of the upgrade's table; the tens digit says whose upgrade it is.</summary>
    public enum UpgradeType
    {
        PLAYER_ZOO_SPEED = 0,
        PLAYER_ZOO_STACK = 1,
        PLAYER_ZOO_OFFLINE = 2,
        PLAYER_FIELD_POWER = 10,
        PLAYER_FIELD_HEALTH = 11,
        PLAYER_FIELD_BAG = 12,
        STAFF_SPEED = 20,
        STAFF_STACK = 21,
        STAFF_COUNT = 22,
    }

    public override string GetKey() => "UPGRADE";

    public override ISaveDataClassController GetController() => new Controller(this);

    public sealed class Controller(SaveUpgradeData data) : ISaveDataClassController
    {
        /// <summary>
        /// Built once from the enum, so a new upgrade type gets its path without a change here.
        /// </summary>
        private static readonly Dictionary<UpgradeType, string> TablePaths =
            Enum.GetValues<UpgradeType>().ToDictionary(type => type, SelectUpgradeScriptable.ResourcePath);

        public static SelectUpgradeScriptable Table(UpgradeType type) =>
            ResourceManager.Instance.Require<SelectUpgradeScriptable>(TablePaths[type]);

        /// <summary>
        /// An upgrade that was never bought has no entry and reads as level 0.
        /// </summary>
        public int GetLevel(UpgradeType type) => data._upgrade.GetValueOrDefault(type);

        /// <summary>The caller has paid, and has made sure that there is a level left.</summary>
        public void AddLevel(UpgradeType type)
        {
            // Tally returns the new level, which is the one reported.
            var level = data._upgrade.Tally(type, 1);
            AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.ZOO_UPGRADE, $"{type} - {level}");
            data.SaveOnlyLocal();
            if (EventOf(type) is { } change)
                GameObserver.Instance.Call(change);
        }

        public float GetUpgradeValue(UpgradeType type) => Table(type).GetValue(GetLevel(type));

        /// <summary>The price of the next level.</summary>
        public int GetUpgradeCost(UpgradeType type) => Table(type).GetPrice(GetLevel(type));

        public bool IsUpgradeMax(UpgradeType type) => Table(type).IsMax(GetLevel(type));

        /// <summary>
        /// Integer division drops the last digit: PLAYER_ZOO_OFFLINE, 2, gives 0; PLAYER_FIELD_BAG,
        /// 12, gives 1; STAFF_COUNT, 22, gives 2. A type numbered 30 or above would give null, and
        /// AddLevel would then raise no event until a case is added.
        /// </summary>
        private static GameObserverType.Upgrade? EventOf(UpgradeType type) => ((int)type / 10) switch
        {
            0 => GameObserverType.Upgrade.ON_CHANGE_PLAYER_UPGRADE,
            1 => GameObserverType.Upgrade.ON_CHANGE_PLAYER_FIELD_UPGRADE,
            2 => GameObserverType.Upgrade.ON_CHANGE_STAFF_UPGRADE,
            _ => null,
        };
    }
}
