/*
 * Builds a paid map tile and controls when it can be seen and entered. Auto, run while authoring,
 * lays the pad, the obstacle and the panel's zone over the mesh. OnStart hides the meshes and lets
 * the pad read its deposits: a tile already paid is revealed at once, while a locked one waits for
 * the pad's onUnlock and then rises. Both ways end in Open, which switches the obstacle off and
 * wakes the spawners on the tile. The zone's trigger events show, hide and slide the price panel.
 */
namespace Menagerie.Game;

/// <summary>A piece of the map that stays invisible and closed until its pad is paid, and then rises into place.</summary>
internal sealed class FieldTile : Component
{
    /// <summary>How far inside the tile's edge the price panel stands.</summary>
    public const float TOGGLE_GAP = 4;

    private const float RiseTime = 1;
    private const float SpawnDelay = 0.1f;
    private const float PanelGlideRate = 20;
    private const float PadMargin = 1;
    private const float ToggleMargin = 10;
    private const float ObstacleExtraHeight = 10;
    private const string ObstacleName = "Obstacle";
    private const string ToggleName = "Unlock Toggle";

    internal required FieldUnlocker unlocker;

    private Vector3 startPos;
    private Vector3[] anchors = [];

    /// <summary>The wide zone in which the price panel shows.</summary>
    public TriggerEvent unlockToggleTrigger { get => field ?? throw new UnsetFieldException(); private set; }

    public NavObstacle obstacleObject { get => field ?? throw new UnsetFieldException(); private set; }

    public MeshRenderer meshRenderer { get => field ?? throw new UnsetFieldException(); private set; }

    private Bounds MeshBounds => meshRenderer.Mesh?.Bounds ?? default;

    /// <summary>Fits the pad, the obstacle and the panel's zone to the mesh on this object.</summary>
    public void Auto()
    {
        meshRenderer = Object.Get<MeshRenderer>();
        var bounds = MeshBounds;

        unlocker.Transform.Position = Transform.ToWorld(bounds.Center.SetY(bounds.Max.Y));
        unlocker.Transform.Rotation = Quaternion.Identity;
        unlocker.GetTriggerEvent().Object.Get<BoxCollider>().Size = bounds.Size + new Vector3(PadMargin);

        obstacleObject = Replace(ObstacleName).Add(new NavObstacle { Size = bounds.Size.AddY(ObstacleExtraHeight) });

        var toggle = Replace(ToggleName);
        toggle.Add(new BoxCollider { IsTrigger = true, Size = bounds.Size + new Vector3(ToggleMargin) });
        unlockToggleTrigger = toggle.Add(new TriggerEvent());
        unlockToggleTrigger.CatchColliders();

        // Removes the child left by an earlier run, so that Auto can be repeated without stacking
        // obstacles or zones.
        SceneObject Replace(string name)
        {
            if (Object.FindChild(name) is { } old)
            {
                old.IsActive = false;
                old.Destroy();
            }

            return Object.AddChild(name, bounds.Center);
        }
    }

    public void UnlockTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            unlocker.Show();
    }

    public void UnlockTriggerExit(Collider other)
    {
        if (other.Object.Tag == Tags.Player)
            unlocker.Hide();
    }

    /// <summary>Glides the price panel, at its own height, to the anchor nearest the rider.</summary>
    public void UnlockTriggerStay(Collider other)
    {
        if (other.Object.Tag != Tags.Player)
            return;

        // The anchors are empty until the end of OnStart; from then on there are eight, and the
        // first is the one to beat.
        var (rider, nearest) = (other.Transform.Position, anchors[0]);
        foreach (var anchor in anchors)
        {
            if (Vector3.Distance(anchor, rider) < Vector3.Distance(nearest, rider))
                nearest = anchor;
        }

        var panel = unlocker.GetCanvasPos();
        // Covers a fixed share of the remaining gap at each physics step, 0.4 of it if the step is
        // 0.02 s, so the panel slows as it arrives.
        unlocker.SetCanvasPos(Vectors.Slerp(panel, nearest.SetY(panel.Y), Clock.PhysicsStep * PanelGlideRate));
    }

    protected override void OnAuthor() => Auto();

    protected override void OnStart()
    {
        startPos = Transform.Position;
        SetVisible(false);
        unlocker.onUnlock += () => Reveal(rises: true);
        unlocker.Init();
        unlockToggleTrigger.onTriggerEnter += UnlockTriggerEnter;
        unlockToggleTrigger.onTriggerExit += UnlockTriggerExit;
        unlockToggleTrigger.onTriggerStay += UnlockTriggerStay;
        // Init does not raise onUnlock for a pad paid off earlier, so such a tile is revealed
        // here. The check must follow Init, which sets IsUnlock.
        if (unlocker.IsUnlock)
            Reveal(rises: false);
        anchors = LayAnchors();
    }

    /// <summary>The middles of the four edges, then the four corners.</summary>
    private Vector3[] LayAnchors()
    {
        // Half the mesh's sides less the gap: extents of 10 and 6 put the anchors 6 and 2 from the
        // centre.
        var (x, z) = (MeshBounds.Extents.X - TOGGLE_GAP, MeshBounds.Extents.Z - TOGGLE_GAP);
        Vector2[] offsets = [new(-x, 0), new(x, 0), new(0, -z), new(0, z), new(-x, -z), new(x, z), new(-x, z), new(x, -z)];
        var center = unlockToggleTrigger.Transform.Position;
        return [.. offsets.Select(offset => center + Transform.Rotation.Rotate(offset.FromPlan()))];
    }

    /// <summary>
    /// Switches the renderers alone. The objects stay active, so the obstacle and the zone work
    /// while the tile is hidden.
    /// </summary>
    private void SetVisible(bool isVisible) =>
        Object.AllInTree<MeshRenderer>().ForEach(renderer => renderer.IsEnabled = isVisible);

    private void Reveal(bool rises)
    {
        SetVisible(true);
        Transform.Position = startPos;
        if (!rises)
        {
            Open();
            return;
        }

        // Sinks the tile until its top lies at the height of startPos: with startPos.Y at 0 and
        // the top at 3, it starts from -3. The bounds are in world space, so the tile must stand
        // at startPos when they are read.
        Transform.Position = startPos.AddY(startPos.Y - meshRenderer.WorldBounds.Max.Y);
        Transform.TweenPosition(startPos, RiseTime).WithEase(Ease.OutBack).Then(Open);
    }

    private void Open()
    {
        obstacleObject.Object.IsActive = false;
        // A group that is already out, through startSpawn for instance, ignores the call.
        TaskUtil.TaskDelay(this, SpawnDelay, () =>
            Object.AllInTree<FieldEnemySpawner>(includeInactive: false).ForEach(spawner => spawner.Spawn()));
    }
}
