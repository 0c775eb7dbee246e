/*
 * Builds the pad on which a tile is paid for. PriceOf turns the plot's wants into item stacks, and
 * AddTo makes one panel row for each stack, then hands stacks and rows to a FieldUnlocker. The two
 * arrays run in step: row i shows stack i.
 */
namespace Menagerie.Content;

/// <summary>A tile's pay pad, with the panel that names the tile and counts its price down.</summary>
internal static class PadTemplate
{
    private const float Width = 300;
    private const float HeaderHeight = 76;
    private const float RowHeight = 78;
    private const float Foot = 20;

    public static FieldUnlocker AddTo(SceneObject tile, Plot plot)
    {
        var price = PriceOf(plot);
        var pad = tile.AddChild("Pad");
        pad.Add(new BoxCollider { IsTrigger = true });

        // The panel grows with the price: two items give 76 + 2 * 78 + 20 = 252.
        var canvas = pad.AddRect("Price").Sized(Width, HeaderHeight + price.Length * RowHeight + Foot);
        canvas.Transform.LocalPosition = new Vector3(0, 1, 0);
        var panel = canvas.AddRect("Panel").Plate(Hue.Cream);
        panel.Part("Name", Anchor.Top, 0, -HeaderHeight / 2 - 4, Width - 44, 52).DarkText(plot.Name);
        return pad.Add(new FieldUnlocker
        {
            guid = plot.PadGuid,
            requireItems = price,
            unlockTrigger = pad.Add(new TriggerEvent()),
            canvas = canvas.Add(new UICanvas { Space = CanvasSpace.Floating }),
            panelImage = panel.Get<Image>(),
            itemPanels = [.. price.Select((_, row) => AddRow(panel, row))],
        });
    }

    /// <summary>
    /// Goods come first and money last. A plot that asks no money gets no money row, and one that
    /// asks nothing gets an empty array.
    /// </summary>
    public static ItemStack[] PriceOf(Plot plot)
    {
        var goods = plot.Goods.Select(wanted => new ItemStack(ItemCatalog.Of(wanted.Source), wanted.Count));
        return plot.Money > 0 ? [.. goods, new(ItemCatalog.Money, plot.Money)] : [.. goods];
    }

    private static FieldUnlocker.RequirePanel AddRow(SceneObject panel, int index)
    {
        // The first row's centre lies 76 + 0.45 * 78 = 111.1 below the panel's top, and each
        // further one 78 lower.
        var row = panel.Part("Item", Anchor.Top, 0, -HeaderHeight - (index + 0.45f) * RowHeight, Width - 48, RowHeight - 12)
            .Patch(Hue.Navy.Top, radius: 30);
        return new FieldUnlocker.RequirePanel(
            row.Part("Icon", Anchor.Left, 44, 2, 80, 80).Picture(),
            row.Part("Count", Anchor.Right, -88, 0, 148, 60).Text(size: Theme.LargeText));
    }
}
