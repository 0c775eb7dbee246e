/*
 * Takes a late-game save, distorts its numbers or GUIDs while the game is down, and checks that
 * the game still runs through the zoo, several screens and the field. Distort walks the JSON tree
 * and returns a changed copy, with DistortMembers handling objects and calling back into it for
 * their values. The result stays valid JSON, so it reaches the game as a readable save.
 */
using System.Text.Json.Nodes;

namespace Menagerie.Tests;

/// <summary>Saves that can be read, but that hold what this version of the game would never have written.</summary>
public sealed class StrangeSaveTests
{
    [Theory]
    [InlineData("GUIDs that name nothing")]
    [InlineData("negative numbers")]
    [InlineData("huge numbers")]
    public void The_zoo_its_screens_and_the_field_all_run_on(string oddity)
    {
        using var game = PreparedSave.LateGame.Start(adjust: () => SaveManager.Instance.CardController.FixDeck());
        game.Restart(() =>
        {
            var save = JsonNode.Parse(File.ReadAllText(game.SavePath()));
            File.WriteAllText(game.SavePath(), Distort(save, oddity)?.ToJsonString());
        });
        // A save rejected as damaged would be replaced before its odd values met any game code,
        // and the rest of the test would prove nothing.
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("damaged"));
        game.Run(5);

        foreach (var screen in new[] { ScreenPaths.Cards, ScreenPaths.Shop, ScreenPaths.PlayerUpgrade, UIPaths.Map })
        {
            UIManager.Current.ShowScreen(screen);
            game.Run(1);
        }

        game.World.Scenes.Load(SceneNames.Field);
        game.Run(1);
        // With the GUIDs distorted, a stored mount names no animal, yet the deck must end with the
        // deer as its mount.
        Assert.Equal(FieldManager.DeerGuid, SaveManager.Instance.CardController.GetDeck().Riding);
    }

    /// <summary>
    /// The arms are tried in order, containers first. Numbers change only if they fit an int: 3
    /// becomes -7 or int.MaxValue, while 0.5 stays. Other values are cloned because a JsonNode can
    /// have just one parent.
    /// </summary>
    private static JsonNode? Distort(JsonNode? node, string oddity) => (node, oddity) switch
    {
        (JsonArray list, _) => new JsonArray([.. list.Select(element => Distort(element, oddity))]),
        (JsonObject members, _) => DistortMembers(members, oddity),
        (JsonValue value, "negative numbers") when value.TryGetValue(out int _) => -7,
        (JsonValue value, "huge numbers") when value.TryGetValue(out int _) => int.MaxValue,
        (JsonValue value, "GUIDs that name nothing") when Guid.TryParse($"{value}", out _) => StableGuid.Of($"{value}"),
        _ => node?.DeepClone(),
    };

    /// <summary>Each entry under a GUID gets a twin before it, under a GUID that names nothing.</summary>
    private static JsonObject DistortMembers(JsonObject members, string oddity)
    {
        var distorted = new JsonObject();
        foreach (var (name, value) in members)
        {
            // The twin is added under all three oddities and comes first, so a loop over the
            // entries meets the unknown GUID before the real one. With negative numbers, a GUID
            // holding 3 becomes two entries holding -7.
            if (Guid.TryParse(name, out _))
                distorted[StableGuid.Of(name)] = Distort(value, oddity);
            distorted[name] = Distort(value, oddity);
        }

        return distorted;
    }
}
