/*
 * Admits guests and gives each its goals. OnStart opens the gate at once if it is already paid
 * for, or else waits for the unlocker's event; either way Unlock starts the loop that runs
 * GuestTask each second. Guests stay in the list until RemoveGuest is called, and the list's
 * length limits new admissions.
 */
namespace Menagerie.Game;

/// <summary>The gate. Once bought, it lets a guest in every second while the cages have room.</summary>
internal sealed class ZooGuestStation : SingletonInstance<ZooGuestStation>
{
    private const float AdmissionInterval = 1;
    private const float AnimalBuyerPercent = 10;
    private const float ShopperPercent = 70;

    internal required SceneObject gateObject;
    internal required MoneyUnlocker moneyUnlocker;

    private readonly List<ZooGuest> guests = [];

    public MoneyUnlocker GetMoneyUnlocker() => moneyUnlocker;

    public void CreateGuest(Vector3 pos, int goalView, int goalAnimalBuy, int goalItemBuy)
    {
        var guest = ObjectPool.Instance.Take(ZooGuest.PoolPath).Get<ZooGuest>();
        guest.Transform.Rotation = Rotations.Yaw(180);

        // Listed first, since a guest with nothing to do leaves within Init.
        guests.Add(guest);
        guest.Init(pos, goalView, goalAnimalBuy, goalItemBuy);
    }

    public void RemoveGuest(ZooGuest guest) => guests.Remove(guest);

    protected override void OnStart()
    {
        gateObject.IsActive = false;
        moneyUnlocker.Init();
        // Init has to come first, as it sets IsUnlock; it raises neither event itself, so the
        // handlers can be added after it.
        if (moneyUnlocker.IsUnlock)
        {
            Unlock(anim: false);
            return;
        }

        moneyUnlocker.onPaid += moneyUnlocker.AwardStars;
        moneyUnlocker.onUnlock += () => Unlock(anim: true);
    }

    private void Unlock(bool anim)
    {
        gateObject.Reveal(anim);
        TaskUtil.TaskWhile(this, AdmissionInterval, 0, GuestTask);
    }

    private void GuestTask()
    {
        var sector = ZooManager.Current.sectorData;
        var cages = sector.GetUnlockCages();
        var capacity = cages.Sum(static cage => cage.GetGuestViewerSlotCount());
        // Two cages with 3 and 4 places allow 7 guests, whatever errand they are on. A viewing
        // place must be free as well.
        if (guests.Count >= capacity || !cages.Exists(static cage => cage.GetRemainGuestViewerSlot() is not null))
            return;

        var goalView = World.Random.Integer(1, cages.Count + 1);
        // With both on offer, the separate rolls let about 7 guests in 100 do both.
        var buysAnimal = cages.Exists(static cage => cage.IsBuyerUnlock) && Util.Probability(AnimalBuyerPercent);
        var shops = sector.GetUnlockBooth().Count > 0 && Util.Probability(ShopperPercent);
        CreateGuest(Transform.Position, goalView, buysAnimal ? 1 : 0, shops ? 1 : 0);
    }
}
