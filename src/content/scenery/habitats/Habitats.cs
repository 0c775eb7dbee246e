/*
 * Assembles the cage of each species and hands it out through Of. An entry in All names a pen
 * method and three rows of meshes; Furnished makes the pen's mesh and pairs the rows with Spots by
 * position. The pen methods follow one course: Yard lays floor, patches and fence, Put and Dig add
 * planting and a pond at fixed places, and Strew scatters small things around KeptClear. Spots
 * must stay declared above All, because static fields are set in textual order and All's
 * initializer reads it.
 */
using static Menagerie.Content.Palette;

namespace Menagerie.Content;

/// <summary>
/// The eight pens. The middle stays free for the animals, and three spots for the decorations: a plaything on the right, a
/// landmark in the far left corner and a home against the far fence.
/// </summary>
internal static class Habitats
{
    /// <summary>
    /// The order is that of the phases: the first row of a species stands at the first spot, and so
    /// on. The choices of a row share one position and footprint, so a new mesh has to suit the
    /// ground given here, such as 1.9 by 1.8 for a plaything.
    /// </summary>
    private static readonly (Vector3 Position, Vector2 Footprint)[] Spots =
    [
        (new(3.5f, 0, -2.3f), new(1.9f, 1.8f)),
        (new(-3.6f, 0, 3.2f), new(1.8f, 1.8f)),
        (new(0.3f, 0, 3.45f), new(3.4f, 1.8f)),
    ];

    /// <summary>Where nothing is strewn: the corner of the pond and the spot of the plaything.</summary>
    private static readonly Rect[] KeptClear =
        [Rect.Between(new(-5, -3.6f), new(-0.7f, 0.1f)), Rect.Between(new(2.3f, -3.5f), new(5, -1.1f))];

    /// <summary>
    /// Within a row the order of the meshes is the order of the choices, so moving one changes what
    /// a choice stands for.
    /// </summary>
    private static readonly Dictionary<Species, Habitat> All = new()
    {
        [Species.Deer] = Furnished(
            Glade,
            [Treats.Hay, Treats.Trough(Awning), Toys.Fountain(Kerb, Grout)],
            [Landmarks.Birdhouse, Trees.Apple, Landmarks.Windmill],
            [Shelters.LeanTo(Straw), Shelters.Cabin(Green), Palaces.Barn]),
        [Species.Fox] = Furnished(
            Thicket,
            [Toys.Ball(Blue), Toys.Toadstools, Treats.Cake],
            [Landmarks.Scarecrow, Trees.Fruiting(Purple), Landmarks.Waterfall(Stone, StoneLight)],
            [Shelters.HollowLog, Shelters.Burrow, Palaces.ToadstoolHouse]),
        [Species.Panda] = Furnished(
            Grove,
            [Treats.Crate(BambooLight), Toys.Seesaw, Toys.Fountain(Color.Hex(0x8FE8C4), Teal)],
            [Landmarks.StoneLantern, Trees.Blossom, Landmarks.Gong],
            [Shelters.LeanTo(Bamboo), Shelters.MoonGate, Palaces.Pagoda]),
        [Species.Giraffe] = Furnished(
            Plain,
            [Treats.Hay, Treats.Crate(Orange), Toys.Fountain(Color.Hex(0xFFC98A), Clay)],
            [Landmarks.TermiteMound, Trees.Fruiting(Orange), Landmarks.HotAirBalloon],
            [Shelters.Tent(Orange), Shelters.ThatchedHut, Palaces.Lookout]),
        [Species.Elephant] = Furnished(
            Oasis,
            [Toys.Ball(Red), Toys.Drums, Toys.Fountain(BlossomLight, Purple)],
            [Props.Parasol(Teal), Props.Balloons, Landmarks.Waterfall(Clay, Sand)],
            [Shelters.LeanTo(Foliage), Shelters.BigTop, Palaces.DomedPalace]),
        [Species.Lion] = Furnished(
            Outcrop,
            [Toys.LogPile, Toys.Drums, Treats.Treasure],
            [Landmarks.Brazier, Landmarks.Obelisk, Landmarks.Statue(Species.Lion, GoldDark, Arrow)],
            [Shelters.Cave(Clay, Sand), Shelters.Tent(Purple), Palaces.Pyramid]),
        [Species.Penguin] = Furnished(
            Floe,
            [Treats.FishTub, Toys.Snowman, Toys.Fountain(IceLight, Ice)],
            [Landmarks.StripedPole, Landmarks.Crystals, Landmarks.Lighthouse],
            [Shelters.Slide, Shelters.Igloo, Palaces.IceCastle]),
        [Species.PolarBear] = Furnished(
            Tundra,
            [Treats.FishTub, Toys.Sled, Treats.Presents],
            [Landmarks.Crystals, Landmarks.Statue(Species.PolarBear, Water, IceLight), Landmarks.FestiveFir],
            [Shelters.Cave(Ice, Snow), Shelters.Cabin(Snow), Palaces.Ship]),
    };

