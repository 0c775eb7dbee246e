namespace Menagerie.Engine;

/// <summary>Keeps a rectangle gently moving about the pose that it was built with, to draw the eye.</summary>
public sealed class UISway : Component
{
    private Vector2 restPosition;

    /// <summary>How far it goes from its place and back, in canvas units.</summary>
    public Vector2 Travel { get; init; }

    /// <summary>The share by which it swells.</summary>
    public float Growth { get; init; }

    /// <summary>A steady turn, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Seconds there and back.</summary>
    public float Period { get; init; } = 0.9f;

    protected internal override void OnCreate() => restPosition = Object.Rect().AnchoredPosition;

    protected internal override void OnUpdate()
    {
        var time = World.Clock.UnscaledTime;
        var swing = 0.5f - 0.5f * (float)Math.Cos(time / Period * Math.Tau);
        Object.Rect().AnchoredPosition = restPosition + Travel * swing;
        Transform.LocalScale = new Vector3(1 + Growth * swing);
        if (Spin != 0)
            Transform.LocalRotation = Rotations.Euler(0, 0, (float)(time * Spin % 360));
    }
}
