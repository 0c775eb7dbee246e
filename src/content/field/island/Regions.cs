/*
 * Gives the three regions their colours, model choices and portal identities. PlotPlan draws
 * trees, undergrowth and litter from the arrays, and Landscape.Blend mixes the colours. Blend
 * starts from All[0] and lays each later region over the result, so All has to run from south to
 * north. All also has to stay below the three properties it lists: static initialisers run in
 * textual order, and higher up it would hold nulls.
 */
namespace Menagerie.Content;

internal static class Regions
{
    /// <summary>
    /// Repeats in the arrays weight the draw: two of the four tree entries are Trees.Round, so it
    /// comes up more than Apple or Pine.
    /// </summary>
    public static Region Meadow { get; } = new()
    {
        Name = "Meadow",
        PortalGuid = SaveFieldData.FirstPortalGuid,
        PortalGlow = Color.Hex(0x5CF2FF),
        Ground = (Color.Hex(0x6CC640), Color.Hex(0x9AE056)),
        Trail = (Color.Hex(0xD9CF72), Palette.Paving),
        Cliff = (Palette.Soil, Color.Hex(0xC98B52)),
        Beach = Color.Hex(0xFFE7A3),
        Trees = [Trees.Round, Trees.Round, Trees.Apple, Trees.Pine],
        Undergrowth = [Plants.Bush, Plants.Bush, Plants.BerryBush, Rocks.Boulder, Plants.Stump],
        Litter = [Plants.Tuft, Plants.Tuft, Plants.Tuft, Plants.Tuft, .. Plants.Flowers],
        Offshore = [SeaModels.LilyPads, SeaModels.LilyPads, SeaModels.Skerry],
    };

    /// <summary>
    /// Its colours set in over 3.5 units past its southern border, once Swell has shifted the
    /// point: 1.75 past, they are mixed half and half with the meadow's.
    /// </summary>
    public static Region Savanna { get; } = new()
    {
        Name = "Savanna",
        PortalGuid = StableGuid.Of("Savanna portal"),
        PortalGlow = Color.Hex(0xFF7FE0),
        Ground = (Color.Hex(0xE9B94E), Color.Hex(0xF9DC74)),
        Trail = (Color.Hex(0xEBAE58), Color.Hex(0xE5985A)),
        Cliff = (Color.Hex(0xB4532F), Color.Hex(0xF09550)),
        Beach = Color.Hex(0xFFE0A0),
        Trees = [Trees.Acacia, Trees.Acacia, Trees.Palm],
        Undergrowth = [Plants.DryBush, Plants.DryBush, Rocks.Sandstone, Plants.Cactus],
        Litter = [Plants.DryTuft, Plants.DryTuft, Plants.DryTuft, SavannaModels.Pebbles, SavannaModels.Aloe],
        Offshore = [SeaModels.Sandbar, SeaModels.Stack],
    };

    public static Region Frost { get; } = new()
    {
        Name = "Frost",
        PortalGuid = StableGuid.Of("Frost portal"),
        PortalGlow = Color.Hex(0xB58CFF),
        Ground = (Color.Hex(0xCBE3FA), Color.Hex(0xF4FAFF)),
        Trail = (Color.Hex(0xC6E4FA), Color.Hex(0xA4DBF8)),
        Cliff = (Color.Hex(0x3D9BE0), Color.Hex(0x9BE0FA)),
        Beach = Palette.IceLight,
        Trees = [Trees.SnowyPine],
        Undergrowth = [Plants.SnowyBush, Rocks.SnowyRock, Rocks.Ice, Rocks.Ice],
        Litter = [FrostModels.Snowballs, FrostModels.Shards, FrostModels.Sprig, FrostModels.Tracks],
        Offshore = [SeaModels.Floes, SeaModels.Floes, SeaModels.Iceberg],
    };

    /// <summary>From south to north, which is also the order of the map's pages.</summary>
    public static IReadOnlyList<Region> All { get; } = [Meadow, Savanna, Frost];
}
