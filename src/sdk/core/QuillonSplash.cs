namespace Menagerie.Sdk;

/// <summary>
/// The publisher's logo. Its canvas stays on top while the next scene comes in. The fade's clip drives the values and raises the
/// events that are named here.
/// </summary>
public sealed class QuillonSplash : Component
{
    public const string LogoAlpha = "Logo Alpha";
    public const string LogoScale = "Logo Scale";
    public const string CanvasAlpha = "Canvas Alpha";

    public required AsyncSceneTransfer _sceneTransfer;
    public required UIGroup _canvasGroup;
    public required AnimationPlayer _fadeAnimator;
    public required Image _logoImage;

    /// <summary>The clip event that lets the next scene in.</summary>
    public void OnFadeComplete() => _sceneTransfer.Transfer();

    /// <summary>The clip event that ends the splash.</summary>
    public void DestroyCanvas() => _sceneTransfer.Object.Destroy();

    protected override void OnCreate()
    {
        _sceneTransfer.Object.KeepAcrossScenes();
        _fadeAnimator.Drive(LogoAlpha, alpha => _logoImage.Color = Color.White.WithAlpha(alpha));
        _fadeAnimator.Drive(LogoScale, scale => _logoImage.Transform.LocalScale = new Vector3(scale));
        _fadeAnimator.Drive(CanvasAlpha, alpha => _canvasGroup.Alpha = alpha);
        _fadeAnimator.ClipEvent += OnClipEvent;
    }

    private void OnClipEvent(string tag)
    {
        if (tag == nameof(OnFadeComplete))
            OnFadeComplete();
        else if (tag == nameof(DestroyCanvas))
            DestroyCanvas();
    }
}
