using static Menagerie.Game.SaveUpgradeData.UpgradeType;

namespace Menagerie.Playtest;

/// <summary>
/// A player in the zoo. Each step looks at what can be seen, picks the most pressing thing to do and does it with the stick
/// and the buttons: answer the screen, carry goods to their booth, buy what can be paid for, do what the quest asks, serve
/// the queue, fetch goods, pick up money and raise cages.
/// </summary>
internal sealed class ZooBrain(Errands errands, TripPlan trips)
{
    private const float PadPatience = 4;
    private const float PilePatience = 4;
    private const float ScreenSettling = 0.5f;
    private const float GuidePatience = 2;
    private const float ZoneReach = 1.5f;

    /// <summary>A start pressed while the map's page still slides is lost.</summary>
    private const float PageTurn = 1.5f;

    /// <summary>Money is fetched from a pile once it holds this many bills, or any when nothing else is worth doing.</summary>
    private const int WorthwhileBills = 6;

    /// <summary>What the player is about, for the line that says where a stuck play stopped.</summary>
    public string Doing { get; private set; } = "";

    private static ZooManager Zoo => ZooManager.Current;

    private static ZooSectorData Map => Zoo.sectorData;

    private static ZooPlayer Player => Zoo.player;

    private static int Money => SaveManager.Instance.PlayController.GetMoney();

    private static QuestScriptable? Quest => QuestManager.Instance.GetCurrent(QuestCategoryType.ZOO);

    private static UIBase? Screen => UIManager.Current.GetCurrentUI() is { IsHiding: false } screen ? screen : null;

    private Hands Hands => errands.Hands;

    /// <summary>Does one thing.</summary>
    public void Step()
    {
        Func<bool>[] choices =
        [
            AnswerScreen, DeliverGoods, BuyWhatIsAffordable, FollowQuest, ServeQueue, BuyUpgrades, RaiseCages, RaiseDesks,
            RideOutInTurn, FetchGoods, () => CollectMoney(WorthwhileBills), () => CollectMoney(1), Loiter,
        ];
        foreach (var choice in choices)
        {
            var before = errands.Game.Calendar.GetUtcNow();
            if (!IsHere || choice() && errands.Game.Calendar.GetUtcNow() > before)
                return;
        }
    }

    /// <summary>Whether the zoo is still open: a step may leave it.</summary>
    public static bool IsHere =>
        ZooManager.Instance is { IsLoaded: true } && World.Current.Scenes is { Current: SceneNames.Zoo, IsLoading: false };

    /// <summary>Answers a screen that holds the player: a decoration to choose, an offer to decline, a screen to close.</summary>
    private bool AnswerScreen()
    {
        if (Screen is not { } screen)
            return false;

        Doing = $"answering {screen.Object.Name}";
        var answer = screen switch
        {
            UIZooCage cage when DecorationPending(cage) => PlainDecoration(cage),
            UIZooCage or UIZooCashier or UIUpgradeColumn => null,
            UIMap map when map.startButton.IsInteractable => map.startButton,
            UIZooOffline offline => offline.noButton,
            UIZooPopupRV offer => offer.buttonNo,
            _ => screen.Object.AllInTree<Button>().Find(button => button.Object.Name == "Close"),
        };
        if (answer is null)
            return false;

        errands.Wait(() => Hands.Reach(answer) is not null, ScreenSettling);
        return Hands.Tap(answer) && errands.Wait(() => Screen != screen, ScreenSettling + UIBase.ANIMATION_TIME);
    }

    private bool DeliverGoods()
    {
        var (item, count) = Player.GetStackCount();
        if (count == 0 || Array.Find(Map.booths, booth => booth.IsUnlock && booth.Sells(item)) is not { } booth)
            return false;

        Doing = $"stocking the {booth.GetBoothItem()?.Name} booth";
        return errands.Visit(Player, Spot(booth.GetItemStacker()), () => Player.GetStackCount().Count == 0, PilePatience);
    }

