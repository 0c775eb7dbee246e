namespace Menagerie.Engine;

/// <summary>
/// A transform that is also a rectangle, pinned to its parent's rectangle. Anchors and the pivot are shares of a rectangle
/// from its lower left corner; everything else is in canvas units, y upwards.
/// </summary>
public sealed class UIRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);
    private float depth;
    private UIRect? frame;
    private bool isAttached;
    private bool cameFromRect;

    public UIRect() => Resolve();

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that the rectangle is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    /// <summary>How much larger than the span of its anchors the rectangle is: its size, if they are together.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The parent's row, column or grid leaves this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            depth = value.Z;
            anchoredPosition = value.AsVector2() - AnchorPoint;
            Resolve();
        }
    }

    /// <summary>The running layout that arranges this rectangle's children.</summary>
    internal UILayout? Layout { get; set; }

    private Rect Frame => frame?.Rect ?? default;

    private Vector2 AnchorPoint => Frame.Min + Frame.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>The point of this rectangle's plane that shows at a screen point. Only a world canvas needs the camera.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint, Camera? camera = null) =>
        Object.FindUpwards<UICanvas>() is { } canvas
            ? canvas.ScreenToLocal(this, screenPoint, camera)
            : ToLocal(new Vector3(screenPoint, 0)).AsVector2();

    /// <summary>Arranges everything from here down now, rather than at the end of the frame.</summary>
    public void RebuildLayout()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as UIRect)?.RebuildLayout();
        Object.Find<UILayout>()?.Arrange();
    }

    internal override void OnPlaceInHierarchyChanged()
    {
        if (!isAttached)
            Object.Layer = LayerMask.UILayer;

        isAttached = true;
        cameFromRect = frame is not null;
        frame?.Layout?.MarkDirty();
        frame = Parent as UIRect;
        frame?.Layout?.MarkDirty();
        base.OnPlaceInHierarchyChanged();
        Resolve();
    }

    internal override void OnActivityChanged() => frame?.Layout?.MarkDirty();

    /// <summary>
    /// A rectangle keeps its place only from one rectangle to another, and always keeps its own scale: a stay in a pool, or a
    /// screen that is still growing, must leave no mark on it.
    /// </summary>
    internal override void SetWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        if (cameFromRect && frame is not null)
            Position = worldPosition;
    }

    private void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;

        part = value;
        Resolve();
    }

    private void Resolve()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, depth);
        var size = Frame.Size * (anchorMax - anchorMin) + sizeDelta;
        var rect = new Rect(-pivot * size, size);
        if (rect == Rect)
            return;

        Rect = rect;
        if (!isAttached)
            return;

        Layout?.MarkDirty();
        frame?.Layout?.MarkDirty();
        for (var i = 0; i < Object.Children.Count; i++)
            (Object.Children[i].Transform as UIRect)?.Resolve();
    }
}
