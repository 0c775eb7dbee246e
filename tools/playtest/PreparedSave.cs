namespace Menagerie.Playtest;

/// <summary>A saved game at some stage of the zoo's quests: everything that an earlier quest asks for has been bought.</summary>
/// <param name="Quest">The current zoo quest; null for a finished chain.</param>
internal sealed record PreparedSave(string? Quest)
{
    /// <summary>Everything built, at its highest level, with all the staff.</summary>
    public static PreparedSave LateGame { get; } = new(Quest: null)
    {
        Money = 5_000_000,
        CageLevel = Economy.CageLevels - 1,
        Upgrades = int.MaxValue,
    };

    public int Money { get; init; }

    /// <summary>Of every open cage, with the animals and decorations that go with it.</summary>
    public int CageLevel { get; init; }

    /// <summary>The level of every player and staff upgrade, as far as its table goes.</summary>
    public int Upgrades { get; init; }

    /// <summary>Pays the whole price of a field tile into the save of the current world.</summary>
    public static void PayOff(Plot tile)
    {
        foreach (var (item, count) in PadTemplate.PriceOf(tile))
            SaveManager.Instance.FieldController.SetUnlockItem(tile.PadGuid, item, count);
    }

    /// <summary>Starts the game in the zoo, with this as its save, and plays the first frame.</summary>
    /// <param name="adjust">Changes the save further, through its controllers.</param>
    public HeadlessGame Start(int seed = 1, Action? adjust = null)
    {
        var game = new HeadlessGame(seed, SceneNames.Zoo);
        Apply();
        adjust?.Invoke();
        game.Tick();
        return game;
    }

    /// <summary>Turns the new game of the current world into this one. Its zoo must not have started yet.</summary>
    public void Apply()
    {
        var save = SaveManager.Instance;
        save.PlayController.AddMoney(Money);
        save.PlayController.SetCurrentQuest(QuestCategoryType.ZOO, Quest);

        var paid = ZooQuestChain.Steps.TakeWhile(step => step.Guid != Quest)
            .Select(step => ResourceManager.Instance.GetQuest(step.Guid)?.ConditionEventName)
            .OfType<string>()
            .Where(key => Guid.TryParse(key, out _))
            .ToList();
        foreach (var pad in paid)
            save.ZooController.SetCollectorValue(pad, int.MaxValue);

        var cages = ZooPlan.Cages.Where(lot => paid.Contains(lot.PadGuid)).ToList();
        cages.ForEach(Stock);
        var lots = cages.Concat(ZooPlan.Huts.Where(hut => paid.Contains(hut.PadGuid)).Select(hut => hut.Neighbour));
        save.ZooController.AddStarLevel(lots.Select(lot => lot.Section).DefaultIfEmpty().Max());

        foreach (var type in Enum.GetValues<SaveUpgradeData.UpgradeType>())
        {
            while (save.UpgradeController.GetLevel(type) < Upgrades && !save.UpgradeController.IsUpgradeMax(type))
                save.UpgradeController.AddLevel(type);
        }
    }

    private void Stock(CageLot lot)
    {
        var zoo = SaveManager.Instance.ZooController;
        for (var level = 1; level <= CageLevel; level++)
        {
            zoo.AddCageLevel(lot.PadGuid);
            if (level is LevelTiers.Second or LevelTiers.Third or LevelTiers.Fourth)
                zoo.AddCageDecoration(lot.PadGuid, (level + (int)lot.Species) % 3);
        }

        var animals = CageTables.Of(lot.Species).GetAnimalCount(CageLevel);
        SaveManager.Instance.CardController.AddAnimalCard(AnimalCatalog.Of(lot.Species).Guid, animals);
    }
}
