namespace Menagerie.Engine;

/// <summary>
/// Where a <see cref="SceneObject"/> is. Scale multiplies axis by axis down the hierarchy, so nothing is ever sheared.
/// </summary>
public class Transform
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3 position;
    private Quaternion rotation;
    private Vector3 scale;
    private Matrix4x4 matrix;
    private int version;
    private int matrixVersion = -1;
    private bool isStale = true;

    public SceneObject Object
    {
        get => field ?? throw new InvalidOperationException("This transform belongs to no object yet.");
        internal set;
    }

    public Transform? Parent => Object.Parent?.Transform;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => Refreshed().position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Normalize(parent.Rotation.Inverted() * value) : value;
    }

    /// <summary>The scale in the world.</summary>
    public Vector3 Scale => Refreshed().scale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    /// <summary>Differs from its last reading if the pose in the world may have changed since.</summary>
    public int Version => Refreshed().version;

    /// <summary>From local space to the world, for row vectors.</summary>
    public ref readonly Matrix4x4 Matrix
    {
        get
        {
            if (matrixVersion != Version)
            {
                matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                matrix.Translation = position;
                matrixVersion = version;
            }

            return ref matrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Position + Rotation.Rotate(localPoint * Scale);

    /// <summary>An axis that is scaled to nothing counts as unscaled.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) => Rotation.Inverted().Rotate(worldPoint - Position) / Invertible(Scale);

    /// <summary>Turns the forward axis towards a point.</summary>
    public void Face(Vector3 worldPoint) => Rotation = Rotations.Facing(worldPoint - Position);

    internal virtual void SetWorldPose(Vector3 worldPosition, Quaternion worldRotation, Vector3 worldScale)
    {
        Position = worldPosition;
        Rotation = worldRotation;
        LocalScale = worldScale / Invertible(Parent?.Scale ?? Vector3.One);
    }

    /// <summary>Called when the object has been given to a transform or has got another parent.</summary>
    internal virtual void OnPlaceInHierarchyChanged() => Invalidate();

    /// <summary>Called when the object has become active or inactive in the world, before any hook hears of it.</summary>
    internal virtual void OnActivityChanged() { }

    /// <summary>Marks the cached world pose of this transform and all below it as out of date.</summary>
    private protected void Invalidate()
    {
        // Reading a pose refreshes its ancestors first, so below a stale transform everything is stale already.
        if (isStale)
            return;

        isStale = true;
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Transform.Invalidate();
    }

    private static Vector3 Invertible(Vector3 factors) =>
        Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(factors), new Vector3(1e-9f)), Vector3.One, factors);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Invalidate();
    }

    private Transform Refreshed()
    {
        if (!isStale)
            return this;

        (position, rotation, scale) = Parent is { } parent
            ? (parent.ToWorld(LocalPosition), parent.rotation * localRotation, parent.scale * localScale)
            : (LocalPosition, localRotation, localScale);
        version++;
        isStale = false;
        return this;
    }
}
