/*
 * Covers the button that promotes other games: which entry it picks, what a click opens and how it
 * copes with bad data. Each test puts its own video list where the button looks for it, adds a
 * button to a started SdkStage and reads the result from the video player, the image and the local
 * link opener. The list has to be in place before the button is added. Each test gets a stage of
 * its own, which is disposed afterwards.
 */
namespace Menagerie.Tests;

public sealed class CrossPromotionTests : IDisposable
{
    private readonly SdkStage sdk = new();

    private static Uri? Opened => ((LocalLinkOpener)Outside.Links).LastOpened;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void Usable_entries_are_picked_by_weight_whenever_focus_returns_and_a_click_opens_the_one_showing()
    {
        // Both usable entries weigh little, while the game's own entry and the one without a link
        // weigh 50 each, so a filter that let either through would fail almost at once.
        VideoAndUrl light = Entry("https://example.com/no-id", 0.1f), heavy = Entry("https://example.com/?id=heavy", 0.3f);
        var ownGame = Entry($"https://example.com/?id={sdk.Platform.PackageId}", 50);
        var button = AddButton(new CPVideoList { list = [light, ownGame, heavy, Entry("", 50)] });
        var player = button.Get<VideoPlayer>();

        var heavyShown = 0;
        for (var i = 0; i < 400; i++)
        {
            // Losing focus stops the video and regaining it draws a new entry, so each round is
            // one draw.
            sdk.World.HasFocus = false;
            Assert.False(player.IsPlaying);
            sdk.World.HasFocus = true;
            button.Get<Button>().Click();
            // The clip tells which entry is showing, and the opened address must belong to that
            // same entry.
            var shown = Assert.Single([light, heavy], entry => entry.videoClip == player.Clip);
            Assert.Equal(shown.url, Opened?.AbsoluteUri);
            heavyShown += shown == heavy ? 1 : 0;
        }

        // Heavy has 0.3 of the total 0.4, so about 300 of 400 draws are expected. The range leaves
        // 30 either way for chance.
        Assert.InRange(heavyShown, 270, 330);
        sdk.Run(0.5f);
        Assert.Same(player.Clip?.FrameAt(0.48), button.Get<Image>().Sprite);
    }

    [Theory]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    [InlineData("calc; echo https://example.com")]
    public void A_link_that_is_not_to_the_web_is_not_opened(string link)
    {
        // The last case contains a web address without starting with one, so looking for https
        // anywhere in the text would not be enough.
        AddButton(new CPVideoList { list = [Entry(link, 1)] }).Get<Button>().Click();
        Assert.Null(Opened);
    }

    [Theory]
    [InlineData(Reply.Fails)]
    [InlineData(Reply.Stalls)]
    public void A_video_service_that_fails_or_stalls_shows_no_frame_and_the_button_still_leads_on(Reply reply)
    {
        sdk.Local<IVideoService>().Reply = reply;
        var button = AddButton(new CPVideoList { list = [Entry("https://example.com/?id=other", 1)] });
        sdk.Run(0.5f);
        button.Get<Button>().Click();

        // Without a frame the image stays empty, but the link does not depend on the video.
        Assert.Null(button.Get<Image>().Sprite);
        Assert.Equal("https://example.com/?id=other", Opened?.AbsoluteUri);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("of another type")]
    [InlineData("without a video")]
    public void With_nothing_to_promote_the_button_reports_it_and_goes(string list)
    {
        // The last case has a link but no clip, which makes its only entry unusable.
        var button = AddButton(list switch
        {
            "missing" => null,
            "of another type" => new Material(),
            _ => new CPVideoList { list = [new VideoAndUrl { androidUrl = "https://example.com" }] },
        });

        Assert.Equal("[QUILLON][ERROR] No CP video and url found!", Assert.Single(sdk.TakeErrors()).Message);
        sdk.Tick();
        Assert.True(button.IsDestroyed);
    }

    private static VideoAndUrl Entry(string link, float weight) =>
        new() { androidUrl = link, weight = weight, videoClip = new VideoClip(Vector2.One, 1, (_, _) => { }) };

    private SceneObject AddButton(Asset? list)
    {
        // The published list is removed first, so that a null argument leaves nothing at the path.
        sdk.World.Assets.Remove(CPVideoList.ResourcePath);
        if (list is not null)
            sdk.World.Assets.Add(CPVideoList.ResourcePath, () => list);

        var button = UIRects.Create("Promotion");
        // The parts are all on the object before it enters the world, so CPButton finds its image,
        // player and button there.
        foreach (var component in (Component[])[new Image(), new VideoPlayer(), new Button(), new CPButton()])
            button.Add(component);
        return sdk.World.Objects.Add(button);
    }
}
