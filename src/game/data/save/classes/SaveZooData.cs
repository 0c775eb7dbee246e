/*
 * Records what has been paid, opened, upgraded and chosen in the zoo, mostly in dictionaries that
 * gain a key when it is first used; the readers supply a default for a missing one. Changes go
 * through the controller, which writes the data, then saves or raises an event. Two kinds of level
 * are worked out differently: the star level is stored with the experience left over, while a
 * riding level is computed from the total number of rides whenever it is asked for.
 */
using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>
/// The state of the zoo. A pay pad and a desk are keyed by their GUIDs, a cage by that of the pad that opens it.
/// </summary>
internal sealed class SaveZooData : SaveDataClass
{
    private static readonly SectorType[] Sectors = Enum.GetValues<SectorType>();

    [JsonInclude] internal Dictionary<string, int> _collectorValues = [];
    [JsonInclude] internal SectorType _lastSector;
    [JsonInclude] internal Dictionary<SectorType, DateTime> _lastSectorTime = [];
    /// <summary>
    /// Every sector starts open. One that is missing from a loaded dictionary reads as locked,
    /// because IsUnlockSector falls back to false.
    /// </summary>
    [JsonInclude] internal Dictionary<SectorType, bool> _unlockSector = Sectors.ToDictionary(sector => sector, _ => true);
    [JsonInclude] internal Dictionary<RidingType, int> _ridingCount = [];
    [JsonInclude] internal int _level;
    /// <summary>
    /// Only the remainder within the present level, not a lifetime total: AddStarExp subtracts the
    /// price of each level gained.
    /// </summary>
    [JsonInclude] internal int _exp;
    [JsonInclude] internal Dictionary<string, int> _cashierLevels = [];
    [JsonInclude] internal Dictionary<string, int> _cageDecorationReady = [];
    [JsonInclude] internal Dictionary<string, int> _cageLevels = [];
    /// <summary>
    /// The list position is the order of choosing, and the number stored there is the option
    /// chosen.
    /// </summary>
    [JsonInclude] internal Dictionary<string, List<int>> _cageDecorations = [];

    public enum SectorType
    {
        GRASS,
        ICE,
    }

    public enum RidingType
    {
        COLOBUS,
        MUSKRAT,
        PUDU,
    }

    public override string GetKey() => "ZOO";

    public override ISaveDataClassController GetController() => new Controller(this);

    public sealed class Controller(SaveZooData data) : ISaveDataClassController
    {
        /// <summary>The level bar fills when the stars arrive.</summary>
        private const float StarFlightSeconds = 0.5f;

        /// <summary>
        /// Indexed by the present star level: entry 0 is what it takes to go from level 0 to 1. The
        /// array's length is therefore the highest level that experience can reach.
        /// </summary>
        private static int[] StarLevels =>
            ResourceManager.Instance.Require<LevelUpgradeScriptable>(LevelUpgradeScriptable.ResourcePath).NextRequireExp;

        /// <summary>
        /// A pad with no entry has received nothing, so it is open only if it costs nothing. With
        /// an entry, 50 paid opens a pad that requires 50, but not one that requires 51.
        /// </summary>
        public bool IsUnlockCollector(string guid, int require) =>
            data._collectorValues.TryGetValue(guid, out var paid) ? paid >= require : require == 0;

        /// <summary>What has been paid into a pad so far.</summary>
        public int GetCollectorValue(string guid) => data._collectorValues.Tally(guid, 0);

        public void AddCollectorValue(string guid, int value)
        {
            data._collectorValues.Tally(guid, value);
            data.Changed(GameObserverType.Zoo.ON_UPDATE_COLLECTOR);
        }

        /// <summary>
        /// Replaces the amount paid, where AddCollectorValue adds to it.
        /// </summary>
        public void SetCollectorValue(string guid, int value)
        {
            data._collectorValues[guid] = value;
            data.Changed(GameObserverType.Zoo.ON_UPDATE_COLLECTOR);
        }

        public SectorType GetLastSector() => data._lastSector;

        public void SetLastSector(SectorType sector)
        {
            data._lastSector = sector;
            data.SaveOnlyLocal();
        }

        /// <summary>The present for a sector that was never visited.</summary>
        public DateTime GetLastSectorTime(SectorType sector) => data._lastSectorTime.GetValueOrDefault(sector, Now);

        public void UpdateLastSectorTime()
        {
            // The time is read once, so that all sectors get exactly the same moment.
            var now = Now;
            foreach (var sector in Sectors)
                data._lastSectorTime[sector] = now;
            data.SaveOnlyLocal();
        }

        public bool IsUnlockSector(SectorType sector) => data._unlockSector.GetValueOrDefault(sector);

        public void SetUnlockSector(SectorType sector, bool isUnlocked)
        {
            data._unlockSector[sector] = isUnlocked;
            data.Changed(GameObserverType.Zoo.ON_UPDATE_MAP);
        }

        public void AddRidingCount(RidingType type)
        {
            data._ridingCount.Tally(type, 1);
            data.Changed(GameObserverType.Zoo.ON_UPDATE_RIDING_COUNT);
        }

