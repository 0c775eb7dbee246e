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
        noButton.AddListener(() =>
        {
            if (Pay(value))
                DoneEffect();
        });
        rvButton.AddListener(() =>
        {
            if (!isPaid)
                RewardedOffer.Show("OFFLINE", () => Pay(Util.ClampToInt(value * VideoFactor)), () => this.Live()?.DoneEffect());
        });
    }

    public void DoneEffect()
    {
        UIManager.Current.BringBackAlwaysUI(UIPaths.Money);
        Hide();
    }

    /// <summary>Pays the first time only: the buttons still take taps while the screen leaves.</summary>
    private bool Pay(int amount)
    {
        if (isPaid)
            return false;

        isPaid = true;
        SaveManager.Instance.PlayController.AddMoney(amount);
        return true;
    }
}
