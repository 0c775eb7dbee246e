/*
 * Follows rewarded videos from loading to payment and checks that a callback is paid at most once,
 * and only for a video that earned it. A test starts the ads, shows a video and then either lets
 * simulated time run, closes it early or reports a reward directly through the mediation. The
 * shared rewards field adds up the payments, with different amounts that tell the callbacks apart.
 * Loading is covered too: refusal while nothing is loaded, retries after failures, and delivery on
 * the main thread.
 */
namespace Menagerie.Tests;

public sealed class RewardedAdTests : IDisposable
{
    private readonly SdkStage sdk = new();
    private int rewards;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Game_time_stands_still_under_a_video_which_pays_only_if_watched_and_only_once()
    {
        sdk.StartAds();
        AdsManager.ShowRewarded(() => rewards += 100);
        // The reward falls due between 4.9 and 5.1 seconds, so closing at 4.5 pays nothing, yet
        // game time must resume.
        sdk.Run(4.5f);
        sdk.CloseAd();
        Assert.Equal((0, 1), (rewards, sdk.World.Clock.Scale));

        var time = sdk.World.Clock.Time;
        Assert.True(AdsManager.ShowRewarded(() => rewards++));
        sdk.Run(4.9f);
        Assert.Equal((0, time), (rewards, sdk.World.Clock.Time));
        sdk.Run(0.2f);
        Assert.Equal((1, 1), (rewards, sdk.World.Clock.Scale));
        // A repeated report for the same video finds no callback left to pay.
        ReportReward();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void A_reward_that_throws_is_not_paid_again_and_one_that_asks_for_the_next_video_keeps_its_callback()
    {
        sdk.StartAds();
        // The increment inside the message counts the runs, so rewards stays at 1 after the throw.
        AdsManager.ShowRewarded(() => throw new InvalidOperationException($"Paid {++rewards} times."));
        ReportReward();
        ReportReward();
        Assert.Equal("Paid 1 times.", Assert.Single(sdk.TakeErrors()).Message);
        sdk.CloseAd();

        // The first report runs the outer callback, which registers the inner one; clearing the
        // callback after running it would lose that. The second report pays 10, which with the
        // earlier 1 makes 11.
        AdsManager.ShowRewarded(() => AdsManager.ShowRewarded(() => rewards += 10));
        ReportReward();
        ReportReward();
        Assert.Equal(11, rewards);
    }

    [Fact]
    public void A_video_asked_for_before_it_has_loaded_is_refused_and_only_the_callback_of_the_next_request_is_paid()
    {
        sdk.StartAds();
        // The first video has already loaded, so it can still be shown; the stall affects the load
        // that follows its close.
        sdk.Mediation.Reply = Reply.Stalls;
        AdsManager.ShowRewarded(() => { });
        sdk.CloseAd();
        // The refused callback would add 100, so the final total of 1 proves that it was dropped.
        Assert.False(AdsManager.ShowRewarded(() => rewards += 100));
        Assert.Equal(1, sdk.Logged("Rewarded ad is not loaded yet"));

        sdk.Mediation.Reply = Reply.Succeeds;
        sdk.RunUntil(AdsManager.IsRewardedReady);
        Assert.True(AdsManager.ShowRewarded(() => rewards++));
        sdk.WatchAd();
        Assert.Equal(1, rewards);
    }

    [Fact]
    public void What_services_report_from_other_threads_reaches_the_game_on_the_main_one()
    {
        sdk.Mediation.AnswersFromAnotherThread = sdk.Local<IAnalytics>().AnswersFromAnotherThread = true;
        var heard = new List<(string, int)>();
        Quillon.OnQuillonInitialized += () => Hear("started");
        AdsManager.OnRewardedAdLoaded += () => Hear("loaded");
        AdsManager.OnAfterRewarded += () => Hear("closed");
        sdk.StartAds();
        AdsManager.ShowRewarded(() => Hear("reward"));
        sdk.WatchAd();

        // The reward comes before the close, and the last load is for the next video.
        string[] expected = ["started", "loaded", "reward", "closed", "loaded"];
        Assert.Equal(expected.Select(what => (what, Environment.CurrentManagedThreadId)), heard);
        Assert.Equal("app_open", sdk.Events[0]);

        void Hear(string what) => heard.Add((what, Environment.CurrentManagedThreadId));
    }

    [Theory]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.Interstitial)]
    public void Failed_loads_are_retried_after_growing_pauses_of_real_time_until_one_succeeds(AdFormat format)
    {
        sdk.Ads.interstitialInterval = 0;
        sdk.StartAds(allFormats: true);
        // With game time stopped, the retries can be driven by unscaled time alone.
        sdk.World.Clock.Scale = 0;
        var failures = new List<double>();
        var events = format == AdFormat.Rewarded ? MediationEvents.Rewarded : MediationEvents.Interstitial;
        events.LoadFailed += (_, _) => failures.Add(sdk.World.Clock.UnscaledTime);

        // The pauses grow by 25 seconds up to 75 and then stay there.
        Assert.Equal([25, 50, 75, 75], PausesAfterAFailedShow(4));
        sdk.Mediation.Reply = Reply.Succeeds;
        // 76 seconds outlast the longest pause, so the pending retry succeeds and an ad is ready
        // to be shown again.
        sdk.Run(76);
        // A successful load sets the pauses back to the start.
        Assert.Equal([25], PausesAfterAFailedShow(1));
        Assert.Equal(0, rewards);

        IEnumerable<int> PausesAfterAFailedShow(int count)
        {
            failures.Clear();
            sdk.Mediation.Reply = Reply.Fails;
            Assert.True(format == AdFormat.Rewarded ? AdsManager.ShowRewarded(() => rewards++) : AdsManager.ShowInterstitial());
            // Four pauses need five failures, hence more than count.
            sdk.RunUntil(() => failures.Count > count, timeoutSeconds: 300);
            // Each failure is paired with the next, and the cast drops the fraction of a second
            // that the load itself adds. The sequence is lazy, so it must be read before the next
            // call clears the list.
            return failures.Zip(failures.Skip(1), (earlier, later) => (int)(later - earlier));
        }
    }

    [Fact]
    public void The_game_creates_the_rewarded_format_alone_and_disabling_it_is_final()
    {
        sdk.Ads.interstitialInterval = 0;
        sdk.StartAds();
        Assert.False(AdsManager.ShowInterstitial() || AdsManager.IsBannerReady() || AdsManager.IsAudioAdReady());
        // A video without a callback is refused, although one is loaded.
        Assert.False(AdsManager.ShowRewarded(null));
        Assert.True(AdsManager.IsAdTypeActive(AdType.Rewarded));

        AdsManager.DisableAdType(AdType.All);
        Assert.False(AdsManager.IsAdTypeActive(AdType.Rewarded) || AdsManager.ShowRewarded(() => rewards++));
    }

    private void ReportReward() => sdk.Mediation.Report(AdFormat.Rewarded, sdk.Ads.rewardedAdUnitId, AdHappening.RewardReceived);
}
