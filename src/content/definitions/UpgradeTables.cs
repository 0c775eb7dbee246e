using static Menagerie.Game.SaveUpgradeData;

namespace Menagerie.Content;

/// <summary>
/// The player's and the staff's upgrades: the effect at the start, then four levels, one for each pip on the button.
/// </summary>
internal static class UpgradeTables
{
    public static SelectUpgradeScriptable Of(UpgradeType type) => type switch
    {
        // Units a second, which the keeper's bird doubles.
        UpgradeType.PLAYER_ZOO_SPEED => Table(3, (1_500, 3.4f), (12_000, 3.8f), (70_000, 4.2f), (350_000, 4.6f)),
        UpgradeType.PLAYER_ZOO_STACK => Table(6, (1_000, 9), (8_000, 12), (50_000, 16), (250_000, 20)),

        // Seconds of absence that earn money. One of them earns several times what a second of play does.
        UpgradeType.PLAYER_ZOO_OFFLINE => Table(180, (4_000, 300), (25_000, 480), (150_000, 720), (700_000, 1_200)),

        UpgradeType.PLAYER_FIELD_POWER => Table(10, (2_500, 18), (20_000, 32), (100_000, 56), (400_000, 100)),
        UpgradeType.PLAYER_FIELD_HEALTH => Table(100, (2_000, 180), (16_000, 320), (80_000, 560), (320_000, 1_000)),
        UpgradeType.PLAYER_FIELD_BAG => Table(4, (1_500, 6), (10_000, 8), (60_000, 11), (300_000, 15)),

        UpgradeType.STAFF_SPEED => Table(3, (8_000, 3.6f), (30_000, 4.2f), (120_000, 4.8f), (450_000, 5.5f)),
        UpgradeType.STAFF_STACK => Table(3, (6_000, 5), (25_000, 7), (100_000, 9), (400_000, 12)),
        UpgradeType.STAFF_COUNT => Table(0, (2_000, 1), (20_000, 2), (90_000, 3), (350_000, 5)),
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    private static SelectUpgradeScriptable Table(float start, params (int Price, float Value)[] levels) => new()
    {
        DefaultValue = start,
        UpgradeDatas = [.. levels.Select(level => new SelectUpgradeScriptable.UpgradeData(level.Price, level.Value))],
    };
}