    /// <summary>
    /// A species without an entry in All makes this throw a KeyNotFoundException, so a new species
    /// needs its row there first.
    /// </summary>
    public static Habitat Of(Species species) => All[species];

    /// <summary>
    /// Zip pairs each row with the spot of the same index and stops at the shorter list: a fourth
    /// row would be dropped without an error unless Spots grew too.
    /// </summary>
    private static Habitat Furnished(Action<MeshBuilder> pen, params Mesh[][] phases) => new(
        MeshBuilder.Model(pen),
        [.. phases.Zip(Spots, (choices, spot) =>
            Array.ConvertAll(choices, choice => new Decoration(choice, spot.Position, spot.Footprint)))]);

    /// <summary>
    /// The pond lies at (-2.3, -2.1) and is 2.4 by 2, so it spans about -3.5 to -1.1 in x and -3.1
    /// to -1.1 in z, within the corner that KeptClear holds free. Strew takes its meshes in turn,
    /// so naming the tuft three times among six makes 11 of the 21 pieces tufts.
    /// </summary>
    private static void Glade(MeshBuilder m) => Yard(m, Fences.Ranch, Grass, GrassLight, GrassLight.Lighter(0.18f))
        .Put(Trees.Pine, 3.7f, 3.4f).Put(Plants.BerryBush, 3.7f, 1.4f, 0.9f).Put(Plants.Stump, -3.9f, 0.9f)
        .Put(Plants.Bush, -3.8f, -0.6f, 0.8f)
        .Put(Rocks.Stone, -3.9f, -2.6f).Dig(Kerb, -2.3f, -2.1f, 2.4f, 2)
        .Strew(21, 1, Plants.Tuft, Plants.Flowers[0], Plants.Tuft, Plants.Flowers[1], Plants.Tuft, Plants.Flowers[2]);

    private static void Thicket(MeshBuilder m) =>
        Yard(m, Fences.Picket, Color.Hex(0x45B552), Color.Hex(0x68CE5E), Color.Hex(0x8AD95E))
            .Put(Trees.Autumn, 3.6f, 3.4f, 0.95f).Put(Plants.BerryBush, -3.7f, 0.6f).Put(Plants.Log, -3.3f, -2.3f, 1.1f, 15)
            .Put(Plants.Tuft, -2, -2.6f).Put(Plants.Flowers[2], -2.3f, -1)
            .Put(Plants.Toadstool, 3.9f, 1.2f, 1.2f).Put(Plants.Toadstool, 3.4f, 0.7f, 0.8f)
            .Strew(26, 2, Plants.Tuft, Fleck(Autumn), Plants.Tuft, Fleck(AutumnLight), Plants.Flowers[0]);

    /// <summary>
    /// The second bamboo is the same mesh at three quarters of the size and turned by 40°, so that
    /// the pair doesn't look like a copy.
    /// </summary>
    private static void Grove(MeshBuilder m) =>
        Yard(m, Fences.Bamboo, Color.Hex(0x5CC463), Color.Hex(0x9BE07C), Color.Hex(0xC2EC9A))
            .Put(Trees.Bamboo, 3.8f, 3.5f).Put(Trees.Bamboo, 4, 1.5f, 0.75f, 40).Put(Rocks.Stone, -3.8f, 0.9f, 1.2f)
            .Dig(StoneLight, -3.2f, -1.7f, 2.6f, 3)
            .Strew(20, 3, Plants.Tuft, Fleck(BlossomLight), Plants.Tuft, Plants.Flowers[1]);

    /// <summary>
    /// Four meshes share 26 places, and the dry tuft fills two of the four: 14 dry tufts, 6 green
    /// ones and 6 flecks.
    /// </summary>
    private static void Plain(MeshBuilder m) =>
        Yard(m, Fences.Rope, Color.Hex(0x96CC3C), Color.Hex(0xBEE055), Color.Hex(0xF0E678))
            .Put(Trees.Acacia, 3.4f, 3.4f, 1.1f).Put(Plants.DryBush, 3.8f, 1.1f, 0.9f).Dig(Sand, -3, -2, 2.8f, 2.4f)
            .Put(Rocks.Sandstone, -3.9f, 0.5f, 0.65f)
            .Strew(26, 4, Plants.DryTuft, Plants.DryTuft, Plants.Tuft, Fleck(Clay));

