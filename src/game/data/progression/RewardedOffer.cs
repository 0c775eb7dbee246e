namespace Menagerie.Game;

/// <summary>The one sequence that every offer of a reward for a video follows.</summary>
internal static class RewardedOffer
{
    /// <summary>Reports the click and shows the video. Only if it is watched is the reward granted, and that reported.</summary>
    /// <param name="name">The offer's name in the analytics, such as "CARD".</param>
    /// <param name="afterReport">What the screen does once the reward has been reported, such as redraw or close.</param>
    public static void Show(string name, Action grant, Action? afterReport = null)
    {
        AnalyticsManager.Instance.RewardVideoEvent($"CLICK - {name}");
        AdsManager.ShowRewarded(() =>
        {
            grant();
            AnalyticsManager.Instance.RewardVideoEvent(name);
            afterReport?.Invoke();
        });
    }
}
