namespace Menagerie.Engine;

/// <summary>
/// Lets a finger drag <see cref="Content"/> through the object's rectangle. It glides on when let go and springs back from beyond
/// its ends. The object needs a <see cref="UIMask"/>, and a graphic that catches touches between the items.
/// </summary>
public class ScrollView : Component
{
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float GripBeyondEnds = 0.35f;
    private const float SpeedSmoothing = 25;
    private const float RestingSpeed = 5;

    private float draggedThisFrame;

    /// <summary>A child of the view.</summary>
    public required UIRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content has been scrolled from its top or left end, in canvas units.</summary>
    public float Offset { get; set; }

    protected bool IsDragged { get; private set; }

    /// <summary>Of <see cref="Offset"/>, per second.</summary>
    protected float Speed { get; private set; }

    protected Rect Viewport => Object.Rect().Rect;

    protected virtual (float Min, float Max) Limits => (0, MathF.Max(0, (Content.Rect.Size - Viewport.Size)[(int)Axis]));

    internal void BeginDrag() => (IsDragged, Speed) = (true, 0);

    internal void Drag(Vector2 screenMovement)
    {
        var (min, max) = Limits;
        var pixels = Axis == Axis.Horizontal ? -screenMovement.X : screenMovement.Y;
        var step = pixels / MathF.Max(Transform.Scale.X, Vectors.Epsilon) * (Offset < min || Offset > max ? GripBeyondEnds : 1);
        Offset += step;
        draggedThisFrame += step;
    }

    internal void EndDrag()
    {
        IsDragged = false;
        OnLetGo();
    }

    protected internal override void OnDisable() => (IsDragged, Speed) = (false, 0);

    protected internal override void OnLateUpdate()
    {
        var seconds = World.Clock.UnscaledDelta;
        if (!IsDragged)
            Settle(seconds);
        else if (seconds > 0)
            Speed = float.Lerp(Speed, draggedThisFrame / seconds, 1 - MathF.Exp(-SpeedSmoothing * seconds));

        draggedThisFrame = 0;
        Content.LocalPosition = Axis == Axis.Horizontal
            ? Content.LocalPosition with { X = Viewport.Min.X - Content.Rect.Min.X - Offset }
            : Content.LocalPosition with { Y = Viewport.Max.Y - Content.Rect.Max.Y + Offset };
    }

    protected virtual void OnLetGo() { }

    /// <summary>Moves <see cref="Offset"/> while no finger does.</summary>
    protected virtual void Settle(float seconds)
    {
        var (min, max) = Limits;
        Offset += Speed * seconds;
        var inside = Math.Clamp(Offset, min, max);
        var braking = inside == Offset ? Friction : SpringRate * 2;
        Speed = MathF.Abs(Speed) < RestingSpeed ? 0 : Speed * MathF.Exp(-braking * seconds);
        SpringTowards(inside, seconds);
    }

    protected void SpringTowards(float target, float seconds) =>
        Offset = MathF.Abs(target - Offset) < 0.5f ? target : float.Lerp(Offset, target, 1 - MathF.Exp(-SpringRate * seconds));
}
