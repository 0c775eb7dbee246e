/*
 * Puts damaged, outdated or odd files in the data folder while no game is running, starts the game
 * on them, and checks what it loads, sets aside and writes back. RestartOn does the first part;
 * the tests then read values through SaveManager, which serves the current world, or look at the
 * files themselves. Each test has its own game, whose data folder outlasts the restarts within the
 * test.
 */
using System.Text;
using CsCheck;

namespace Menagerie.Tests;

public sealed class SaveStoreTests : IDisposable
{
    /// <summary>
    /// The 123 occurs in no damaged save and differs from the 0 of a new game, so it proves that
    /// the money came from here.
    /// </summary>
    private const string Backup = """{ "VERSION": "1.0.0", "PLAY": { "_money": 123 } }""";

    private readonly HeadlessGame game = EmptyGame.Start();

    private static int Money => SaveManager.Instance.PlayController.GetMoney();

    /// <summary>
    /// Reads the folder at every use. The hyphen in the pattern leaves out the save, its .bak and
    /// its .tmp, but takes in set-aside copies of both save and backup.
    /// </summary>
    private string[] SetAside => Directory.GetFiles(game.DataFolder, "save.json*-*");

    /// <summary>
    /// Disposing the game also throws if it logged an error that the test did not take, unless
    /// FailsOnError is off.
    /// </summary>
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Valid JSON can be damaged too: a value of the wrong type, a number above int.MaxValue or a
    /// key given twice condemns the whole save, even if the rest is readable.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Dear diary")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("""{ "VERSION": "1.0.0", "PLAY": { "_mon""")]
    [InlineData("""{ "VERSION": "1.0.0", "PLAY": { "_money": "lots" } }""")]
    [InlineData("""{ "VERSION": "1.0.0", "PLAY": { "_money": 99999999999 } }""")]
    [InlineData("""{ "VERSION": "1.0.0", "PLAY": { "_money": 5 }, "ZOO": [] }""")]
    [InlineData("""{ "VERSION": "1.0.0", "PLAY": { "_money": 5, "_money": 6 } }""")]
    [InlineData("""{ "VERSION": "1.0.0", "IAP": { "_dailyRewardTime": "soon" } }""")]
    [InlineData("""{ "VERSION": "one", "PLAY": { "_money": 5 } }""")]
    [InlineData("""{ "VERSION": 1, "PLAY": { "_money": 5 } }""")]
    public void A_damaged_save_is_set_aside_and_the_game_goes_on_from_the_backup(string damaged)
    {
        RestartOn(damaged, Backup);
        Assert.Equal(123, Money);
        Assert.Contains(game.Log, entry => entry is { Severity: LogSeverity.Warning } && entry.Message.Contains("damaged"));

        // The kill skips the write on quit, so what the first start left on disk must be enough to
        // recover again. The orderly restart then checks the save that the game wrote itself.
        game.KillAndRestart();
        game.Run(0.5f);
        game.Restart();
        Assert.Equal(123, Money);
        Assert.Equal([damaged], SetAside.Select(File.ReadAllText));
    }