    /// <summary>Stops on a pay pad whose price the money covers: the quest's first, then the cheapest.</summary>
    private bool BuyWhatIsAffordable()
    {
        var pad = Map.Object.AllInTree<MoneyUnlocker>(includeInactive: false)
            .Where(pad => !pad.IsUnlock && pad.canvas.Object.IsActiveInWorld && Owed(pad) <= Money)
            .OrderBy(pad => pad.Guid != Quest?.ConditionEventName)
            .ThenBy(Owed)
            .FirstOrDefault();
        if (pad is null)
            return false;

        Doing = $"paying for {pad.Object.Parent?.Name}";
        return errands.Visit(Player, pad.Transform.Position, () => pad.IsUnlock, PadPatience);
    }

    /// <summary>A quest for money is followed to the piles, as a player would, not left to what the way elsewhere passes.</summary>
    private bool FollowQuest() => Quest switch
    {
        { Condition: QuestScriptable.ConditionType.MONEY } => CollectMoney(WorthwhileBills),
        { ConditionEventName: ZooQuests.GoodsTakenEvent } => FetchGoods(),
        { ConditionEventName: ZooQuests.GuestServedEvent } => ServeQueue() || FetchGoods() || AwaitFirstBuyer(),
        { ConditionEventName: ZooQuests.CageMilestoneEvent } =>
            RaiseCage(Map.cages.Where(cage => cage.IsUnlock).MaxBy(cage => cage.Level)),
        { ConditionEventName: ZooQuests.DeskPadEvent } => LookAtDesk(),
        { ConditionEventName: TripQuests.ToFieldEvent } => RideOut(),
        _ => false,
    };

    /// <summary>Stands behind a desk that has no cashier while a guest waits there to pay.</summary>
    private bool ServeQueue()
    {
        var waiting = Game.World.Objects.All<ZooGuest>().Where(guest => guest.GetState() == ZooGuest.State.WAIT_BUY_ITEM_PAYMENT);
        var desk = waiting.Select(Desk).FirstOrDefault(desk => desk.cashierTrigger.Object.IsActiveInWorld);
        return desk is not null && Serve(desk, () => !IsQueueWaiting(desk));
    }

    /// <summary>Stands behind the desk while the first buyer makes up his mind.</summary>
    private bool AwaitFirstBuyer()
    {
        var quest = Quest;
        return Serve(Map.cashier[0], () => Quest != quest);
    }

    private bool Serve(ZooCashier desk, Func<bool> isDone)
    {
        Doing = "serving at the desk";
        return errands.Visit(Player, desk.cashierTrigger.Transform.Position, isDone, PilePatience);
    }

    /// <summary>Loads goods at the fullest pile whose booth has room.</summary>
    private bool FetchGoods()
    {
        var cage = Map.cages
            .Where(cage => cage.IsUnlock && cage.linkBooth.IsUnlock && cage.linkBooth.GetItemStacker().IsAvailableGenerate())
            .Where(cage => cage.GetCraftStacker().GetStackCount() > 0)
            .MaxBy(cage => cage.GetCraftStacker().GetStackCount());
        if (cage is null || Player.GetMaxStack() == 0)
            return false;

        Doing = $"fetching goods at the {cage.GetAnimal()?.Name} cage";
        var pile = cage.GetCraftStacker();
        return errands.Visit(Player, Spot(pile),
            () => Player.GetStackCount().Count >= Player.GetMaxStack() || pile.GetStackCount() == 0, PilePatience);
    }

    private bool CollectMoney(int smallestPile)
    {
        var pile = MoneyPiles()
            .Where(pile => pile.GetStackCount() >= smallestPile)
            .OrderByDescending(pile => pile.GetStackCount() / (1 + errands.Distance(Player.Transform.Position, Spot(pile)) / 10))
            .FirstOrDefault();
        if (pile is null)
            return false;

        Doing = $"collecting money at {pile.Object.Parent?.Name}";
        return errands.Visit(Player, Spot(pile), () => pile.GetStackCount() == 0, PilePatience);
    }

