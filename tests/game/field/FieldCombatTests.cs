/*
 * Plays fights and trips on the field in a headless run: melee and ranged attacks, herds, the bag,
 * companions, the rider's fall and the result screen. A FieldRun starts the game on the field and
 * is disposed at the end of the test. Its helpers ride, fight, tap and collect, while direct calls
 * such as Death, TakeDamage and Warp skip to the state under test. Time passes only when the test
 * runs the game, so the waits are chosen around the game's own timers.
 */
using static Menagerie.Tests.FieldRun;

namespace Menagerie.Tests;

public sealed class FieldCombatTests
{
    /// <summary>
    /// The three notes cover a trip that brings nothing to list: nothing was picked up, things were
    /// picked up and kept, or something was paid at a pad.
    /// </summary>
    private const string Nothing = "Nothing this time. Try again!";
    private const string Kept = "No animals this time, but all you picked up is already yours!";
    private const string Spent =
        "No animals this time. What you picked up was yours at once, and what you paid went into raising land.";

    [Fact]
    public void A_melee_fight_hurts_both_sides_and_ends_with_loot_in_the_purse_and_a_deer_in_the_bag()
    {
        using var run = new FieldRun();
        // The purse is read before the fight, so that the loot can be measured as a difference.
        var (deer, money) = (run.Wildlife(Island.Home)[0], Save.PlayController.GetMoney());

        run.Defeat(deer);
        Assert.Contains(FieldManager.DeerGuid, run.Field.animalInventory);
        Assert.InRange(run.Rider.GetHealthRatio(), 0.5f, 0.99f);
        run.CollectLoot();

        // The trip's count may not exceed what the purse gained, so loot money has to be in the
        // save while the trip is still going on.
        Assert.InRange(run.Field.gainMoney, 1, Save.PlayController.GetMoney() - money);
        Assert.InRange(Save.PlayController.GetItemCount(ItemCatalog.Of(Species.Deer).Guid), 1, 6);
    }

    [Theory]
    [InlineData("Elephant")]
    [InlineData("Penguin")]
    public void A_ranged_mount_hits_from_afar_and_its_pellets_go_back_to_the_pool(string mount)
    {
        using var run = new FieldRun(Enum.Parse<Species>(mount));
        var herd = run.Wildlife(Island.Home);
        // Clears away the rest of the herd, so that one target is left and the distance measured
        // below is to the animal that was hit.
        herd[1..].ForEach(other => other.Death(null));

        run.RideTo(() => herd[0].Transform.Position, within: 4.5f);
        run.Game.RunUntil(() => herd[0].GetHealthRatio() < 1, 5);

        // The lower bound shows that the mount struck from a distance and did not walk up to its
        // target.
        Assert.InRange(Vector3.Distance(herd[0].Transform.Position, run.Rider.Transform.Position), 3, 9);
        run.Defeat(herd[0]);
        // Gives pellets still in flight time to run out, after which none may be left in the
        // world.
        run.Game.Run(3.1f);
        Assert.Null(run.Game.World.Objects.Find<ProjectileObject>());
    }

