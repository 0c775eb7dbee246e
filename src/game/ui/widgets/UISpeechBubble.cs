/*
 * Pops a canvas in and out with one picture and one of two frames. lastSprite is both the picture
 * on show and the mark that the bubble is open: Show stops early on the same sprite, and Hide
 * stops early on null. Texts have to be set after Show, because a new picture clears both labels.
 */
namespace Menagerie.Game;

/// <summary>The bubble over a guest's head: a picture, and sometimes a short text.</summary>
internal sealed class UISpeechBubble : Component
{
    private const float ShownScale = 0.01f;

    internal required Sprite heartIcon;
    internal required Sprite heartFaceIcon;
    internal required Sprite smileIcon;
    internal required Sprite cashierIcon;
    internal required UICanvas canvas;
    internal required Image icon;
    internal required Label smallText;
    internal required Label moreText;
    internal required SceneObject defaultBubble;
    internal required SceneObject moreAnimalBubble;

    private Tween? tween;
    private Tween? textTween;
    private Sprite? lastSprite;

    public enum EmojiType
    {
        HEART_FACE,
        SMILE,
        CASHIER,
        HEART,
    }

    public void Show(EmojiType type) => Show(isMore: false, sprite: type switch
    {
        EmojiType.HEART_FACE => heartFaceIcon,
        EmojiType.SMILE => smileIcon,
        EmojiType.CASHIER => cashierIcon,
        _ => heartIcon,
    });

    /// <summary>Pops in with a picture, unless that one is showing already.</summary>
    /// <param name="isMore">The wider frame that asks for more animals.</param>
    public void Show(Sprite sprite, bool isMore)
    {
        // The frame is switched before the early return, so the same picture can change frames
        // without popping in again.
        moreAnimalBubble.IsActive = isMore;
        defaultBubble.IsActive = !isMore;
        if (sprite == lastSprite)
            return;

        icon.Sprite = lastSprite = sprite;
        // A pop-out still under way would otherwise switch the canvas off beneath the new picture
        // when it ends.
        tween?.Kill();
        canvas.Object.IsActive = true;
        tween = canvas.Transform.PopIn(scale: ShownScale);
        smallText.Text = moreText.Text = "";
    }

    public void Hide()
    {
        if (lastSprite is null)
            return;

        tween?.Kill();
        tween = canvas.Transform.PopOut().Then(() => canvas.Object.IsActive = false);
        // Cleared at once, not when the pop-out ends, so that the same picture can be shown again
        // meanwhile.
        lastSprite = null;
    }

    public void SetDefaultText(string v) => SetText(smallText, v);

    public void SetMoreAnimalText(string v) => SetText(moreText, v);

    protected override void OnEnable()
    {
        canvas.Object.IsActive = false;
        lastSprite = null;
    }

    private void SetText(Label label, string text)
    {
        label.Text = text;
        textTween?.Kill();
        textTween = label.Transform.PunchText();
    }
}
