/*
 * Checks how the screen manager opens, replaces, lifts and fades screens, and how the settings and
 * debug screens act on sound, money and the save. The tests run in the bare shell scene of the
 * base class, whose waits let an animation finish before the result is read. Many results are read
 * twice, once right after the call and once after the wait, to pin down the order of events.
 * Whether a screen blocks the ground is found by pressing a finger and asking the joystick.
 */
namespace Menagerie.Tests;

public sealed class ScreenManagerTests : ShellTest
{
    /// <summary>
    /// Screen y grows upward, so this point lies near the bottom, where both a sheet and a popup
    /// cover it.
    /// </summary>
    private static readonly Vector2 OpenGround = new(270, 60);

    [Fact]
    public void ANewScreenReplacesTheOldWhichLeavesAndIsDestroyed()
    {
        var first = UI.ShowScreen(ScreenPaths.Settings);
        Game.Run(ScreenSeconds);
        var (hidden, shown) = (0, default(UIBase));
        first.OnHideEvent += () => hidden++;

        var second = UI.ShowScreen(ScreenPaths.Debug, screen => shown = screen);
        // Hiding by the old screen's path after the new one has opened must leave the new one in
        // place.
        UI.HideScreen(ScreenPaths.Settings);
        // Right after the call the new screen is already current but still at scale zero, and the
        // old one is still leaving.
        Assert.Equal((second, Vector3.Zero, false), (UI.screenUI, second.animTarget.LocalScale, first.IsDestroyed));

        Game.Run(ScreenSeconds);
        Assert.Equal((second, Vector3.One, true, 1), (shown, second.animTarget.LocalScale, first.IsDestroyed, hidden));

        TapInScreen("Panel/Close");
        Assert.Null(UI.screenUI);
    }

    [Fact]
    public void ASheetSlidesUpFromBelowAndLeavesTheStickFreeWhereAPopupDoesNot()
    {
        Game.World.Assets.AddTemplate("UI/Sheet", () => Dialog.Sheet("Sheet", Hue.Blue, 600).Finish(new UIReset()));
        var above = new Vector2(270, 700);

        var panel = UI.ShowScreen("UI/Sheet").animTarget.Object;
        // The top edge of the panel is under the screen's bottom edge, so the sheet starts wholly
        // out of sight.
        Assert.True(panel.OnScreen().Max.Y < 0);
        Game.Run(ScreenSeconds);
        Assert.Equal((true, false), (GrabsStick(above), GrabsStick(OpenGround)));

        UI.ShowScreen(ScreenPaths.Settings);
        Game.Run(ScreenSeconds);
        Assert.Equal((false, false), (GrabsStick(above), GrabsStick(OpenGround)));
    }

    [Fact]
    public void APanelOpensOnceAndStaysInPlaceWhenItIsLifted()
    {
        var money = Panel<UIStaticResource>(UIPaths.Money);
        // Taken before the lift, because moving the panel to another parent could shift it on the
        // screen.
        var place = money.moneyText.Object.OnScreen();

        UI.BringFrontAlwaysUI(UIPaths.Money);

        // A second request for an open panel gives null rather than another copy.
        Assert.Null(UI.ShowAlwaysViewUI(UIPaths.Money));
        Assert.Equal((UI.alwaysUIFrontRoot, place), (money.Transform.Parent, money.moneyText.Object.OnScreen()));
    }

    [Fact]
    public void ASceneChangeCoversThenRecallsThenLoadsAndUncovers()
    {
        var bar = ObjectPool.Instance.Take(FieldUnit.HealthBarPath, UI.worldCanvas.Object);
        // UI looks up the current manager on each use, so the old one must be held here to be
        // asked about after the change.
        var oldScreens = UI;

        UI.FadeToScene(Scene);
        Game.Run(1.2f);
        Assert.True(bar.IsActiveInWorld);

        Game.Run(0.2f);
        // The bar hung on the old scene's canvas. That it is switched off but not destroyed shows
        // it was recalled to the pool before the old scene went.
        Assert.Equal((true, false, false), (oldScreens.IsDestroyed, bar.IsDestroyed, bar.IsActiveInWorld));
        Assert.False(GrabsStick(OpenGround));

        Game.Run(FadeSeconds);
        Assert.Empty(UI.fadeCanvas.Object.Children);
        Assert.True(GrabsStick(OpenGround));
    }

