namespace Menagerie.Game;

/// <summary>A widget on the world canvas that stays over something in the world and shrinks as the player zooms out.</summary>
internal class UIWorldFollow : Component
{
    /// <summary>The part that the zoom scales, if any.</summary>
    internal Transform? imageTransform;

    private Transform? worldTarget;
    private Vector3 worldOffset;
    private Vector3 targetPos;
    private UIRect? canvasRect;
    private Swipe? swipe;
    private FollowType followType;

    public enum FollowType
    {
        TRANSFORM,
        POSITION,
    }

    public void SetWorldTarget(Transform target, Vector3 worldOffset) =>
        (followType, worldTarget, this.worldOffset) = (FollowType.TRANSFORM, target, worldOffset);

    public void SetWorldTarget(Vector3 target) => (followType, targetPos) = (FollowType.POSITION, target);

    protected override void OnLateUpdate()
    {
        var point = followType == FollowType.POSITION ? targetPos : worldTarget?.Position + worldOffset;
        if (point is null)
            return;

        if (canvasRect is not { Object.IsDestroyed: false })
            (canvasRect, swipe) = (UIManager.Current.worldCanvas.Object.Rect(), Swipe.Instance);

        var camera = CameraManager.Current.uiCamera;
        Transform.LocalPosition = new Vector3(canvasRect.ScreenToLocal(camera.WorldToScreen(point.Value).AsVector2(), camera), 0);
        if (swipe is not null)
            imageTransform?.LocalScale = new Vector3(MathF.Min(1 / swipe.zoomValue, 1));
    }
}
