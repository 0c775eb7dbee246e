/*
 * Turns touches into camera movement once per update. One finger sets a pan step, which fades when
 * no finger is down, and two fingers change the zoom. MoveCamera then applies both in every
 * update, so the view keeps easing after the touches end. Other code can read the step and the
 * zoom, or set the zoom without a pinch.
 */
namespace Menagerie.Game;

/// <summary>Pans a camera target with one finger and zooms the player's camera with two.</summary>
internal sealed class Swipe : SingletonInstance<Swipe>
{
    public const float MIN_ZOOM = 0.2f;
    public const float MAX_ZOOM = 2;

    /// <summary>The player camera's follow offset at a zoom of 1.</summary>
    public static readonly Vector3 FollowOffset = new(0, 30, -35);

    private const float GlideRate = 20;
    private const float ZoomRate = 10;
    private const float RayLength = 1000;

    internal float swipeSpeed = 2;

    /// <summary>A touch that begins on one of these layers does not pan.</summary>
    internal required LayerMask objectMask;
    internal required Transform cameraDummyTarget;

    /// <summary>Where the target may go, on x and z.</summary>
    internal required Bounds bounds;

    /// <summary>
    /// Reference positions for the pinch, by place in the touch list. A touch's start sets its
    /// entry and each pinch moves both on, so the next one measures only the change since.
    /// </summary>
    private readonly Vector2[] fingerBegan = new Vector2[2];
    private Vector2 swipeValue;
    private bool touchOverObject;

    /// <summary>
    /// Multiplies FollowOffset, so a smaller value brings the camera nearer: 0.5 gives (0, 15,
    /// -17.5).
    /// </summary>
    public float zoomValue { get; private set; } = 1;

    public bool IsTouchOverObject => touchOverObject;

    public void Init() => swipeValue = Vector2.Zero;

    public Vector2 GetSwipeValue() => swipeValue;

    public float GetZoomValue() => zoomValue;

    public float SetZoomValue(float value) => zoomValue = value;

    public Transform GetCameraDummyTarget() => cameraDummyTarget;

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        var touches = World.Input.Touches;
        // A frame of 0.02 s takes 40% off the step; one of 0.05 s or longer clears it, as the
        // share is capped at 1.
        if (touches.Count == 0)
            swipeValue = Vector2.Lerp(swipeValue, Vector2.Zero, MathF.Min(GlideRate * World.Clock.Delta, 1));
        else if (touches.Count == 1)
            Pan(touches[0]);

        // Runs before the pinch, so that a finger that has just landed is not measured from an
        // older touch's position.
        for (var i = 0; i < Math.Min(touches.Count, fingerBegan.Length); i++)
        {
            if (touches[i].Phase == TouchPhase.Began)
                fingerBegan[i] = touches[i].Position;
        }

        // Game time stands still under an ad, whose touches are not meant for the camera.
        if (touches.Count >= 2 && World.Clock.Scale > 0 && UIManager.Instance?.GetUIQuest()?.IsGuideActive() != true)
            Pinch(touches[0].Position, touches[1].Position);

        MoveCamera();
    }

    private void Pan(Touch touch)
    {
        // Decided only when the touch begins, so a drag that starts on an object does not pan even
        // after sliding off it.
        if (touch.Phase == TouchPhase.Began)
        {
            var ray = CameraManager.Current.mainCamera.ScreenToRay(touch.Position);
            touchOverObject = World.Physics.Raycast(ray, RayLength, objectMask) is not null || Util.IsPointerOverUIElement();
        }

        if (!touchOverObject)
            swipeValue = touch.Movement * World.Clock.Delta * swipeSpeed;
    }

    private void Pinch(Vector2 first, Vector2 second)
    {
        // Fingers moving apart zoom in: 108 pixels more on a screen 1080 wide lower the zoom by
        // 0.1.
        var spread = Vector2.Distance(first, second) - Vector2.Distance(fingerBegan[0], fingerBegan[1]);
        zoomValue = Math.Clamp(zoomValue - spread / World.ScreenSize.X, MIN_ZOOM, MAX_ZOOM);
        (fingerBegan[0], fingerBegan[1]) = (first, second);
    }

    private void MoveCamera()
    {
        // The step is subtracted, so the target moves against the finger; its height is kept.
        var target = cameraDummyTarget.Position;
        cameraDummyTarget.Position =
            Vector2.Clamp(target.ToPlan() - swipeValue, bounds.Min.ToPlan(), bounds.Max.ToPlan()).FromPlan(target.Y);

        var camera = CameraManager.Current.GetVirtualCamera(CameraType.PLAYER);
        camera.FollowOffset = Vectors.Slerp(camera.FollowOffset, FollowOffset * zoomValue, ZoomRate * World.Clock.Delta);
    }
}