    [Fact]
    public void With_the_backup_damaged_too_a_new_game_begins_and_no_damaged_file_replaces_another()
    {
        RestartOn("first", "second");
        game.Run(0.5f);
        // The files are written after the shutdown, whose own save would otherwise replace them.
        game.Restart(() => WriteFiles("third"u8.ToArray(), "fourth"));

        Assert.Equal(0, Money);
        // Sorted because the folder listing promises no order.
        Assert.Equal(["first", "fourth", "second", "third"], SetAside.Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("""{ "PLAY": { "_money": 5 } }""")]
    [InlineData("""{ "VERSION": "0.9.9", "PLAY": { "_money": 5 } }""")]
    public void An_outdated_save_is_set_aside_and_a_new_game_begins(string outdated)
    {
        // The backup is loadable, so a balance of 0 shows that an outdated save, unlike a damaged
        // one, does not fall back on it.
        RestartOn(outdated, Backup);
        game.Restart();

        Assert.Equal(0, Money);
        Assert.Equal([outdated], SetAside.Select(File.ReadAllText));
    }

    [Fact]
    public void What_is_unknown_is_ignored_and_what_is_missing_or_null_takes_its_default()
    {
        RestartOn("""
            {
              "VERSION": "2.3.4", "WEATHER": 1, "IAP": null,
              "PLAY": { "_money": 5, "_luck": [], "_items": null, "_playTime": null,
                        "_currentQuest": { "ZOO": "no such quest", "MAP": null, "FIELD": "", "MOON": "x" } },
              "OPTION": { "_sounds": null }, "CARD": { "_animalCards": { "no such animal": 2 }, "_deckRiding": "no such animal" },
              "FIELD": { "_unlockPortals": [null], "_unlockDatas": { "tile": null } }
            }
            """);
        game.Run(0.5f);

        var save = SaveManager.Instance;
        // None of this counts as damage: a null section takes its defaults, whereas one of the
        // wrong type would have the save set aside.
        Assert.Empty(SetAside);
        Assert.Equal((5, 0, true), (Money, save.PlayController.GetItemCount("horn"), save.OptionController.GetSounds()));
        Assert.Equal(["no such quest", null, SavePlayData.FieldRootQuest],
            Enum.GetValues<QuestCategoryType>().Select(save.PlayController.GetCurrentQuest));
        Assert.Equal([SaveFieldData.FirstPortalGuid], save.FieldController.GetUnlockPortals());
        Assert.Equal(0, save.FieldController.GetUnlockItemCount("tile", ItemCatalog.Money));
        Assert.Null(save.CardController.GetDeck().Riding);
    }

    [Fact]
    public void A_mangled_save_either_loads_or_is_kept_byte_for_byte()
    {
        SaveManager.Instance.PlayController.AddMoney(4321);
        SaveManager.Instance.ZooController.AddCageDecoration("cage", 1);
        game.Run(0.5f);
        var good = Encoding.UTF8.GetBytes(game.SaveOnDisk().ToJsonString());
        string[] tokens = ["null", "-", "\"", "{}", "[]", ",", "9", "true"];
        var scraps = Gen.OneOf(
            Gen.Byte.Array[0, 3], Gen.Int[0, tokens.Length - 1].Select(i => Encoding.UTF8.GetBytes(tokens[i])));

        // Replaces up to 12 bytes at a random place with a scrap; a cut that runs past the end
        // just shortens the save. One thread, because all rounds share the same game and folder.
        Gen.Select(Gen.Int[0, good.Length], Gen.Int[0, 12], scraps).Sample(iter: 150, threads: 1, assert: (at, cut, scrap) =>
        {
            byte[] mangled = [.. good.Take(at), .. scrap, .. good.Skip(at + cut)];
            game.KillAndRestart(() =>
            {
                // Copies from earlier rounds must go, or the check for exactly one kept file would
                // see them.
                Array.ForEach(SetAside, File.Delete);
                WriteFiles(mangled, Backup);
            });
            game.Run(0.2f);

            if (SetAside is [var kept])
                Assert.Equal(mangled, File.ReadAllBytes(kept));
            else
                Assert.NotNull(System.Text.Json.Nodes.JsonNode.Parse(mangled)?["VERSION"]);
        });
    }

    [Fact]
    public void A_failed_write_is_reported_leaves_the_last_good_save_and_is_tried_again()
    {
        var store = game.World.Services.Get<ISaveStore>();
        game.FailsOnError = false;
        game.Run(0.5f);
        store.Flush();
        // A folder at the temporary file's path makes the write fail before the real save is
        // touched.
        var obstacle = Directory.CreateDirectory(game.SavePath() + ".tmp");

        SaveManager.Instance.PlayController.AddMoney(5);
        game.World.Shutdown();
        Assert.True(store.HasUnsavedChanges);
        Assert.Equal(0, (int?)game.SaveOnDisk()["PLAY"]?["_money"]);
        Assert.Collection(
            game.TakeErrors(),
            error => Assert.Contains("keep trying", error.Message),
            error => Assert.Contains("quitting", error.Message));

        obstacle.Delete();
        // The change reaches the disk without being made again, and the save it replaces, with 0,
        // becomes the backup.
        Assert.Equal(5, (int?)game.SaveOnDisk()["PLAY"]?["_money"]);
        Assert.False(store.HasUnsavedChanges);
        Assert.Contains("\"_money\":0", File.ReadAllText(game.SavePath() + ".bak"));
    }

    /// <summary>
    /// The running game holds the folder, which is also why a restart must dispose the old world
    /// before it starts the next.
    /// </summary>
    [Fact]
    public void A_second_copy_cannot_have_the_data_folder() =>
        Assert.Throws<DataFolderInUseException>(() => new LocalSaveStore(game.DataFolder, new Log()));

    /// <summary>
    /// Kills rather than quits, so that the old game writes nothing more. Without a backup
    /// argument, any .bak already there stays.
    /// </summary>
    private void RestartOn(string save, string? backup = null) =>
        game.KillAndRestart(() => WriteFiles(Encoding.UTF8.GetBytes(save), backup));

    private void WriteFiles(byte[] save, string? backup)
    {
        File.WriteAllBytes(game.SavePath(), save);
        if (backup is not null)
            File.WriteAllText(game.SavePath() + ".bak", backup);
    }
}
