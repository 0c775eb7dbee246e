namespace Menagerie.Content;

/// <summary>
/// The plain parts of a screen. Place a rectangle first and dress it second: <c>panel.Part("Name", Anchor.Top, 0, -80, 600, 90)
/// .DarkText("Fox")</c>. What returns an object can be given children in turn.
/// </summary>
internal static class Parts
{
    /// <summary>A child whose centre is at an offset from a point of this rectangle.</summary>
    public static SceneObject Part(
        this SceneObject self, string name, Vector2 anchor, float x, float y, float width, float height) =>
        self.AddRect(name).Place(anchor, x, y, width, height);

    /// <summary>A child in the middle, or wherever this rectangle's row, column or grid puts it.</summary>
    public static SceneObject Part(this SceneObject self, string name, float width, float height) =>
        self.AddRect(name).Sized(width, height);

    /// <summary>A raised plate, cream unless told otherwise, that stops touches.</summary>
    public static SceneObject Panel(this SceneObject self, Hue? hue = null, float radius = Theme.Radius)
    {
        self.Plate(hue, radius).Get<Image>().CatchesPointer = true;
        return self;
    }

    /// <summary>Like <see cref="Panel"/>, but touches pass through to whatever is beneath.</summary>
    public static SceneObject Plate(this SceneObject self, Hue? hue = null, float radius = Theme.Radius) =>
        self.Backed(Plates.Raised(hue ?? Hue.Cream, radius, self.Height()));

    /// <summary>A plate with round ends.</summary>
    public static SceneObject Pill(this SceneObject self, Hue? hue = null) => self.Plate(hue ?? Hue.White, self.Height() / 2);

    /// <summary>A hollow in a panel, for a list or a picture.</summary>
    public static SceneObject Well(this SceneObject self, Color? color = null, float radius = 26) =>
        self.Backed(Plates.Sunken(color ?? Theme.Hollow, radius, self.Height()));

    /// <summary>A rounded patch of one colour.</summary>
    public static SceneObject Patch(this SceneObject self, Color color, float radius = 20)
    {
        self.Tinted(new Image { Sprite = Plates.Flat(radius, self.Height()), Color = color });
        return self;
    }

    public static SceneObject Backed(this SceneObject self, Sprite sprite)
    {
        self.Tinted(new Image { Sprite = sprite });
        return self;
    }

    /// <summary>An icon or picture, undistorted.</summary>
    public static Image Picture(this SceneObject self, Sprite? sprite = null) =>
        self.Tinted(new Image { Sprite = sprite ?? Icons.Transparent, KeepsAspect = true });

    /// <summary>
    /// White text with an outline, for coloured plates and the open screen. Like all text it shrinks to its rectangle.
    /// </summary>
    public static Label Text(this SceneObject self, string text = "", float size = Theme.BodyText, Vector2? alignment = null) =>
        self.Tinted(new Label { Text = text, FontSize = size, Alignment = alignment ?? Anchor.Center });

    /// <summary>Plain dark text, for light panels.</summary>
    public static Label DarkText(this SceneObject self, string text = "", float size = Theme.BodyText, Vector2? alignment = null)
    {
        var label = self.Text(text, size, alignment);
        (label.Color, label.Style) = (Theme.Ink, TextStyle.Plain);
        return label;
    }

    /// <summary>A quiet explanation on a light panel, broken into lines.</summary>
    public static Label Note(this SceneObject self, string text = "", float size = Theme.SmallText, Vector2? alignment = null)
    {
        var label = self.DarkText(text, size, alignment);
        (label.Color, label.Wraps) = (Theme.SoftInk, true);
        return label;
    }

    /// <summary>Makes the label as wide as its text, for use in a <see cref="Layouts.Row"/>.</summary>
    public static Label Fitted(this Label self, float maxWidth = float.PositiveInfinity)
    {
        self.MaxWidth = maxWidth;
        self.FitsWidth = true;
        return self;
    }

    /// <summary>An outlined progress bar, dark where it is empty unless told otherwise. Returns its child "Fill".</summary>
    public static Image Bar(this SceneObject self, Hue hue, Hue? track = null)
    {
        self.Backed(Plates.Outlined(track ?? Hue.Navy, self.Height() / 2, self.Height()));
        var fill = self.AddRect("Fill").Stretch(Theme.Outline);
        return fill.Tinted(new Image { Sprite = Plates.Glossy(hue, fill.Height()), Fill = 0 });
    }

    /// <summary>A red mark that throbs for attention.</summary>
    public static SceneObject Alert(this SceneObject self)
    {
        self.AddRect("Mark").Picture(Icons.Alert).Object.Add(new UISway { Growth = 0.14f });
        return self;
    }

    public static SceneObject Hidden(this SceneObject self)
    {
        self.IsActive = false;
        return self;
    }

    private static float Height(this SceneObject self) => self.Rect().Rect.Size.Y;

    /// <summary>Adds a graphic that darkens with the button that it is part of, if it is part of one.</summary>
    private static T Tinted<T>(this SceneObject self, T graphic) where T : Graphic
    {
        self.Add(graphic);
        if (self.FindUpwards<MultipleTargetButton>() is not null)
            self.Add(new TargetGraphic());
        return graphic;
    }
}
