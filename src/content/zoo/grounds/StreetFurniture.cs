namespace Menagerie.Content;

/// <summary>Lamps, benches and the like. They stand on the lawn at the paving's edge, where nobody can walk into them.</summary>
internal sealed record StreetFurniture(Mesh Mesh, Vector3 Position, int Section, float Radius = 0.4f, float Yaw = 0)
{
    private const float Verge = ZooPlan.AvenueEdge + 0.7f;

    private static readonly Mesh Bunting = Props.Bunting(2 * Verge);

    /// <summary>
    /// Across the avenue at the end of a market street, with its poles on the lawn beyond the corners cut from there to the
    /// streets north of it.
    /// </summary>
    private static readonly Mesh WideBunting = Props.Bunting(2 * (ZooPlan.CornerCut + 0.7f));
    private static readonly Mesh Pond = Grounds.Pond(5.4f, 3, seed: 3);
    private static readonly Mesh FlowerBed = Grounds.FlowerBed(2.4f, 2.4f, seed: 1);

    public static IReadOnlyList<StreetFurniture> All { get; } =
    [
        new(Pond, new(-10.5f, 0, -3.1f), 0, Radius: 2.1f),
        new(Props.PicnicTable, new(11.5f, 0, -3.3f), 0, Radius: 1.4f),
        new(Props.Signpost, new(8.4f, 0, -2.2f), 0),
        new(Grounds.Medallion, ZooPlan.FreeMoney, 0),
        new(Bunting, ZooPlan.Gate.AddZ(-13), 0),
        new(Props.Fountain, ZooPlan.Fountain, ZooPlan.Of(Species.Penguin).Section, Radius: 2),
        .. Enum.GetValues<Side>().SelectMany(Entrance),
        .. ZooPlan.Cages.SelectMany(Around),
        .. ZooPlan.Desks.SelectMany(Around),
    ];

    public Rect Footprint => new(Position.ToPlan() - new Vector2(Radius), new Vector2(2 * Radius));

    /// <summary>The railing on one side of the gate, and what lines the road up to it.</summary>
    private static StreetFurniture[] Entrance(Side side) =>
    [
        .. Placing.Along(side.At(4.8f, ZooPlan.Gate.Z - 0.4f), side.At(22.8f, ZooPlan.Gate.Z - 0.4f), spacing: 2)
            .Select(spot => new StreetFurniture(Fences.Park.Panel, spot, 0, Radius: 0.6f)),
        .. Placing.Along(side.At(Verge, ZooPlan.Gate.Z - 7), side.At(Verge, ZooPlan.Gate.Z - 31), spacing: 12)
            .Select(spot => new StreetFurniture(Props.Lamp, spot, 0)),
        new(Props.Balloons, side.At(5.6f, ZooPlan.Gate.Z + 0.8f), 0, Radius: 0.6f),
        new(FlowerBed, side.At(5.9f, ZooPlan.Gate.Z - 2.6f), 0, Radius: 1.2f),
    ];

    /// <summary>
    /// The lamp stands behind the pen, clear of the corners that a keeper cuts. A lane that ends has its bench across the end;
    /// one that runs on has it at the side.
    /// </summary>
    private static StreetFurniture[] Around(CageLot lot)
    {
        var flowers = Grounds.FlowerBed(3, 3, seed: (int)lot.Species);
        StreetFurniture lamp = new(Props.Lamp, lot.Side.At(lot.Center.X * (int)lot.Side, lot.Z + 6.2f), lot.Section);
        if (lot.Market is null)
        {
            return
            [
                lamp,
                new(Props.Bench, lot.Side.At(15.7f, lot.LaneEnd + 0.7f), lot.Section, Radius: 1),
                new(Props.Bin, lot.Side.At(17.4f, lot.LaneEnd + 0.6f), lot.Section),
                new(flowers, lot.Side.At(16.2f, lot.LaneEnd + 3.7f), lot.Section, Radius: 1.5f),
            ];
        }

        var facingIn = (int)lot.Side * -90;
        return
        [
            lamp,
            new(Props.Bench, lot.Side.At(ZooPlan.StreetEnd + 1.1f, lot.Z), lot.Section, Radius: 1, Yaw: facingIn),
            new(Props.Bin, lot.Side.At(ZooPlan.StreetEnd + 0.8f, lot.Z + 1.6f), lot.Section),
            new(flowers, lot.Side.At(ZooPlan.StreetEnd + 2, lot.Z + 3.5f), lot.Section, Radius: 1.5f),
        ];
    }

    /// <summary>The bunting waits for the next section, whose barrier stands in its place until then.</summary>
    private static StreetFurniture[] Around(DeskLot lot) =>
    [
        new(Grounds.Medallion, new(0, 0, lot.Z - 2), lot.Section),
        new(WideBunting, new(0, 0, lot.Z + 3.7f), lot.Section + 1),
        new(Props.IceCreamCart, Side.West.At(23.6f, lot.Z - 2), lot.Section, Radius: 1.2f),
        new(Props.PicnicTable, Side.East.At(23.8f, lot.Z - 5.2f), lot.Section, Radius: 1.4f),
    ];
}
