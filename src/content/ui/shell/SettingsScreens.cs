/*
 * Builds two dialogs: the settings, with a switch each for sound and haptics, and a debug screen
 * with test tools, which the small Debug button opens by its path. Both start from Dialog.Popup,
 * place rows at fixed heights from the top and end with Finish, which takes the component that
 * runs the screen.
 */
namespace Menagerie.Content;

/// <summary>The settings, and the debug screen behind them.</summary>
internal static class SettingsScreens
{
    private const float Width = 860;
    private const float RowWidth = 760;
    /// <summary>
    /// The size of one of a switch's two halves, Off and On, and not half of some other width.
    /// </summary>
    private const float HalfWidth = 144;
    private const float HalfHeight = 96;

    public static SceneObject Settings()
    {
        var dialog = Dialog.Popup("Settings", Hue.Blue, Width, 720);
        var panel = dialog.Panel;
        panel.Part("Help", Anchor.Top, 0, -514, RowWidth, 84)
            .Note("Drag anywhere, or use the arrow keys, to move.\nScroll or pinch to zoom.", 30);

        var debug = panel.Part("Debug", Anchor.Bottom, 0, 88, 190, 76);
        // The opener is added inside the call because its ShowScreen is the click handler, so it
        // has to exist first.
        debug.PlateButton(Hue.Grey, debug.Add(new UIScreenButton { path = ScreenPaths.Debug }).ShowScreen, radius: 24);
        debug.AddRect("Text").Stretch(0, 0, 0, 2 * Controls.FaceLift).DarkText("Debug", 30);

        // The first sprite is transparent, as both halves are when built, and the second is the
        // raised plate for the chosen half.
        return dialog.Finish(new UISetting
        {
            btnSpr = [Icons.Transparent, Plates.Raised(Hue.Blue, 28, HalfHeight)],
            soundButton = Switch(panel, -196, "Sound", Icons.SoundOn, Icons.SoundOff),
            hapticButton = Switch(panel, -368, "Haptics", Icons.HapticsOn, Icons.HapticsOff),
        });
    }

    public static SceneObject Debug()
    {
        // Made before the dialog's rows, since their buttons call its methods. Finish has to
        // receive this same instance, or the buttons would act on one that is not on the screen.
        var screen = new UIReset();
        var dialog = Dialog.Popup("Debug", Hue.Slate, Width, 800);
        Row("Warning", -150, 60).Note("Tools for testing the game.");
        Row("Money", -264, 130).WideButton(Hue.Green, "Add 1,000 money", Icons.Money, screen.AddMoney);
        Row("Experience", -410, 130).WideButton(Hue.Blue, "Add 3 experience", Icons.Star, screen.AddExp);
        Row("Reset", -604, 130).WideButton(Hue.Red, "Erase save and quit", onClick: screen.DataReset);
        Row("Reset Note", -706, 60).Note("All progress is lost at once.");
        return dialog.Finish(screen);

        SceneObject Row(string name, float y, float height) => dialog.Panel.Part(name, Anchor.Top, 0, y, 680, height);
    }

    private static Button Switch(SceneObject panel, float y, string name, Sprite onIcon, Sprite offIcon)
    {
        // The track's middle is 144 + 34 = 178 from the right edge. The halves have their middles
        // at 250 and 106, so they meet at 178 and leave 8 of the 304 wide track free at either
        // end.
        const float TrackX = -HalfWidth - 34;
        var row = panel.Part(name, Anchor.Top, 0, y, RowWidth, 152);
        // The whole row is the button, and the halves are only pictures with a text. Both icons
        // lie in the same place and neither is hidden here, so the user of the button has to show
        // the one that fits the state.
        var button = row.Add(new MultipleTargetButton { PressedScale = 0.98f });
        row.Well(radius: 32);
        row.Part("On Icon", Anchor.Left, 84, 0, 104, 104).Picture(onIcon);
        row.Part("Off Icon", Anchor.Left, 84, 0, 104, 104).Picture(offIcon);
        row.Part("Name", Anchor.Left, 290, 0, 260, 80).DarkText(name, Theme.LargeText, Anchor.Left);
        row.Part("Track", Anchor.Right, TrackX, 0, 2 * HalfWidth + 16, HalfHeight + 10).Well(Theme.Track, 34);
        Half("Off", TrackX - HalfWidth / 2);
        Half("On", TrackX + HalfWidth / 2);
        return button;

        void Half(string state, float x) => row.Part(state, Anchor.Right, x, -3, HalfWidth, HalfHeight).Backed(Icons.Transparent)
            .AddRect("Text").Stretch(0, 0, 0, 2 * Controls.FaceLift).Text(state.ToUpperInvariant(), 36);
    }
}
