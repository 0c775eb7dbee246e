namespace Menagerie.Content;

/// <summary>What is made, carried and collected. The origin of each is the middle of its underside.</summary>
internal static class ItemModels
{
    private static readonly Dictionary<Species, (Mesh Mesh, Sprite Icon)> Goods = new()
    {
        [Species.Deer] = Item(CraftItems.Horn, new Shot(-15, 50)),
        [Species.Fox] = Item(CraftItems.Berries, new Shot(0, 38)),
        [Species.Panda] = Item(CraftItems.Bamboo, new Shot(-38, 40)),
        [Species.Giraffe] = Item(CraftItems.Mango, new Shot(-20, 40)),
        [Species.Elephant] = Item(CraftItems.Peanut, new Shot(-35, 55)),
        [Species.Lion] = Item(CraftItems.Crown, new Shot(0, 20)),
        [Species.Penguin] = Item(CraftItems.Egg, new Shot(0, 20)),
        [Species.PolarBear] = Item(CraftItems.Fish, new Shot(-12, 25)),
    };

    public static Mesh Bill { get; } = MeshBuilder.Model(Valuables.Bill);

    public static Sprite BillIcon { get; } = ModelPainter.Icon(Bill, new Shot(-16, 58));

    /// <summary>Stands upright and looks the same from both sides.</summary>
    public static Mesh Card { get; } = MeshBuilder.Model(Valuables.Card);

    public static Sprite CardIcon { get; } =
        ModelPainter.Icon(MeshBuilder.Model(m => m.Turned(0, 0, -10).Include(Card)), new Shot(12, 10));

    /// <summary>The craft item of a species.</summary>
    public static Mesh Mesh(Species species) => Goods[species].Mesh;

    public static Sprite Icon(Species species) => Goods[species].Icon;

    private static (Mesh, Sprite) Item(Action<MeshBuilder> draw, Shot shot)
    {
        var mesh = MeshBuilder.Model(draw);
        return (mesh, ModelPainter.Icon(mesh, shot));
    }
}
