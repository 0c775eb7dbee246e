namespace Menagerie.Engine;

/// <summary>Making and placing rectangles. The placing calls return their object, so that they chain.</summary>
public static class UIRects
{
    public static UIRect Rect(this SceneObject self) =>
        self.Transform as UIRect ?? throw new InvalidOperationException($"\"{self}\" is not a rectangle.");

    /// <summary>A new object outside the world that fills whatever rectangle it is put under.</summary>
    public static SceneObject Create(string name) => new SceneObject(name, new UIRect()).Stretch();

    /// <summary>Makes a child that fills this rectangle until it is placed otherwise.</summary>
    public static SceneObject AddRect(this SceneObject self, string name) => self.AddChild(Create(name));

    /// <summary>
    /// Gives the rectangle a size and puts its centre at an offset from a point of its parent; see <see cref="Anchor"/>.
    /// </summary>
    public static SceneObject Place(this SceneObject self, Vector2 anchor, float x, float y, float width, float height)
    {
        var rect = self.Rect();
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.Pivot = Anchor.Center;
        rect.AnchoredPosition = new Vector2(x, y);
        rect.SizeDelta = new Vector2(width, height);
        return self;
    }

    /// <summary>Gives the rectangle a size, in the middle of its parent or wherever a layout puts it.</summary>
    public static SceneObject Sized(this SceneObject self, float width, float height) =>
        self.Place(Anchor.Center, 0, 0, width, height);

    /// <summary>Fills the parent but for a margin, which may be negative.</summary>
    public static SceneObject Stretch(this SceneObject self, float margin = 0) => self.Stretch(margin, margin, margin, margin);

    /// <inheritdoc cref="Stretch(SceneObject, float)"/>
    public static SceneObject Stretch(this SceneObject self, float left, float top, float right, float bottom)
    {
        var rect = self.Rect();
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
        rect.AnchoredPosition = new Vector2(left - right, bottom - top) / 2;
        rect.SizeDelta = -new Vector2(left + right, top + bottom);
        return self;
    }

    /// <summary>
    /// Moves the pivot and leaves the rectangle where it is. When its size changes, the pivot is what stays put.
    /// </summary>
    public static SceneObject PivotAt(this SceneObject self, Vector2 pivot)
    {
        var rect = self.Rect();
        rect.AnchoredPosition += (pivot - rect.Pivot) * rect.SizeDelta;
        rect.Pivot = pivot;
        return self;
    }

    public static Tween TweenSize(this UIRect self, Vector2 end, float seconds) => Tween.From(
        self.Object, () => self.SizeDelta, (start, t) => self.SizeDelta = Vector2.Lerp(start, end, t), seconds,
        new TweenedValue(self, nameof(UIRect.SizeDelta)));
}
