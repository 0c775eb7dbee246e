namespace Menagerie.Tests;

public sealed class FieldMarkTests
{
    /// <summary>How far back from the shore the rider is tried, a step at a time.</summary>
    private const float Step = 0.05f, Reach = 8;

    /// <summary>By how much a figure drawn clear of a mark leaves it free, so that nobody would take him to stand on it.</summary>
    private const float Stride = 1;

    [Fact]
    public void Every_tiles_outline_is_drawn_on_the_sea_where_it_is_planned_and_inside_its_pads_zone()
    {
        using var run = new FieldRun();
        var surveys = run.Game.World.Objects.All<MeshRenderer>(includeInactive: true)
            .FindAll(shown => shown.Mesh == SeaModels.Survey);
        Assert.Equal(Island.Tiles.Count(), surveys.Count);

        foreach (var drawn in surveys.Select(survey => survey.WorldBounds))
        {
            var tile = Island.At(drawn.Center.ToPlan()) ?? throw new InvalidOperationException($"{drawn} is on no tile.");
            Near.Equal((tile.Center + SeaModels.SurveyOutline.Center).FromPlan(), drawn.Center with { Y = 0 }, tolerance: 0.01f);
            Near.Equal(SeaModels.SurveyOutline.Size.FromPlan(), drawn.Size with { Y = 0 }, tolerance: 0.5f);
            var zone = run.Place(tile).Get<FieldTile>().unlocker.GetTriggerEvent().Object.Get<BoxCollider>().WorldBounds;
            var isCovered = Vector2.LessThanOrEqualAll(zone.Min.ToPlan(), drawn.Min.ToPlan())
                && Vector2.LessThanOrEqualAll(drawn.Max.ToPlan(), zone.Max.ToPlan());
            Assert.True(isCovered, $"{tile.Name}'s zone does not hold its outline.");
        }
    }

    [Fact]
    public void A_rider_on_any_part_of_a_portals_paved_circle_is_offered_its_button()
    {
        using var run = new FieldRun(prepare: () => Island.Tiles.ToList().ForEach(PreparedSave.PayOff));
        var far = run.Rider.Transform.Position;
        foreach (var portal in run.Field.portals.Where(portal => !portal.effect.IsActive))
        {
            foreach (var side in (Vector3[])[Vector3.Zero, -Vector3.UnitZ, Vector3.UnitX, -Vector3.UnitX])
            {
                run.Rider.Warp(far);
                run.Game.Run(1);
                run.Rider.Warp(portal.Transform.Position + side * PortalModels.Radius * 0.9f);
                run.Game.Run(1.5f);
                Assert.True(ButtonsShown() == 1, $"On {portal.Object} at {run.Rider.Transform.Position}, no button showed.");
            }
        }

        int ButtonsShown() => UIManager.Current.worldCanvas.Object.AllInTree<Button>(includeInactive: false)
            .Count(button => button.Transform.Scale.X > 0.1f);
    }

    /// <summary>
    /// The rider stays on the shore, and the camera draws him up the screen from his feet, over the water: from every shore
    /// that a tile can be paid from, wherever his figure is drawn over the middle of the side of its outline that faces him,
    /// the tile's pad takes him, and where his figure is drawn a stride clear of that point, it does not.
    /// </summary>
    [Fact]
    public void A_tiles_pad_takes_the_rider_wherever_his_figure_is_drawn_over_the_middle_of_its_outlines_near_side()
    {
        // In rounds, with every other tile paid, and no tile of a round beside the shores of another.
        var left = Island.Tiles.ToList();
        while (left.Count > 0)
        {
            List<Plot> round = [];
            foreach (var tile in left.Where(tile => !round.Exists(other => Vector2.Distance(other.Center, tile.Center) <= 2 * Plot.Size)))
                round.Add(tile);
            using var run = new FieldRun(prepare: () => Island.Tiles.Except(round).ToList().ForEach(PreparedSave.PayOff));
            LeaveAlone(run);
            foreach (var tile in round)
            {
                foreach (var shore in ShoresOf(tile))
                    TryShore(run, tile, shore);
            }

            left.RemoveAll(round.Contains);
        }
    }

    /// <summary>Takes the wild animals away, which would turn the rider towards them and stand in his way.</summary>
    private static void LeaveAlone(FieldRun run)
    {
        run.Game.Run(1);
        foreach (var spawner in run.Game.World.Objects.All<FieldEnemySpawner>())
        {
            spawner.GetSpawnAnimals().ForEach(animal => animal.Object.IsActive = false);
            spawner.Object.IsActive = false;
        }
    }

    /// <summary>The plots beside a tile that come before it, from which it can be paid.</summary>
    private static IEnumerable<Plot> ShoresOf(Plot tile) => Island.Plots.TakeWhile(plot => plot != tile)
        .Where(plot => Vector2.Distance(plot.Center, tile.Center) == Plot.Size);

    private static void TryShore(FieldRun run, Plot tile, Plot shore)
    {
        var outwards = (tile.Center - shore.Center).Direction();
        var spot = (shore.Center + outwards * (Plot.Half - NavigationScene.Clearance)).FromPlan();
        var outline = SeaModels.SurveyOutline;
        var middle = (tile.Center + outline.Center - outwards * outline.Size / 2).FromPlan(Landscape.WaterLevel);
        var place = $"{tile.Name} from {shore.Name}";

        // Facing the water, as he does when he rides up to it.
        run.Rider.Warp(spot);
        run.Rider.Transform.Rotation = Rotations.Facing(outwards.FromPlan());
        run.Game.Run(2);
        var figure = new DrawnFigure(run.Rider.Object);
        var back = Enumerable.Range(0, (int)(Reach / Step)).Select(step => spot - outwards.FromPlan() * step * Step).ToList();
        var drawnOver = back.TakeWhile(at => figure.Covers(at, middle)).ToList();
        Assert.True(drawnOver.Count > 0, $"On the shore of {place}, the rider's figure is drawn clear of its outline.");
        var clear = back.First(at => !figure.Touches(at, new Bounds(middle, new Vector3(2 * Stride, 0, 2 * Stride))));

        var pad = run.Place(tile).Get<FieldTile>().unlocker.GetTriggerEvent();
        foreach (var at in drawnOver)
            Assert.True(Takes(at), $"At {at}, drawn over the outline of {place}, the rider was not taken.");
        Assert.False(Takes(clear), $"At {clear}, drawn clear of the outline of {place}, the rider was taken.");

        bool Takes(Vector3 at)
        {
            var entered = false;
            pad.onTriggerEnter += Enter;
            run.Rider.Warp(shore.Center.FromPlan());
            run.Game.Run(0.5f);
            entered = false;
            run.Rider.Warp(at);
            run.Game.Run(0.3f);
            pad.onTriggerEnter -= Enter;
            return entered;

            void Enter(Collider other) => entered |= other.Object.Tag == Tags.Player;
        }
    }
}
