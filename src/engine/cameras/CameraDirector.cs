/*
 * Copies a shot's position, rotation and lens onto this object and its Camera. CameraRig calls
 * Show after advancing the shots, so a blend heads for where the shot is now, not where it was at
 * the change.
 */
namespace Menagerie.Engine;

/// <summary>Drives the <see cref="Camera"/> on its object from the live <see cref="VirtualCamera"/>, blending at each change.</summary>
public sealed class CameraDirector : Component
{
    private VirtualCamera? live;
    private View blendFrom;
    private CameraBlend blend;
    private float blendElapsed;

    public CameraBlend DefaultBlend { get; set; }

    internal void Show(VirtualCamera shot, float seconds)
    {
        var camera = Object.Get<Camera>();
        if (shot != live)
        {
            // Starts from the view as it stands, so a change in mid-blend sets out from the
            // halfway view. The first shot gets the default blend, a Cut, whose weight is 1 at
            // once.
            blendFrom = new View(Transform.Position, Transform.Rotation, camera.FieldOfView, camera.OrthographicSize);
            (blend, blendElapsed) = (live is null ? default : DefaultBlend, 0);
            live = shot;
        }

        // The frame of the change counts too: at 0.1 s a frame, a 0.5 s blend first shows a fifth
        // of its time.
        blendElapsed += seconds;
        var weight = blend.WeightAt(blendElapsed);
        Transform.Position = Vector3.Lerp(blendFrom.Position, shot.Transform.Position, weight);
        Transform.Rotation = Rotations.Blend(blendFrom.Rotation, shot.Transform.Rotation, weight);
        camera.FieldOfView = float.Lerp(blendFrom.FieldOfView, shot.FieldOfView, weight);
        camera.OrthographicSize = float.Lerp(blendFrom.Size, shot.ShownSize, weight);
    }

    protected internal override void OnEnable() => World.Cameras.Directors.Add(this);

    protected internal override void OnDisable() => World.Cameras.Directors.Remove(this);

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView, float Size);
}
