/*
 * Tracks which viewing and buying places are taken, and sells animals to waiting buyers. InitSlots
 * must enter each place as free first, since a search sees only places that were entered. A sale
 * starts when the player steps into the zone: BuyerAcceptTask then polls for a waiting buyer and
 * fills a ring, and the full ring calls SellAnimalTo. BuyerInit hides the corner, and
 * EnableAnimalSale shows it and connects the zone.
 */
namespace Menagerie.Game;

// Where guests stand, and the corner for selling them animals, which the zoo keeps shut.
internal sealed partial class ZooCage
{
    private const float SaleTime = 2;

    internal required Transform[] guestViewerSlotTransforms;
    internal required Transform[] guestBuyerSlotTransforms;
    internal required MoneyUnlocker buyerUnlocker;
    internal required SceneObject buyerObject;
    internal required TriggerEvent buyerAcceptTrigger;
    internal required SceneObject buyerWaitUI;
    internal required Image buyerWaitUIImage;

    private readonly GuestSlots guestViewerSlots = new();
    private readonly GuestSlots guestBuyerSlots = new();
    private Tween? buyerWaitUITween;
    private Tween? buyerWaitUIProgressTween;
    private TaskUtil.WhileTaskMethod? buyerAcceptTask;

    public bool IsBuyerUnlock => buyerUnlocker.IsUnlock;

    public MoneyUnlocker GetBuyerUnlocker() => buyerUnlocker;

    public int GetGuestViewerSlotCount() => guestViewerSlotTransforms.Length;

    public int GetGuestBuyerSlotCount() => guestBuyerSlotTransforms.Length;

    /// <summary>A free viewing place, unless the cage has as many visitors as its level allows.</summary>
    public Transform? GetRemainGuestViewerSlot() =>
        guestViewerSlots.Taken < upgradeData.GetVisitorCount(Level) ? guestViewerSlots.PickFree() : null;

    /// <summary>
    /// Unlike the viewing places, these are limited by their number alone, not by the cage's level.
    /// </summary>
    public Transform? GetRemainGuestBuyerSlot() => guestBuyerSlots.PickFree();

    /// <summary>Reserves a place, or frees it if there is no guest.</summary>
    public void SetGuestViewerSlot(Transform slot, ZooGuest? guest) => guestViewerSlots.Set(slot, guest);

    /// <inheritdoc cref="SetGuestViewerSlot"/>
    public void SetGuestBuyerSlot(Transform slot, ZooGuest? guest) => guestBuyerSlots.Set(slot, guest);

    /// <summary>Lets the player sell animals to waiting buyers by standing in the corner's zone.</summary>
    public void EnableAnimalSale()
    {
        buyerObject.IsActive = true;
        buyerAcceptTrigger.onTriggerEnter += other =>
        {
            if (ZooPlayer.Owns(other))
                buyerAcceptTask = TaskUtil.TaskWhile(this, 0, 0, BuyerAcceptTask);
        };
        buyerAcceptTrigger.onTriggerExit += other =>
        {
            if (!ZooPlayer.Owns(other))
                return;

            // Stepping out stops the polling and the ring together, so a half-filled ring is lost
            // and the next one starts from 0.
            buyerAcceptTask?.Kill();
            CloseSaleRing();
        };
    }

    private void InitSlots()
    {
        foreach (var slot in guestViewerSlotTransforms)
            guestViewerSlots.Set(slot, null);
        foreach (var slot in guestBuyerSlotTransforms)
            guestBuyerSlots.Set(slot, null);
    }

    private void BuyerInit() => buyerUnlocker.Object.IsActive = buyerObject.IsActive = false;

    private void BuyerAcceptTask()
    {
        // The task keeps running while the ring fills, and this check stops it from starting a
        // second ring over the first.
        if (buyerWaitUIProgressTween is { IsPlaying: true } || animals.Count == 0)
            return;

        if (guestBuyerSlots.Find(static guest => guest.IsWaitingForAnimal) is not { } buyer)
            return;

        buyerWaitUI.IsActive = true;
        buyerWaitUITween = buyerWaitUI.Transform.PopIn();
        buyerWaitUIImage.Fill = 0;
        buyerWaitUIProgressTween = buyerWaitUIImage.TweenFill(1, SaleTime).WithEase(Ease.Linear).Then(() => SellAnimalTo(buyer));
    }

    private void SellAnimalTo(ZooGuest buyer)
    {
        CloseSaleRing();
        // The list is checked again because a respawn during the two seconds of the ring may have
        // emptied it.
        if (animals is not [var sold, ..])
            return;

        // The animal must leave the list before the card count drops: a card change respawns the
        // cage, which returns each listed animal to the pool, and this one now belongs to the
        // buyer.
        animals.Remove(sold);
        sold.JumpToGuest(buyer);
        buyer.SetBuyAnimal(sold);
        buyer.SetPaymentAccept(true);
        AddAnimalCards(-1);
        if (AnimalCards == 0)
            QuestManager.Instance.EventTrigger(ZooQuests.LastAnimalSoldEvent);
    }

    private void CloseSaleRing()
    {
        buyerWaitUITween?.Kill();
        buyerWaitUIProgressTween?.Kill();
        buyerWaitUI.IsActive = false;
    }
}
