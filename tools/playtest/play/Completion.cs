namespace Menagerie.Playtest;

/// <summary>What a finished game has: everything open, one cage fully decorated and every quest chain done.</summary>
internal static class Completion
{
    private static SaveManager Save => SaveManager.Instance;

    /// <summary>Only the zoo can tell whether all of its pads are paid, so a finished game is seen there.</summary>
    public static bool IsFinished =>
        ZooBrain.IsHere && AreChainsDone && IsZooOpen && IsFieldOpen && HasDecoratedCage;

    public static bool AreChainsDone =>
        Enum.GetValues<QuestCategoryType>().All(chain => Save.PlayController.GetCurrentQuest(chain) is null);

    public static bool IsFieldOpen =>
        Island.Tiles.All(tile => Save.FieldController.IsUnlock(tile.PadGuid, PadTemplate.PriceOf(tile)))
        && Island.Plots.Where(plot => plot.HasPortal).All(plot => Save.FieldController.IsUnlockPortal(plot.Region.PortalGuid));

    /// <summary>The pay pads of every cage, booth, desk and structure, and every section opened by the star level.</summary>
    private static bool IsZooOpen => ZooPads().All(pad => pad.IsUnlock)
        && Save.ZooController.GetStarLevel() >= ZooManager.Current.sectorData.levelParts.Length - 1;

    private static IEnumerable<MoneyUnlocker> ZooPads()
    {
        var map = ZooManager.Current.sectorData;
        return
        [
            ZooGuestStation.Current.GetMoneyUnlocker(),
            .. map.cages.Select(cage => cage.GetMoneyUnlocker()),
            .. map.booths.Select(booth => booth.moneyUnlocker),
            .. map.cashier.Select(desk => desk.GetCashierUnlocker()),
            .. map.upgrades.Select(structure => structure.moneyUnlocker),
        ];
    }

    private static bool HasDecoratedCage => ZooManager.Current.sectorData.cages.Any(cage =>
        Save.ZooController.GetCageDecoration(cage.UnlockGuid).Count >= 3);

    /// <summary>What is still missing, for the line that says where a play stuck.</summary>
    public static string Missing()
    {
        List<string> missing = [];
        if (!AreChainsDone)
            missing.Add("quests");
        if (!IsFieldOpen)
            missing.Add("field");
        if (ZooBrain.IsHere && !IsZooOpen)
            missing.Add($"zoo ({string.Join(", ", ZooPads().Where(pad => !pad.IsUnlock).Select(pad => pad.Object.Parent?.Name))})");
        if (ZooBrain.IsHere && !HasDecoratedCage)
            missing.Add("decorations");
        return string.Join(", ", missing);
    }
}
