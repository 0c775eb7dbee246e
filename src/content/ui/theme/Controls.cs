namespace Menagerie.Content;

/// <summary>Buttons. Like <see cref="Parts"/>, each dresses a rectangle that has been placed.</summary>
internal static class Controls
{
    /// <summary>Lifts what is on a raised plate to the middle of its face, clear of the lip and the shadow.</summary>
    public const float FaceLift = 6;

    /// <summary>A button with no look of its own: whatever is put on or under it afterwards is its look.</summary>
    public static Button Clickable(this SceneObject self, Action? onClick = null) =>
        self.Add(new MultipleTargetButton { OnClick = onClick });

    /// <summary>An empty raised button.</summary>
    public static Button PlateButton(this SceneObject self, Hue hue, Action? onClick = null, float radius = 30)
    {
        var button = self.Clickable(onClick);
        self.Plate(hue, radius);
        return button;
    }

    /// <summary>A button with its child "Text" in the middle, after a child "Icon" if there is one.</summary>
    public static Button WideButton(this SceneObject self, Hue hue, string text, Sprite? icon = null, Action? onClick = null)
    {
        var button = self.Clickable(onClick);
        self.WideButtonFace(hue, text, icon);
        return button;
    }

    /// <summary>The look of a <see cref="WideButton"/>, as part of a larger button.</summary>
    public static void WideButtonFace(this SceneObject self, Hue hue, string text, Sprite? icon = null)
    {
        self.Plate(hue, radius: 30);
        var (width, height) = (self.Rect().Rect.Size.X, self.Rect().Rect.Size.Y);
        var (fontSize, iconSize) = (MathF.Min(Theme.LargeText, height * 0.42f), MathF.Min(height * 0.62f, 88));
        if (icon is null)
        {
            self.Part("Text", Anchor.Center, 0, FaceLift + 1, width - 40, height).Text(text, fontSize);
            return;
        }

        self.Add(new LineLayout { Spacing = iconSize / 6, Alignment = Anchor.Top });
        self.Part("Icon", iconSize, height - 2 * FaceLift).Picture(icon);
        self.Part("Text", 0, height - 2 * FaceLift).Text(text, fontSize).Fitted(width - iconSize - 56);
    }

    /// <summary>The button of an offer that costs a video. All of them are this colour, and no other button is.</summary>
    public static Button VideoButton(this SceneObject self, string text, Action? onClick = null) =>
        self.WideButton(Hue.Purple, text, Icons.Video, onClick);

    /// <summary>A round button with a child "Icon", and a child "Caption" hanging under it if there is one.</summary>
    public static Button RoundButton(this SceneObject self, Hue hue, Sprite icon, string caption = "", Action? onClick = null)
    {
        var size = self.Rect().Rect.Size.X;
        var button = self.Clickable(onClick);
        self.Backed(Discs.Of(hue));
        self.Part("Icon", Anchor.Center, 0, size * 0.045f, size * 0.62f, size * 0.62f).Picture(icon);
        if (caption.Length > 0)
            self.Part("Caption", Anchor.Bottom, 0, -6, size + 36, 44).Text(caption, Theme.SmallText + 2);
        return button;
    }

    /// <summary>Adds the red button that closes a panel, on its top right corner.</summary>
    public static Button AddCloseButton(this SceneObject panel, Action? onClick = null) =>
        panel.Part("Close", Anchor.TopRight, -38, -22, 108, 108).RoundButton(Hue.Red, Icons.Close, onClick: onClick);
}
