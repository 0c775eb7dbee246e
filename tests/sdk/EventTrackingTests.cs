/*
 * Checks which events reach attribution and analytics, in what order and in what form. Events
 * logged before StartAds wait for analytics, whereas attribution milestones are written straight
 * away. The tests read both from the journal in the stage's folder, either as flattened text or as
 * raw JSON.
 */
namespace Menagerie.Tests;

public sealed class EventTrackingTests : IDisposable
{
    private readonly SdkStage sdk = new();

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void A_stage_milestone_goes_to_attribution_at_once_and_only_once_while_analytics_waits_its_turn()
    {
        EventTracker.TryStage(7, "Stage");
        EventTracker.ClearStage(10, "Stage");
        EventTracker.ClearStage(15, "Stage");
        sdk.StartAds();

        // Stage_10 comes before app_open because attribution does not wait. Stage 15 adds no
        // second milestone, and the three analytics events follow app_open in the order they were
        // logged.
        Assert.Equal(
            ["Stage_10", "app_open", "Try Stage=Stage 007", "Clear Stage=Stage 010", "Clear Stage=Stage 015"], sdk.Events);
    }

    [Fact]
    public void An_event_without_parameters_goes_bare_and_one_with_an_empty_dictionary_goes_with_an_empty_list()
    {
        EventTracker.LogCustomEvent("bare");
        EventTracker.LogCustomEvent("empty", new Dictionary<string, string>());
        sdk.StartAds();

        // The raw lines are needed here, because the flattened text shows missing and empty
        // parameters alike.
        var sent = sdk.Sent.Select(line => ((string?)line?["name"], line?["parameters"]?.ToJsonString()));
        Assert.Equal([("app_open", null), ("bare", null), ("empty", "{}")], sent);
    }

    [Theory]
    [InlineData(AdFormat.Rewarded, "REWARDED", "RV_5", "RV_10")]
    [InlineData(AdFormat.Interstitial, "INTER", "IS_5", "IS_10")]
    [InlineData(AdFormat.Banner, "BANNER")]
    public void Every_impression_is_reported_and_the_fifth_and_tenth_video_are_milestones(
        AdFormat format, string label, params string[] milestones)
    {
        sdk.StartAds();
        // Eleven impressions go one past the second milestone, which shows that it is not
        // repeated.
        for (var i = 0; i < 11; i++)
            sdk.Mediation.Report(format, "unit", AdHappening.RevenuePaid);

        var impression = "ad_impression ad_platform=Local Mediation ad_source=Stand-in " +
            $"ad_unit_name=unit ad_format={label} value=0 currency=USD";
        Assert.Equal((11, 11), (sdk.Events.Count(impression.Equals), sdk.Events.Count(line => line.StartsWith("ad_revenue"))));
        // Dropping app_open and the lines starting with ad_ leaves just the milestones. For
        // banners the expected list is empty.
        Assert.Equal(milestones, sdk.Events.Skip(1).Where(line => !line.StartsWith("ad_")));
    }

    [Fact]
    public void When_analytics_is_unavailable_only_attribution_hears_anything()
    {
        (sdk.Local<IAnalytics>().Reply, sdk.FailsOnError) = (Reply.Fails, false);
        sdk.StartAds();
        EventTracker.LogCustomEvent("lost");
        AdsManager.ShowRewarded(() => { });
        sdk.WatchAd();

        // The failure is reported once, and neither the custom event nor the impression adds
        // another error.
        Assert.EndsWith("Unavailable", Assert.Single(sdk.TakeErrors()).Message);
        // The one line left is attribution's revenue report; even app_open is absent.
        Assert.StartsWith("ad_revenue", Assert.Single(sdk.Events));
    }
}
