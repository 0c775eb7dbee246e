/*
 * Checks the island's economy: which tiles can be reached, how a pad takes payment and opens, and
 * how quests, cards and portals follow from it. Many tests prepare a save in which earlier tiles
 * are paid off, then warp the rider onto the paying spot and run frames. Money and horns flow from
 * the save into the pad in steps, and a pad opens on a later tick than its last step. The tests of
 * leaving, falling and holding the stick aim at that gap.
 */
using static Menagerie.Tests.FieldRun;

namespace Menagerie.Tests;

public sealed class FieldMapTests
{
    /// <summary>
    /// The longest that a fully paid pad may take to open once the rider stands on it with the
    /// stick let go.
    /// </summary>
    private const float PayInterval = 0.15f;

    private static readonly Plot FirstTile = Island.Tiles.First();

    /// <summary>
    /// A step is a tenth of the price in whole numbers, but at least one. A price of 105 gives ten
    /// steps of 10 and a last one of 5; for 9 the tenth would be 0, so it takes nine steps of 1.
    /// </summary>
    public static TheoryData<bool, int, int[]> Prices => new()
    {
        { true, 105, [.. Enumerable.Repeat(10, 10), 5] },
        { false, 9, [.. Enumerable.Repeat(1, 9)] },
    };

    [Fact]
    public void A_new_player_tames_two_deer_and_raises_the_first_tile_with_their_horns()
    {
        using var run = new FieldRun();
        var horn = ItemCatalog.Of(Species.Deer).Guid;
        // Land that has not been raised is in the scene already, with its renderers switched off.
        Assert.DoesNotContain(run.Place(FirstTile).AllInTree<MeshRenderer>(), renderer => renderer.IsEnabled);
        Assert.Empty(run.Wildlife(FirstTile));

        // The number of horns a deer drops varies, so the loop hunts until there are enough and
        // waits for the herd to return when it has run out.
        while (Save.PlayController.GetItemCount(horn) < FirstTile.Goods[0].Count)
        {
            run.Game.RunUntil(() => run.Wildlife(Island.Home).Count > 0);
            run.Defeat(run.Wildlife(Island.Home)[0]);
            run.CollectLoot();
        }

        run.RideTo(() => FirstTile.Center.FromPlan());
        // The ride aims at the centre of the tile but ends on the home plot's edge, because the
        // land beyond is not there yet. That is close enough to pay.
        Assert.InRange(run.Rider.Transform.Position.Z, 9, Plot.Half);
        run.Game.RunUntil(() => run.Wildlife(FirstTile).Count > 0, 5);

        Assert.Equal(TripQuests.BackToZoo, Quest);
        Assert.All(run.Wildlife(FirstTile), deer => Assert.Equal(FirstTile, Island.At(deer.Transform.Position.ToPlan())));
        // The same ride as before now gets through, so the raised tile can be walked on as well as
        // seen.
        run.RideTo(() => FirstTile.Center.FromPlan());
        Assert.Equal(FirstTile, Island.At(run.Rider.Transform.Position.ToPlan()));
    }

    [Fact]
    public void A_card_upgrade_empties_the_cage_and_taming_refills_it_as_far_as_it_has_room()
    {
        // The number of animals a cage shows at level 0, which is also the number of deer cards
        // left once the player is home.
        var places = CageTables.Of(Species.Deer).GetAnimalCount(0);
        using var run = new FieldRun(prepare: () =>
        {
            Save.CardController.AddAnimalCard(FieldManager.DeerGuid, -1);
            new PreparedSave(ZooQuests.Savings) { Money = 5_000 }.Apply();
        });
        run.Load(SceneNames.Zoo);
        Assert.Equal(places, run.Game.World.Objects.All<ZooAnimal>().Count);

        var cards = Assert.IsType<UICard>(UIManager.Current.ShowScreen(ScreenPaths.Cards));
        run.Game.Run(1);
        run.Tap(cards.upgradeButton);
        UIManager.Current.ShowScreen(ScreenPaths.Settings);
        run.Game.Run(1);
        // The upgrade spent the deer cards, and the cage shows the animals that the cards stand
        // for, so it is empty.
        Assert.Empty(run.Game.World.Objects.All<ZooAnimal>());

        run.Load(SceneNames.Field);
        run.Wildlife(Island.Home).ForEach(run.Defeat);
        var result = Assert.IsType<UIFieldResult>(UIManager.Current.ShowScreen(UIPaths.FieldResult));
        run.Game.Run(1);
        // The result pays out more cards than the cage has places. The surplus lasts until the zoo
        // loads, and the last check finds just as many cards as places.
        Assert.True(Cards(Species.Deer) > places);
        run.Tap(result.farmButton);
        run.Game.Run(3);

        Assert.Equal((places, places), (Cards(Species.Deer), run.Game.World.Objects.All<ZooAnimal>().Count));
    }

