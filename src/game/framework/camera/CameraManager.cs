namespace Menagerie.Game;

/// <summary>The scene's camera rig: switching shots, a queue of glances at other things, lens changes and the shake.</summary>
internal sealed class CameraManager : SingletonInstance<CameraManager>
{
    public const float CAM_BLEND_TIME = 1;
    public const BlendStyle CAM_BLEND_STYLE = BlendStyle.HardOut;

    /// <summary>The seconds in which a glance closes the gap to its target: a slow pan, which arrives as the glance ends.</summary>
    private const float GlanceDamping = 3;
    private const float LensTime = 1;
    private const float ShakeRandomness = 90;

    /// <summary>One for each <see cref="CameraType"/> from 0 on.</summary>
    internal required VirtualCamera[] virtualCameras;
    internal required CameraDirector cameraBrain;
    internal required Camera mainCamera;

    /// <summary>The camera of the user interface in the world; it keeps the main camera's lens.</summary>
    internal required Camera uiCamera;

    private readonly Queue<QueueData> seqQueue = new();
    private Vector3[] cameraDampings = [];
    private Tween?[] dampingTween = [];
    private TaskUtil.TaskMethod? changeDelay;
    private Tween? shakeTween;
    private Vector3 defaultOffset;
    private Tween? fovTween;
    private CameraType currentRenderCamera = CameraType.PLAYER;
    private QueueData? currentQueue;

    /// <summary>What a glance shows, while it lasts.</summary>
    private Transform? glanceTarget;

    /// <summary>The point that a glance follows, kept where its target shows amid the panels rather than under them.</summary>
    private Transform GlanceAim => field ??= Object.AddChild("Glance Aim").Transform;

    public CameraType GetCurrentType() => currentRenderCamera;

    public VirtualCamera GetCurrentVirtualCamera() => GetVirtualCamera(currentRenderCamera);

    public VirtualCamera GetVirtualCamera(CameraType type) => virtualCameras[(int)type];

    public Camera GetMainCamera() => mainCamera;

    public Camera GetUICamera() => uiCamera;

    /// <summary>Switches to another shot with a blend of <paramref name="actionSpeed"/> seconds.</summary>
    public void ActionCamChange(CameraType type, float actionSpeed, BlendStyle style)
    {
        if (currentRenderCamera == CameraType.CUSTOM || type == currentRenderCamera)
            return;

        cameraBrain.DefaultBlend = new CameraBlend(style, actionSpeed);
        GetCurrentVirtualCamera().Object.IsActive = false;
        GetVirtualCamera(type).Object.IsActive = true;
        currentRenderCamera = type;
    }

    /// <summary>
    /// Queues a glance at <paramref name="target"/>, after which the camera follows <paramref name="orig"/>. The glance pans
    /// over to show the target in the middle of the band that the always-visible panels leave free.
    /// </summary>
    public void ChangeFollow(Transform target, float duration, Transform orig) => AddQueue(() =>
    {
        changeDelay?.Kill();
        glanceTarget = target;
        AimGlance();
        Follow(GlanceAim, new Vector3(GlanceDamping));
        changeDelay = TaskUtil.TaskDelay(this, duration, () =>
        {
            glanceTarget = null;
            Follow(orig, cameraDampings[(int)currentRenderCamera]);
        });
    }, duration);

    /// <summary>Where the camera must follow for <paramref name="point"/> to show in the middle of the panels' free band.</summary>
    private Vector3 FramedAt(Vector3 point)
    {
        var screen = World.ScreenSize;
        var free = UIManager.Instance?.GetFreeArea() ?? new Rect(Vector2.Zero, screen);
        var shift = free.Center - screen / 2;
        var depth = mainCamera.IsOrthographic ? 1 : MathF.Max(mainCamera.WorldToScreen(point).Z, Vectors.Epsilon);
        var perPixel = mainCamera.HalfExtents * depth * 2 / screen;
        var eye = mainCamera.Transform;
        return point - eye.Right * (shift.X * perPixel.X) - eye.Up * (shift.Y * perPixel.Y);
    }

    /// <summary>Follows <paramref name="target"/> from now on, without queueing.</summary>
    public void ChangeFollow(Transform target) => GetCurrentVirtualCamera().Follow = target;

    public void ChangeFOV(float fov)
    {
        var camera = GetCurrentVirtualCamera();
        TweenLens(() => camera.FieldOfView, value => camera.FieldOfView = value, fov);
    }

    /// <summary>Queued, unlike <see cref="ChangeFOV"/>.</summary>
    public void ChangeOrthoSize(float size) => AddQueue(() =>
    {
        var camera = GetCurrentVirtualCamera();
        TweenLens(() => camera.OrthographicSize, value => camera.OrthographicSize = value, size);
    }, 0);

    public void Shaking(float power, float duration, int shakeCount)
    {
        var camera = GetCurrentVirtualCamera();
        camera.FollowOffset = defaultOffset;
        shakeTween?.Kill();
        shakeTween = Wobbles.Shake(
            Object, () => camera.FollowOffset, offset => camera.FollowOffset = offset, new Vector3(power), duration, shakeCount,
            ShakeRandomness);
    }

    /// <summary>Sets a shot's damping, which then relaxes to its own over <paramref name="time"/> seconds.</summary>
    public void SetDamping(CameraType type, Vector3 damping, float time, Action? onComplete = null)
    {
        var camera = GetVirtualCamera(type);
        var saved = cameraDampings[(int)type];
        camera.Damping = damping;
        dampingTween[(int)type]?.Kill();
        dampingTween[(int)type] = Util.ManualTo(t => camera.Damping = Vector3.Lerp(damping, saved, t), time, () =>
        {
            camera.Damping = saved;
            onComplete?.Invoke();
        }).OwnedBy(Object);
    }

    /// <summary>Appends a shot: <paramref name="action"/> runs when its turn comes, and the next waits <paramref name="time"/>.</summary>
    public void AddQueue(Action action, float time)
    {
        seqQueue.Enqueue(new QueueData(action, time));
        NextQueue();
    }

    public void NextQueue()
    {
        if (currentQueue is not null || !seqQueue.TryDequeue(out currentQueue))
            return;

        currentQueue.Action();
        TaskUtil.TaskDelay(this, currentQueue.Time, () =>
        {
            currentQueue = null;
            NextQueue();
        });
    }

    protected override void OnCreate()
    {
        cameraDampings = [.. virtualCameras.Select(camera => camera.Damping)];
        dampingTween = new Tween?[virtualCameras.Length];
        defaultOffset = GetCurrentVirtualCamera().FollowOffset;
    }

    // Before the rig moves the cameras: the panels, the window and the lens may all have changed since the last frame.
    protected override void OnUpdate() => AimGlance();

    protected override void OnLateUpdate()
    {
        uiCamera.FieldOfView = mainCamera.FieldOfView;
        uiCamera.OrthographicSize = mainCamera.OrthographicSize;
    }

    private void Follow(Transform target, Vector3 damping)
    {
        GetCurrentVirtualCamera().Damping = damping;
        ChangeFollow(target);
    }

    private void AimGlance()
    {
        if (glanceTarget is { Object.IsDestroyed: false } target)
            GlanceAim.Position = FramedAt(target.Position);
    }

    private void TweenLens(Func<float> read, Action<float> write, float end)
    {
        fovTween?.Kill();
        fovTween = Tween.To(Object, read, write, end, LensTime);
    }

    private sealed record QueueData(Action Action, float Time);
}
