namespace Menagerie.Content;

/// <summary>The zoo's piles. Each is centred on the point that it is given.</summary>
internal static class Piles
{
    public const float PalletHeight = 0.16f;

    private const float ItemPitch = 0.74f;

    public static ObjectStacker AddMoneyPile(this SceneObject parent, Vector3 point, int layers = 7)
    {
        var grid = new ObjectStacker.StackData
        {
            StackMesh = ItemModels.Bill,
            Width = 3,
            Depth = 3,
            Height = layers,
            WidthCellSize = 0.97f,
            DepthCellSize = 0.58f,
            HeightCellSize = 0.15f,
            WiggleActive = true,
            WiggleOffset = new Vector3(0, 7, 0),
        };
        return Add(parent, point, grid, ObjectStacker.TakeType.TAKE, pile => pile.AddAt("Zone", point).AddZone(2.8f, 2.6f));
    }

    /// <summary>Small enough to hand out one item at a time, so that nobody is loaded beyond his limit.</summary>
    public static ObjectStacker AddCraftPile(this SceneObject parent, Vector3 point, Vector3 zone, Mesh item) => Add(
        parent, point.AddY(PalletHeight), Goods(item, width: 3, depth: 2, height: 3), ObjectStacker.TakeType.TAKE,
        pile => pile.AddAt("Zone", zone).AddZone(2.4f, 2.8f, northwards: 0.9f));

    public static ObjectStacker AddBoothPile(this SceneObject parent, Vector3 point, Vector3 zone, Mesh item) => Add(
        parent, point.AddY(Buildings.CounterHeight), Goods(item, width: 4, depth: 2, height: 3, rowPitch: 0.55f), ObjectStacker.TakeType.PLACE,
        pile => pile.AddAt("Zone", zone).AddZone(3.2f, 2.6f, northwards: 0.3f));

    private static ObjectStacker.StackData Goods(Mesh item, int width, int depth, int height, float rowPitch = ItemPitch) => new()
    {
        Width = width,
        Depth = depth,
        Height = height,
        WidthCellSize = ItemPitch,
        DepthCellSize = rowPitch,
        HeightCellSize = ObjectStacker.LayerShare * item.Bounds.Size.Y,
        WiggleActive = true,
        WiggleOffset = new Vector3(0, 24, 0),
    };

    private static ObjectStacker Add(
        SceneObject parent, Vector3 point, ObjectStacker.StackData grid, ObjectStacker.TakeType type, Func<SceneObject, TriggerEvent> addZone)
    {
        // Slots are the middles of their cells, but bills and goods have their origins underneath.
        var pile = parent.AddAt("Pile", point - grid.Bounds.Center.Flat() - Vector3.UnitY * grid.HeightCellSize / 2);
        return pile.Add(new ObjectStacker { takeType = type, stackData = grid, triggerEvent = addZone(pile) });
    }
}