    [Fact]
    public void A_fan_of_pellets_leaves_one_by_one_and_spreads_evenly_about_the_aim()
    {
        using var run = new FieldRun(Species.Elephant);
        // Without deer around, nothing but the explicit Attack call makes the mount shoot, and
        // nothing stops a pellet early.
        run.Wildlife(Island.Home).ForEach(deer => deer.Death(null));
        var (info, fired) = (run.Rider.attackInfo, new List<(float Seconds, float Degrees)>());
        HashSet<ProjectileObject> seen = [];

        run.Rider.Attack(Vector3.UnitX);
        // The window lasts one interval for each pellet, which is room for the whole fan.
        for (var frame = 0; frame * WorldDriver.FrameSeconds < info.RangePelletInterval * info.RangePellets; frame++)
        {
            // Add returns true just the first time an object is seen, so a pellet is logged on the
            // frame it appears, with its starting direction.
            foreach (var pellet in run.Game.World.Objects.All<ProjectileObject>().Where(seen.Add))
                fired.Add((frame * WorldDriver.FrameSeconds, DegreesFromEast(pellet.Transform.Forward)));
            run.Game.Tick();
        }

        Assert.Equal(3, info.RangePellets);
        Assert.Equal(3, fired.Count);
        // The scan of frame 0 comes before any tick, so a time above zero means that Attack itself
        // does not release a pellet.
        Assert.True(fired[0].Seconds > 0);
        Assert.Equal(info.RangePelletInterval, fired[1].Seconds - fired[0].Seconds, WorldDriver.FrameSeconds);
        Assert.Equal(info.RangePelletInterval, fired[2].Seconds - fired[1].Seconds, WorldDriver.FrameSeconds);
        // With three pellets the middle one follows the aim, and the outer two lie one angle step
        // to either side of it.
        Assert.Equal(info.RangePelletPerAngle, MathF.Abs(fired[0].Degrees), 0.1f);
        Assert.Equal(0, fired[1].Degrees, 0.1f);
        Assert.Equal(-fired[0].Degrees, fired[2].Degrees, 0.1f);

        // Measures the angle around the vertical axis from +X. Atan2(1, 0) is 90 degrees, so the
        // aim itself gives 0.
        static float DegreesFromEast(Vector3 direction) => (MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI) - 90;
    }

    [Fact]
    public void Animals_never_obtained_take_no_damage_but_shoot_back()
    {
        var coast = PlotNamed("Frost Gate");
        // The coast is paid off before the run starts, so its penguins are there while the player
        // still has no penguin card.
        using var run = new FieldRun(prepare: () => PreparedSave.PayOff(coast));
        var penguins = run.Wildlife(coast);
        run.Rider.Warp(penguins[0].Transform.Position + Vector3.UnitX * 1.5f);

        run.Game.RunUntil(() => run.Game.World.Objects.Find<ProjectileObject>() is not null, 5);
        // Waits until the rider has been hurt and its own attack is recharging, so that both sides
        // have had their turn.
        run.Game.RunUntil(() => run.Rider.GetHealthRatio() < 1 && !run.Rider.IsAttackReady(), 5);
        penguins[0].TakeDamage(10_000, run.Rider);
        Assert.All(penguins, penguin => Assert.Equal(1, penguin.GetHealthRatio()));

        // Owning the species is the one thing that changes between the two identical hits: the
        // first does nothing, the second kills.
        Own(Species.Penguin);
        penguins[0].TakeDamage(10_000, run.Rider);
        Assert.False(penguins[0].IsAlive());
    }

