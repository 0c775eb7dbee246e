/*
 * Runs a pooled guest as a state machine stepped every half second. Init resets what the last
 * visit left, dresses the guest and starts the loop; ActionTask then calls the method that fits
 * the state, and the errand methods choose the next state. MOVE states wait for arrival, WAIT
 * states for paymentAccept, which is set from outside. Once DONE and near the gate, Leave gives
 * back the guest, its bubble and its animal.
 */
namespace Menagerie.Game;

/// <summary>A visitor, who views some cages, may buy something, and walks back to the gate.</summary>
internal sealed partial class ZooGuest : Component
{
    public const string PoolPath = "Guest";
    public const float DEFAULT_SPEED = 2;

    private const string BubblePath = "UI/Speech Bubble";
    private const float StepInterval = 0.5f;
    private const float ArrivalDistance = 0.2f;
    private const float GateDistance = 2;
    private const float HeadHeight = 2;
    private const float TurnTime = 0.3f;
    private const float ReactionTime = 2;
    private const float BobHeight = 0.13f;
    private const float BobTime = 0.2f;

    private static readonly string[] KelmPalette = ["#f05a37", "#37f097", "#3763f0", "#7d37f0", "#f037b1", "#ffc207"];
    private static readonly string[] BurgerPalette = ["#9fbdbb"];

    internal required NavAgent agent;

    /// <summary>The body. Its second material is tinted.</summary>
    internal required MeshRenderer meshRenderer;
    internal required Material defaultMaterial;
    internal required SceneObject shoppingBag;
    internal required Mesh[] guestMeshes;

    private bool paymentAccept;
    /// <summary>
    /// Held from SetBuyAnimal until Leave returns it; Init puts back the default for a guest that
    /// has no animal yet.
    /// </summary>
    private PoolLease buyAnimal;
    /// <summary>
    /// The place last walked to. It is also the key by which a cage's viewing or buying place is
    /// given up.
    /// </summary>
    private Transform? selectSlot;
    private State state;
    private Tween? tween;
    private TaskUtil.WhileTaskMethod? actionTask;

    public enum State
    {
        SEARCH,
        VIEW_CAGE,
        BUY_ITEM,
        MOVE_VIEW_CAGE,
        MOVE_BUY_ANIMAL,
        MOVE_BUY_ITEM,
        MOVE_BUY_ITEM_PAYMENT,
        WAIT_BUY_ITEM_PAYMENT,
        WAIT_BUY_ANIMAL_PAYMENT,
        DONE,
    }

    /// <summary>
    /// Turns false on acceptance, before the next step runs PayForAnimal and changes the state.
    /// </summary>
    public bool IsWaitingForAnimal => state == State.WAIT_BUY_ANIMAL_PAYMENT && !paymentAccept;

    private UISpeechBubble speechBubble { get => field ?? throw new UnsetFieldException(); set; }

    private float DistanceLeft => Vector3.Distance(Transform.Position, agent.Destination);

    private bool HasArrived => DistanceLeft < ArrivalDistance;

    public State GetState() => state;

    public Transform? GetSelectSlot() => selectSlot;

    public void SetPaymentAccept(bool v) => paymentAccept = v;

    public void SetBuyAnimal(ZooAnimal animal) => buyAnimal = new PoolLease(animal.Object);

    public void SetDestination(Vector3 pos) => agent.Destination = pos;

    /// <summary>Starts a visit with so many cages to view, animals to buy and booths to shop at.</summary>
    public void Init(Vector3 pos, int goalView, int goalAnimalBuy, int goalItemBuy)
    {
        agent.Warp(pos);
        agent.Speed = DEFAULT_SPEED;
        Transform.LocalScale = Vector3.One;
        (this.goalView, this.goalAnimalBuy, this.goalItemBuy) = (goalView, goalAnimalBuy, goalItemBuy);
        viewAnimals.Clear();
        buyAnimals.Clear();
        buyItems.Clear();
        (state, waitTime, paymentAccept, buyAnimal) = (State.SEARCH, 0, false, default);
        shoppingBag.IsActive = false;

        Dress();
        speechBubble = ObjectPool.Instance.Take(BubblePath, Object).Get<UISpeechBubble>();
        speechBubble.Transform.LocalPosition = Vector3.UnitY * HeadHeight;
        StartBobbing();
        // A loop left from an earlier visit would step the guest twice per interval.
        actionTask?.Kill();
        // Comes last, because with no initial delay the first step may run, and even end in Leave,
        // before Init returns.
        actionTask = TaskUtil.TaskWhile(this, StepInterval, 0, ActionTask);
    }

