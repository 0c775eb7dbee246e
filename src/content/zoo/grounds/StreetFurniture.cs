namespace Menagerie.Content;

/// <summary>Lamps, benches and the like. They stand on the lawn at the paving's edge, where nobody can walk into them.</summary>
internal sealed record StreetFurniture(Mesh Mesh, Vector3 Position, int Section, float Radius = 0.4f, float Yaw = 0)
{
    public static IReadOnlyList<StreetFurniture> All { get; } =
    [
        new(Props.Balloons, new(-4.4f, 0, -3), 0, Radius: 0.6f),
        new(Props.Signpost, new(4.2f, 0, -2.6f), 0, Radius: 0.6f),
        new(Grounds.Pond(5.6f, 3.6f, seed: 3), new(-9.5f, 0, -3), 0, Radius: 2.6f),
        new(Props.PicnicTable, new(9, 0, -2.8f), 0, Radius: 1.4f),
        new(Props.Fountain, ZooPlan.Fountain, ZooPlan.Of(Species.Penguin).Section, Radius: 2),
        .. ZooPlan.Cages.SelectMany(Around),
        .. ZooPlan.Desks.SelectMany(Around),
    ];

    public Rect Footprint => new(Position.ToPlan() - new Vector2(Radius), new Vector2(2 * Radius));

    private static StreetFurniture[] Around(CageLot lot) =>
    [
        new(Props.Lamp, lot.Side.At(3.7f, lot.Z + 5.6f), lot.Section),
        new(Props.Bench, lot.Side.At(16, lot.Z - 1.3f), lot.Section, Radius: 1),
        new(Props.Bin, lot.Side.At(17.7f, lot.Z - 1.4f), lot.Section),
    ];

    private static StreetFurniture[] Around(DeskLot lot) =>
    [
        new(Props.IceCreamCart, Side.West.At(19.4f, lot.Z - 2), lot.Section, Radius: 1.2f),
        new(Props.Bench, Side.East.At(18.7f, lot.Z - 3), lot.Section, Radius: 1, Yaw: 90),
        new(Props.Balloons, Side.West.At(3.7f, lot.Z + 2.8f), lot.Section, Radius: 0.6f),
    ];
}
