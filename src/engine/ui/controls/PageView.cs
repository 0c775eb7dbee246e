namespace Menagerie.Engine;

/// <summary>A scroll view that comes to rest with one child of its content in the middle. A flick turns one page.</summary>
public sealed class PageView : ScrollView
{
    /// <summary>In canvas units per second.</summary>
    private const float FlickSpeed = 500;

    private bool hasRested;

    public PageView() => Axis = Axis.Horizontal;

    /// <summary>Called with the new page and the one before it, when the view sets out for another page.</summary>
    public Action<int, int>? PageCentered { get; set; }

    /// <summary>One toggle for each page, which shows and chooses it.</summary>
    public ToggleGroup? Pagination { get; init; }

    public int Page { get; private set; }

    public int PageCount => Content.Object.Children.Count;

    protected override (float Min, float Max) Limits => PageCount == 0 ? default : (OffsetOf(0), OffsetOf(PageCount - 1));

    /// <summary>Slides to a page, or to the nearest that there is.</summary>
    public void GoTo(int page)
    {
        var previous = Page;
        Page = Math.Clamp(page, 0, Math.Max(PageCount - 1, 0));
        if (Page != previous)
            PageCentered?.Invoke(Page, previous);
    }

    protected internal override void OnCreate() => Pagination?.Chosen += GoTo;

    protected override void OnLetGo()
    {
        var nearest = 0;
        for (var page = 1; page < PageCount; page++)
        {
            if (MathF.Abs(OffsetOf(page) - Offset) < MathF.Abs(OffsetOf(nearest) - Offset))
                nearest = page;
        }

        GoTo(nearest == Page && MathF.Abs(Speed) > FlickSpeed ? Page + MathF.Sign(Speed) : nearest);
    }

    protected override void Settle(float seconds)
    {
        if (Page >= PageCount)
            return;

        if (!hasRested)
        {
            Content.RebuildLayout();
            (Offset, hasRested) = (OffsetOf(Page), true);
        }

        SpringTowards(OffsetOf(Page), seconds);
        if (Page < Pagination?.Toggles.Count)
            Pagination.Toggles[Page].IsOn = true;
    }

    private float OffsetOf(int page)
    {
        var rect = Content.Object.Children[page].Rect();
        var middle = rect.LocalPosition.AsVector2() + rect.Rect.Center;
        return Axis == Axis.Horizontal
            ? middle.X - Content.Rect.Min.X - Viewport.Size.X / 2
            : Content.Rect.Max.Y - middle.Y - Viewport.Size.Y / 2;
    }
}
