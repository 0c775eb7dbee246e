/*
 * Checks what the save system keeps, loses and writes, by comparing the managers' values in memory
 * with the save on disk. The tests move between the two by running frames, by a clean restart,
 * which also writes pending changes, or by a kill, which does not. Code passed to Restart runs
 * while the game is down, so it can read or replace the save before the next load.
 * ChangeEverything, BlankClasses and Defaults serve the round-trip test, and the first two also
 * serve the allocation test.
 */
using System.Text.Json.Nodes;
using static Menagerie.Game.SaveUpgradeData;
using static Menagerie.Game.SaveZooData;

namespace Menagerie.Tests;

public sealed class SaveManagerTests : IDisposable
{
    private readonly HeadlessGame game = EmptyGame.Start();

    /// <summary>
    /// Looked up on each use, so that a test which restarts the game does not go on with the
    /// manager from before.
    /// </summary>
    private static SaveManager Save => SaveManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_stored_field_survives_a_restart_and_is_written_again_as_the_same_text()
    {
        // These option and play flags are planted in the file because ChangeEverything makes no
        // call that sets them by name. They must still differ from their defaults below.
        game.Restart(() => File.WriteAllText(game.SavePath(), """
            { "VERSION": "1.0.0", "OPTION": { "_first": true }, "PLAY": { "_abSet": true, "_abType": "BURGER" } }
            """));
        game.Tick();
        ChangeEverything();
        var first = "";
        game.Restart(() => first = File.ReadAllText(game.SavePath()));

        var saved = JsonNode.Parse(first)?.AsObject() ?? [];
        var blanks = saved.Where(member => member.Key != "VERSION").Select(member => (member, Defaults(member.Key))).ToList();
        // A new save class raises this count, which is a reminder to extend ChangeEverything along
        // with it.
        Assert.Equal(7, blanks.Count);
        // A field still at its default would look the same whether it was saved or lost, so the
        // round trip would prove nothing about it. This loop names the field that ChangeEverything
        // left alone.
        foreach (var (member, defaults) in blanks)
            Assert.All(defaults, field => Assert.False(JsonNode.DeepEquals(field.Value, member.Value?[field.Key]), field.Key));

        // Marking a class makes the game write what it has loaded, in place of the text that it read.
        foreach (var data in BlankClasses())
            data.SaveOnlyLocal();
        game.Restart(() => Assert.Equal(first, File.ReadAllText(game.SavePath())));
        Assert.Equal((77, 0), (Save.PlayController.GetMoney(), Save.PlayController.GetSessionCount()));
        Assert.Equal([2, 0], Save.ZooController.GetCageDecoration("cage"));
        // A quest set to null must come back as null and not as the chain's first quest.
        Assert.Null(Save.PlayController.GetCurrentQuest(QuestCategoryType.MAP));
        Assert.Equal(1, (int?)saved["UPGRADE"]?["_upgrade"]?["STAFF_COUNT"]);
        Assert.StartsWith("2030-06-01T12:05:00", (string?)saved["IAP"]?["_dailyRewardTime"]);
    }

    [Fact]
    public void A_kill_at_any_moment_of_a_busy_game_finds_a_recent_save_in_which_every_payment_has_what_it_bought()
    {
        const int Fortune = 10_000;
        Save.PlayController.AddMoney(Fortune);
        game.Run(1);

        // Each frame moves one coin from the purse to the pad, so the two saved numbers must add
        // up to the fortune at whatever frame the disk is read. If frame 40 finds 25 coins on the
        // pad, the saved purse must hold 9,975, and the save lags by 15 frames. That lag may not
        // exceed half a second.
        for (var paid = 1; paid <= 120; paid++)
        {
            Save.PlayController.AddMoney(-1);
            Save.ZooController.AddCollectorValue("pad", 1);
            game.Tick();

            var disk = game.SaveOnDisk();
            var paidOnDisk = (int?)disk["ZOO"]?["_collectorValues"]?["pad"] ?? 0;
            Assert.Equal(Fortune, (int?)disk["PLAY"]?["_money"] + paidOnDisk);
            Assert.InRange((paid - paidOnDisk) * WorldDriver.FrameSeconds, 0, 0.5f);
        }
    }

