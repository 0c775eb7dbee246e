/*
 * Drives the save controllers of a headless game and reads back the saved values and the events
 * they raise. Every test gets its own game, whose save is reached through the SaveManager
 * singleton, so the game has to start before Save is used. Game time moves only with game.Run,
 * while the calendar is advanced by hand.
 */
namespace Menagerie.Tests;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// Level 0 asks for 10 experience and level 1 for 20; beyond that there is no further level.
    /// </summary>
    private readonly HeadlessGame game = EmptyGame.Start(world => world.Assets.Add(
        LevelUpgradeScriptable.ResourcePath, () => new LevelUpgradeScriptable { NextRequireExp = [10, 20] }));

    private static SaveManager Save => SaveManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Money_stops_at_the_limit_and_stamps_the_last_visit()
    {
        Save.PlayController.AddMoney(int.MaxValue - 1);
        // A plain sum would overflow int here, so the amount must be held at the limit.
        Save.PlayController.AddMoney(100);
        // Read before the game runs on, so the stamp has to be the time of the payment and not of
        // a later save.
        var paidAt = game.World.Clock.LocalNow;
        game.Run(1);

        Assert.Equal(int.MaxValue, Save.PlayController.GetMoney());
        Assert.Equal(paidAt, Save.ZooController.GetLastSectorTime(SaveZooData.SectorType.GRASS));
    }

    [Fact]
    public void Star_experience_carries_over_levels_is_announced_late_and_stops_at_the_top()
    {
        var zoo = Save.ZooController;
        var heard = Listen(GameObserverType.Zoo.ON_CHANGE_STAR_LEVEL, GameObserverType.Zoo.ON_CHANGE_STAR_EXP);
        zoo.AddStarExp(35, Vector3.Zero);
        zoo.AddStarExp(1, Vector3.Zero);

        // Of 35, the two levels use 10 and 20, and 5 is left. At the top the next requirement is
        // -1 and the extra point is not added.
        Assert.Equal((2, 5, -1), (zoo.GetStarLevel(), zoo.GetStarExp(), zoo.GetNextRequireExp()));
        game.Run(0.4f);
        // There is one event for each level gained. The experience event follows between 0.4 and
        // 0.6 s, and only once, although experience was added twice.
        Assert.Equal([GameObserverType.Zoo.ON_CHANGE_STAR_LEVEL, GameObserverType.Zoo.ON_CHANGE_STAR_LEVEL], heard);
        game.Run(0.2f);
        Assert.Equal([GameObserverType.Zoo.ON_CHANGE_STAR_EXP], heard.Skip(2));
    }

    [Fact]
    public void Riding_levels_come_after_one_three_and_six_rides()
    {
        // The levels cost one, two and three rides, and the count starts at zero after each. The
        // query adds a ride for every element it yields, so it may be run through only once.
        var progress = Enumerable.Range(0, 6).Select(_ =>
        {
            Save.ZooController.AddRidingCount(default);
            return (Save.ZooController.GetRidingLevel(default), Save.ZooController.GetRidingCount(default));
        });

        Assert.Equal([(1, 0), (1, 1), (2, 0), (2, 1), (2, 2), (3, 0)], progress.ToList());
    }

    [Fact]
    public void Each_group_of_upgrades_raises_its_own_event()
    {
        // Listens to every upgrade event, so the exact list below also shows that no upgrade
        // raises a second one.
        var heard = Listen([.. Enum.GetValues<GameObserverType.Upgrade>().Cast<Enum>()]);
        Save.UpgradeController.AddLevel(SaveUpgradeData.UpgradeType.PLAYER_FIELD_BAG);
        Save.UpgradeController.AddLevel(SaveUpgradeData.UpgradeType.STAFF_COUNT);
        Save.UpgradeController.AddLevel(SaveUpgradeData.UpgradeType.PLAYER_ZOO_OFFLINE);

        Assert.Equal(
            ["ON_CHANGE_PLAYER_FIELD_UPGRADE", "ON_CHANGE_STAFF_UPGRADE", "ON_CHANGE_PLAYER_UPGRADE"], heard.Select(e => $"{e}"));
    }

    [Fact]
    public void The_first_animal_obtained_becomes_the_mount_and_stays_obtained_with_no_cards_left()
    {
        var (cards, fox) = (Save.CardController, AnimalCatalog.Of(Species.Fox).Guid);
        // A count of -1 means never obtained, which differs from the 0 left once all cards are
        // spent.
        Assert.Equal((-1, null), (cards.GetAnimalCard(fox), cards.GetDeck().Riding));

        cards.AddAnimalCard(fox, 2);
        cards.AddAnimalCard(AnimalCatalog.Of(Species.Deer).Guid, 2);
        cards.AddAnimalCard(fox, -2);
        Assert.Equal((0, fox), (cards.GetAnimalCard(fox), cards.GetDeck().Riding));
    }

    [Fact]
    public void A_field_pad_opens_only_when_every_requirement_is_paid()
    {
        var (field, horn) = (Save.FieldController, ItemCatalog.Of(Species.Deer));
        ItemStack[] price = [new(horn, 2), new(ItemCatalog.Money, 10)];
        // With nothing asked for, a pad stays closed.
        Assert.False(field.IsUnlock("pad", []));

        field.AddUnlockItem("pad", horn, 2);
        // Payments add up under the pad's name: 9 is one short, and the 1 below completes the
        // price.
        field.AddUnlockItem("pad", ItemCatalog.Money, 9);
        Assert.False(field.IsUnlock("pad", price));
        field.AddUnlockItem("pad", ItemCatalog.Money, 1);
        Assert.True(field.IsUnlock("pad", price));
    }

    [Fact]
    public void Daily_rewards_wait_longer_each_time_and_start_again_on_another_day()
    {
        var waits = Enumerable.Range(0, 4).Select(_ =>
        {
            Save.IAPController.AddDailyPhase();
            var wait = Save.IAPController.GetDailyRemainTime();
            // Waiting out each pause moves the calendar 35 minutes in all before the restarts.
            game.Calendar.Advance(wait);
            return wait.TotalMinutes;
        });
        Assert.Equal([5, 10, 20, 0], waits.ToList());

        // Eleven hours more stay within the same day, so the phase survives the restart. The
        // twelfth crosses into the next day and clears it.
        game.Restart(() => game.Calendar.Advance(TimeSpan.FromHours(11)));
        Assert.Equal(4, Save.IAPController.GetDailyPhase());
        game.Restart(() => game.Calendar.Advance(TimeSpan.FromHours(1)));
        Assert.Equal((0, TimeSpan.Zero), (Save.IAPController.GetDailyPhase(), Save.IAPController.GetDailyRemainTime()));
    }

    /// <summary>
    /// Collects the given events in one list, in the order they are raised. The list keeps growing
    /// after it is returned, so callers can run the game and look at it again.
    /// </summary>
    private List<Enum> Listen(params Enum[] events)
    {
        var heard = new List<Enum>();
        var owner = game.World.Objects.Create("Listener");
        foreach (var type in events)
            GameObserver.Instance.SetListener(type, () => heard.Add(type), owner, GetType());
        return heard;
    }
}