    private static void Oasis(MeshBuilder m) => Yard(m, Fences.Stockade, SandDark, Sand, Sand.Lighter(0.3f))
        .Put(Trees.Palm, 3.5f, 3.4f).Put(Rocks.Boulder, 3.6f, 1.4f, 0.65f).Put(Plants.Reeds, -4.1f, 0.3f)
        .Dig(Kerb, -2.7f, -1.8f, 3.8f, 3.4f)
        .Strew(14, 5, Plants.Tuft, Fleck(SandDark), Plants.DryTuft);

    private static void Outcrop(MeshBuilder m) =>
        Yard(m, Fences.Bars, Color.Hex(0x7DB548), Color.Hex(0xA8CC5E), Color.Hex(0xF5DC8C))
            .Put(Rocks.Sandstone, 3.4f, 3.4f, 1.2f).Put(Plants.Cactus, 4, 1.2f).Put(Plants.DryBush, -3.7f, 0.5f, 0.9f)
            .Put(Plants.Cactus, -4, -0.9f, 0.7f).Dig(Sand, -2.8f, -2.3f, 2.6f, 2)
            .Strew(20, 6, Plants.DryTuft, Fleck(Clay), Plants.Tuft, Plants.Flowers[4]);

    /// <summary>
    /// With two meshes in turn, the 14 pieces are 7 flecks of each colour.
    /// </summary>
    private static void Floe(MeshBuilder m) => Yard(m, Fences.Ice, Color.Hex(0xB5E2FA), Color.Hex(0xE6F6FF), White)
        .Put(Rocks.Ice, 3.7f, 3.4f, 1.4f).Put(Rocks.Drift, 3.5f, 1.3f).Put(Rocks.Ice, -4, 1.1f, 0.6f)
        .Dig(White, -2.5f, -1.7f, 4.2f, 3.8f)
        .Strew(14, 7, Fleck(Ice), Fleck(IceLight));

    private static void Tundra(MeshBuilder m) => Yard(m, Fences.Harbor, Color.Hex(0x7FCBF8), Color.Hex(0xA8E0FC), IceLight)
        .Put(Trees.SnowyPine, 3.7f, 3.4f).Put(Plants.SnowyBush, 3.7f, 1.2f, 0.9f).Put(Rocks.SnowyRock, -3.8f, 0.7f, 0.8f)
        .Dig(White, -3, -2, 2.8f, 2.6f).Put(Rocks.Drift, 0.3f, -3.2f, 0.7f)
        .Strew(14, 8, Fleck(White), Fleck(Snow));

    /// <summary>The floor with a few patches of another colour, and the fence round it.</summary>
    private static MeshBuilder Yard(MeshBuilder m, FenceStyle fence, Color edge, Color middle, Color patches)
    {
        // The bed is laid to Plot and the fence to Size, which leaves 0.4 of floor outside the
        // fence on every side.
        m.Bed(edge, middle, Habitat.Plot);
        foreach (var (i, (x, z, size)) in new[] { (0.9f, 0.6f, 1.7f), (-1.7f, 1.7f, 0.8f), (1.2f, -2.1f, 0.7f) }.Index())
        {
            // The patches lie 0.008 up, so that they don't flicker against a floor at ground
            // level. Each is a fifth wider than deep, such as 2.04 by 1.7 for the first, and has
            // fewer corners when the builder isn't full.
            m.At(x, 0, z).Floor(
                Color.Lerp(middle, patches, 0.7f), 0.008f, Outlines.Blob(size * 1.2f, size, m.IsFull ? 28 : 16, i));
        }

        fence.Enclose(m, Habitat.Size);
        return m;
    }

    /// <summary>A fallen leaf, a pebble or a chip of ice.</summary>
    private static Mesh Fleck(Color color) => MeshBuilder.Model(m => m.Sides(4, 8).Dome(color, default, new(0.2f, 0.08f, 0.13f)));

    private static MeshBuilder Dig(this MeshBuilder m, Color bank, float x, float z, float width, float depth)
    {
        // The moved builder serves only the waterhole. Returning m itself keeps the next Put or
        // Strew in the chain measured from the pen's origin, not from the pond.
        m.At(x, 0, z).Waterhole(bank, width, depth, seed: 2);
        return m;
    }

    /// <summary>
    /// The area ends at z 2.4, just in front of the home's footprint, which begins at 2.55. Scatter
    /// knows only the gaps and its own pieces, not what Put has placed, so a large new plant may
    /// need a gap of its own. The fixed seed makes the layout repeat.
    /// </summary>
    private static MeshBuilder Strew(this MeshBuilder m, int count, int seed, params Mesh[] meshes) =>
        m.Scatter(Rect.Between(new(-4.3f, -3.4f), new(4.3f, 2.4f)), KeptClear, count, seed, meshes);
}