    /// <summary>
    /// The cover's delay is a whole number of frames, and a window's frames run a little long, so the delay used to run out just
    /// before a frame's end: that frame showed the scene through an opening a few pixels wide, a tiny shape on the dark cover.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.00002f)]
    public void TheCoverOpensByAWholeFrameInTheFirstFrameThatShowsTheScene(float lateness)
    {
        UI.ScreenFadeOut();
        var opening = Assert.IsType<UIScreenFade>(Game.World.Objects.Find<UIScreenFade>()).maskImage.Object.Rect();

        var size = 0f;
        // The limit of 60 frames turns a cover that never opens into a failed range check instead
        // of an endless loop.
        for (var frames = 0; size == 0 && frames < 60; frames++, size = opening.SizeDelta.X)
            Game.Tick(WorldDriver.FrameSeconds + lateness);

        // One frame of the opening's 0.75 s from nothing to 9000 is some 400: a tenth of the screen's width, not a speck.
        Assert.InRange(size, 300, 500);
    }

    [Fact]
    public void TheSettingsShowTheirSwitchesAndKeepThemOverARestart()
    {
        OpenSettings();
        TapInScreen("Panel/Sound");
        Game.Restart();
        Game.Run(FadeSeconds);
        // The restart builds the screens anew, so the buttons must be fetched again.
        var settings = OpenSettings();

        Assert.Equal((false, true), (ShowsOn(settings.soundButton), ShowsOn(settings.hapticButton)));
        Assert.Equal(0, Game.World.Audio.ListenerVolume);
        TapInScreen("Panel/Sound");
        TapInScreen("Panel/Haptics");
        Assert.Equal((true, false), (ShowsOn(settings.soundButton), ShowsOn(settings.hapticButton)));

        // Reads a switch and checks that its parts agree: just one of the two icons is active, and
        // the lit sprite is on the side that the icon names.
        bool ShowsOn(Button button)
        {
            var isOn = button.Object.Child("On Icon").IsActive;
            Assert.NotEqual(isOn, button.Object.Child("Off Icon").IsActive);
            Assert.Same(settings.btnSpr[1], button.Object.Child(isOn ? "On" : "Off").Get<Image>().Sprite);
            return isOn;
        }
    }

    [Fact]
    public void TheDebugScreenGivesMoneyAndExperienceAndWipesTheSave()
    {
        var start = Play.GetMoney();
        OpenSettings();
        TapInScreen("Panel/Debug");
        TapInScreen("Panel/Experience");
        TapInScreen("Panel/Money");
        Assert.Equal(3, SaveManager.Instance.ZooController.GetStarExp());
        Assert.True(Play.GetMoney() >= start + 1000);

        TapInScreen("Panel/Reset");
        Assert.True(Game.World.QuitRequested);
        Game.Restart();
        // Money and stars are back at their first values, although both were raised before the
        // wipe.
        Assert.Equal((start, 0), (Play.GetMoney(), SaveManager.Instance.ZooController.GetStarExp()));
    }

    private UISetting OpenSettings()
    {
        Game.TapOn(Panel<UIScreenButton>(UIPaths.SettingButton).Object.Child("Image"));
        Game.Run(ScreenSeconds);
        return Assert.IsType<UISetting>(UI.screenUI);
    }

    /// <summary>
    /// Presses for one frame, reads the stick, then lifts for another frame, so that the next probe
    /// starts without a finger down. It therefore moves the game on by two frames.
    /// </summary>
    private bool GrabsStick(Vector2 point)
    {
        Game.World.Input.Press(0, point);
        Game.Tick();
        var isDown = Joystick.Current.IsDown;
        Game.World.Input.Lift(0);
        Game.Tick();
        return isDown;
    }
}
