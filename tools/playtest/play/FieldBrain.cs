namespace Menagerie.Playtest;

/// <summary>
/// A rider on the field. Each step answers the screen, picks up loot, pays at a tile that the bag can pay towards, opens a
/// portal, fights the nearest animal that can be hurt, or, with nothing left to do, rides home.
/// </summary>
internal sealed class FieldBrain(Errands errands, TripPlan trips)
{
    private const float PadPatience = 3;
    private const float FightPatience = 8;
    private const float LootPatience = 1.5f;
    private const float ScreenSettling = 0.6f;

    /// <summary>An animal farther than this along the way is not worth the ride.</summary>
    private const float HuntingRange = 60;

    /// <summary>On the screen, in pixels: how near a portal's button shows to the point above the portal.</summary>
    private const float PortalButtonSlack = 200;
    private const float PortalButtonHeight = 3.5f;

    /// <summary>How near the end of a way must come to its goal for the goal to count as reachable.</summary>
    private const float ReachSlack = 2.5f;

    /// <summary>Blocked walks to a portal in one run before it is left for the next.</summary>
    private const int MostHoldUps = 3;

    private readonly List<Vector3> path = [];

    private readonly HashSet<FieldEnemy> givenUp = [];
    private readonly HashSet<FieldPortal> closedPortals = [];

    /// <summary>How often the way to each portal was blocked in this run, as a herd may stand across it.</summary>
    private readonly Dictionary<FieldPortal, int> heldUp = [];

    /// <summary>The run that what was given up belongs to: the field's animals and portals come back from the pool next time.</summary>
    private FieldManager? lastRun;

    public string Doing { get; private set; } = "";

    /// <summary>Set when the run should end as soon as the way home is open, whatever is left to do.</summary>
    public bool WantsHome { get; set; }

    private static FieldManager Run => FieldManager.Current;

    private static FieldAlliance Rider => Run.ridingAnimal;

    private static SaveManager Save => SaveManager.Instance;

    private static UIBase? Screen => UIManager.Current.GetCurrentUI() is { IsHiding: false } screen ? screen : null;

    private static bool IsBagFull => Run.animalInventory.Count >= FieldManager.BagCapacity;

    private Hands Hands => errands.Hands;

    /// <summary>Whether the run is still on: a step may end it.</summary>
    public static bool IsHere => FieldManager.Instance is not null && World.Current.Scenes is { Current: SceneNames.Field, IsLoading: false };

    /// <summary>Does one thing.</summary>
    public void Step()
    {
        if (lastRun != Run)
        {
            lastRun = Run;
            ForgetWhatWasGivenUp();
        }

        Func<bool>[] choices = [AnswerScreen, AwaitResult, GoHomeWhenDone, PickUpLoot, PayAtTile, OpenPortal, Hunt, GoHome, Loiter];
        foreach (var choice in choices)
        {
            var before = errands.Game.Calendar.GetUtcNow();
            if (!IsHere || choice() && errands.Game.Calendar.GetUtcNow() > before)
                return;
        }
    }

    private bool AnswerScreen()
    {
        if (Screen is not { } screen)
            return false;

        Doing = $"answering {screen.Object.Name}";
        var answer = screen is UIFieldResult result
            ? result.farmButton
            : screen.Object.AllInTree<Button>().Find(button => button.Object.Name == "Close");
        if (answer is null)
            return false;

        errands.Wait(() => Hands.Reach(answer) is not null, ScreenSettling);
        return Hands.Tap(answer) && errands.Wait(() => Screen != screen, ScreenSettling + UIBase.ANIMATION_TIME);
    }

    /// <summary>A fallen rider waits for the result.</summary>
    private bool AwaitResult()
    {
        if (Rider.IsAlive())
            return false;

        Doing = "fallen, waiting for the result";
        trips.RiderFell = true;
        return errands.Wait(() => Screen is not null, patienceSeconds: 4);
    }

    private bool GoHomeWhenDone() => (WantsHome || IsBackToZooCurrent) && GoHome();

    private static bool IsBackToZooCurrent => Save.PlayController.GetCurrentQuest(QuestCategoryType.FIELD) == TripQuests.BackToZoo;

