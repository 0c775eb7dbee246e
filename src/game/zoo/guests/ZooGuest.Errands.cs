/*
 * Picks a guest's next errand and carries out its steps: viewing cages, then shopping, then buying
 * an animal, then the gate. Search compares the lists of what is done with the goals, and the
 * Choose methods reserve a place and set the guest walking. The other steps run later from
 * ActionTask as the state changes, and a finished errand returns to SEARCH. selectCage,
 * selectBooth and selectSlot carry the choice from one step to the next.
 */
using System.Diagnostics.CodeAnalysis;

namespace Menagerie.Game;

// What a guest has come for. A goal that cannot be met just now is given up.
internal sealed partial class ZooGuest : IObjectPoolClean
{
    private const int MostItems = 3;
    private const int AnimalPriceFactor = 5;

    private static readonly (float Shortest, float Longest) ViewTime = (3, 5);
    private static readonly (float Shortest, float Longest) EmptyCageViewTime = (1, 2);

    /// <summary>
    /// Entries may be null: a cage without an animal adds null, which counts towards the goal and
    /// rules out other such cages.
    /// </summary>
    private readonly List<AnimalScriptable?> viewAnimals = [];
    private readonly List<AnimalScriptable?> buyAnimals = [];
    private readonly List<ItemScriptable?> buyItems = [];
    private int goalView;
    private int goalAnimalBuy;
    private int goalItemBuy;
    private float waitTime;
    private int wantBuyItemCount;

    private static ZooSectorData Sector => ZooManager.Current.sectorData;

    /// <summary>
    /// Null may be assigned to clear it, but reading it while null throws.
    /// </summary>
    [AllowNull]
    private ZooCage selectCage { get => field ?? throw new UnsetFieldException(); set; }

    [AllowNull]
    private ZooCashierBooth selectBooth { get => field ?? throw new UnsetFieldException(); set; }

    /// <summary>The pool outlives the scene, and must not keep it in memory.</summary>
    public void PoolClean() => (selectCage, selectBooth, selectSlot) = (null, null, null);

    /// <summary>
    /// Makes one choice per step. With goalView 3, two animals seen and no place free, goalView
    /// drops to 2, so the next step goes on to shopping. Each failure lowers a goal, so the search
    /// cannot go on for ever.
    /// </summary>
    private void Search()
    {
        if (viewAnimals.Count < goalView)
            ChooseCageToView();
        else if (buyItems.Count < goalItemBuy)
            ChooseBooth();
        else if (buyAnimals.Count < goalAnimalBuy)
            ChooseAnimalToBuy();
        else
            WalkTo(ZooGuestStation.Current.Transform, State.DONE);
    }

    private void ChooseCageToView()
    {
        // One cage is drawn before its room is checked, so a full one costs a goal even if another
        // has a place.
        var cage = Sector.GetUnlockCages().FindAll(cage => !viewAnimals.Contains(cage.GetAnimal())).GetRandomElement();
        if (cage?.GetRemainGuestViewerSlot() is not { } slot)
        {
            goalView--;
            return;
        }

        selectCage = cage;
        cage.SetGuestViewerSlot(slot, this);
        WalkTo(slot, State.MOVE_VIEW_CAGE);
    }

    private void StartViewing()
    {
        viewAnimals.Add(selectCage.GetAnimal());
        state = State.VIEW_CAGE;
        TurnTowards(selectCage);
        var (shortest, longest) = selectCage.AnimalCards < 1 ? EmptyCageViewTime : ViewTime;
        waitTime = World.Random.Between(shortest, longest);
    }

    /// <summary>
    /// A wait of 3 falls by 0.5 a step and ends on the sixth call.
    /// </summary>
    private void View()
    {
        waitTime -= StepInterval;
        if (waitTime > 0)
            return;

        if (selectSlot is not null)
            selectCage.SetGuestViewerSlot(selectSlot, null);
        state = State.SEARCH;
        // The cards are counted again here, so a cage filled during the wait is paid for.
        if (selectCage.AnimalCards >= 1)
            PayForView();
        else if (selectCage.GetAnimal() is { } missed)
            AskForMore(missed);
    }

    private void PayForView()
    {
        React(UISpeechBubble.EmojiType.HEART_FACE);
        var price = selectCage.GetDecorationBonus() * selectCage.upgradeData.GetVisitorPrice(selectCage.Level);
        selectCage.AddMoney(Transform.Position.AddY(HeadHeight), Util.RoundToInt(price));
    }

