/*
 * Runs a wild animal from its spawn to its loot. Init prepares a pooled animal and starts
 * ActionTask, which searches for a living ally nearby, fights the one found, or else strays around
 * the spawner. A hit turns the animal on its attacker for a while, whatever the search had chosen.
 * Death drops the loot, tells the spawner, which brings the group back after its last member, and
 * offers the animal to the bag. SetSpawner must come before the animal first strays or dies, since
 * reading an unset spawner throws.
 */
namespace Menagerie.Game;

/// <summary>A wild animal. It strays about its spawner, bites what comes near, and leaves loot and a place in the bag.</summary>
internal sealed class FieldEnemy : FieldUnit
{
    public const string DropPath = "Field Item Drop";
    public const string BagIconPath = "UI/Field Drop Bag";

    private const float ShortestActionInterval = 0.2f;
    private const float LongestActionInterval = 0.5f;
    private const float ActionStartDelay = 0.1f;
    private const float SpeedFactor = 0.8f;
    private const float StrayTime = 3;
    private const float GrudgeTime = 3;
    private const float PushDistance = 0.5f;
    private const float PushTime = 0.1f;
    private const float ShakePower = 0.03f;
    private const float ShakeTime = 0.1f;
    private const int ShakeCount = 17;
    private const float LootDistance = 2;
    private const float BagFlightTime = 0.75f;

    /// <summary>
    /// A buffer that each Search clears and refills, to spare a new list per tick.
    /// </summary>
    private readonly List<FieldAlliance> alliesNear = [];
    private FieldAlliance? target;
    /// <summary>
    /// True for three seconds after a stray point is chosen, which holds back the choice of the
    /// next.
    /// </summary>
    private bool stray;
    private TaskUtil.TaskMethod? actionTask;
    private TaskUtil.TaskMethod? returnTask;
    private AnimalScriptable? animalData;

    private FieldEnemySpawner spawner { get => field ?? throw new UnsetFieldException(); set; }

    public void SetSpawner(FieldEnemySpawner spawner) => this.spawner = spawner;

    /// <summary>A wild animal bites half as hard as its definition says, and is a little slower.</summary>
    public override void Init(string guid, AnimalStatus status, AttackInfo info, float scale)
    {
        // The spawner passes the animal definition's own status. Halving that without a copy would
        // weaken the animal further with every spawn.
        var wild = status.Copy();
        // Whole-number division with a floor of 1: damage 7 becomes 3, and 1 stays 1 rather than
        // 0.
        wild.Damage = Math.Max(1, wild.Damage / 2);
        base.Init(guid, wild, info, scale);

        (target, state, stray) = (null, StateType.SEARCHING, false);
        // Only the agent is slowed, so a MoveSpeed of 5 gives 4 here, while the copied status
        // keeps 5.
        agent.Speed = status.MoveSpeed * SpeedFactor;
        animalData = ResourceManager.Instance.GetAnimal(guid);
        actionTask?.Kill();
        // Each animal draws its own interval, so the members of a group do not all search on the
        // same tick.
        var interval = World.Random.Between(ShortestActionInterval, LongestActionInterval);
        actionTask = TaskUtil.TaskWhile(this, interval, ActionStartDelay, ActionTask);
    }

    public void ActionTask()
    {
        if (!IsAlive() || state == StateType.HOME)
            return;

        if (state != StateType.SEARCHING)
            Fight(target, Search);
        else if (Search() is null && !stray)
            Stray();
    }

    /// <summary>An animal of which the player has never had a card takes no damage, but reacts all the same.</summary>
    public override void TakeDamage(int damage, FieldUnit? attacker)
    {
        base.TakeDamage(SaveManager.Instance.CardController.GetAnimalCard(guid) == -1 ? 0 : damage, attacker);
        if (attacker is not null)
        {
            (target, state) = (attacker as FieldAlliance, StateType.MOVE);
            // Every hit starts the three seconds afresh. When they run out the target is cleared,
            // Fight falls back to SEARCHING, and the next tick looks for whoever is near.
            returnTask?.Kill();
            returnTask = TaskUtil.TaskDelay(this, GrudgeTime, () => target = null);
        }

        if (attacker == FieldManager.Current.ridingAnimal)
            HapticManager.Instance.Haptic(HapticType.MediumImpact);
        CameraManager.Current.Shaking(ShakePower, ShakeTime, ShakeCount);
        if (attacker is not null)
            Transform.TweenPosition(Transform.Position + AwayFrom(attacker) * PushDistance, PushTime).WithEase(Ease.OutCirc);
    }