    /// <summary>Raises the cage whose next level is cheapest, while the money lasts.</summary>
    private bool RaiseCages() => RaiseCage(Map.cages
        .Where(cage => cage.IsUnlock && !cage.upgradeData.IsMaxLevel(cage.Level) && LevelCost(cage) <= Money)
        .MinBy(LevelCost));

    private bool RaiseCage(ZooCage? cage)
    {
        if (cage is null || cage.upgradeData.IsMaxLevel(cage.Level) || LevelCost(cage) > Money)
            return false;

        Doing = $"raising the {cage.GetAnimal()?.Name} cage";
        var pad = cage.GetCageUpgradeTrigger();
        if (!errands.Visit(Player, pad.Transform.Position, () => Screen is UIZooCage shown && shown.cage == cage, PadPatience))
            return false;

        errands.Wait(() => false, ScreenSettling);
        while (Screen is UIZooCage screen && !errands.IsInterrupted)
        {
            var shown = screen.cage;
            var button = DecorationPending(screen) ? PlainDecoration(screen)
                : !shown.upgradeData.IsMaxLevel(shown.Level) && LevelCost(shown) <= Money ? screen.upgradeButton
                : null;
            var before = (shown.Level, Money, Decorations(shown));
            if (button is null || !Hands.Tap(button) || before == (shown.Level, Money, Decorations(shown)))
                break;
        }

        return true;
    }

    /// <summary>Raises the hired desk whose next level is cheapest, while the money lasts.</summary>
    private bool RaiseDesks()
    {
        var desk = Map.cashier
            .Where(desk => desk.GetUpgradeTrigger().IsActiveInWorld && !desk.upgradeData.IsMaxLevel(desk.Level))
            .Where(desk => DeskCost(desk) <= Money)
            .MinBy(DeskCost);
        if (desk is null)
            return false;

        Doing = "raising a desk";
        var pad = desk.GetUpgradeTrigger().Get<ZooCashierUpgrade>();
        if (!errands.Visit(Player, pad.Transform.Position, () => Screen is UIZooCashier && IsNear(pad), PadPatience))
            return false;

        errands.Wait(() => false, ScreenSettling);
        while (Screen is UIZooCashier screen && !desk.upgradeData.IsMaxLevel(desk.Level) && DeskCost(desk) <= Money)
        {
            var before = desk.Level;
            if (!Hands.Tap(screen.upgradeButton) || desk.Level == before)
                break;
        }

        return true;
    }

    /// <summary>Buys the cheapest affordable upgrade at the hut that sells it.</summary>
    private bool BuyUpgrades()
    {
        var upgrades = SaveManager.Instance.UpgradeController;
        var (hut, kind) = Huts()
            .SelectMany(hut => UpgradeRows(hut.Screen).Select(kind => (Hut: hut.Zone, Kind: kind)))
            .Where(offer => !upgrades.IsUpgradeMax(offer.Kind) && upgrades.GetUpgradeCost(offer.Kind) <= Money)
            .OrderBy(offer => !(trips.RiderFell && FightingUpgrades.Contains(offer.Kind)))
            .ThenBy(offer => upgrades.GetUpgradeCost(offer.Kind))
            .FirstOrDefault();
        if (hut is null)
            return false;

        Doing = $"buying {kind}";
        if (!errands.Visit(Player, hut.Transform.Position, () => Screen is UIUpgradeColumn && IsNear(hut), PadPatience))
            return false;

        errands.Wait(() => false, ScreenSettling);
        while (Screen is UIUpgradeColumn screen && !errands.IsInterrupted)
        {
            var row = UpgradeButtons(screen)
                .Where(pair => !upgrades.IsUpgradeMax(pair.Kind) && upgrades.GetUpgradeCost(pair.Kind) <= Money)
                .OrderBy(pair => upgrades.GetUpgradeCost(pair.Kind))
                .Select(pair => pair.Button)
                .FirstOrDefault();
            var before = Money;
            if (row is null || !Hands.Tap(row) || Money == before)
                break;
            if (FightingUpgrades.Any(kind => UpgradeButtons(screen).Any(pair => pair.Button == row && pair.Kind == kind)))
                trips.RiderFell = false;
        }

        return true;
    }

