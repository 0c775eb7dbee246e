namespace Menagerie.Content;

/// <summary>Keeps a piece of scenery gently moving about the pose that it was built in.</summary>
internal sealed class IdleMotion : Component
{
    private Vector3 restPosition;
    private Quaternion restRotation;
    private Vector3 restScale;

    /// <summary>How long one cycle takes.</summary>
    public required float Seconds { get; init; }

    /// <summary>How far it swings to either side.</summary>
    public Vector3 Sway { get; init; }

    /// <summary>How far it travels before it snaps back: for a pattern that repeats after that distance.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>The share by which it grows and shrinks.</summary>
    public Vector3 Pulse { get; init; }

    /// <summary>Whole turns about its own vertical axis in a cycle.</summary>
    public int Turns { get; init; }

    protected override void OnCreate() =>
        (restPosition, restRotation, restScale) = (Transform.LocalPosition, Transform.LocalRotation, Transform.LocalScale);

    protected override void OnUpdate()
    {
        var phase = (float)(World.Clock.Time / Seconds % 1);
        var swing = MathF.Sin(phase * MathF.Tau);
        Transform.LocalPosition = restPosition + Sway * swing + Drift * phase;
        Transform.LocalScale = restScale * (Vector3.One + Pulse * swing);
        if (Turns != 0)
            Transform.LocalRotation = restRotation * Rotations.Yaw(360 * Turns * phase);
    }
}
