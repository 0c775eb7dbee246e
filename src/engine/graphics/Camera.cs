namespace Menagerie.Engine;

/// <summary>
/// A view of the world along its object's forward axis. The lens gives the view's height on a 9:16 screen: a wider screen sees
/// more to the sides, a narrower one more above and below.
/// </summary>
public sealed class Camera : Component
{
    public const float ReferenceAspect = 9f / 16;

    /// <summary>Whether this is the camera that the scene is drawn through; others only convert points.</summary>
    public bool IsMain { get; init; } = true;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 14;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.5f;

    public float Far { get; init; } = 300;

    /// <summary>Half the view's width and height: in world units if orthographic, else at a distance of 1.</summary>
    public Vector2 HalfExtents
    {
        get
        {
            var aspect = World.ScreenSize.X / World.ScreenSize.Y;
            var height = IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return new Vector2(aspect, 1) * height * MathF.Max(1, ReferenceAspect / aspect);
        }
    }

    /// <summary>Pixels from the bottom left in x and y, and the depth in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = Transform.Rotation.Inverted().Rotate(point - Transform.Position);
        var extents = IsOrthographic ? HalfExtents : HalfExtents * MathF.Max(view.Z, Vectors.Epsilon);
        return new Vector3((view.AsVector2() / extents + Vector2.One) / 2 * World.ScreenSize, view.Z);
    }

    public Ray ScreenToRay(Vector2 screenPoint)
    {
        var offset = (screenPoint / World.ScreenSize * 2 - Vector2.One) * HalfExtents;
        return IsOrthographic
            ? new Ray(Transform.Position + Transform.Rotation.Rotate(new Vector3(offset, 0)), Transform.Forward)
            : new Ray(Transform.Position, Transform.Rotation.Rotate(new Vector3(offset, 1)).Direction());
    }

    protected internal override void OnEnable()
    {
        if (IsMain)
            World.Graphics.MainCamera = this;
    }

    protected internal override void OnDisable()
    {
        if (World.Graphics.MainCamera == this)
            World.Graphics.MainCamera = null;
    }
}
