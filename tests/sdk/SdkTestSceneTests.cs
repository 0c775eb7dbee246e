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
        sdk.Run(6);
        Assert.Equal((0, false), (sdk.Logged("-- Your Reward --"), script._bigBadCanvas.IsActive));

        Tap(script._showRewardedButton);
        script._bigBadCanvas.IsActive = false;
        Tap(sdk.World.Objects.All<CPButton>().Single());
        sdk.WatchAd();
        Assert.Equal((1, 0), (sdk.Logged("-- Your Reward --"), sdk.Logged("Link opened")));
        Tap(sdk.World.Objects.All<CPButton>().Single());
        Assert.Equal(1, sdk.Logged("Link opened: https://example.com/"));

        void Tap(Component target) => sdk.Tap(target.Transform.Position.AsVector2());
    }
}
