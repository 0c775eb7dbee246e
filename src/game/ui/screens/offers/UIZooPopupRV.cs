namespace Menagerie.Game;

/// <summary>The offer of a pickup: carry without limit for a while, in return for a video.</summary>
internal sealed class UIZooPopupRV : UIBase
{
    internal required SceneObject stackIcon;
    internal required Label titleText;
    internal required Label infoText;
    internal required Button buttonNo;
    internal required Button buttonReward;

    public override void Show() => buttonNo.AddListener(Hide);

    /// <param name="rewarded">What the pickup does once the boost has been granted.</param>
    public void Init(ObjectRV.PopupRVType type, Action? rewarded)
    {
        if (type != ObjectRV.PopupRVType.STACK)
            return;

        stackIcon.IsActive = true;
        titleText.Text = "Stack";
        infoText.Text = "Unlimited Stack";
        buttonReward.AddListener(() => RewardedOffer.Show($"{type}", grant: () => { }, afterReport: () =>
        {
            // This offer reports its reward before it grants it.
            UIManager.Current.FindAlwaysViewUI<UIZooSideRV>(UIPaths.SideRV)
                ?.SetRemainTimeValue(InstantDataType.UNLIMITED_STACK, UIZooSideRV.BoostSeconds);
            SaveManager.Instance.SetInstantData(InstantDataType.UNLIMITED_STACK, true);
            rewarded?.Invoke();
            this.Live()?.Hide();
        }));
    }
}