        /// <summary>Each level takes one ride more than the last: they come after 1, 3, 6, 10 and so on.</summary>
        public int GetRidingLevel(RidingType type) => RidingProgress(type).Level;

        /// <summary>The rides made towards the next level.</summary>
        public int GetRidingCount(RidingType type) => RidingProgress(type).Rides;

        public int GetCageLevel(string cage) => ReadLevel(data._cageLevels, cage);

        public void AddCageLevel(string cage)
        {
            // The new level is needed for the report, so the tally comes first.
            var level = data._cageLevels.Tally(cage, 1);
            AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.CAGE_UPGRADE, $"{cage} - {level}");
            data.Changed(GameObserverType.Zoo.ON_CAGE_UPGRADE);
        }

        /// <summary>The decoration phase that waits for the player's choice; −1 for none.</summary>
        public int GetCageDecorationReady(string cage) => data._cageDecorationReady.GetValueOrDefault(cage, -1);

        public void SetCageDecorationReady(string cage, int phase)
        {
            data._cageDecorationReady[cage] = phase;
            data.Changed(GameObserverType.Zoo.ON_CAGE_DECORATION_READY);
        }

        /// <summary>The option chosen in each phase so far.</summary>
        public IReadOnlyList<int> GetCageDecoration(string cage) =>
            data._cageDecorations.TryGetValue(cage, out var chosen) ? chosen : Array.Empty<int>();

        public void AddCageDecoration(string cage, int index)
        {
            // The first choice for a cage has no list yet. TryAdd leaves an existing list, and the
            // choices in it, as they are.
            data._cageDecorations.TryAdd(cage, []);
            data._cageDecorations[cage].Add(index);
            data.Changed(GameObserverType.Zoo.ON_CAGE_DECORATION);
        }

        public int GetCashierLevel(string guid) => ReadLevel(data._cashierLevels, guid);

        public void AddCashierLevel(string guid)
        {
            var level = data._cashierLevels.Tally(guid, 1);
            AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.CASHIER_UPGRADE, $"{guid} - {level}");
            data.Changed(GameObserverType.Zoo.ON_CASHIER_UPGRADE);
        }

        public int GetStarLevel() => data._level;

        /// <summary>What has been gathered within the present star level.</summary>
        public int GetStarExp() => data._exp;

        public void AddStarLevel(int v)
        {
            // Does not touch the experience; AddStarExp has already taken off the price when it
            // calls this.
            data._level += v;
            data.SaveOnlyLocal();
            AnalyticsManager.Instance.GameEvent(AnalyticsGameEventType.STAR_LEVEL, $"{data._level}");
            GameObserver.Instance.Call(GameObserverType.Zoo.ON_CHANGE_STAR_LEVEL);
        }

        /// <summary>The experience needed to leave the present star level; −1 at the highest.</summary>
        public int GetNextRequireExp() => data._level < StarLevels.Length ? StarLevels[Math.Max(data._level, 0)] : -1;

        /// <param name="pos">The point of the user interface from which the stars fly.</param>
        public void AddStarExp(int v, Vector3 pos)
        {
            // At the highest level nothing is added and no stars fly.
            if (GetNextRequireExp() < 0)
                return;

            ShareObjectManager.Instance.CreateStar(pos, v);
            data._exp += v;
            // One gain may cross several levels, so the requirement is read again on each pass. If
            // the first two levels need 10 and 20, then 35 experience at level 0 leaves 25 at
            // level 1 and 5 at level 2. At the highest level the requirement is −1, which ends the
            // loop and keeps what is left over.
            while (GetNextRequireExp() is >= 0 and var needed && data._exp >= needed)
            {
                // Subtracted before the level rises, because AddStarLevel changes which
                // requirement applies and notifies observers, who should see the remainder.
                data._exp -= needed;
                AddStarLevel(1);
            }

            data.SaveOnlyLocal();
            // The experience is already saved; only the event waits for the stars. Level events
            // from the loop above are raised at once.
            TaskUtil.TaskDelay(SaveManager.Instance, StarFlightSeconds,
                static () => GameObserver.Instance.Call(GameObserverType.Zoo.ON_CHANGE_STAR_EXP));
        }

        /// <summary>
        /// Reading can write: the first request for an unknown key stores level 0 and saves. Later
        /// requests find the key and do not save.
        /// </summary>
        private int ReadLevel(Dictionary<string, int> levels, string key)
        {
            if (levels.TryAdd(key, 0))
                data.SaveOnlyLocal();
            return levels[key];
        }

        private (int Level, int Rides) RidingProgress(RidingType type)
        {
            var (level, rides) = (0, data._ridingCount.GetValueOrDefault(type));
            // Each pass pays for one level, and the next costs one ride more. For 8 rides: 8 − 1 =
            // 7 at level 1, 7 − 2 = 5 at level 2, 5 − 3 = 2 at level 3. Since 2 is not above 3,
            // the result is level 3 with 2 of the 4 rides needed next. The remainder cannot become
            // negative, as the loop runs only when the next price is covered.
            while (rides > level)
                rides -= ++level;
            return (level, rides);
        }
    }
}
