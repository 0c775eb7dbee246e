using System.Text.Json.Serialization;

namespace Menagerie.Game;

/// <summary>What has been paid into the field's pads, and which portals are open.</summary>
internal sealed class SaveFieldData : SaveDataClass
{
    /// <summary>The portal that is open from the start.</summary>
    public const string FirstPortalGuid = "4e39b076-c751-407f-a3b2-5fb6f9626eca";

    [JsonInclude] internal Dictionary<string, Dictionary<string, int>> _unlockDatas = [];
    [JsonInclude] internal List<string> _unlockPortals = [];

    public override string GetKey() => "FIELD";

    public override ISaveDataClassController GetController() => new Controller(this);

    public sealed class Controller : ISaveDataClassController
    {
        private readonly SaveFieldData data;

        public Controller(SaveFieldData data)
        {
            this.data = data;
            AddUnlockPortal(FirstPortalGuid);
        }

        /// <summary>
        /// Whether a pad has been paid in full. One that was never touched has not, even if it asks for nothing.
        /// </summary>
        public bool IsUnlock(string pad, ItemStack[] requirements)
        {
            if (!data._unlockDatas.TryGetValue(pad, out var payments))
                return false;

            foreach (var (item, count) in requirements)
            {
                if (!payments.TryGetValue(item.Guid, out var paid) || paid < count)
                    return false;
            }

            return true;
        }

        public int GetUnlockItemCount(string pad, ItemScriptable item) => Payments(pad).Tally(item.Guid, 0);

        public void AddUnlockItem(string pad, ItemScriptable item, int count)
        {
            Payments(pad).Tally(item.Guid, count);
            data.Changed(GameObserverType.Field.ON_UPDATE_UNLOCK);
        }

        public void SetUnlockItem(string pad, ItemScriptable item, int value)
        {
            Payments(pad)[item.Guid] = value;
            data.Changed(GameObserverType.Field.ON_UPDATE_UNLOCK);
        }

        public void AddUnlockPortal(string portal)
        {
            if (IsUnlockPortal(portal))
                return;

            data._unlockPortals.Add(portal);
            data.Changed(GameObserverType.Field.ON_PORTAL_UNLOCK);
        }

        /// <summary>A copy, in the order in which the portals were opened.</summary>
        public List<string> GetUnlockPortals() => [.. data._unlockPortals];

        public bool IsUnlockPortal(string portal) => data._unlockPortals.Contains(portal);

        private Dictionary<string, int> Payments(string pad) =>
            data._unlockDatas.TryGetValue(pad, out var payments) ? payments : data._unlockDatas[pad] = [];
    }
}
