/*
 * Exercises interstitials, banners, audio ads and in-game ads, mostly by starting the stage with
 * allFormats set, which clears AdsManager.IsRewardedOnly. The stage's simulated clock makes the
 * intervals between ads measurable, and the Reply of a local service decides whether a load or a
 * show succeeds. Settings such as the interstitial interval are changed before StartAds, so that
 * they are in force when the ads are created. AdsManager is static, while each test has its own
 * stage.
 */
namespace Menagerie.Tests;

/// <summary>The formats that the game never creates, with that restriction lifted.</summary>
public sealed class OtherAdFormatsTests : IDisposable
{
    private readonly SdkStage sdk = new();

    private static LocalAudioAdService AudioAds => (LocalAudioAdService)Outside.AudioAds;

    private static LocalAudioAdUnit AudioUnit => Assert.IsType<LocalAudioAdUnit>(AudioAds.Unit);

    public void Dispose() => sdk.Dispose();

    [Theory]
    [InlineData(AdInitializationOrder.Banner_Inter_Reward, "Banner", "Interstitial", "Rewarded")]
    [InlineData(AdInitializationOrder.Inter_Reward_Banner, "Interstitial", "Rewarded", "Banner")]
    [InlineData(AdInitializationOrder.Reward_Banner_Inter, "Rewarded", "Banner", "Interstitial")]
    public void Formats_are_created_in_the_set_order_two_seconds_apart(AdInitializationOrder order, params string[] formats)
    {
        (sdk.Ads.adInitializationOrder, AdsManager.IsRewardedOnly) = (order, false);
        // The first format sets the starting point; each later step is timed from the one before
        // it.
        sdk.RunUntil(() => sdk.Logged($"First Ad type: Create{formats[0]}") == 1);

        string[] steps =
            [$"Second Ad Type: Create{formats[1]}", $"Third Ad Type: Create{formats[2]}", "Audio ad created", "in-game ads"];
        // RunUntil gives the seconds it took, so each step must come two seconds after the last.
        // With Banner_Inter_Reward these are the interstitial, the rewarded video, the audio ad
        // and the in-game ads.
        Assert.All(steps, step => Assert.Equal(2, sdk.RunUntil(() => sdk.Logged(step) == 1), tolerance: 0.05));
        Assert.Equal(BidRequest.Banner(320, 50, "local-banner-slot"), sdk.Mediation.Extras[("local-banner", PreBid.ResponseKey)]);
    }

    [Fact]
    public void The_interstitial_cap_counts_from_the_start_the_last_close_and_the_last_video_but_not_from_a_failure()
    {
        sdk.StartAds(allFormats: true);
        // ShowInterstitial is tried again until it returns true, which first happens 30 seconds
        // after the start.
        sdk.RunUntil(AdsManager.ShowInterstitial);
        Assert.Equal(30, sdk.World.Clock.UnscaledTime, tolerance: 0.05);
        sdk.WatchAd();
        // WatchAd runs 0.3 seconds beyond the ad's length, so 30 - 0.3 = 29.7 seconds are left
        // since the close.
        Assert.Equal(29.7, AdsManager.GetTimeUntilNextInterstitial(), tolerance: 0.1);

        AdsManager.ShowRewarded(() => { });
        sdk.Run(StandInAd.Duration + 10);
        Assert.False(AdsManager.ShowInterstitial());
        // Ten seconds have passed since the video ended, so 30 - 10 = 20 remain: a rewarded video
        // restarts the wait too.
        Assert.Equal(20, AdsManager.GetTimeUntilNextInterstitial(), tolerance: 0.1);

        var closes = 0;
        AdsManager.OnAfterInterstitial += () => closes++;
        // 21 seconds outlast the remaining 20, so the next attempt is allowed and can fail in the
        // service.
        sdk.Run(21);
        sdk.Mediation.Reply = Reply.Fails;
        AdsManager.ShowInterstitial();
        sdk.Run(1);
        // The failed show still raises the after-event once, so waiting game code goes on, but the
        // wait is not restarted: the time left is already below zero.
        Assert.Equal((1, true), (closes, AdsManager.GetTimeUntilNextInterstitial() < 0));
    }

