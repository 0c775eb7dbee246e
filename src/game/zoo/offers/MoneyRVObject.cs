namespace Menagerie.Game;

/// <summary>A floating card that offers money for a video until its ring has run full.</summary>
internal sealed class MoneyRVObject : Component
{
    public const string PoolPath = "Money RV";

    private const string OfferName = "MONEY";

    internal required UICanvas canvas;
    internal required Label valueText;
    internal required Image progressImage;
    internal required Button button;

    private Tween? progressTween;
    private Tween? scaleTween;

    /// <summary>The reward has been paid.</summary>
    private bool trigger;

    public void Init(int value, float duration)
    {
        canvas.Camera = CameraManager.Current.uiCamera;
        trigger = false;
        scaleTween?.Kill();
        scaleTween = Transform.PopIn();
        valueText.Text = Util.GetKMBNumber(value);
        progressTween?.Kill();
        progressImage.Fill = 0;
        progressTween = progressImage.TweenFill(1, duration).WithEase(Ease.Linear).Then(Hide);

        var lease = new PoolLease(Object);
        button.ClearListeners();
        button.AddListener(() =>
        {
            if (!trigger)
                RewardedOffer.Show(OfferName, () => Pay(value, isStillShown: lease.Object is not null));
        });
    }

    public void Hide()
    {
        progressTween?.Kill();
        scaleTween?.Kill();
        Transform.LocalScale = Vector3.One;
        scaleTween = Transform.PopOut().Then(() => ObjectPool.Instance.AddPool(Object));
    }

    // A video that was begun in time pays even if the card has run out meanwhile.
    private void Pay(int value, bool isStillShown)
    {
        if (isStillShown && trigger)
            return;

        SaveManager.Instance.PlayController.AddMoney(value);
        if (!isStillShown)
            return;

        trigger = true;
        Hide();
    }
}