    [Fact]
    public void Every_tile_can_be_paid_from_where_its_quest_points_and_the_chain_ends_with_the_last()
    {
        using var run = new FieldRun();
        run.Field.result = true;
        QuestManager.Instance.EventTrigger(TripQuests.TameEvent);
        List<Vector3> path = [];

        // The tiles must stand in the order of the quest chain, since the current quest is
        // expected to point at the tile in hand.
        foreach (var tile in Island.Tiles)
        {
            var spot = Assert.Single(ResourceManager.Instance.GetQuest(Quest)?.DisplayArrowPositions ?? []);
            run.Game.World.Navigation.FindPath(run.Rider.Transform.Position, spot, path);
            // The path starts from the tile raised before, so a spot that lies over water or
            // beyond closed land ends it too early and fails here.
            Assert.InRange(Vector3.Distance(path[^1], spot), 0, 0.05f);

            PreparedSave.PayOff(tile);
            run.Rider.Warp(spot);
            // Waits for the tile's whole herd, which shows that the pad opened from the very spot
            // the arrow marks.
            run.Game.RunUntil(() => run.Wildlife(tile).Count == tile.Herds.Sum(herd => herd.Count), 3);
            // Finishes the return to the zoo, so that the quest for the next tile becomes the
            // current one.
            QuestManager.Instance.EventTrigger(TripQuests.ToZooEvent);
        }

        Assert.Null(Quest);
    }

    [Fact]
    public void Whichever_way_a_tile_is_reached_its_price_can_be_earned_on_that_way()
    {
        foreach (var tile in Island.Tiles)
        {
            // For each item in the price, walks the island from home without passing through a
            // plot where its source lives. If the tile can still be reached, a player could stand
            // before it with no way to earn the price. Horns pass at once, as deer live on the
            // home plot and the walk stops there.
            foreach (var (source, _) in tile.Goods)
            {
                List<Plot> reached = [Island.Home];
                // The list grows while it is read by index, so it serves as the queue of the walk.
                // Except keeps a plot from being added twice, which is what ends the loop.
                for (var i = 0; i < reached.Count; i++)
                {
                    if (reached[i].Herds.All(herd => herd.Species != source))
                        reached.AddRange(
                            [.. Plot.Sides.Select(side => Island.Beyond(reached[i], side)).OfType<Plot>().Except(reached)]);
                }

                Assert.DoesNotContain(tile, reached);
            }
        }
    }

