/*
 * Draws and wires upgrade buttons for the screens derived from it, which implement OnChangeLevel
 * by calling Draw for each button. That runs on show and at each money change, so costs and
 * handlers are renewed together. Buying with money redraws through that event, while buying with a
 * video calls OnChangeLevel itself.
 */
namespace Menagerie.Game;

/// <summary>A screen of upgrade buttons, each bought with money or with a video.</summary>
internal abstract class UIUpgradeColumn : UIBase
{
    private const int Pips = 4;

    public override void Show()
    {
        OnChangeLevel();
        this.SetListener(GameObserverType.Play.ON_CHANGE_MONEY, OnChangeLevel);
    }

    /// <summary>Draws every button.</summary>
    public abstract void OnChangeLevel();

    protected void Draw(Button button, SaveUpgradeData.UpgradeType kind)
    {
        var upgrades = SaveManager.Instance.UpgradeController;
        var (level, cost, isMax) = (upgrades.GetLevel(kind), upgrades.GetUpgradeCost(kind), upgrades.IsUpgradeMax(kind));

        var video = button.Object.Child("RV");
        video.IsActive = !isMax;
        // At the maximum neither button is given an action, so no level can be bought past it.
        video.Get<Button>().Rewire(isMax ? null : () => BuyWithVideo(kind));
        button.Rewire(isMax ? null : () => BuyWithMoney(kind, cost));
        button.Object.Child("Cost/Text").Get<Label>().Text = isMax ? "MAX" : Util.GetKMBNumber(cost);

        var pips = button.Object.Child("Level").Children;
        // Level 2 fills pips 0 and 1; level 4 or more fills all four.
        for (var pip = 0; pip < Pips; pip++)
            pips[pip].Child("Fill").IsActive = pip < level;
    }

    private static void BuyWithMoney(SaveUpgradeData.UpgradeType kind, int cost)
    {
        var save = SaveManager.Instance;
        if (save.PlayController.GetMoney() < cost)
            return;

        // The level goes up before the money is taken, because the money change triggers the
        // redraw, which must find the new level and cost.
        save.UpgradeController.AddLevel(kind);
        save.PlayController.AddMoney(-cost);
    }

    // No money changes, so the screen redraws itself.
    private void BuyWithVideo(SaveUpgradeData.UpgradeType kind) => RewardedOffer.Show(
        $"UPGRADE - {kind}", () => SaveManager.Instance.UpgradeController.AddLevel(kind), () => this.Live()?.OnChangeLevel());
}