    private void Dress()
    {
        var palette = SaveManager.Instance.PlayController.GetABType() == SavePlayData.ABType.KELM ? KelmPalette : BurgerPalette;
        meshRenderer.Mesh = guestMeshes.GetRandomElement();
        var tint = World.Random.Pick(palette).ToColor();
        var garment = MaterialManager.Instance.GetCacheByColor(Material.BaseColorProperty, defaultMaterial, tint);
        // Index 0 must exist. The array is rebuilt with two entries, so further materials would be
        // dropped.
        meshRenderer.Materials = [meshRenderer.Materials[0], garment];
    }

    private void StartBobbing()
    {
        tween?.Kill();
        // The bob runs between its start and its target, so starting from a leftover 0.1 would
        // shrink it to 0.1 to 0.13.
        meshRenderer.Transform.LocalPosition = Vector3.Zero;
        tween = meshRenderer.Transform.TweenLocalPosition(Vector3.UnitY * BobHeight, BobTime)
            .WithEase(Ease.Linear)
            .Repeat(Tween.Forever, yoyo: true);
    }

    private void ActionTask()
    {
        switch (state)
        {
            case State.SEARCH:
                Search();
                break;
            case State.MOVE_VIEW_CAGE when HasArrived:
                StartViewing();
                break;
            case State.VIEW_CAGE:
                View();
                break;
            case State.MOVE_BUY_ITEM when HasArrived:
                StartShopping();
                break;
            case State.BUY_ITEM:
                Shop();
                break;
            // Cleared on arrival, so only an acceptance given from then on counts.
            case State.MOVE_BUY_ITEM_PAYMENT when HasArrived:
                (paymentAccept, state) = (false, State.WAIT_BUY_ITEM_PAYMENT);
                break;
            case State.WAIT_BUY_ITEM_PAYMENT when paymentAccept:
                PayForItems();
                break;
            case State.MOVE_BUY_ANIMAL when HasArrived:
                AskForAnimal();
                break;
            case State.WAIT_BUY_ANIMAL_PAYMENT when paymentAccept:
                PayForAnimal();
                break;
        }

        // Checked after the switch, so a guest sent home by this step's Search and already within
        // 2 of the gate leaves at once.
        if (state == State.DONE && DistanceLeft < GateDistance)
            Leave();
    }

    /// <summary>
    /// State and destination must change together, because arrival is measured to the agent's
    /// destination; with the old one still set, the next step could take the guest as arrived.
    /// </summary>
    private void WalkTo(Transform place, State errand)
    {
        (selectSlot, state) = (place, errand);
        SetDestination(place.Position);
    }

    /// <summary>
    /// Flattened so that a difference in height does not tilt the guest.
    /// </summary>
    private void TurnTowards(Component sight) =>
        Transform.TweenRotation(Rotations.Facing((sight.Transform.Position - Transform.Position).Flat()), TurnTime);

    private void React(UISpeechBubble.EmojiType emoji)
    {
        speechBubble.Show(emoji);
        CloseBubbleSoon();
    }

    /// <summary>
    /// Hide is bound to the bubble held now, not to the one held when the delay ends.
    /// </summary>
    private void CloseBubbleSoon() => TaskUtil.TaskDelay(this, ReactionTime, speechBubble.Hide);

    private void Leave()
    {
        ZooGuestStation.Current.RemoveGuest(this);
        ObjectPool.Instance.AddPool(speechBubble.Object);
        ObjectPool.Instance.AddPool(Object);
        buyAnimal.Return();
    }
}
