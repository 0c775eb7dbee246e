/*
 * Checks that a run is repeatable: the seed, the clock and the touches must settle the outcome.
 * Ride steers through four headings, lets go, and turns the state of the world into text, which
 * the test compares between runs. Two rides with seed 4 must agree, and one with seed 5 must
 * differ.
 */
namespace Menagerie.Tests;

public sealed class SameRunTests
{
    private static readonly Vector2 StickCenter = new(200, 400);

    [Fact]
    public void The_same_seed_clock_and_touches_play_the_same_run_and_another_seed_does_not()
    {
        var first = Ride(seed: 4);

        Assert.Equal(first, Ride(seed: 4));
        Assert.NotEqual(first, Ride(seed: 5));
    }

    /// <summary>Rides a loop through the wild and says where everything ended up.</summary>
    private static string Ride(int seed)
    {
        using var run = new FieldRun(seed: seed);
        var (game, input, ridden) = (run.Game, run.Game.World.Input, 0f);
        input.Press(0, StickCenter);
        foreach (var heading in new Vector2[] { new(1, 0), new(0, 1), new(-1, 0.5f), new(0.3f, -1) })
        {
            var from = run.Rider.Transform.Position;
            input.Move(0, StickCenter + heading.Direction() * 100);
            game.Run(3);
            ridden += Vector3.Distance(from, run.Rider.Transform.Position);
        }

        input.Lift(0);
        game.Run(4);
        // A rider who never moved would make equal runs worthless, so the four legs must cover at
        // least 20 units.
        Assert.InRange(ridden, 20, float.MaxValue);
        var places = game.World.Objects.TopLevel.SelectMany(Tree)
            .Select(place => $"{place} {place.IsActiveInWorld} {place.Transform.Position}");
        // The next random value differs if a run drew more or fewer numbers, even when the objects
        // ended up in the same places.
        return string.Join('\n', [$"{run.Field.gainMoney} {game.World.Random.Value()}", .. places]);

        static IEnumerable<SceneObject> Tree(SceneObject root) => [root, .. root.Children.SelectMany(Tree)];
    }
}