    public override bool Death(FieldUnit? attacker)
    {
        // Loot, bag and kill count depend on this result, so a call that base.Death turns down
        // yields nothing.
        if (!base.Death(attacker))
            return false;

        ItemDrop();
        spawner.RemoveEnemy(this);
        Vanish();
        // The icon flies only if the animal was taken into the bag; the kill counts either way.
        if (FieldManager.Current.AddInventory(guid))
            FlyIconToBag();
        SaveManager.Instance.PlayController.AddEnemyKill();
        return true;
    }

    public void ItemDrop()
    {
        // Money falls in its fixed value and without a name, an item in a rolled amount. An entry
        // whose item cannot be found is passed over, and without animal data nothing falls.
        foreach (var drop in animalData?.FieldDropItems ?? [])
        {
            if (drop.Type == DropType.MONEY && ResourceManager.Instance.GetItem(ItemScriptable.MONEY_GUID) is { } money)
                Drop(money, drop.Value, name: null);
            else if (drop is { Type: DropType.ITEM, Item: { } item })
                Drop(item, drop.RollAmount(), item.Name);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsAlive())
            return;

        LookUpdate(target is not null && target.IsAlive() ? Towards(target) : agent.Destination - Transform.Position);
        var isMoving = agent.Velocity.Length() > MovingSpeed;
        anim.SetBool("Move", isMoving);
        // Running needs a target, so an animal that merely strays walks.
        anim.SetBool("Run", isMoving && target is not null);
    }

    /// <summary>
    /// Finding nobody changes neither target nor state, so a Fight in progress goes on with the
    /// target it has.
    /// </summary>
    private FieldAlliance? Search()
    {
        FindLiving(FieldManager.IN_RANGE_ENEMY, alliesNear);
        var nearest = Nearest(alliesNear);
        if (nearest is not null)
            (target, state) = (nearest, StateType.MOVE);
        return nearest;
    }

    private void Stray()
    {
        stray = true;
        TaskUtil.TaskDelay(this, StrayTime, () => stray = false);
        agent.Destination = spawner.GetRandomStrayPoint();
    }

    private void Drop(ItemScriptable item, int count, string? name)
    {
        var pickup = ObjectPool.Instance.Take(DropPath);
        pickup.Transform.Position = Transform.Position;
        // The pickup hops in a random direction and lands at most 2 units away.
        pickup.Transform.Hop(Transform.Position + World.Random.OnUnitSphere().Flat() * LootDistance);
        pickup.Get<FieldItemDrop>().Init(item.Guid, count, item.Icon, name);
    }

    private void FlyIconToBag()
    {
        var icon = ObjectPool.Instance.Take(BagIconPath, UIManager.Current.uiRoot.Object);
        icon.GetInTree<Image>().Sprite = animalData?.Icon;
        var start = icon.Transform.Position = CameraManager.Current.uiCamera.WorldToScreen(Transform.Position).SetZ(0);
        var bag = FieldManager.Current.bagUI;
        Util.ManualTo(Place, BagFlightTime, () => ObjectPool.Instance.AddPool(icon)).WithEase(Ease.Linear).OwnedBy(icon);
        // Sets the zero scale at once, so the icon does not show at its pooled size before the
        // tween's first step.
        Place(0);

        void Place(float t)
        {
            // The sine takes t as radians: the icon grows from 0 to about 0.84 at t = 1.
            icon.Transform.LocalScale = new Vector3(MathF.Sin(t));
            // The button's position is read at every step, so the icon still arrives if the bag
            // moves during the flight.
            icon.Transform.Position = Vectors.Slerp(start, bag.GetButtonPosition(), t);
        }
    }
}