    private static IEnumerable<(ZooUITrigger Zone, string Screen)> Huts() => Map.Object
        .AllInTree<ZooUITrigger>(includeInactive: false)
        .Select(zone => (zone, zone.resourcePath));

    private static readonly SaveUpgradeData.UpgradeType[] FightingUpgrades = [PLAYER_FIELD_HEALTH, PLAYER_FIELD_POWER];

    /// <summary>What a hut's screen sells, read from the screen as the player will see it.</summary>
    private static SaveUpgradeData.UpgradeType[] UpgradeRows(string screen) => screen switch
    {
        ScreenPaths.PlayerUpgrade =>
        [
            PLAYER_ZOO_SPEED, PLAYER_ZOO_STACK, PLAYER_ZOO_OFFLINE, PLAYER_FIELD_POWER, PLAYER_FIELD_HEALTH, PLAYER_FIELD_BAG,
        ],
        ScreenPaths.StaffUpgrade => [STAFF_SPEED, STAFF_STACK, STAFF_COUNT],
        _ => [],
    };

    private static (Button Button, SaveUpgradeData.UpgradeType Kind)[] UpgradeButtons(UIUpgradeColumn screen) => screen switch
    {
        UIUpgradePlayer keeper =>
        [
            (keeper.buttonSpeed, PLAYER_ZOO_SPEED), (keeper.buttonStack, PLAYER_ZOO_STACK),
            (keeper.buttonOffline, PLAYER_ZOO_OFFLINE), (keeper.buttonDamage, PLAYER_FIELD_POWER),
            (keeper.buttonHealth, PLAYER_FIELD_HEALTH), (keeper.buttonBag, PLAYER_FIELD_BAG),
        ],
        UIZooStaffUpgrade crew => [(crew.buttonSpeed, STAFF_SPEED), (crew.buttonStack, STAFF_STACK), (crew.buttonCount, STAFF_COUNT)],
        _ => [],
    };

    /// <summary>Rides out when the field chain has work left and the zoo has had the player's attention for a while.</summary>
    private bool RideOutInTurn()
    {
        var isFieldDone = SaveManager.Instance.PlayController.GetCurrentQuest(QuestCategoryType.FIELD) is null
            && Completion.IsFieldOpen;
        if (isFieldDone || !ZooQuests.IsReached(TripQuests.FirstTrip) || !trips.IsDue)
            return false;

        trips.Left();
        return RideOut();
    }

    private bool LookAtDesk()
    {
        var desk = Array.Find(Map.cashier, desk => desk.GetUpgradeTrigger().IsActiveInWorld);
        if (desk is null)
            return false;

        Doing = "looking at the desk's upgrades";
        var pad = desk.GetUpgradeTrigger().Get<ZooCashierUpgrade>();
        return errands.Visit(Player, pad.Transform.Position, () => Screen is UIZooCashier && IsNear(pad), PadPatience);
    }

    /// <summary>Opens the map and starts a run: through the guide's highlights while there is one, else by hand.</summary>
    public bool RideOut()
    {
        Doing = "riding out";
        if (Screen is not UIMap && !OpenMap())
            return false;

        while (IsGuiding && FollowGuide())
            errands.Wait(() => false, ScreenSettling);
        if (Screen is UIMap map)
        {
            if (SaveManager.Instance.CardController.GetDeck().Riding is null && map.animalList.Count > 0)
                Hands.Tap(map.animalList[0]);
            TurnToFarthestPortal(map);
            errands.Wait(() => map.startButton.IsInteractable && Hands.Reach(map.startButton) is not null, ScreenSettling);
            Hands.Tap(map.startButton);
        }

        return errands.Wait(() => World.Current.Scenes.Current == SceneNames.Field, patienceSeconds: 3);
    }