    [Fact]
    public void A_herd_comes_back_whole_after_its_last_death_and_a_full_bag_takes_no_more()
    {
        using var run = new FieldRun();
        var herd = run.Wildlife(Island.Home);
        herd[1..].ForEach(deer => deer.Death(run.Rider));
        // Eleven seconds is longer than the ten a herd takes to return, so one living deer is
        // enough to hold the others back.
        run.Game.Run(11);
        Assert.Equal([herd[0]], run.Wildlife(Island.Home));

        herd[0].Death(run.Rider);
        Assert.Equal(10, run.Game.RunUntil(() => run.Wildlife(Island.Home).Count == herd.Count), 0.1f);
        run.Wildlife(Island.Home).ForEach(deer => deer.Death(run.Rider));

        // The rider has now brought down the herd twice, so a capacity below twice its size means
        // that the bag had to refuse some.
        Assert.InRange(FieldManager.BagCapacity, 2, 2 * herd.Count - 1);
        Assert.Equal(FieldManager.BagCapacity, run.Field.animalInventory.Count);
        var bag = run.Field.bagUI;
        Assert.Equal((true, true), (bag.fullAlert.IsActive, bag.inventoryDynamic.isExpand));
        // The bag that opened by itself folds again about two seconds after the last catch.
        run.Game.Run(2.1f);
        Assert.False(bag.inventoryDynamic.isExpand);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bag_that_opened_by_itself_and_was_closed_by_hand_stays_as_the_hand_left_it(bool reopens)
    {
        using var run = new FieldRun();
        var bag = run.Field.bagUI;
        run.Wildlife(Island.Home)[0].Death(run.Rider);
        Assert.True(bag.inventoryDynamic.isExpand);

        run.Game.Run(0.5f);
        run.Tap(bag.bagButton);
        if (reopens)
        {
            run.Game.Run(0.5f);
            run.Tap(bag.bagButton);
        }

        // The automatic fold falls due during this wait. It must not shut a bag that was reopened
        // by hand.
        run.Game.Run(2);
        Assert.Equal(reopens, bag.inventoryDynamic.isExpand);
    }

    [Fact]
    public void A_companion_keeps_up_with_the_rider_and_fights_what_is_near()
    {
        using var run = new FieldRun();
        var fox = run.Field.Spawn(AnimalCatalog.Of(Species.Fox), new Vector3(2, 0, 0), 1, FieldAlliance.ControlType.FOLLOW);

        run.RideTo(() => new Vector3(4, 0, -7));
        Assert.InRange(
            Vector3.Distance(fox.Transform.Position, run.Rider.Transform.Position), 1, FieldManager.FOLLOW_MAX_DISTANCE);

        // With the rider switched off, a catch can come only from the fox.
        run.Rider.IsEnabled = false;
        run.Rider.Warp(new Vector3(2, 0, -1));
        run.Game.RunUntil(() => run.Field.animalInventory.Count > 0);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_fallen_rider_throws_the_keeper_off_and_the_run_is_banked_once_however_often_the_result_opens(
        bool bitten, bool pressesHome)
    {
        using var run = new FieldRun();
        var herd = run.Wildlife(Island.Home);
        herd[0].Death(run.Rider);
        run.Field.AddGainMoney(100);
        var (keeper, cards, money) = (run.Rider.sitTransform.Object.Children[0], Cards(Species.Deer), Save.PlayController.GetMoney());

        run.Rider.TakeDamage(10_000, bitten ? herd[1] : null);
        run.Game.Run(1);
        // One second after the fall no result is up yet, so the test either opens it by hand or
        // finds no screen at all. The next line covers both cases.
        var pressed = pressesHome ? UIManager.Current.ShowScreen(UIPaths.FieldResult) : null;
        Assert.Equal(pressed, UIManager.Current.screenUI);
        run.Game.Run(2);
        var result = Assert.IsType<UIFieldResult>(UIManager.Current.screenUI);
        // When the screen was opened by hand, the one that the fall brings up later must be the
        // same object and not a second result.
        Assert.Same(pressed ?? result, result);
        UIManager.Current.ShowScreen(UIPaths.FieldResult);
        run.Game.Run(1);

        // The keeper has left the mount and come to rest near the ground, and the camera no longer
        // follows anything.
        Assert.Null(keeper.Parent);
        Assert.Null(CameraManager.Current.GetCurrentVirtualCamera().Follow);
        Assert.InRange(keeper.Transform.Position.Y, -0.1f, 1);
        var home = Assert.IsType<UIFieldResult>(UIManager.Current.screenUI).farmButton;
        // One deer and 100 coins were gained, so opening the result twice or more must still add
        // them a single time.
        Assert.Equal((cards + 1, money + 100), (Cards(Species.Deer), Save.PlayController.GetMoney()));

        var opened = 0;
        run.Game.World.Scenes.Opened += () => opened++;
        // The second tap lands while the scene is changing. It may start neither another fade nor
        // another load, and the card count must stay as it was.
        run.Tap(home);
        run.Tap(home);
        Assert.Single(run.Game.World.Objects.All<UIScreenFade>());
        run.Game.RunUntil(() => run.Game.World.Scenes.Current == SceneNames.Zoo);
        run.Game.Run(1);
        Assert.Equal((1, cards + 1), (opened, Cards(Species.Deer)));
    }

    /// <summary>What a trip's result lists: a count for its money, then one for each animal, or else a note.</summary>
    public static TheoryData<int, int, int, string?, string[]> Trips => new()
    {
        { 0, 0, 0, null, [Nothing] },
        { 100, 0, 0, null, ["100"] },
        { 1_500, 0, 2, null, ["1.5K", "1", "1"] },
        { 0, 0, 1, null, ["1"] },
        { 0, 3, 0, null, [Kept] },
        { 50, 0, 0, "money", [Spent] },
        { 0, 3, 0, "horns", [Spent] },
        { 0, 3, 0, "money", [Spent] },
    };

    /// <summary>
    /// A trip picks up money, horns and deer and perhaps pays at a pad. Its result says, word for word, what it brings home,
    /// or when it brings nothing what became of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trips))]
    public void The_result_says_word_for_word_what_a_trip_brings_home_or_what_became_of_it(
        int moneyPickedUp, int hornsPickedUp, int deerInTheBag, string? paidIn, string[] listed)
    {
        var horn = ItemCatalog.Of(Species.Deer);
        using var run = new FieldRun(prepare: () =>
        {
            // The first tile is raised in advance and the savings are ample, so the pad below can
            // be reached and paid from them.
            PreparedSave.PayOff(Island.Tiles.First());
            Save.PlayController.AddMoney(10_000);
            Save.PlayController.AddItem(horn.Guid, 100);
        });
        run.Field.AddGainMoney(moneyPickedUp);
        run.Field.AddGainItem(horn.Guid, hornsPickedUp);
        run.Field.animalInventory.AddRange(Enumerable.Repeat(FieldManager.DeerGuid, deerInTheBag));
        if (paidIn is not null)
        {
            var tile = PlotNamed("Berry Hollow");
            var pad = run.Place(tile).Get<FieldTile>().unlocker;
            // The pad's price becomes a single item, so the case decides whether money or horns
            // are spent.
            pad.requireItems = [new ItemStack(paidIn == "money" ? ItemCatalog.Money : horn, 1_000)];
            run.Rider.Warp(Island.PayingSpot(tile));
            run.Game.Run(1);
            // Payments lower the trip's money down to zero but not below. Of 50 picked up, the
            // first step of 100 leaves nothing to bring home.
            Assert.Equal(0, run.Field.gainMoney);
        }

        var result = Assert.IsType<UIFieldResult>(UIManager.Current.ShowScreen(UIPaths.FieldResult));
        run.Game.Run(1);

        // The words are compared as a whole and in order, so an extra line or a missing note fails
        // too. Two deer appear as two separate ones.
        Assert.Equal(["Trip over!", "You bring home", .. listed, "Back to the zoo"], result.Object.Words());
    }

    [Fact]
    public void A_mount_that_fell_in_a_hit_flash_starts_its_next_life_clean()
    {
        using var run = new FieldRun();
        var (mount, biter) = (run.Rider.Object, run.Wildlife(Island.Home)[0]);
        var standing = mount.GetInTree<AnimationPlayer>().State;
        run.Rider.TakeDamage(1, biter);
        // A twentieth of a second after the first hit its flash is still showing, so the deadly
        // blow falls in the middle of it.
        run.Game.Run(0.05f);
        run.Rider.TakeDamage(10_000, biter);

        ObjectPool.Instance.AddPool(mount);
        // Takes up to twenty deer until the old mount comes out, so the test does not depend on
        // the pool's order. Select is lazy, so it stops there.
        var animal = Enumerable.Range(0, 20)
            .Select(_ => ObjectPool.Instance.Take(AnimalCatalog.PoolPath(Species.Deer))).First(mount.Equals);
        // Leaves time for a leftover timer or colour change from the former life to show itself.
        run.Game.Run(3);

        Assert.Equal((SceneObject.NoTag, true, true), (animal.Tag, animal.IsActive, animal.Get<Body>().IsKinematic));
        Assert.Equal(Color.White, animal.GetInTree<MeshRenderer>().Materials[0].BaseColor);
        Assert.Same(standing, animal.GetInTree<AnimationPlayer>().State);
        // A pooled animal keeps its role components, and they must be off until its next user
        // picks one.
        Assert.DoesNotContain(animal.AllInTree<MultipleBehaviour>(), role => role.IsEnabled);
    }
}