    private void AskForMore(AnimalScriptable animal)
    {
        speechBubble.Show(animal.Icon, isMore: true);
        speechBubble.SetMoreAnimalText($"Bring more\n<color=#ff0000>{animal.Name}</color>!");
        CloseBubbleSoon();
    }

    private void ChooseBooth()
    {
        var booth = Sector.GetUnlockBooth()
            .FindAll(booth => booth.boothItem is { } item && !buyItems.Contains(item))
            .GetRandomElement();
        if (booth?.GetRemainGuestSlot() is not { } slot)
        {
            goalItemBuy--;
            return;
        }

        selectBooth = booth;
        booth.AddGuestCount();
        WalkTo(slot, State.MOVE_BUY_ITEM);
    }

    private void StartShopping()
    {
        state = State.BUY_ITEM;
        // goalView also falls when no viewing place can be had, so a guest whose goal has sunk to
        // 0 wants a single item.
        wantBuyItemCount = goalView != 0 ? World.Random.Integer(1, MostItems + 1) : 1;
        if (selectBooth.boothItem is { } item)
            speechBubble.Show(item.Icon, isMore: false);
        speechBubble.SetDefaultText($"{wantBuyItemCount}");
        TurnTowards(selectBooth);
    }

    /// <summary>
    /// Takes at most one item a step, so three items need three steps or more, and an empty booth
    /// keeps the guest waiting. While the cashier has no room the state stays BUY_ITEM and the
    /// check is repeated.
    /// </summary>
    private void Shop()
    {
        if (wantBuyItemCount > 0 && selectBooth.itemStacker.TakeStack() is { } item)
        {
            item.Transform.Hop(Transform.Position).Then(() => ObjectPool.Instance.AddPool(item));
            speechBubble.SetDefaultText($"{--wantBuyItemCount}");
        }

        if (wantBuyItemCount > 0)
            return;

        speechBubble.Show(UISpeechBubble.EmojiType.CASHIER);
        if (!selectBooth.cashier.GetRemainGuestSlot())
            return;

        buyItems.Add(selectBooth.boothItem);
        selectBooth.RemoveGuestCount();
        selectBooth.cashier.AddGuestCount(this);
        state = State.MOVE_BUY_ITEM_PAYMENT;
    }

    private void PayForItems()
    {
        selectBooth.cashier.AddMoney(Transform.Position, selectBooth.GetPriceBoost());
        React(UISpeechBubble.EmojiType.SMILE);
        state = State.SEARCH;
        shoppingBag.Reveal(pops: true);
    }

    private void ChooseAnimalToBuy()
    {
        var cage = Sector.GetUnlockCages()
            .FindAll(cage => cage.IsBuyerUnlock && !buyAnimals.Contains(cage.GetAnimal()))
            .GetRandomElement();
        if (cage?.GetRemainGuestBuyerSlot() is not { } slot)
        {
            goalAnimalBuy--;
            return;
        }

        // View has already given up the viewing place, so selectCage can be reused for the
        // purchase.
        selectCage = cage;
        cage.SetGuestBuyerSlot(slot, this);
        WalkTo(slot, State.MOVE_BUY_ANIMAL);
    }

    /// <summary>
    /// Acceptance is cleared first, since a true left from the cashier would pay for the animal at
    /// once.
    /// </summary>
    private void AskForAnimal()
    {
        (paymentAccept, state) = (false, State.WAIT_BUY_ANIMAL_PAYMENT);
        TurnTowards(selectCage);
        if (selectCage.GetAnimal() is { } animal)
            speechBubble.Show(animal.Icon, isMore: false);
    }

    private void PayForAnimal()
    {
        if (selectSlot is not null)
            selectCage.SetGuestBuyerSlot(selectSlot, null);
        buyAnimals.Add(selectCage.GetAnimal());
        // Multiplied as long, because 5 times 500,000,000 is 2,500,000,000, beyond an int's
        // 2,147,483,647.
        selectCage.AddMoney(Transform.Position, Util.ClampToInt((long)AnimalPriceFactor * selectCage.linkBooth.GetPriceBoost()));
        React(UISpeechBubble.EmojiType.HEART);
        state = State.SEARCH;
    }
}
