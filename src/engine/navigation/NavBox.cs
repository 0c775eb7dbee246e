namespace Menagerie.Engine;

/// <summary>
/// A box that shapes the navigation mesh. It follows its transform, scale and switch; only its outline on the ground plan
/// counts. While it moves or grows it keeps its last outline, so a fence that pops in sweeps nobody before it.
/// </summary>
public abstract class NavBox : Component
{
    private Footprint latest;
    private int measuredVersion;

    /// <summary>In local space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>Where the box last stood still.</summary>
    internal Footprint Footprint { get; private set; }

    /// <summary>Called once a frame; tells whether <see cref="Footprint"/> has changed.</summary>
    internal bool Settle(bool atOnce)
    {
        if (measuredVersion != Transform.Version)
        {
            var before = latest;
            measuredVersion = Transform.Version;
            latest = new Footprint(
                Transform.ToWorld(Center).ToPlan(),
                Transform.Right.ToPlan().Direction(),
                Vector3.Abs(Size * Transform.Scale).ToPlan() / 2);
            if (latest != before && !atOnce)
                return false;
        }

        if (Footprint == latest)
            return false;

        Footprint = latest;
        return true;
    }

    protected internal override void OnEnable()
    {
        measuredVersion = -1;
        World.Navigation.Terrain.Add(this);
    }

    protected internal override void OnDisable() => World.Navigation.Terrain.Remove(this);

    private void Reshape(ref Vector3 part, Vector3 value) => (part, measuredVersion) = (value, -1);
}