    /// <summary>Leafs the map to the last page whose portal is open: the quests lie farther out with each tile.</summary>
    private void TurnToFarthestPortal(UIMap map)
    {
        var field = SaveManager.Instance.FieldController;
        var page = Array.FindLastIndex(map.sectorDatas, sector => field.IsUnlockPortal(sector.PortalGuid));
        if (page > 0 && map.mapPaginationGroup.Toggles.ElementAtOrDefault(page) is { IsOn: false } dot)
        {
            Hands.Tap(dot);
            errands.Wait(() => false, PageTurn);
        }
    }

    private static bool IsGuiding =>
        SaveManager.Instance.PlayController.GetCurrentQuest(QuestCategoryType.MAP) == TripQuests.MapGuide && Screen is UIMap;

    /// <summary>Taps the highlight once it has shown.</summary>
    private bool FollowGuide()
    {
        if (UIManager.Current.GetUIQuest() is not { } banner)
            return false;

        var highlight = banner.guideButton.Object.Get<Button>();
        return errands.Wait(() => banner.IsGuideActive() && Hands.Reach(highlight) is not null, GuidePatience)
            && Hands.Tap(highlight);
    }

    private bool OpenMap()
    {
        var button = Game.World.Objects.All<UIScreenButton>().Find(opener => opener.path == UIPaths.Map)?.Object.Child("Image").Get<Button>();
        return button is not null && Hands.Tap(button) && errands.Wait(() => Screen is UIMap, ScreenSettling + UIBase.ANIMATION_TIME);
    }

    private bool Loiter()
    {
        Doing = "waiting for money";
        errands.Wait(() => false, patienceSeconds: 1);
        return true;
    }

    private IEnumerable<ObjectStacker> MoneyPiles() =>
    [
        .. Map.cages.Where(cage => cage.IsUnlock).Select(cage => cage.moneyStacker),
        .. Map.cashier.Select(desk => desk.moneyStacker),
        .. Map.hasTutorial ? [Map.tutorialMoneyStacker] : Array.Empty<ObjectStacker>(),
    ];

    private static ZooCashier Desk(ZooGuest guest) =>
        Map.cashier.MinBy(desk => Vector3.Distance(desk.Transform.Position, guest.Transform.Position)) ?? Map.cashier[0];

    private static bool IsQueueWaiting(ZooCashier desk) => WorldGuests().Any(guest =>
        guest.GetState() == ZooGuest.State.WAIT_BUY_ITEM_PAYMENT && Desk(guest) == desk);

    private static List<ZooGuest> WorldGuests() => World.Current.Objects.All<ZooGuest>();

    private WorldDriver Game => errands.Game;

    private static Vector3 Spot(ObjectStacker pile) => pile.GetTriggerObject().Transform.Position;

    private static int Owed(MoneyUnlocker pad) => pad.UnlockValue - SaveManager.Instance.ZooController.GetCollectorValue(pad.Guid);

    /// <summary>Standing in the zone round something, so that the screen that is open is its own.</summary>
    private static bool IsNear(Component zone) => Vector3.Distance(Player.Transform.Position, zone.Transform.Position) < ZoneReach;

    private static int DeskCost(ZooCashier desk) => desk.upgradeData.GetUpgradeData(desk.Level).UpgradeCost;

    private static int LevelCost(ZooCage cage) => cage.upgradeData.GetUpgradeData(cage.Level).UpgradeCost;

    private static int Decorations(ZooCage cage) => SaveManager.Instance.ZooController.GetCageDecoration(cage.UnlockGuid).Count;

    private static bool DecorationPending(UIZooCage screen) =>
        SaveManager.Instance.ZooController.GetCageDecorationReady(screen.cage.UnlockGuid) >= 0;

    /// <summary>One of the two choices that ask for no video, taken in turn.</summary>
    private static Button PlainDecoration(UIZooCage screen) =>
        screen.decorationButtons[SaveManager.Instance.ZooController.GetCageDecoration(screen.cage.UnlockGuid).Count % 2];
}
