namespace Menagerie.Game;

/// <summary>Makes the image on its object ignore touches on its transparent parts.</summary>
internal sealed class UIAlphaHitThreshold : Component
{
    private const float Threshold = 0.1f;

    protected override void OnStart() => Object.Get<Image>().AlphaHitThreshold = Threshold;
}
