namespace Menagerie.Game;

/// <summary>A cover with a shaped opening that closes over the screen or opens again.</summary>
internal sealed class UIScreenFade : Component
{
    private const float OpenSize = 9000;
    private const float Delay = 0.5f;
    private const float Duration = 0.75f;

    /// <summary>The opening: at size zero the screen is covered.</summary>
    internal required Image maskImage;
    internal required Sprite[] maskSprites;

    /// <summary>Covers the screen.</summary>
    public void Hide(Action? onComplete, bool isDestroy)
    {
        RandomSprite();
        maskImage.Object.Rect().SizeDelta = new Vector2(OpenSize);
        Resize(0, onComplete, isDestroy);
    }

    /// <summary>Uncovers the screen.</summary>
    public void Show(Action? onComplete, bool isDestroy)
    {
        RandomSprite();
        Resize(OpenSize, onComplete, isDestroy);
    }

    public void RandomSprite() => maskImage.Sprite = maskSprites.GetRandomElement();

    // The tween is made when the delay is over, so that its first frame moves it by a whole frame. A delay that ran out just
    // before that frame's end would show, for one frame, an opening a few pixels wide: a tiny shape on the dark cover.
    private void Resize(float size, Action? onComplete, bool isDestroy) => TaskUtil.TaskDelay(this, Delay, () =>
        maskImage.Object.Rect().TweenSize(new Vector2(size), Duration).Then(onComplete).Then(isDestroy ? Object.Destroy : null));
}
