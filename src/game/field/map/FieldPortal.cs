/*
 * Lets the player unlock this portal with a button that pops up when the ridden animal comes near.
 * OnStart takes the button from the pool, hides it and starts a distance check twice a second,
 * which pops it in or out. A press only records the portal through the save's field controller.
 * OnPortalUnlock, run on the unlock event and once at the start, shows the effect and retires both
 * button and check.
 */
namespace Menagerie.Game;

/// <summary>A place where field runs can start, once the rider has pressed the button that shows above it.</summary>
internal sealed class FieldPortal : GuidObject
{
    public const string ButtonPath = "UI/Field Portal";

    private const float ButtonHeight = 3.5f;
    private const float DetectInterval = 0.5f;

    internal required Transform startPos;

    /// <summary>Shown while the portal is unlocked.</summary>
    internal required SceneObject effect;
    internal required float detectRadius;

    private PoolLease openButton;
    private bool inPlayer;
    private Tween? buttonTween;
    private TaskUtil.TaskMethod? detectTask;

    public Vector3 GetSpawnPosition() => startPos.Position;

    public void DetectTask()
    {
        var isNear = Vector3.Distance(Transform.Position, FieldManager.Current.ridingAnimal.Transform.Position) < detectRadius;
        // Goes on only when the rider has crossed the radius since the last tick, so a tween is
        // not restarted every half second.
        if (isNear == inPlayer || openButton.Object is not { } button)
            return;

        inPlayer = isNear;
        buttonTween?.Kill();
        button.IsActive = true;
        button.Transform.LocalScale = Vector3.One;
        buttonTween = isNear ? button.Transform.PopIn() : button.Transform.PopOut();
    }

    /// <summary>Every portal hears every unlock, and looks at its own state.</summary>
    public void OnPortalUnlock()
    {
        effect.IsActive = SaveManager.Instance.FieldController.IsUnlockPortal(guid);
        if (!effect.IsActive)
            return;

        // Runs again whenever another portal is unlocked later, so both calls must bear repeating.
        openButton.Return();
        detectTask?.Kill();
    }

    protected override void OnAuthor() => ObjectGroundPlacer.GroundPlace(startPos);

    protected override void OnStart()
    {
        var button = ObjectPool.Instance.Take(ButtonPath, UIManager.Current.worldCanvas.Object);
        openButton = new PoolLease(button);
        button.Get<UIWorldFollow>().SetWorldTarget(Transform, new Vector3(0, ButtonHeight, 0));
        button.GetInTree<Button>().Rewire(() => SaveManager.Instance.FieldController.AddUnlockPortal(guid));
        button.IsActive = false;
        button.Transform.LocalScale = Vector3.Zero;

        // Must be set before OnPortalUnlock runs, which kills it; the other way round, an already
        // unlocked portal would keep checking.
        detectTask = TaskUtil.TaskWhile(this, DetectInterval, 0, DetectTask);
        OnPortalUnlock();
        this.SetListener(GameObserverType.Field.ON_PORTAL_UNLOCK, OnPortalUnlock);
    }
}
