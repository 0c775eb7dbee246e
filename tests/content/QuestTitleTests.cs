/*
 * Compares what quest titles say with the zoo plan and the island map. Chain builds the quests
 * afresh and follows them from a root in playing order, and the patterns at the end pick level
 * numbers and directions out of the titles. Order matters for the tiles, since a title may refer
 * only to land raised by an earlier quest.
 */
using System.Text.RegularExpressions;

namespace Menagerie.Tests;

/// <summary>A title stays up from the moment its quest comes up until it is done, so it must hold all that while.</summary>
public sealed partial class QuestTitleTests
{
    [Fact]
    public void A_title_that_names_a_zoo_level_names_the_one_that_opens_its_pad_and_holds_once_that_is_reached()
    {
        // Maps a pad to its section; a hut takes the section of its neighbour. A pad listed twice
        // makes ToDictionary throw.
        var sections = ZooPlan.Cages.Select(lot => (lot.PadGuid, lot.Section))
            .Concat(ZooPlan.Huts.Select(hut => (hut.PadGuid, hut.Neighbour.Section)))
            .ToDictionary();

        // The level may well have come with the purchases before the quest, so the title must not ask for it.
        var named = Chain(QuestCategoryType.ZOO, SavePlayData.ZooRootQuest)
            .Select(quest => (quest, level: ZooLevel().Match(quest.DisplayTitleText)))
            .Where(title => title.level.Success)
            .ToList();
        // The exact count keeps the test from passing because the pattern matched nothing; it
        // changes when such a title is added or removed.
        Assert.Equal(5, named.Count);
        Assert.All(named, title =>
        {
            // Levels are one above the section: a pad in section 2 needs a title that says zoo
            // level 3.
            Assert.Equal(sections[title.quest.ConditionEventName] + 1, int.Parse(title.level.Groups[1].Value));
            Assert.DoesNotMatch(Reach(), title.quest.DisplayTitleText);
        });
    }

    [Fact]
    public void A_tile_title_gives_its_way_from_a_tile_that_is_raised_by_then_as_a_run_may_start_anywhere()
    {
        var raised = new List<string> { Island.Home.Name };
        foreach (var quest in Chain(QuestCategoryType.FIELD, SavePlayData.FieldRootQuest))
        {
            var tile = Island.Tiles.FirstOrDefault(plot => plot.PadGuid == quest.ConditionEventName);
            // Quests that do not raise a tile have no place in the order of land.
            if (tile is null)
                continue;

            var way = Way().Match(quest.DisplayTitleText);
            if (way.Success)
            {
                var from = Island.Plots.Single(plot => plot.Name == way.Groups["from"].Value);
                Assert.Contains(from.Name, raised);
                var (north, east) = (tile.Center.Y - from.Center.Y, tile.Center.X - from.Center.X);
                // Only the signs count. A tile straight north of its starting plot gives (1, 0),
                // and the missing east or west part is an empty group, which Sign turns into 0.
                Assert.Equal((Math.Sign(north), Math.Sign(east)), (Sign(way.Groups["ns"].Value), Sign(way.Groups["ew"].Value)));
            }
            else
            {
                // A title with a direction in some other wording would escape the check above, so
                // it may not name one at all.
                Assert.DoesNotMatch(Compass(), quest.DisplayTitleText);
            }

            raised.Add(tile.Name);
        }

        // Home and the tiles raised along the chain must add up to the whole island.
        Assert.Equal(Island.Plots.Count, raised.Count);
    }

    private static IEnumerable<QuestScriptable> Chain(QuestCategoryType category, string root)
    {
        var assets = new AssetLibrary();
        ZooQuestChain.AddTo(assets);
        FieldQuests.AddTo(assets);
        var quests = assets.LoadAll<QuestScriptable>(ResourceManager.QuestFolder).Where(quest => quest.Category == category);
        // Single throws unless exactly one quest has the root's id. The walk ends only at a quest
        // without a successor.
        for (var quest = quests.Single(one => one.Guid == root); quest is not null; quest = quest.NextQuest)
            yield return quest;
    }

    private static int Sign(string direction) => direction switch
    {
        "north" or "east" => 1,
        "south" or "west" => -1,
        _ => 0,
    };

    [GeneratedRegex(@"zoo level (\d+)", RegexOptions.IgnoreCase)]
    private static partial Regex ZooLevel();

    [GeneratedRegex(@"\breach\b", RegexOptions.IgnoreCase)]
    private static partial Regex Reach();

    /// <summary>
    /// Both halves are optional, so "north", "east" and "northeast" all match.
    /// </summary>
    [GeneratedRegex(@"^Raise .+, (?<ns>north|south)?(?<ew>east|west)? of (?<from>.+)$")]
    private static partial Regex Way();

    [GeneratedRegex(@"north|south|east|west")]
    private static partial Regex Compass();
}
