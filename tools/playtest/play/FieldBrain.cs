namespace Menagerie.Playtest;

/// <summary>
/// A rider on the field. Each step answers the screen, picks up loot, pays at a tile that the bag can pay towards, opens a
/// portal, fights the nearest animal that can be hurt, or, with nothing left to do, rides home.
/// </summary>
internal sealed class FieldBrain(Errands errands)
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

    private readonly HashSet<FieldEnemy> givenUp = [];
    private readonly HashSet<FieldPortal> closedPortals = [];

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
    public static bool IsHere => FieldManager.Instance is not null;

    /// <summary>Does one thing.</summary>
    public void Step()
    {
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

    /// <summary>Stands on the pad of a closed tile that borders open ground while the bag holds something that it asks for.</summary>
    private bool PayAtTile()
    {
        var pad = World.Current.Objects.All<FieldUnlocker>(includeInactive: true)
            .Where(pad => !pad.IsUnlock && pad.requireItems.Any(CanPayTowards))
            .Select(pad => (Pad: pad, Way: Distance(pad.Transform.Position)))
            .Where(pair => pair.Way < float.MaxValue)
            .OrderBy(pair => pair.Pad.Guid != Save.PlayController.GetCurrentQuest(QuestCategoryType.FIELD))
            .ThenBy(pair => pair.Way)
            .Select(pair => pair.Pad)
            .FirstOrDefault(IsBeside);
        if (pad is null)
            return false;

        Doing = $"paying at {pad.Object.Parent?.Name}";
        var paid = Paid(pad);
        errands.Chase(Rider, () => pad.Transform.Position, within: 0.5f, () => IsOn(pad));
        return errands.Wait(() => pad.IsUnlock || Paid(pad) == paid && !pad.requireItems.Any(CanPayTowards), PadPatience)
            || Paid(pad) != paid;
    }

    private bool OpenPortal()
    {
        var portal = Run.portals
            .Where(portal => !Save.FieldController.IsUnlockPortal(portal.Guid))
            .Where(portal => !closedPortals.Contains(portal) && Distance(portal.Transform.Position) < HuntingRange)
            .MinBy(portal => Distance(portal.Transform.Position));
        if (portal is null)
            return false;

        Doing = $"opening the portal {portal.Object.Name}";
        errands.Chase(Rider, () => portal.Transform.Position, within: 1.5f, () => false);
        errands.Wait(() => PortalButton(portal) is not null, ScreenSettling);
        if (PortalButton(portal) is { } button && Hands.Tap(button))
            return errands.Wait(() => Save.FieldController.IsUnlockPortal(portal.Guid), ScreenSettling);

        closedPortals.Add(portal);
        return false;
    }

    private bool Hunt()
    {
        if (IsBagFull && !WantsLoot)
            return false;

        var prey = Run.portals.Length == 0 ? null : World.Current.Objects.All<FieldEnemy>()
            .Where(enemy => enemy.IsAlive() && !givenUp.Contains(enemy) && Save.CardController.GetAnimalCard(enemy.guid) >= 0)
            .Select(enemy => (Enemy: enemy, Way: Distance(enemy.Transform.Position)))
            .Where(pair => pair.Way < HuntingRange)
            .OrderBy(pair => pair.Way)
            .Select(pair => pair.Enemy)
            .FirstOrDefault();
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

    /// <summary>Loot is still worth having with a full bag while some tile wants what the animals drop.</summary>
    private bool WantsLoot => false;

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
        givenUp.Clear();
        closedPortals.Clear();
        errands.Wait(() => false, patienceSeconds: 1);
        return true;
    }

    private static bool CanPayTowards(ItemStack price)
    {
        var held = price.Item.Guid == ItemScriptable.MONEY_GUID
            ? Save.PlayController.GetMoney()
            : Save.PlayController.GetItemCount(price.Item.Guid);
        return held > 0;
    }

    private static int Paid(FieldUnlocker pad) =>
        pad.requireItems.Sum(price => Save.FieldController.GetUnlockItemCount(pad.Guid, price.Item));

    /// <summary>Whether the rider can get onto the pad: the nearest reachable point lies inside its zone.</summary>
    private bool IsBeside(FieldUnlocker pad) => InZone(pad, Reachable(pad.Transform.Position));

    private static bool IsOn(FieldUnlocker pad) => InZone(pad, Rider.Transform.Position);

    private static bool InZone(FieldUnlocker pad, Vector3 point)
    {
        var zone = pad.GetTriggerEvent();
        var size = zone.Object.Get<BoxCollider>().Size;
        var local = zone.Transform.ToLocal(point);
        return MathF.Abs(local.X) < size.X / 2 - 0.2f && MathF.Abs(local.Z) < size.Z / 2 - 0.2f;
    }

    private Vector3 Reachable(Vector3 goal)
    {
        var path = new List<Vector3>();
        World.Current.Navigation.FindPath(Rider.Transform.Position, goal, path);
        return path.Count > 0 ? path[^1] : Rider.Transform.Position;
    }

    /// <summary>The button that a touch would reach over a portal.</summary>
    private Button? PortalButton(FieldPortal portal)
    {
        var camera = CameraManager.Current.mainCamera;
        var above = camera.WorldToScreen(portal.Transform.Position.AddY(PortalButtonHeight)).AsVector2();
        return UIManager.Current.worldCanvas.Object.AllInTree<Button>(includeInactive: false)
            .Where(button => Hands.Reach(button) is { } point && Vector2.Distance(point, above) < PortalButtonSlack)
            .FirstOrDefault();
    }

    private float Distance(Vector3 point) => errands.Distance(Rider.Transform.Position, point);

    private static float DistanceTo(FieldEnemy enemy) => Vector3.Distance(enemy.Transform.Position, Rider.Transform.Position);
}