    [Fact]
    public void The_writer_takes_one_class_a_step_and_a_kill_loses_what_quitting_would_keep()
    {
        // Lets the writes of a fresh start finish, so that the keys seen below come from the
        // changes made here.
        game.Run(1);
        var store = game.World.Services.Get<ISaveStore>();
        Save.UpgradeController.AddLevel(UpgradeType.STAFF_COUNT);
        Save.CardController.AddAnimalCard("fox", 1);
        new SaveOptionData().SaveOnlyDatabase();
        // Stops on the first frame that has the cards on disk. The upgrade, though changed
        // earlier, is still waiting, which shows that the two were not written in one step.
        game.RunUntil(() => store.KeyExists("CARD"));
        Assert.False(store.KeyExists("UPGRADE"));

        game.Run(1);
        // SaveOnlyDatabase leaves the local store alone, so no OPTION key may appear.
        Assert.Equal((true, false), (store.KeyExists("UPGRADE"), store.KeyExists("OPTION")));

        Save.PlayController.AddMoney(5);
        // No frame runs between the payment and the kill, so the five coins are lost while the
        // card written earlier survives. The same payment followed by a clean restart is kept.
        game.KillAndRestart();
        Assert.Equal((1, 0), (Save.CardController.GetAnimalCard("fox"), Save.PlayController.GetMoney()));
        Save.PlayController.AddMoney(5);
        game.Restart();
        Assert.Equal(5, Save.PlayController.GetMoney());
    }

    [Fact]
    public void Nothing_brings_deleted_data_back()
    {
        Save.PlayController.AddMoney(500);
        game.Run(1);
        // The second start gives the game a save that was loaded and not just created, so any
        // copies kept beside it are there for the wipe to deal with.
        game.Restart();
        game.Run(1);

        // One change is pending when the wipe comes and another follows it. Neither may put the
        // PLAY class back on disk.
        Save.PlayController.AddMoney(1);
        Save.DeleteAllData();
        Save.PlayController.AddMoney(1);
        game.Run(1);
        Assert.Equal(["VERSION"], game.SaveOnDisk().AsObject().Select(member => member.Key));

        // Quitting normally writes pending changes, so this one tests the wipe against the quit.
        // The pattern also takes in files whose names merely begin with the save's, such as a copy
        // beside it.
        Save.PlayController.AddMoney(1);
        game.Restart(() => Assert.DoesNotContain(
            Directory.GetFiles(game.DataFolder, "save.json*"), file => File.ReadAllText(file).Contains("_money")));
        Assert.Equal(0, Save.PlayController.GetMoney());
    }

    [Fact]
    public void Reloading_drops_what_was_not_written_and_after_a_wipe_starts_afresh()
    {
        Save.PlayController.AddMoney(5);
        game.Run(1);
        // No frame runs before the reload, so these three coins exist in memory alone. The frames
        // after it show that the dropped change does not reach the disk late either.
        Save.PlayController.AddMoney(3);
        Save.ReloadData();
        game.Run(1);
        Assert.Equal((5, 5), (Save.PlayController.GetMoney(), (int?)game.SaveOnDisk()["PLAY"]?["_money"]));

        Save.DeleteAllData();
        // After a wipe alone, changes stay off the disk. The reload ends that state, so the two
        // coins added next are saved again, on top of zero and not of the old five.
        Save.ReloadData();
        Save.PlayController.AddMoney(2);
        game.Run(1);
        Assert.Equal((2, 2), (Save.PlayController.GetMoney(), (int?)game.SaveOnDisk()["PLAY"]?["_money"]));
    }

    [Fact]
    public void Saving_a_busy_game_allocates_next_to_nothing()
    {
        // Fills the save and lets it settle first, so that the count covers steady play and not
        // the first writes.
        ChangeEverything();
        game.Run(2);
        // Made into an array before counting starts, because listing the classes uses reflection
        // and creates objects.
        var classes = BlankClasses().ToArray();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 600; frame++)
        {
            classes[frame % classes.Length].SaveOnlyLocal();
            game.World.Tick(WorldDriver.FrameSeconds);
        }

