namespace Menagerie.Engine;

/// <summary>
/// One way of looking at the scene: along its object's forward axis, from an offset to a target that it trails.
/// The <see cref="CameraDirector"/> shows the one that was switched on last.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The share of the gap to the target that is left after the damping time.</summary>
    private const float Residue = 0.01f;

    private Vector3? anchor;

    /// <summary>With none the camera stays where it is. The first target is taken up without damping.</summary>
    public Transform? Follow { get; set; }

    public Vector3 FollowOffset { get; set; }

    /// <summary>The seconds it takes to catch up with the target, for each world axis.</summary>
    public Vector3 Damping { get; set; }

    public float FieldOfView { get; set; } = 60;

    public float OrthographicSize { get; set; } = 14;

    /// <summary>
    /// If set, <see cref="OrthographicSize"/> holds at this length of the offset and grows with it, so that moving an
    /// orthographic camera away shows more, as it would in perspective.
    /// </summary>
    public float? ReferenceDistance { get; init; }

    internal float ShownSize => OrthographicSize * (FollowOffset.Length() / ReferenceDistance ?? 1);

    internal void Advance(float seconds)
    {
        if (Follow is not { Object.IsDestroyed: false, Position: var target })
            return;

        var left = new Vector3(GapLeft(Damping.X, seconds), GapLeft(Damping.Y, seconds), GapLeft(Damping.Z, seconds));
        anchor = target + ((anchor ?? target) - target) * left;
        Transform.Position = anchor.Value + FollowOffset;
    }

    protected internal override void OnEnable() => World.Cameras.Shots.Add(this);

    protected internal override void OnDisable()
    {
        World.Cameras.Shots.Remove(this);
        anchor = null;
    }

    private static float GapLeft(float damping, float seconds) => damping <= 0 ? 0 : MathF.Pow(Residue, seconds / damping);
}