    private bool PickUpLoot()
    {
        var loot = World.Current.Objects.All<FieldItemDrop>()
            .Where(drop => Distance(drop.Transform.Position) < FieldManager.IN_RANGE * 2)
            .MinBy(drop => Distance(drop.Transform.Position));
        if (loot is null)
            return false;

        Doing = "picking up loot";
        var spot = loot.Transform.Position;
        errands.Chase(Rider, () => spot, within: 0.3f, () => !loot.Object.IsActiveInWorld);
        return errands.Wait(() => !loot.Object.IsActiveInWorld, LootPatience) || true;
    }

    /// <summary>Stands where the quest's arrow points while the bag holds something that the quest's tile asks for.</summary>
    private bool PayAtTile()
    {
        var quest = QuestManager.Instance.GetCurrent(QuestCategoryType.FIELD);
        if (quest is not { DisplayArrowPositions: [var arrow, ..] } || QuestTile() is not { } pad
            || !(IsPaidOff(pad) || (pad.requireItems.Any(price => CanPayTowards(pad, price)) && HoldsAllGoods(pad))))
            return false;

        Doing = $"paying at {pad.Object.Parent?.Name}";
        var spot = Run.Object.Transform.ToWorld(arrow);
        var paid = Paid(pad);
        errands.Chase(Rider, () => spot, within: 0.5f, () => false);
        // A pad opens on the tick after its last step, so one that is paid off is waited on until then.
        errands.Wait(
            () => pad.IsUnlock || (!IsPaidOff(pad) && !pad.requireItems.Any(price => CanPayTowards(pad, price))), PadPatience);
        return Paid(pad) != paid || pad.IsUnlock;
    }

    private bool OpenPortal()
    {
        var portal = Run.portals
            .Where(portal => !Save.FieldController.IsUnlockPortal(portal.Guid))
            .Where(portal => !closedPortals.Contains(portal) && IsReachable(portal.Transform.Position))
            .MinBy(portal => Distance(portal.Transform.Position));
        if (portal is null)
            return false;

        Doing = $"opening the portal {portal.Object.Name}";
        if (!errands.Chase(Rider, () => portal.Transform.Position, within: 1.5f, () => false))
        {
            // Held up on the way: what stands there is fought first, and the way is tried again.
            heldUp[portal] = heldUp.GetValueOrDefault(portal) + 1;
            if (heldUp[portal] >= MostHoldUps)
                closedPortals.Add(portal);
            return false;
        }

        errands.Wait(() => PortalButton(portal) is not null, ScreenSettling);
        if (PortalButton(portal) is { } button && Hands.Tap(button))
            return errands.Wait(() => Save.FieldController.IsUnlockPortal(portal.Guid), ScreenSettling);

        closedPortals.Add(portal);
        return false;
    }

    /// <summary>
    /// Fights the nearest animal that drops what the quest's tile still wants, wherever it is; failing that, with room in the
    /// bag, the nearest animal that can be hurt.
    /// </summary>
    private bool Hunt()
    {
        var wanted = WantedItems();
        var game = World.Current.Objects.All<FieldEnemy>()
            .Where(enemy => enemy.IsAlive() && !givenUp.Contains(enemy) && Save.CardController.GetAnimalCard(enemy.guid) >= 0)
            .Where(enemy => IsReachable(enemy.Transform.Position))
            .Select(enemy => (Enemy: enemy, Way: Distance(enemy.Transform.Position)))
            .ToList();
        var prey = game.Where(pair => Drops(pair.Enemy).Any(wanted.Contains)).OrderBy(pair => pair.Way).FirstOrDefault().Enemy
            ?? (IsBagFull ? null : game.Where(pair => pair.Way < HuntingRange).OrderBy(pair => pair.Way).FirstOrDefault().Enemy);
        if (prey is null)
            return false;

        Doing = $"fighting a {ResourceManager.Instance.GetAnimal(prey.guid)?.Name}";
        var reach = Rider.attackInfo.Range * 0.8f;
        errands.Chase(Rider, () => prey.Transform.Position, reach, () => !prey.IsAlive() || !Rider.IsAlive());
        if (!errands.Wait(() => !prey.IsAlive() || !Rider.IsAlive() || DistanceTo(prey) > Rider.attackInfo.Range * 1.5f,
            FightPatience))
            givenUp.Add(prey);
        return true;
    }

