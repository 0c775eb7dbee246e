namespace Menagerie.Engine;

/// <summary>The user interface of a world: what there is to draw, what a touch lands on and what needs laying out.</summary>
public sealed class UIScene
{
    private readonly List<UICanvas> canvases = [];
    private readonly Queue<UILayout> dirtyLayouts = [];
    private readonly PointerRouter pointers = new();
    private Vector2 fittedSize;
    private int bursts;

    /// <summary>The running canvases, from the bottom to the top.</summary>
    public IReadOnlyList<UICanvas> Canvases => canvases;

    /// <summary>The labels and sprites that stand in the world without a canvas.</summary>
    public Roster<WorldGraphic> WorldGraphics { get; } = new();

    /// <summary>Replaces the list's contents with the graphics that catch a touch at a screen point, the topmost first.</summary>
    public void HitTest(Vector2 point, List<Graphic> found)
    {
        found.Clear();
        for (var i = canvases.Count - 1; i >= 0; i--)
            HitTester.Collect(canvases[i], point, found);
    }

    internal void Add(UICanvas canvas)
    {
        var index = canvases.Count;
        while (index > 0 && Rank(canvases[index - 1]).CompareTo(Rank(canvas)) > 0)
            index--;
        canvases.Insert(index, canvas);
    }

    internal void Remove(UICanvas canvas) => canvases.Remove(canvas);

    internal void Schedule(UILayout layout) => dirtyLayouts.Enqueue(layout);

    internal int NextBurstSeed() => bursts++;

    internal void BeginFrame(World world)
    {
        if (fittedSize != world.ScreenSize)
        {
            fittedSize = world.ScreenSize;
            foreach (var canvas in canvases)
                canvas.FitScreen();
        }

        pointers.Route(world);
    }

    internal void FinishLayout()
    {
        while (dirtyLayouts.TryDequeue(out var layout))
            layout.ArrangeIfDirty();
    }

    private static (int Band, int Order) Rank(UICanvas canvas) => canvas.Space switch
    {
        CanvasSpace.World => (1, canvas.Order),
        CanvasSpace.Floating => (2, canvas.Order),
        _ => (canvas.Order < 0 ? 0 : 3, canvas.Order),
    };
}
