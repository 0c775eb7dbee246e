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
        Assert.InRange(play.Chronicle.DoneAt(ZooQuests.DeskUpgrade) ?? float.MaxValue, 0, 10);
        Assert.Contains(lines, line => line.Contains(ZooQuests.CageUpgrade[..8], StringComparison.Ordinal));
    }
}