    [Fact]
    public void A_banner_hidden_before_it_exists_stays_hidden_is_retried_at_once_and_goes_when_disabled()
    {
        // The request comes before any banner exists and has to be remembered until one is
        // created.
        AdsManager.HideBanner();
        sdk.StartAds(allFormats: true);
        Assert.Equal((AdPosition.BottomCenter, false), (sdk.Mediation.BannerPosition, sdk.Mediation.IsBannerShown));
        AdsManager.ShowBanner();
        Assert.True(AdsManager.IsBannerDisplayed() && sdk.Mediation.IsBannerShown);

        sdk.Mediation.Reply = Reply.Fails;
        sdk.Mediation.Load(AdFormat.Banner, sdk.Ads.bannerAdUnitId);
        // Three failures within half a second, the requested load and two retries, show that
        // banners are retried without the growing pauses of the other formats.
        sdk.RunUntil(() => sdk.Logged("Banner ad failed to load with error code: NoFill") == 3, timeoutSeconds: 0.5f);

        AdsManager.DisableBanner();
        sdk.Run(1);
        Assert.Equal((null, false), (sdk.Mediation.BannerPosition, AdsManager.IsBannerDisplayed()));
    }

    [Fact]
    public void The_audio_ad_follows_every_third_interstitial_and_one_that_is_missing_follows_the_next()
    {
        (sdk.Ads.interstitialInterval, sdk.Ads.audioAdInterstitialCount) = (0, 3);
        sdk.StartAds(allFormats: true);
        Assert.False(AdsManager.ShowAudioAd());

        var shownAfter = new List<int>();
        for (var close = 1; close <= 8; close++)
        {
            // With a count of 3 the audio ad is due after closes 1 and 4. The fourth fails, so it
            // stays due and follows close 5, and the count then runs from there to 8.
            AudioUnit.Reply = close == 4 ? Reply.Fails : Reply.Succeeds;
            AdsManager.ShowInterstitial();
            sdk.CloseAd();
            if (AudioUnit.IsShowing)
                shownAfter.Add(close);
            // Hiding it each round keeps an ad from one close from being counted again at the
            // next.
            AdsManager.HideAudioAd();
        }

        Assert.Equal([1, 5, 8], shownAfter);
    }

    [Fact]
    public void The_audio_ad_gets_its_anchor_the_consent_and_the_pauses_and_reports_revenue_per_impression()
    {
        // With the automatic showing off, the ad below appears by the explicit call alone.
        sdk.Ads.showAudioAdAfterInterstitial = false;
        var canvas = UIRects.Create("Canvas");
        canvas.Add(new UICanvas());
        var anchor = canvas.AddRect("Anchor").Add(new AudioAdAnchor { _anchor = AdPosition.TopRight });
        // The canvas enters the world before the ads start, so the anchor is known when the audio
        // ad is created.
        sdk.World.Objects.Add(canvas);
        sdk.StartAds(allFormats: true);

        AudioUnit.Revenue = 2.5;
        Assert.True(AdsManager.ShowAudioAd());
        sdk.Run(0.2f);
        sdk.World.HasFocus = false;

        Assert.Equal((AdPosition.TopRight, anchor.Object.Rect()), AudioUnit.Link);
        Assert.Equal((null, (false, "1YNN"), true), (AudioAds.GdprConsent, AudioAds.UsPrivacy, AudioAds.IsPaused));
        // Revenue arrives per thousand impressions, so 2.5 is reported as 2.5 / 1000 = 0.0025.
        Assert.Contains("currency=USD revenue=0.0025", sdk.Events[^1]);
    }

    [Fact]
    public void An_audio_service_that_fails_is_reported_and_shows_nothing()
    {
        (AudioAds.Reply, sdk.FailsOnError, sdk.Ads.interstitialInterval) = (Reply.Fails, false, 0);
        sdk.StartAds(allFormats: true);
        AdsManager.ShowInterstitial();
        sdk.CloseAd();

        Assert.Contains("audio ad failed to start", Assert.Single(sdk.TakeErrors()).Message);
        // The close of the interstitial still asks for an audio ad, which ends in one log line and
        // not in another error.
        Assert.Equal((false, 1), (AdsManager.IsAudioAdReady(), sdk.Logged("not available yet")));
    }

    [Theory]
    [InlineData("key", true)]
    [InlineData("", false)]
    public void A_manual_start_of_the_in_game_ads_says_whether_it_started_them(string key, bool starts)
    {
        (sdk.Ads.AOS_InGameAdsApiKey, sdk.Ads.initializeInGameAdsAtStart) = (key, false);
        sdk.StartAds();
        var camera = sdk.World.Objects.Create("Camera").Add(new Camera());

        // An empty key means nothing is started, and the result says so.
        Assert.Equal(starts, AdsManager.InitializeInGameAds(camera));
        Assert.Equal(starts ? camera : null, Outside.InGameAds.MainCamera);
        // This is false in both cases: either the ads are running already or there is still no
        // key.
        Assert.False(AdsManager.InitializeInGameAds(camera));
    }
}
