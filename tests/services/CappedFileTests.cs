/*
 * Checks CappedFile against real files in a temporary folder, made anew for each test and deleted
 * by Dispose.
 */
namespace Menagerie.Tests;

public sealed class CappedFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("menagerie-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void It_keeps_the_latest_lines_whole_and_never_much_more_than_twice_its_cap()
    {
        var path = Path.Combine(folder.FullName, "game.log");
        var file = new CappedFile(path, capBytes: 100);
        for (var line = 1000; line < 1205; line++)
            file.AppendLine($"{line}");

        // At 5 bytes a line, 20 lines fill the cap: the 205 lines leave 1180 to 1199 in .old and
        // 1200 to 1204 in the current file.
        Assert.Equal(Enumerable.Range(1180, 25), File.ReadLines(path + ".old").Concat(File.ReadLines(path)).Select(int.Parse));
    }

    [Fact]
    public void Lines_that_cannot_be_written_are_dropped_until_they_can()
    {
        var obstacle = Path.Combine(folder.FullName, "data");
        var path = Path.Combine(obstacle, "game.log");
        var file = new CappedFile(path);
        // This write works only because the constructor has not created the folder; AppendLine
        // does that once the obstacle is gone.
        File.WriteAllText(obstacle, "a file where the folder should be");
        file.AppendLine("dropped");
        File.Delete(obstacle);
        file.AppendLine("kept");

        Assert.Equal(["kept"], File.ReadLines(path));
    }
}
