namespace Menagerie.Content;

internal static class QuestChain
{
    /// <summary>
    /// Makes these steps the quests of a chain, each leading to the next. The first must have the chain's root GUID, such as
    /// <see cref="SavePlayData.ZooRootQuest"/>.
    /// </summary>
    public static void Add(AssetLibrary assets, QuestCategoryType category, params IReadOnlyList<QuestStep> steps)
    {
        var folder = $"{ResourceManager.QuestFolder}/{category}";
        foreach (var earlier in assets.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).ToArray())
            assets.Remove(earlier);

        var quests = new QuestScriptable[steps.Count];
        for (var i = steps.Count - 1; i >= 0; i--)
            quests[i] = steps[i].ToQuest(category, next: quests.ElementAtOrDefault(i + 1));
        foreach (var (index, quest) in quests.Index())
            assets.Add($"{folder} {index + 1}", () => quest);
    }
}
