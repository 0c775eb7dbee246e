/*
 * Drives the SDK test scene through taps at the positions of its components, and judges the
 * outcome by label texts and counts of log lines. The first test is one story: each step starts
 * from the scene state and log counts that the step before left, so the order matters. The second
 * calls LogTicker.Wrap directly, with no scene.
 */
namespace Menagerie.Tests;

public sealed class SdkTestSceneTests
{
    [Fact]
    public void The_card_takes_every_touch_and_pays_when_watched_but_not_when_closed_with_its_button()
    {
        using var sdk = new SdkStage(sdk => sdk.World.Scenes.Add(SdkTestScene.Name, SdkTestScene.Build));
        var script = sdk.World.Objects.All<QuillonTestScript>().Single();
        sdk.Tick();
        Assert.Equal("Loading Rewarded..", script._showRewardedButton.Object.GetInTree<Label>().Text);
        sdk.StartAds();
        Assert.False(script._initializeAdsManagerButton.IsInteractable);
        Assert.Equal(0, sdk.Logged("IsInterstitialReady is called"));

        Tap(script._showRewardedButton);
        sdk.Run(1.5f);
        var card = sdk.World.Objects.All<StandInCard>().Single();
        Assert.Equal(("4", true), (card.Countdown.Text, script._bigBadCanvas.IsActive));
        Tap(card.Close);
        // Six seconds outlast the 4 left on the countdown, so a reward that closing had failed to
        // stop would be counted.
        sdk.Run(6);
        Assert.Equal((0, false), (sdk.Logged("-- Your Reward --"), script._bigBadCanvas.IsActive));

        Tap(script._showRewardedButton);
        // With the canvas off, the card is what must stop this tap; the same tap opens the link
        // once the ad is over.
        script._bigBadCanvas.IsActive = false;
        Tap(sdk.World.Objects.All<CPButton>().Single());
        sdk.WatchAd();
        Assert.Equal((1, 0), (sdk.Logged("-- Your Reward --"), sdk.Logged("Link opened")));
        Tap(sdk.World.Objects.All<CPButton>().Single());
        Assert.Equal(1, sdk.Logged("Link opened: https://example.com/"));

        Tap(sdk.World.Objects.All<Button>().Single(button => button.Object.FindInTree<Label>()?.Text == "Clear Stage 10"));
        var ticker = sdk.World.Objects.All<LogTicker>().Single().Object.Get<Label>().Text;
        Assert.Contains("attribution: Stage_10</color>", ticker);
        Assert.Contains("analytics: Clear Stage=Stage 010</color>", ticker);

        void Tap(Component target) => sdk.Tap(target.Transform.Position.AsVector2());
    }

    /// <summary>
    /// Later lines start with three spaces that count towards the length, so at 8 a long word goes
    /// into pieces of 5.
    /// </summary>
    [Theory]
    [InlineData("short line", 12, "short line")]
    [InlineData("one two three four", 9, "one two|   three|   four")]
    [InlineData("abcdefghijkl", 8, "abcde|   fghij|   kl")]
    public void The_log_ticker_breaks_a_long_line_between_words_and_a_long_word_into_pieces(string text, int length, string lines)
    {
        Assert.Equal(lines, string.Join('|', LogTicker.Wrap(text, length)));
    }
}
