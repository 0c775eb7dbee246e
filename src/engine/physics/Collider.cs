namespace Menagerie.Engine;

/// <summary>
/// A shape that triggers, rays and overlap queries can find. It follows its transform. Switching it off sends no exit: its
/// contacts are forgotten, and enter comes anew.
/// </summary>
public abstract class Collider : Component
{
    private const int NeverMeasured = -1;

    private int measuredVersion = NeverMeasured;

    /// <summary>In local space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>A trigger reports what overlaps it; see <see cref="ITriggerListener"/>.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    public Bounds WorldBounds => Measure().Bounds;

    /// <summary>
    /// Rises with every collider that is switched on: the order of all results, and the name of this spell of activity.
    /// </summary>
    internal int Serial { get; set; }

    /// <summary>The shape as of the last <see cref="Refresh"/>.</summary>
    internal Solid Solid { get; private set; }

    internal Bounds Bounds { get; private set; }

    internal bool HasBody { get; private set; }

    /// <summary>Changed since contacts were last looked for.</summary>
    internal bool HasMoved { get; set; }

    internal ColliderGrid.Cells Cells { get; set; }

    /// <summary>The shape in the world, as the transform has it now.</summary>
    internal abstract Solid Measure();

    /// <summary>Brings <see cref="Solid"/> up to date, and tells whether there was anything to do.</summary>
    internal bool Refresh()
    {
        if (measuredVersion == Transform.Version)
            return false;

        if (measuredVersion == NeverMeasured)
            HasBody = Object.FindUpwards<Body>() is not null;
        measuredVersion = Transform.Version;
        Solid = Measure();
        Bounds = Solid.Bounds;
        return true;
    }

    protected internal override void OnEnable()
    {
        measuredVersion = NeverMeasured;
        World.Physics.Add(this);
    }

    protected internal override void OnDisable() => World.Physics.Remove(this);

    private protected void Reshape<T>(ref T part, T value)
    {
        part = value;
        measuredVersion = NeverMeasured;
    }
}