    [Fact]
    public void A_pad_takes_steps_of_a_tenth_waits_in_red_for_a_missing_item_and_rests_while_the_stick_is_held()
    {
        var tile = PlotNamed("Berry Hollow");
        var horn = ItemCatalog.Of(Species.Deer).Guid;
        using var run = new FieldRun(prepare: () =>
        {
            PreparedSave.PayOff(FirstTile);
            // Adds the difference, so the purse starts at exactly 1,000 and the horns at 0,
            // whatever the prepared save held.
            Save.PlayController.AddMoney(1_000 - Save.PlayController.GetMoney());
            Save.PlayController.AddItem(horn, -Save.PlayController.GetItemCount(horn));
        });
        var pad = run.Place(tile).Get<FieldTile>().unlocker;
        var (hornCount, moneyLeft) = (pad.itemPanels[0].Text, pad.itemPanels[1].Text);
        // Raises the trip's count and not the purse, which the next check still expects at 1,000
        // less one step.
        run.Field.AddGainMoney(50);

        var step = tile.Money / 10;
        run.Rider.Warp(Island.PayingSpot(tile));
        run.Game.RunUntil(() => moneyLeft.Text != $"{tile.Money}", 1);
        // Without horns the pad still takes money. The horn panel stays at its full price of 12
        // and turns red.
        Assert.Equal(("12", $"{tile.Money - step}", 1_000 - step), (hornCount.Text, moneyLeft.Text, Save.PlayController.GetMoney()));
        run.Game.Run(2);
        Assert.Equal(("0", 1_000 - tile.Money, 0), (moneyLeft.Text, Save.PlayController.GetMoney(), run.Field.gainMoney));
        Assert.Equal("#FF4C4C".ToColor(), hornCount.Color);

        // A finger held on the screen counts as the stick being used, so even with 15 horns at
        // hand the pad takes none.
        run.Game.World.Input.Press(0, new Vector2(200, 400));
        Save.PlayController.AddItem(horn, 15);
        run.Game.Run(1);
        Assert.Equal("12", hornCount.Text);
        run.Game.World.Input.Lift(0);
        run.Game.Run(3);

        // Of the 15 horns the pad took its 12, which leaves 3.
        Assert.Equal((true, 3), (pad.IsUnlock, Save.PlayController.GetItemCount(horn)));
        Assert.Contains(run.Place(tile).AllInTree<MeshRenderer>(), renderer => renderer.IsEnabled);
    }

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_pad_takes_a_step_a_tick_and_opens_on_the_tick_after_the_last(bool inMoney, int count, int[] steps)
    {
        var tile = PlotNamed("Berry Hollow");
        using var run = PayingRun();
        var pad = run.Place(tile).Get<FieldTile>().unlocker;
        var item = inMoney ? ItemCatalog.Money : ItemCatalog.Of(Species.Deer);
        pad.requireItems = [new ItemStack(item, count)];

        run.Rider.Warp(Island.PayingSpot(tile));
        var (paid, paidOnFrame, openedOnFrame) = (new List<int>(), new List<int>(), (int?)null);
        for (var frame = 0; openedOnFrame is null && frame < 10 / WorldDriver.FrameSeconds; frame++)
        {
            var before = Save.FieldController.GetUnlockItemCount(pad.Guid, item);
            run.Game.Tick();
            // Records a frame only if the paid amount rose in it, along with the size of that
            // rise, so the idle frames between ticks leave no entry.
            if (Save.FieldController.GetUnlockItemCount(pad.Guid, item) - before is > 0 and var step)
            {
                paid.Add(step);
                paidOnFrame.Add(frame);
            }

            if (pad.IsUnlock)
                openedOnFrame = frame;
        }

        Assert.Equal(steps, paid);

        // A tick after the last step, as far from it as two steps are from each other.
        Assert.Equal(paidOnFrame[^1] - paidOnFrame[^2], openedOnFrame - paidOnFrame[^1]);
    }

    [Fact]
    public void A_pad_left_after_its_last_step_stays_shut_until_the_rider_stands_on_it_again_with_the_stick_let_go()
    {
        var tile = PlotNamed("Berry Hollow");
        using var run = PayingRun();
        var pad = run.Place(tile).Get<FieldTile>().unlocker;
        var opened = 0;
        pad.onUnlock += () => opened++;
        bool Risen() => run.Place(tile).AllInTree<MeshRenderer>().Any(renderer => renderer.IsEnabled);

        run.Rider.Warp(Island.PayingSpot(tile));
        // Stops on the frame where the last step is paid. The pad opens a tick later, so the rider
        // can still leave before it does.
        run.Game.RunUntil(() => pad.itemPanels.All(panel => panel.Text.Text == "0"), 5);
        run.Rider.Warp(Island.PayingSpot(FirstTile));
        run.Game.Run(1);
        Assert.Equal((false, 0, false), (pad.IsUnlock, opened, Risen()));

        // The rider is back on the paid pad, but the stick is held, so it must stay shut until the
        // finger lifts.
        run.Game.World.Input.Press(0, new Vector2(200, 400));
        run.Rider.Warp(Island.PayingSpot(tile));
        run.Game.Run(1);
        Assert.Equal((false, 0), (pad.IsUnlock, opened));

        run.Game.World.Input.Lift(0);
        Assert.InRange(run.Game.RunUntil(() => pad.IsUnlock, 1), 0, PayInterval);
        run.Game.Run(1);
        // Leaving and coming back must not make the pad announce its opening twice.
        Assert.Equal((1, true), (opened, Risen()));
    }

