/*
 * Lets an automatic player work through the real game from a new save up to a milestone, then
 * checks its chronicle, log lines and saved state. Play returns null when nothing went wrong, and
 * the fixed seeds set up each run.
 */
namespace Menagerie.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ANewPlayerGetsThroughTheZoosLessonsByTouchAlone()
    {
        var lines = new List<string>();
        using var play = new Playthrough(seed: 3, Milestone.Tutorial, dataFolder: null, restartCount: 0, lines.Add);

        Assert.Null(play.Play());

        Assert.Equal(0, play.Errors);
        // A quest that was never done counts as float.MaxValue and so falls outside the range.
        Assert.InRange(play.Chronicle.DoneAt(ZooQuests.DeskUpgrade) ?? float.MaxValue, 0, 10);
        Assert.Contains(lines, line => line.Contains(ZooQuests.CageUpgrade[..8], StringComparison.Ordinal));
    }

    [Fact]
    public void ANewPlayerRidesOutTamesDeerRaisesATileAndBringsTheCardsHome()
    {
        using var play = new Playthrough(seed: 4, Milestone.Field, dataFolder: null, restartCount: 0, _ => { });

        Assert.Null(play.Play());

        Assert.Equal(0, play.Errors);
        Assert.NotNull(play.Chronicle.DoneAt(TripQuests.MapGuide));
        // The world and its save are read while the playthrough is still open, before the using
        // disposes it.
        Assert.Equal(SceneNames.Zoo, World.Current.Scenes.Current);
        Assert.InRange(SaveManager.Instance.CardController.GetAnimalCard(FieldManager.DeerGuid), 2 + 2, int.MaxValue);
        Assert.True(SaveManager.Instance.FieldController.IsUnlock(Island.Tiles.First().PadGuid, PadTemplate.PriceOf(Island.Tiles.First())));
    }
}
