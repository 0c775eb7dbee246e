namespace Menagerie.Engine;

/// <summary>The root of a tree of rectangles, which are drawn parents first and siblings in order.</summary>
public sealed class UICanvas : Component
{
    /// <summary>A screen canvas is at least this large in its own units, whatever the screen's shape.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    public CanvasSpace Space { get; init; }

    /// <summary>
    /// Higher orders lie on top. A screen canvas of negative order takes only the touches that world canvases leave.
    /// </summary>
    public int Order { get; init; }

    /// <summary>What touches reach a world canvas through; null for the main camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Pixels for each unit of a screen canvas.</summary>
    public static float ScaleFor(Vector2 screenSize) => MathF.Min(screenSize.X / ReferenceSize.X, screenSize.Y / ReferenceSize.Y);

    internal void FitScreen()
    {
        if (Space != CanvasSpace.Screen)
            return;

        var (rect, scale) = (Object.Rect(), ScaleFor(World.ScreenSize));
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = Anchor.Center;
        rect.SizeDelta = World.ScreenSize / scale;
        rect.LocalScale = new Vector3(scale);
        rect.Position = new Vector3(World.ScreenSize / 2, 0);
    }

    internal Vector2 ScreenToLocal(UIRect rect, Vector2 screenPoint, Camera? camera)
    {
        camera ??= Camera.Live() ?? World.Graphics.MainCamera;
        if (Space == CanvasSpace.Screen || camera is null)
            return rect.ToLocal(new Vector3(screenPoint, 0)).AsVector2();

        var ray = camera.ScreenToRay(screenPoint);
        if (Space == CanvasSpace.Floating)
        {
            var turn = Transform.Rotation * camera.Transform.Rotation.Inverted();
            ray = new Ray(Transform.Position + turn.Rotate(ray.Origin - Transform.Position), turn.Rotate(ray.Direction));
        }

        var distance = Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / Vector3.Dot(ray.Direction, rect.Forward);
        return rect.ToLocal(ray.At(distance)).AsVector2();
    }

    protected internal override void OnEnable()
    {
        FitScreen();
        World.UI.Add(this);
    }

    protected internal override void OnDisable() => World.UI.Remove(this);
}
