namespace Menagerie.Engine;

/// <summary>
/// Places its object's active child rectangles, which keep their own sizes. It runs at the end of a frame in which one of them
/// came, went or changed size.
/// </summary>
public abstract class UILayout : Component
{
    private readonly List<UIRect> items = [];
    private bool isDirty;

    public float Spacing { get; init; }

    /// <summary>Kept free at the left and right, and at the top and bottom.</summary>
    public Vector2 Padding { get; init; }

    /// <summary>Where the children gather when there is room to spare; see <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Makes the rectangle as wide as its contents.</summary>
    public bool FitsWidth { get; init; }

    /// <summary>Makes the rectangle as high as its contents.</summary>
    public bool FitsHeight { get; init; }

    /// <summary>The least that fitting shrinks the rectangle to.</summary>
    public Vector2 MinSize { get; init; }

    internal void MarkDirty()
    {
        if (isDirty)
            return;

        isDirty = true;
        World.UI.Schedule(this);
    }

    internal void ArrangeIfDirty()
    {
        if (isDirty && IsRunning)
            Arrange();
        isDirty = false;
    }

    internal void Arrange()
    {
        // What the arranging itself changes is no reason to arrange again.
        isDirty = true;
        CollectItems();
        var self = Object.Rect();
        var content = items.Count == 0 ? Vector2.Zero : Measure(items);
        var growth = Vector2.Max(content + Padding * 2, MinSize) - self.Rect.Size;
        self.SizeDelta += new Vector2(FitsWidth ? growth.X : 0, FitsHeight ? growth.Y : 0);

        var spare = self.Rect.Size - Padding * 2 - content;
        Place(items, new Rect(self.Rect.Min + Padding + spare * Alignment, content));
        isDirty = false;
    }

    protected internal override void OnEnable()
    {
        Object.Rect().Layout = this;
        MarkDirty();
    }

    protected internal override void OnDisable() => Object.Rect().Layout = null;

    private protected static void Put(UIRect item, Vector2 lowerLeft) =>
        item.LocalPosition = new Vector3(lowerLeft - item.Rect.Min, 0);

    private protected abstract Vector2 Measure(List<UIRect> items);

    private protected abstract void Place(List<UIRect> items, Rect area);

    private void CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActive: true, Transform: UIRect { IgnoresLayout: false } item })
                items.Add(item);
        }
    }
}