    /// <summary>The items that the quest's tile still asks for beyond what the player holds.</summary>
    private static HashSet<string> WantedItems() => QuestTile() is { } pad
        ? [.. pad.requireItems.Where(price => Remaining(pad, price) > Save.PlayController.GetItemCount(price.Item.Guid))
            .Select(price => price.Item.Guid)]
        : [];

    private static FieldUnlocker? QuestTile()
    {
        var quest = QuestManager.Instance.GetCurrent(QuestCategoryType.FIELD);
        var pad = World.Current.Objects.All<FieldUnlocker>(includeInactive: true).Find(pad => pad.Guid == quest?.ConditionEventName);
        return pad is { IsUnlock: false } ? pad : null;
    }

    private static int Remaining(FieldUnlocker pad, ItemStack price) =>
        price.Count - Save.FieldController.GetUnlockItemCount(pad.Guid, price.Item);

    private static IEnumerable<string> Drops(FieldEnemy enemy) =>
        ResourceManager.Instance.GetAnimal(enemy.guid)?.FieldDropItems.Select(drop => drop.Item?.Guid).OfType<string>() ?? [];

    private bool GoHome()
    {
        var button = UIManager.Current.FindAlwaysViewUI<UIScreenButton>(UIPaths.ToZooButton)?.Object.Child("Image").Get<Button>();
        if (button is null)
            return false;

        Doing = "riding home";
        return Hands.Tap(button) && errands.Wait(() => Screen is UIFieldResult, ScreenSettling + UIBase.ANIMATION_TIME);
    }

    private bool Loiter()
    {
        Doing = "waiting for the animals to come back";
        ForgetWhatWasGivenUp();
        errands.Wait(() => false, patienceSeconds: 1);
        return true;
    }

    private void ForgetWhatWasGivenUp()
    {
        givenUp.Clear();
        closedPortals.Clear();
        heldUp.Clear();
    }

    private static bool CanPayTowards(FieldUnlocker pad, ItemStack price)
    {
        var held = price.Item.Guid == ItemScriptable.MONEY_GUID
            ? Save.PlayController.GetMoney()
            : Save.PlayController.GetItemCount(price.Item.Guid);
        return held > 0 && Remaining(pad, price) > 0;
    }

    /// <summary>The money is kept for the zoo until the bag holds every item that the tile still asks for.</summary>
    private static bool HoldsAllGoods(FieldUnlocker pad) => pad.requireItems
        .Where(price => price.Item.Guid != ItemScriptable.MONEY_GUID)
        .All(price => Save.PlayController.GetItemCount(price.Item.Guid) >= Remaining(pad, price));

    /// <summary>Owed nothing more, though perhaps not yet open.</summary>
    private static bool IsPaidOff(FieldUnlocker pad) => pad.requireItems.All(price => Remaining(pad, price) <= 0);

    private static int Paid(FieldUnlocker pad) =>
        pad.requireItems.Sum(price => Save.FieldController.GetUnlockItemCount(pad.Guid, price.Item));

    /// <summary>The button that a touch would reach over a portal.</summary>
    private Button? PortalButton(FieldPortal portal)
    {
        var camera = CameraManager.Current.mainCamera;
        var above = camera.WorldToScreen(portal.Transform.Position.AddY(PortalButtonHeight)).AsVector2();
        return UIManager.Current.worldCanvas.Object.AllInTree<Button>(includeInactive: false)
            .Where(button => Hands.Reach(button) is { } point && Vector2.Distance(point, above) < PortalButtonSlack)
            .FirstOrDefault();
    }

    /// <summary>Whether the way there ends near it rather than at a shore.</summary>
    private bool IsReachable(Vector3 point)
    {
        World.Current.Navigation.FindPath(Rider.Transform.Position, point, path);
        return path.Count > 0 && Vector3.Distance(path[^1].Flat(), point.Flat()) < ReachSlack;
    }

    private float Distance(Vector3 point) => errands.Distance(Rider.Transform.Position, point);

    private static float DistanceTo(FieldEnemy enemy) => Vector3.Distance(enemy.Transform.Position, Rider.Transform.Position);
}
