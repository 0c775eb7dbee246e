namespace Menagerie.Engine;

/// <summary>
/// Rows of equal cells, filled from the top left. A cell is as large as the largest child, which sits in its middle.
/// </summary>
public sealed class GridLayout : UILayout
{
    public required int Columns { get; init; }

    private protected override Vector2 Measure(List<UIRect> items)
    {
        var cells = new Vector2(Math.Min(items.Count, Columns), (items.Count + Columns - 1) / Columns);
        return cells * (CellSize(items) + new Vector2(Spacing)) - new Vector2(Spacing);
    }

    private protected override void Place(List<UIRect> items, Rect area)
    {
        var cell = CellSize(items);
        var first = new Vector2(area.Min.X, area.Max.Y - cell.Y);
        for (var i = 0; i < items.Count; i++)
        {
            var corner = first + new Vector2(i % Columns, -(i / Columns)) * (cell + new Vector2(Spacing));
            Put(items[i], corner + (cell - items[i].Rect.Size) / 2);
        }
    }

    private static Vector2 CellSize(List<UIRect> items)
    {
        var size = Vector2.Zero;
        foreach (var item in items)
            size = Vector2.Max(size, item.Rect.Size);
        return size;
    }
}