        // The limit is an average of 512 bytes a frame over the 600 frames, with one class marked
        // for saving in each.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 600, 0, 512);
    }

    [Fact]
    public void Setting_a_timed_flag_again_replaces_its_callback()
    {
        var ended = new List<string>();
        Save.SetInstantData(InstantDataType.UNLIMITED_STACK, true, 1, () => ended.Add("first"));
        Save.SetInstantData(InstantDataType.UNLIMITED_STACK, true, 2, () => ended.Add("second"));
        // Three seconds outlast both timers, so a first callback left in place would have shown up
        // in the list.
        game.Run(3);

        Assert.Equal(["second"], ended);
        // The end of the timer runs the callback but leaves the value set.
        Assert.True(Save.GetInstantData<bool>(InstantDataType.UNLIMITED_STACK));
        Assert.Null(Save.GetInstantData<string>(InstantDataType.SELECT_PORTAL));
    }

    [Theory]
    [InlineData(EmptyGame.Scene)]
    [InlineData(SceneNames.Field)]
    public void The_debug_keys_grant_their_goods_even_where_there_is_no_level_bar(string scene)
    {
        Save.CardController.AddAnimalCard(FieldManager.DeerGuid, 1);
        game.World.Scenes.Load(scene);
        game.Run(1);

        foreach (var key in "m12e")
            game.World.Input.PressKey(key);
        game.Tick();

        Assert.Equal((100_000, 7), (Save.PlayController.GetMoney(), Save.ZooController.GetStarExp()));
        // The expected goods follow the order of the enum, ten for each species.
        Assert.Equal(
            Enum.GetValues<Species>().Select(species => (ItemCatalog.Of(species).Guid, 10)), Save.PlayController.GetItems());
        Assert.Equal(10, Save.CardController.GetAnimalCard(AnimalCatalog.Of(Species.Lion).Guid));
    }

    /// <summary>
    /// Finds the classes by reflection, so a new subclass joins these tests without a change here.
    /// The query is lazy: each pass over it creates new blank objects, which is why a caller that
    /// reuses them copies them to an array.
    /// </summary>
    private static IEnumerable<SaveDataClass> BlankClasses() => typeof(SaveDataClass).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(SaveDataClass)))
        .Select(SaveFormat.Blank);

    private static JsonObject Defaults(string key)
    {
        // Single also fails the test if two classes share a key or none has it.
        var blank = BlankClasses().Single(data => data.GetKey() == key);
        // The runtime type is passed so that the fields of the subclass are written, not just
        // those of the base class.
        return System.Text.Json.JsonSerializer.SerializeToNode(blank, blank.GetType(), SaveJson.Default)?.AsObject() ?? [];
    }

    /// <summary>
    /// Moves stored fields off their defaults through the controllers' own methods. A field added
    /// to a save class needs a call here, or the round-trip test fails and names it.
    /// </summary>
    private static void ChangeEverything()
    {
        var play = Save.PlayController;
        play.AddItem("horn", 3);
        play.AddMoney(77);
        play.AddPlayTime(60);
        play.AddEnemyKill();
        play.AddFarmSellCount();
        play.AddFieldUnlockCount();
        play.AddFieldPlayCount();
        play.SetCurrentQuest(QuestCategoryType.MAP, null);

        var zoo = Save.ZooController;
        zoo.AddCollectorValue("pad", 40);
        zoo.SetLastSector(SectorType.ICE);
        zoo.SetUnlockSector(SectorType.ICE, false);
        zoo.AddRidingCount(RidingType.PUDU);
        zoo.AddStarExp(Economy.StarLevels[0] + 1, Vector3.Zero);
        zoo.AddCashierLevel("desk");
        zoo.AddCageLevel("cage");
        // The order matters: decoration 2 is made ready and added before decoration 0, and the
        // round trip expects the list to read 2, 0.
        zoo.SetCageDecorationReady("cage", 2);
        zoo.AddCageDecoration("cage", 2);
        zoo.AddCageDecoration("cage", 0);

        var deer = AnimalCatalog.Of(Species.Deer).Guid;
        Save.CardController.AddAnimalCard(deer, 2);
        Save.CardController.AddCharacterCard("keeper", 1);
        Save.CardController.AddCardLevel(deer, 1);
        Save.CardController.SetDeck(new SaveCardData.Deck { Riding = deer, Character = "keeper" });

        Save.UpgradeController.AddLevel(UpgradeType.STAFF_COUNT);
        Save.FieldController.AddUnlockItem("tile", ItemCatalog.Money, 9);
        Save.FieldController.AddUnlockPortal("portal");
        Save.IAPController.AddDailyPhase();
        Save.OptionController.SetHaptics(false);
        Save.OptionController.SetSounds(false);
        Save.OptionController.SetReview(true);
        Save.OptionController.SetSurvey(true);
    }
}
