/*
 * Holds the field's map as one ordered list of plots and answers questions about their places. The
 * order carries meaning: the first plot is Home, the rest are the tiles to raise, and each tile
 * needs a neighbour earlier in the list, from which PayingSpot has it paid for. FieldQuests builds
 * its chain from Tiles, FieldScene builds every plot, and CoastPoint uses Beyond to tell open sea
 * from a shared side. Column and row must be unique, because At returns the first plot that
 * matches.
 */
using static Menagerie.Content.Regions;
using static Menagerie.Content.Species;

namespace Menagerie.Content;

/// <summary>
/// The field's map. A tile asks only for what is dropped on every way that leads to it.
/// <code>
///      18 17
///      15 14 16       Frost
///         13
///         12 11
///         10  8  9    Savanna
///             7
///          4  6
///    3  1  2  5       Meadow
///     home
/// </code>
/// </summary>
internal static class Island
{
    /// <summary>The home ground, then the tiles in the order in which the quests lead to them.</summary>
    public static IReadOnlyList<Plot> Plots { get; } =
    [
        new("Base Camp", Meadow, 0, 0) { Herds = [new(Deer, 3)], Landmark = MeadowModels.Camp, HasPortal = true },
        new("Clover Hill", Meadow, 0, 1)
        {
            Goods = [(Deer, 4)],
            Herds = [new(Deer, 3), new(Deer, 2)], Landmark = Landmarks.Windmill,
        },
        new("Berry Hollow", Meadow, 1, 1)
        {
            Money = 200, Goods = [(Deer, 12)],
            Herds = [new(Fox, 2), new(Deer, 2)], Landmark = Toys.Toadstools,
        },
        new("Blossom Point", Meadow, -1, 1)
        {
            Money = 500, Goods = [(Deer, 20)],
            Herds = [new(Fox, 3), new(Deer, 3)], Landmark = MeadowModels.Beehives, Trees = [Trees.Blossom],
        },
        new("Bamboo Grove", Meadow, 1, 2)
        {
            Money = 1_200, Goods = [(Deer, 10), (Fox, 14)],
            Herds = [new(Panda, 2), new(Fox, 2)], Landmark = Landmarks.Gong, Trees = [Trees.Bamboo],
        },
        new("Amber Wood", Meadow, 2, 1)
        {
            Money = 1_800, Goods = [(Fox, 18)],
            Herds = [new(Fox, 3), new(Panda, 2)], Landmark = Shelters.Burrow, Trees = [Trees.Autumn],
        },
        new("Panda Garden", Meadow, 2, 2)
        {
            Money = 2_000, Goods = [(Fox, 8), (Panda, 10)],
            Herds = [new(Panda, 3), new(Panda, 2)], Landmark = MeadowModels.Pagoda,
            Trees = [Trees.Bamboo, Trees.Bamboo, Trees.Blossom],
        },

        new("Sun Gate", Savanna, 2, 3)
        {
            Money = 8_000, Goods = [(Panda, 30)],
            Herds = [new(Giraffe, 2)], Landmark = Shelters.ThatchedHut, HasPortal = true,
        },
        new("Acacia Plain", Savanna, 2, 4)
        {
            Money = 12_000, Goods = [(Giraffe, 18)],
            Herds = [new(Giraffe, 3), new(Giraffe, 2)], Landmark = Landmarks.TermiteMound,
        },
        new("Palm Oasis", Savanna, 3, 4)
        {
            Money = 15_000, Goods = [(Giraffe, 33)],
            Herds = [new(Elephant, 2), new(Giraffe, 2)], Landmark = SavannaModels.Waterhole, Trees = [Trees.Palm],
        },
        new("Baobab Flats", Savanna, 1, 4)
        {
            Money = 18_000, Goods = [(Giraffe, 42)],
            Herds = [new(Elephant, 2), new(Elephant, 2)], Landmark = SavannaModels.Baobab,
        },
        new("Bone Valley", Savanna, 2, 5)
        {
            Money = 18_000, Goods = [(Giraffe, 48)],
            Herds = [new(Lion, 2), new(Elephant, 2)], Landmark = SavannaModels.Ribs,
        },
        new("Red Mesa", Savanna, 1, 5)
        {
            Money = 24_000, Goods = [(Giraffe, 12), (Elephant, 18)],
            Herds = [new(Lion, 3), new(Lion, 2)], Landmark = SavannaModels.Mesa,
        },

        new("Frost Gate", Frost, 1, 6)
        {
            Money = 40_000, Goods = [(Elephant, 6), (Lion, 17)],
            Herds = [new(Penguin, 2)], Landmark = Shelters.Igloo, HasPortal = true,
        },
        new("Snowman Field", Frost, 1, 7)
        {
            Money = 45_000, Goods = [(Penguin, 11)],
            Herds = [new(Penguin, 3), new(Penguin, 2)], Landmark = Toys.Snowman,
        },
        new("Crystal Cove", Frost, 0, 7)
        {
            Money = 50_000, Goods = [(Penguin, 15)],
            Herds = [new(PolarBear, 2), new(Penguin, 2)], Landmark = Landmarks.Crystals,
        },
        new("Fishing Bay", Frost, 2, 7)
        {
            Money = 55_000, Goods = [(Penguin, 17)],
            Herds = [new(Penguin, 3), new(PolarBear, 2)], Landmark = Landmarks.Lighthouse,
        },
        new("Bear Ridge", Frost, 1, 8)
        {
            Money = 60_000, Goods = [(Penguin, 19)],
            Herds = [new(PolarBear, 2), new(PolarBear, 2)], Landmark = Shelters.Cave(Palette.Ice, Palette.Snow),
        },
        new("North Peak", Frost, 0, 8)
        {
            Money = 80_000, Goods = [(Penguin, 6), (PolarBear, 6)],
            Herds = [new(PolarBear, 3), new(Penguin, 3)], Landmark = FrostModels.Peak,
        },
    ];

