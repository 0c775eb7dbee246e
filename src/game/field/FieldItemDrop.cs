/*
 * Waits briefly after Init, then lets a living rider pick it up once by contact. Init has to come
 * first; a card then needs InitCard as well, which adds the animal and shows its face. On contact
 * the pickup flies to the rider, and the callback given to Payout.Deliver credits both the
 * permanent save and the run's own tallies.
 */
namespace Menagerie.Game;

/// <summary>Loot on the ground. The rider collects it by touch, and it counts when it has landed on him.</summary>
internal sealed class FieldItemDrop : Component, ITriggerListener
{
    private const float ReadyDelay = 0.5f;

    internal required MeshRenderer meshFilter;

    /// <summary>The face of a card; hidden on every other pickup.</summary>
    internal required WorldSprite cardRender;

    private string guid = "";
    private int count;
    private Sprite? icon;
    private string? itemName;
    private bool ready;
    private string? animalGuid;

    public void Init(string guid, int count, Sprite icon, string? name)
    {
        (this.guid, this.count, this.icon, itemName, animalGuid) = (guid, count, icon, name, null);
        meshFilter.Mesh = ResourceManager.Instance.GetItem(guid)?.Mesh;
        cardRender.Object.IsActive = false;
        ready = false;
        TaskUtil.TaskDelay(this, ReadyDelay, () => ready = true);
    }

    public void InitCard(string animalGuid)
    {
        // Init clears the animal and hides the card, so calling it after this would undo both.
        this.animalGuid = animalGuid;
        cardRender.Object.IsActive = true;
        cardRender.Sprite = ResourceManager.Instance.GetAnimal(animalGuid)?.Icon;
    }

    public void OnTriggerStay(Collider other)
    {
        if (other.Object.Tag != Tags.Player || !FieldManager.Current.ridingAnimal.IsAlive() || !ready || icon is null)
            return;

        // The trigger reports contact repeatedly while it lasts; clearing the flag first keeps the
        // same loot from being delivered twice.
        ready = false;
        ShareObjectManager.Instance.CreateItemText(Transform.Position + World.Random.InUnitSphere(), icon, count, itemName);
        var flight = Util.DoJumpLive(Transform, other.Transform, Motion.JumpPower, Motion.JumpTime).WithEase(Ease.Linear);
        // Copied at the moment of contact, so that the later callback does not depend on this
        // component's fields or on which run is current by then.
        var (run, item, amount, animal) = (FieldManager.Current, guid, count, animalGuid);
        Payout.Deliver(Object, flight, () => Credit(run, item, amount, animal));
    }

    /// <summary>
    /// Money and cards are told apart by their reserved GUIDs, and anything else is an ordinary
    /// item. A card with no animal set credits nothing.
    /// </summary>
    private static void Credit(FieldManager run, string item, int amount, string? animal)
    {
        var save = SaveManager.Instance;
        if (item == ItemScriptable.MONEY_GUID)
        {
            save.PlayController.AddMoney(amount);
            run.AddGainMoney(amount);
        }
        else if (item != ItemScriptable.CARD_GUID)
        {
            save.PlayController.AddItem(item, amount);
            run.AddGainItem(item, amount);
        }
        else if (animal is not null)
        {
            save.CardController.AddAnimalCard(animal, amount);
            run.AddGainCard(animal, amount);
        }
    }
}
