/*
 * Measure adds up sizes along the axis and takes the largest across it, while Place walks the
 * items in list order, keeping a running offset.
 */
namespace Menagerie.Engine;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : UILayout
{
    public Axis Axis { get; init; }

    private protected override Vector2 Measure(List<UIRect> items)
    {
        var (along, across) = ((int)Axis, 1 - (int)Axis);
        var size = Vector2.Zero;
        // Gaps lie between items only: three items have two.
        size[along] = Spacing * (items.Count - 1);
        foreach (var item in items)
        {
            size[along] += item.Rect.Size[along];
            size[across] = MathF.Max(size[across], item.Rect.Size[across]);
        }

        return size;
    }

    private protected override void Place(List<UIRect> items, Rect area)
    {
        var used = 0f;
        foreach (var item in items)
        {
            var size = item.Rect.Size;
            var aligned = area.Min + (area.Size - size) * Alignment;
            // Replaces the alignment along the axis. In a column topping out at 100, with spacing
            // 10, items 30 high start at 70, then 30.
            aligned[(int)Axis] = Axis == Axis.Horizontal ? area.Min.X + used : area.Max.Y - used - size.Y;
            Put(item, aligned);
            used += size[(int)Axis] + Spacing;
        }
    }
}
