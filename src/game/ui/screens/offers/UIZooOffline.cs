namespace Menagerie.Game;

/// <summary>What the zoo earned while the player was away: take it, or watch a video for twice as much.</summary>
internal sealed class UIZooOffline : UIBase
{
    private const long VideoFactor = 2;

    internal required Label valueText;
    internal required Button rvButton;
    internal required Button noButton;

    private bool isPaid;

    public override void Show() => UIManager.Current.BringFrontAlwaysUI(UIPaths.Money);

    public void Init(int value)
    {
        valueText.Text = Util.GetKMBNumber(value);
        noButton.AddListener(() => Pay(value));
        rvButton.AddListener(() =>
        {
            if (!isPaid)
                RewardedOffer.Show("OFFLINE", () => Pay(Util.ClampToInt(value * VideoFactor)));
        });
    }

    public void DoneEffect()
    {
        UIManager.Current.BringBackAlwaysUI(UIPaths.Money);
        Hide();
    }

    private void Pay(int amount)
    {
        if (isPaid)
            return;

        isPaid = true;
        SaveManager.Instance.PlayController.AddMoney(amount);
        DoneEffect();
    }
}
