namespace Menagerie.Content;

/// <summary>Rectangles that place their children.</summary>
internal static class Layouts
{
    public static SceneObject Row(this SceneObject self, float spacing = 16, Vector2? alignment = null) =>
        self.With(new LineLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center });

    public static SceneObject Column(this SceneObject self, float spacing = 16, Vector2? alignment = null) =>
        self.With(new LineLayout { Axis = Axis.Vertical, Spacing = spacing, Alignment = alignment ?? Anchor.Center });

    public static SceneObject Grid(this SceneObject self, int columns, float spacing = 16, Vector2? alignment = null) =>
        self.With(new GridLayout { Columns = columns, Spacing = spacing, Alignment = alignment ?? Anchor.Top });

    /// <summary>A window onto a row that scrolls sideways, and is centred while it fits. Returns the row.</summary>
    public static SceneObject ScrollingRow(this SceneObject self, float spacing = 16) =>
        self.Scrolling(Axis.Horizontal).With(new LineLayout
        {
            Spacing = spacing,
            Padding = new Vector2(spacing, 0),
            FitsWidth = true,
            MinSize = self.Rect().Rect.Size,
        });

    /// <summary>A window onto a grid that scrolls upwards; one column makes a list. Returns the grid.</summary>
    public static SceneObject ScrollingGrid(this SceneObject self, int columns, float spacing = 16) =>
        self.Scrolling(Axis.Vertical)
            .With(new GridLayout { Columns = columns, Spacing = spacing, Padding = new Vector2(spacing), FitsHeight = true });

    /// <summary>A window onto a row of pages, which go under its <see cref="ScrollView.Content"/>.</summary>
    public static PageView Pages(this SceneObject self, float spacing = 40, ToggleGroup? pagination = null)
    {
        var window = self.Window();
        var content = window.AddRect("Content").With(new LineLayout { Spacing = spacing, FitsWidth = true });
        return window.Add(new PageView { Content = content.Rect(), Pagination = pagination });
    }

    private static SceneObject Scrolling(this SceneObject self, Axis axis)
    {
        var window = self.Window();
        return window.Add(new ScrollView { Content = window.AddRect("Content").Rect(), Axis = axis }).Content.Object;
    }

    private static SceneObject Window(this SceneObject self) =>
        self.AddRect("Window").With(new UIMask()).With(new Image { Color = Color.Clear, CatchesPointer = true });

    private static SceneObject With(this SceneObject self, Component component) => self.Add(component).Object;
}