    [Fact]
    public void A_pad_does_not_open_under_a_fallen_rider()
    {
        var tile = PlotNamed("Berry Hollow");
        using var run = PayingRun();
        var pad = run.Place(tile).Get<FieldTile>().unlocker;

        run.Rider.Warp(Island.PayingSpot(tile));
        run.Game.RunUntil(() => pad.itemPanels.All(panel => panel.Text.Text == "0"), 5);
        // The rider falls between the last step and the tick that would open the pad, so the fall
        // has to cancel the opening.
        run.Rider.TakeDamage(10_000, null);
        run.Game.Run(2);

        Assert.False(pad.IsUnlock);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pad_paid_off_before_its_quest_or_as_the_scene_ended_does_not_strand_the_chain(bool asSceneEnded)
    {
        using var run = new FieldRun();
        PreparedSave.PayOff(FirstTile);
        // In one case the scene is reloaded with the price paid but the pad not yet opened. In the
        // other the pad opens before the quest exists. Either way no later opening would come to
        // finish the quest, so it must notice the paid tile itself.
        if (asSceneEnded)
        {
            QuestManager.Instance.EventTrigger(TripQuests.TameEvent);
            run.Load(SceneNames.Field);
        }
        else
        {
            run.Rider.Warp(Island.PayingSpot(FirstTile));
            run.Game.Run(2);
            QuestManager.Instance.EventTrigger(TripQuests.TameEvent);
            run.Game.Run(0.3f);
        }

        Assert.Equal(TripQuests.BackToZoo, Quest);
    }

    [Fact]
    public void A_portal_woken_by_its_button_starts_a_later_run_and_leaves_the_next_portal_its_button()
    {
        using var run = new FieldRun(prepare: () => Island.Tiles.ToList().ForEach(PreparedSave.PayOff));
        run.Field.result = true;

        // Leaves out the first portal and goes through the rest from the last to the first.
        foreach (var portal in Enumerable.Reverse(run.Field.portals[1..]))
        {
            run.Rider.Warp(portal.GetSpawnPosition());
            run.Game.Run(1.5f);
            // Single requires exactly one active button, so the one belonging to the portal
            // visited before must be gone by now.
            run.Tap(Assert.Single(UIManager.Current.worldCanvas.Object.AllInTree<Button>(includeInactive: false)));
            Assert.True(portal.effect.IsActive);
        }

        // The chosen portal is handed to the next field scene as an instant value, and the run
        // must begin on that portal's tile.
        Save.SetInstantData(InstantDataType.SELECT_PORTAL, Regions.Savanna.PortalGuid);
        run.Load(SceneNames.Field);
        Assert.Equal(PlotNamed("Sun Gate"), Island.At(run.Rider.Transform.Position.ToPlan()));
        // Ten seconds without a scratch show that no animal reaches the rider at the arrival
        // point.
        run.Game.Run(10);
        Assert.Equal(1, run.Rider.GetHealthRatio());
    }

    /// <summary>A run past the first tile, with plenty of money and horns for the next.</summary>
    private static FieldRun PayingRun() => new(prepare: () =>
    {
        PreparedSave.PayOff(FirstTile);
        Save.PlayController.AddMoney(10_000);
        Save.PlayController.AddItem(ItemCatalog.Of(Species.Deer).Guid, 100);
    });
}
