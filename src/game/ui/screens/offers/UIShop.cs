/*
 * Pays four rewards one after another, using the saved daily phase as the number already claimed.
 * InitDaily fixes the amounts and wires the buttons when the screen shows. DailyUpdate then
 * redraws from the phase and the remaining wait, on a repeating one-second task and on the daily
 * time event. A claim raises the phase, which marks that reward as taken and makes the next one
 * current.
 */
namespace Menagerie.Game;

/// <summary>The day's four free rewards, taken in order with a wait between them that a video skips.</summary>
internal sealed class UIShop : UIBase
{
    private const int LastRewardStars = 3;

    /// <summary>What the money rewards pay of the dearest cage's next levels.</summary>
    private static readonly float[] Shares = [0.1f, 0.3f, 0.5f];
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    internal required SceneObject dailyObject;
    internal required Label rewardTimeText;
    internal required Button rewardSkipRV;

    /// <summary>Four, each with the children "Value", "Claim" and "Rewarded".</summary>
    internal required SceneObject[] dailyRewards;

    private static SaveIAPData.Controller Daily => SaveManager.Instance.IAPController;

    public override void Show()
    {
        dailyObject.IsActive = ZooQuests.IsReached(ZooQuests.Offers);
        InitDaily();
    }

    public void InitDaily()
    {
        var cage = ZooManager.Current.sectorData.GetUnlockCages().MaxBy(unlocked => unlocked.upgradeData.UnlockCageCost);
        var sum = cage?.CostOfNextLevels() ?? 0;
        // Zip stops after the three shares, which leaves the fourth reward for the stars below.
        foreach (var (reward, share) in dailyRewards.Zip(Shares))
        {
            // A sum of 1000 pays 100, 300 and 500. With no unlocked cage the sum is 0, and each
            // reward still pays 1.
            var amount = Math.Max(1, Util.RoundToInt(sum * share));
            reward.Child("Value").Get<Label>().Text = Util.GetKMBNumber(amount);
            OnClaim(reward, () => SaveManager.Instance.PlayController.AddMoney(amount));
        }

        var last = dailyRewards[^1];
        OnClaim(last, () => SaveManager.Instance.ZooController.AddStarExp(LastRewardStars, last.Transform.Position));
        rewardSkipRV.AddListener(() => RewardedOffer.Show("DAILY_SKIP", Daily.SkipDailyRemainTime));

        this.SetListener(GameObserverType.IAP.ON_UPDATE_DAILY_TIME, DailyUpdate);
        TaskUtil.TaskWhile(this, (float)Tick.TotalSeconds, 0, DailyUpdate);
    }

    public void DailyUpdate()
    {
        var (phase, wait) = (Daily.GetDailyPhase(), Daily.GetDailyRemainTime());
        // Once the phase reaches 4 nothing is left to wait for, so the skip goes away.
        rewardSkipRV.Object.IsActive = phase < dailyRewards.Length && wait > Tick;
        foreach (var (index, reward) in dailyRewards.Index())
        {
            // At phase 2, rewards 0 and 1 are marked as taken, and only reward 2 can be claimed,
            // once less than a second remains.
            reward.Child("Rewarded").IsActive = phase > index;
            reward.Child("Claim").IsActive = phase == index && wait < Tick;
        }

        rewardTimeText.Text = wait.ToString(@"mm\:ss");
    }

    private static void OnClaim(SceneObject reward, Action grant) => reward.Child("Claim").Get<Button>().AddListener(() =>
    {
        Daily.AddDailyPhase();
        grant();
    });
}
