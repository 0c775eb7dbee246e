/*
 * Builds a scene with a page of buttons wired to QuillonTestScript. Build lays out header, button
 * rows, promotion and log, then creates the script with the buttons and objects it has to control.
 * Most buttons call the script's static methods, which the static using brings into scope. Row
 * returns its buttons in the order of their captions, and the script's fields are filled by index,
 * so reordering captions means changing the indices too.
 */
using static Menagerie.Sdk.QuillonTestScript;

namespace Menagerie.Content;

/// <summary>A page of buttons for trying the SDK by hand. No part of the game leads to it.</summary>
internal static class SdkTestScene
{
    public const string Name = "SdkTest";

    private const float RowWidth = 940;
    private const float RowHeight = 100;
    private const float Gap = 14;
    private const float HeadingHeight = 46;

    public static SceneObject Build()
    {
        var scene = new SceneObject(Name);
        scene.AddChild("Camera").Add(new Camera());
        var canvas = scene.AddChild(PublisherCanvas.Create("Canvas", order: 0, QuillonLogo.Night));
        var page = canvas.Part("Page", UICanvas.ReferenceSize.X, UICanvas.ReferenceSize.Y);
        AddHeader(page);

        // Each of the seven rows takes a heading of 60, buttons of 100 and two gaps of 14, which
        // makes 7 * 188 - 14 = 1302 of the panel's 1400. An eighth would not fit.
        var list = page.Part("Panel", Anchor.Top, 0, -910, 1020, 1400).Panel(radius: 44)
            .AddRect("Rows").Stretch(0, 0, 0, 12).Column(Gap);
        var initialize = Row(list, "Ad manager", Hue.Yellow, ("Initialize Ads Manager", Ads_InitializeAdsManager));
        var rewarded = Row(list, "Rewarded", Hue.Purple, ("Show Rewarded", Ads_ShowRV), ("Disable Rewarded", Ads_DisableRV));
        var interstitial = Row(list, "Interstitial", Hue.Blue,
            ("Show Interstitial", Ads_ShowIS), ("Disable Interstitial", Ads_DisableIS));
        var banner = Row(list, "Banner", Hue.Blue,
            ("Show Banner", Ads_ShowBN), ("Hide Banner", Ads_HideBN), ("Disable Banner", Ads_DisableBN));
        // "Place Logo" starts without a handler because its method needs the script instance,
        // which does not exist yet.
        var audio = Row(list, "Audio ad", Hue.Blue,
            ("Show Audio", Ads_ShowAudioAd), ("Hide Audio", Ads_HideAudioAd), ("Place Logo", null));
        Row(list, "Events", Hue.Green,
            ("Try Stage 10", () => Events_TryStage(10)), ("Clear Stage 10", () => Events_ClearStage(10)));
        Row(list, "Tools", Hue.Pink,
            ("Debugger", Show_MediationDebugger), ("Review", Show_Review), ("App Settings", OpenAppSettings));
        AddPromotion(page.Part("Promotion", Anchor.BottomLeft, 238, 156, 416, 266));
        AddLog(page.Part("Log", Anchor.BottomRight, -324, 156, 588, 266));

        var script = scene.Add(new QuillonTestScript
        {
            _bigBadCanvas = AddCurtain(scene),
            _audioAdUnitAnchor = AddLogoPlace(page.Part("Audio Logo", Anchor.TopRight, -110, -110, 160, 160)),
            _initializeAdsManagerButton = initialize[0],
            _showInterstitialButton = interstitial[0],
            _showRewardedButton = rewarded[0],
            _showBannerButton = banner[0],
            _hideBannerButton = banner[1],
        });
        // Closes the circle: the script needed the buttons first, and this button needs the
        // script. It is found as the last of its row, so it has to stay last.
        audio[^1].OnClick = script.Ads_SetAudioAdPos;
        return scene;
    }

    private static void AddHeader(SceneObject page)
    {
        page.Part("Mark", Anchor.TopLeft, 120, -110, 150, 150).Picture(QuillonLogo.Mark).Object.Add(new Rotate());
        page.Part("Title", Anchor.Top, 0, -88, 640, 90).Text("Quillon SDK Test", Theme.TitleText, Anchor.Left);
        page.Part("Version", Anchor.Top, 0, -154, 640, 50)
            .Text($"{Quillon.Version} · events go to {EventJournal.FileName}", Theme.SmallText, Anchor.Left)
            .Color = Hue.Slate.Top;
    }

    private static Button[] Row(SceneObject list, string heading, Hue hue, params (string Caption, Action? OnClick)[] buttons)
    {
        list.Part("Heading", RowWidth - 20, HeadingHeight + Gap).Note(heading, Theme.SmallText + 2, Anchor.BottomLeft);
        var row = list.Part(heading, RowWidth, RowHeight).Row(Gap);
        // Shares the row's width out evenly, with a gap between neighbours: two buttons get 954 /
        // 2 - 14 = 463 each, and 463 + 14 + 463 = 940.
        var width = (RowWidth + Gap) / buttons.Length - Gap;
        return [.. buttons.Select(entry => Cell(entry.Caption).WideButton(hue, entry.Caption, onClick: entry.OnClick))];

        SceneObject Cell(string name) => row.Part(name, width, RowHeight);
    }

    private static void AddPromotion(SceneObject frame)
    {
        frame.Clickable();
        // The inset of 8 leaves a white frame around the film.
        var screen = frame.Patch(Color.White, radius: 30).AddRect("Screen").Stretch(8).Backed(Icons.Transparent);
        frame.Add(new CPButton { _vp = screen.Add(new VideoPlayer()) });
    }

    private static void AddLog(SceneObject frame)
    {
        var lines = frame.Patch(Color.White.WithAlpha(0.08f), radius: 30).AddRect("Lines").Stretch(20);
        lines.DarkText(size: 25, alignment: Anchor.BottomLeft).Color = Hue.Grey.Top;
        // The journal is fetched while the scene is being built, so a current World that offers an
        // EventJournal has to exist by then.
        lines.Add(new LogTicker { Journal = World.Current.Services.Get<EventJournal>() });
    }

    /// <summary>
    /// Returns the rectangle of the place itself, which the script keeps as the anchor for the
    /// audio ad.
    /// </summary>
    private static UIRect AddLogoPlace(SceneObject place)
    {
        place.Patch(Color.White.WithAlpha(0.08f), radius: 30).Add(new AudioAdAnchor());
        place.AddRect("Caption").Stretch(20).Note("Audio ad logo", 28).Color = Hue.Slate.Top;
        return place.Rect();
    }

    /// <summary>
    /// The curtain is a canvas of its own beside the page, with an order far above the page's 0, so
    /// when shown it covers the buttons and takes their touches. It is returned hidden, and the
    /// script holds the reference needed to show it.
    /// </summary>
    private static SceneObject AddCurtain(SceneObject scene)
    {
        var curtain = scene.AddChild(PublisherCanvas.Create("Blocking Canvas", PublisherCanvas.CurtainOrder, QuillonLogo.Night));
        curtain.AddRect("Caption").Text("Loading..", Theme.TitleText);
        return curtain.Hidden();
    }
}
