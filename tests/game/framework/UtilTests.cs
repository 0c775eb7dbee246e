/*
 * Checks the general helpers: short number texts, rounding, parsing of versions and colours, jumps
 * to a moving target, shuffling, and the components that lay out objects before a scene runs. The
 * number and parsing tests are plain calls with fixed results. The others open a stage of their
 * own and dispose it at the end of the test.
 */
namespace Menagerie.Tests;

public sealed class UtilTests
{
    /// <summary>
    /// Digits beyond the first decimal are cut off, not rounded: 1099 gives 1.0K and 999,999 stays
    /// 999.9K instead of becoming 1000.0K. A negative number is left in full.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(-5000, "-5000")]
    [InlineData(1000, "1.0K")]
    [InlineData(1099, "1.0K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(int.MaxValue, "2.1B")]
    public void Large_numbers_are_shortened_and_rounded_down(int value, string expected) =>
        Assert.Equal(expected, Util.GetKMBNumber(value));

    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(1e12f, int.MaxValue)]
    public void Rounding_goes_to_the_even_number_and_stops_at_the_limit(float value, int expected) =>
        Assert.Equal(expected, Util.RoundToInt(value));

    [Fact]
    public void Versions_and_colours_are_parsed_and_bad_ones_told_apart()
    {
        // The last value joins the first three parts with two digits for each later one: 1 * 10000
        // + 2 * 100 + 3 = 10203. The fourth part is dropped, while fewer than three parts throw.
        Assert.Equal((1, 2, 3, 10203), Util.ParseVersion("1.2.3.4"));
        Assert.All(["1.0", "1.x.0", ""], text => Assert.Throws<FormatException>(() => Util.ParseVersion(text)));
        Assert.Equal(Color.Hex(0x4F95FF, 0.5f), "#4F95FF".ToColor(0.5f));
        // G is not a hexadecimal digit; a bad colour gives black instead of throwing.
        Assert.Equal(Color.Black, "#4F95FG".ToColor());
    }

    [Fact]
    public void A_live_jump_lands_on_a_target_that_has_moved()
    {
        using var stage = new Stage();
        var (bill, keeper) = (stage.World.Objects.Create("Bill").Transform, stage.World.Objects.Create("Keeper").Transform);
        Util.DoJumpLive(bill, keeper, 2, 0.5f, Vector3.UnitY);
        stage.Run(0.3f);
        // The target moves 0.3 seconds into a 0.5 second jump, so the landing point must be read
        // during the flight. The offset of one unit up is added to it.
        keeper.Position = new Vector3(5, 0, 5);
        stage.Run(0.3f);

        Near.Equal(new Vector3(5, 1, 5), bill.Position);
    }

    [Fact]
    public void A_shuffle_changes_the_order_and_keeps_the_elements()
    {
        using var stage = new Stage();
        var shuffled = Enumerable.Range(0, 20).ToList().Shuffle();

        Assert.NotEqual(Enumerable.Range(0, 20), shuffled);
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        Assert.Null(Array.Empty<string>().GetRandomElement());
    }

    [Fact]
    public void The_authoring_pass_duplicates_lays_out_and_snaps_to_the_ground()
    {
        using var stage = new Stage();
        var hill = new SceneObject("Hill") { Layer = Layers.Ground };
        // The box is 4 high around the origin, so the ground lies at height 2, and the stone
        // should drop to it from 7.
        hill.Add(new BoxCollider { Size = new Vector3(20, 4, 20) });
        var stone = hill.AddChild("Stone", new Vector3(1, 7, 1)).Add(new ObjectGroundPlacer()).Transform;
        var rows = hill.AddChild("Rows");
        rows.Add(new ObjectDuplicate { template = new Template(() => new SceneObject("Copy")), width = 5 });
        rows.Add(new ObjectGridPlace { gridGap = 2 });
        new Template(() => hill).Spawn();

        Near.Equal(new Vector3(1, 2, 1), stone.Position);
        // Five copies at a gap of 2 stand four to a row, so the fifth starts again at X 0.
        Assert.Equal([0, 2, 4, 6, 0], rows.Children.Select(copy => copy.Transform.Position.X));

        stone.Position = new Vector3(1, 7, 1);
        // Once the hill is spawned, the same placement leaves the stone where it is.
        ObjectGroundPlacer.GroundPlace(stone);
        Assert.Equal(7, stone.Position.Y);
    }
}