    /// <summary>
    /// Depends on position alone, so a plot inserted at the front of the list would become the home
    /// ground, and the quest for the first deer would point at its herd.
    /// </summary>
    public static Plot Home => Plots[0];

    /// <summary>
    /// FieldQuests gives the first of these a step of its own and skips it in the rest of the
    /// chain, so moving a tile to the front also gives it that step's title and pay.
    /// </summary>
    public static IEnumerable<Plot> Tiles => Plots.Skip(1);

    /// <summary>
    /// Keeps the order of the list and filters anew on each enumeration; a region that no plot
    /// names gives an empty sequence.
    /// </summary>
    public static IEnumerable<Plot> PlotsOf(Region region) => Plots.Where(plot => plot.Region == region);

    /// <summary>The plot at a point of the ground plan; null in the open sea.</summary>
    public static Plot? At(Vector2 point) =>
        Plots.FirstOrDefault(plot => Vector2.Round(point / Plot.Size) == new Vector2(plot.Column, plot.Row));

    /// <summary>
    /// The side must be a unit vector along one axis, so that the step ends at the center of the
    /// next grid cell. West of Clover Hill, at column 0 and row 1, this finds Blossom Point at -1
    /// and 1; west of Base Camp it finds nothing and returns null.
    /// </summary>
    public static Plot? Beyond(Plot plot, Vector2 side) => At(plot.Center + side * Plot.Size);

    /// <summary>Where the rider stands to pay for a tile: at the end of the trail of its earliest neighbour.</summary>
    public static Vector3 PayingSpot(Plot tile)
    {
        // Only plots that share a side are exactly one Plot.Size away: a diagonal one is about
        // 1.41 times as far, and the tile itself is at 0. The exact comparison relies on the
        // centers lying on the grid. Panda Garden touches both Bamboo Grove and Amber Wood, and
        // gets Bamboo Grove, which is listed first. A tile with no neighbour makes First throw.
        var neighbour = Plots.First(plot => Vector2.Distance(plot.Center, tile.Center) == Plot.Size);
        var outwards = (tile.Center - neighbour.Center).Direction();
        // Stops short of the neighbour's edge by the clearance, so the spot lies on land that is
        // already there before the tile is raised. For Clover Hill that is just inside the
        // northern edge of Base Camp.
        return (neighbour.Center + outwards * (Plot.Half - NavigationScene.Clearance)).FromPlan();
    }
}
