namespace Menagerie.Engine;

/// <summary>How the view passes from one <see cref="VirtualCamera"/> to the next.</summary>
public readonly record struct CameraBlend(BlendStyle Style, float Seconds)
{
    /// <summary>The weight of the new camera, <paramref name="elapsed"/> seconds into the blend.</summary>
    internal float WeightAt(float elapsed) =>
        Style == BlendStyle.Cut || elapsed >= Seconds ? 1 : Ease.OutQuad.At(elapsed / Seconds);
}
