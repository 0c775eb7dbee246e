/*
 * Steps a state machine once a second: search for goods, walk, load, search for a booth, walk,
 * unload. SetOut turns a search into MOVE, or into the other search if no pile is found. Arrive
 * turns MOVE into STACK, and from there only its delayed callbacks lead on. The animation flags
 * are refreshed apart from this, on every update.
 */
namespace Menagerie.Game;

/// <summary>A hired hand who carries goods from the cages to the booths, as the job board directs.</summary>
internal sealed class ZooCrew : ZooStackUnit
{
    public const string PoolPath = "Crew";

    private const float StepInterval = 1;
    private const float LoadingTime = 1;

    internal required NavAgent agent;
    internal required AnimationPlayer anim;

    private TaskUtil.WhileTaskMethod? actionTask;
    private State state;
    private SearchType searchType;
    private float triggerDistance;

    public enum State
    {
        SEARCH_TAKE,
        SEARCH_PLACE,
        MOVE,
        STACK,
    }

    /// <summary>What the current trip is for.</summary>
    public enum SearchType
    {
        TAKE,
        PLACE,
    }

    public void Init(Vector3 pos)
    {
        stackObjects.ReturnAll();
        agent.Warp(pos);
        state = State.SEARCH_TAKE;
        // Without this, a second Init would leave two loops stepping the same state.
        actionTask?.Kill();
        actionTask = TaskUtil.TaskWhile(this, StepInterval, 0, ActionTask);
        // Called directly as well, since the listener hears only later upgrades and the agent
        // needs its speed now.
        OnChangeStaff();
        this.SetListener(GameObserverType.Upgrade.ON_CHANGE_STAFF_UPGRADE, OnChangeStaff);
    }

    public override int GetMaxStack() => Util.RoundToInt(UpgradeValue(SaveUpgradeData.UpgradeType.STAFF_STACK));

    protected override void OnUpdate() => MoveUpdate();

    private void OnChangeStaff() => agent.Speed = UpgradeValue(SaveUpgradeData.UpgradeType.STAFF_SPEED);

    private void MoveUpdate()
    {
        anim.SetBool("Hold", IsCarrying);
        anim.SetBool("Run", agent.Velocity.Length() > MovingThreshold);
    }

    private void ActionTask()
    {
        var zoo = ZooManager.Current;
        if (!Array.Exists(zoo.sectorData.cages, static cage => cage.IsUnlock && cage.GetAnimal() is not null))
            return;

        switch (state)
        {
            case State.SEARCH_TAKE:
                SetOut(SearchType.TAKE, zoo.FindCrewTakeStacker(this), otherwise: State.SEARCH_PLACE);
                break;
            case State.SEARCH_PLACE:
                // Empty hands give no pile, so the search goes back to SEARCH_TAKE. A crew member
                // with nothing to do thus swaps between the two searches, one step each.
                var boothPile = IsCarrying ? zoo.FindCrewPlaceStacker(lastStackGuid) : null;
                SetOut(SearchType.PLACE, boothPile, otherwise: State.SEARCH_TAKE);
                break;
            // Until the crew member is close enough no case matches, so MOVE simply waits for the
            // next step. STACK has no case either.
            case State.MOVE when Vector3.Distance(agent.Destination, Transform.Position) < triggerDistance:
                Arrive();
                break;
        }
    }

    private void SetOut(SearchType purpose, ObjectStacker? pile, State otherwise)
    {
        searchType = purpose;
        state = pile is null ? otherwise : State.MOVE;
        if (pile?.GetTriggerObject() is not { } zone)
            return;

        // Arrival counts within the zone's shortest side: bounds of 3 by 1 by 2 give a distance of
        // 1.
        triggerDistance = zone.Object.Get<BoxCollider>().WorldBounds.Size.GetMinAxis();
        agent.Destination = zone.Transform.Position;
    }

    // The piles do the loading and unloading by themselves; the crew member only stands there.
    private void Arrive()
    {
        state = State.STACK;
        if (searchType == SearchType.PLACE)
        {
            // Waits for as long as anything is still carried, so the next search for goods starts
            // with empty hands.
            TaskUtil.TaskWaitUntil(this, () => state = State.SEARCH_TAKE, () => !IsCarrying);
            return;
        }

        // Loading ends after one second, whatever was picked up. If that was nothing, SEARCH_PLACE
        // falls back to SEARCH_TAKE.
        TaskUtil.TaskDelay(this, LoadingTime, () =>
        {
            state = State.SEARCH_PLACE;
            ZooManager.Current.RemoveCrewTakeStacker(this);
        });
    }
}
