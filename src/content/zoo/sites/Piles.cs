using static Menagerie.Game.ObjectStacker;

namespace Menagerie.Content;

/// <summary>The zoo's piles. Each is centred on the point that it is given.</summary>
internal static class Piles
{
    /// <summary>Of the part of a money tray that stops the keeper, along the street.</summary>
    public const float TrayLength = 2.9f;

    private const float StandHeight = 0.16f;

    /// <summary>Trays and pallets are carved as deep as each other, so that side by side their fronts and backs run in one line.</summary>
    private const float StandDepth = 1.7f;
    private const float ItemPitch = 0.74f;

    /// <summary>Of a tray's zone: enough to take the keeper at either long side, and short of the pad before a desk.</summary>
    private const float TrayZoneDepth = 3.2f;

    private static readonly Mesh Pallet = MeshBuilder.Model(m => m.Grounded
        .AtEach(Placing.Along(new(0, 0, -0.6f), new(0, 0, 0.6f), spacing: 0.4f))
        .Box(Palette.WoodLight, new(0, StandHeight / 2, 0), new(2.5f, StandHeight, 0.34f), 0.03f));

    private static readonly Mesh Tray = MeshBuilder.Model(m =>
    {
        m.Slab(Palette.WoodLight, 0, StandHeight - 0.02f, Outlines.RoundedRectangle(3.2f, 2.05f, 0.3f));
        m.Floor(Palette.Cream, StandHeight - 0.01f, Outlines.RoundedRectangle(2.9f, 1.75f, 0.18f));
        m.At(0, StandHeight, 0).Scaled(1.5f, 0.02f, 1.7f).Recolored(color => color.Lighter(0.78f)).Include(ItemModels.Bill);
    });

    /// <summary>
    /// Bills on the bare paving, to be ridden over, in the middle of a <see cref="Grounds.Medallion"/>: whoever is seen on any
    /// of its ring is taken, as a keeper who rides on a little too long stops on its far side.
    /// </summary>
    public static ObjectStacker AddLooseMoney(this SceneObject parent, Vector3 point)
    {
        var across = 2 * Grounds.MedallionRadius;
        return Add(parent, point, Bills(layers: 3), TakeType.TAKE, point, zone => zone.AddMarkZone(across, across));
    }

    /// <summary>Bills on a tray that people walk round, and that the player empties from any side.</summary>
    /// <param name="width">Of the zone, which reaches beyond the tray on every side.</param>
    /// <param name="northwards">Moves the zone off the middle of the tray, towards the side where the player comes from.</param>
    public static ObjectStacker AddMoneyPile(
        this SceneObject parent, Vector3 point, int layers = 7, float width = 4, float northwards = 0)
    {
        var pile = Add(parent, point.AddY(StandHeight), Bills(layers), TakeType.TAKE, point,
            zone => zone.AddZone(width, TrayZoneDepth, northwards));
        pile.Object.AddAt("Tray", point).Solid(TrayLength, StandDepth).AddChild(Tray.Place());
        return pile;
    }

    /// <summary>Small enough to hand out one item at a time, so that nobody is loaded beyond his limit.</summary>
    /// <param name="mark">The middle of the mark on the floor in front of the pallet, where carriers stand to load.</param>
    /// <param name="picture">Of the item, on the mark.</param>
    public static ObjectStacker AddCraftPile(this SceneObject parent, Vector3 point, Vector3 mark, Mesh item, Sprite picture)
    {
        var grid = Goods(item, width: 3, rowPitch: ItemPitch);
        var pile = Add(parent, point.AddY(StandHeight), grid, TakeType.TAKE, mark, zone => zone.AddWorkZone(picture));
        pile.Object.AddAt("Pallet", point).Solid(2.5f, StandDepth).AddChild(Pallet.Place());
        return pile;
    }

    /// <inheritdoc cref="AddCraftPile"/>
    public static ObjectStacker AddBoothPile(this SceneObject parent, Vector3 point, Vector3 mark, Mesh item, Sprite picture)
    {
        var (top, grid) = (point.AddY(Buildings.CounterHeight), Goods(item, width: 4, rowPitch: 0.55f));
        return Add(parent, top, grid, TakeType.PLACE, mark, zone => zone.AddWorkZone(picture));
    }

    private static StackData Bills(int layers) => new()
    {
        StackMesh = ItemModels.Bill,
        Width = 3,
        Depth = 3,
        Height = layers,
        WidthCellSize = 0.95f,
        DepthCellSize = 0.56f,
        HeightCellSize = 0.15f,
        WiggleActive = true,
        WiggleOffset = new Vector3(0, 7, 0),
    };

    private static StackData Goods(Mesh item, int width, float rowPitch) => new()
    {
        Width = width,
        Depth = 2,
        Height = 3,
        WidthCellSize = ItemPitch,
        DepthCellSize = rowPitch,
        HeightCellSize = LayerShare * item.Bounds.Size.Y,
        WiggleActive = true,
        WiggleOffset = new Vector3(0, 24, 0),
    };

    /// <param name="spot">Where the crew walk to.</param>
    private static ObjectStacker Add(
        SceneObject parent, Vector3 point, StackData grid, TakeType type, Vector3 spot, Func<SceneObject, TriggerEvent> addZone)
    {
        // Slots are the middles of their cells, but bills and goods have their origins underneath.
        var pile = parent.AddAt("Pile", point - grid.Bounds.Center.Flat() - Vector3.UnitY * grid.HeightCellSize / 2);
        var trigger = addZone(pile.AddAt("Zone", spot));
        return pile.Add(new ObjectStacker { takeType = type, stackData = grid, triggerEvent = trigger });
    }
}
