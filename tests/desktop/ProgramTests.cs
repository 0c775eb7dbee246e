/*
 * Starts the game as a process of its own, signals it or lets it end by itself, and judges it by
 * its exit code, its complaints and the files in its data folder. Starts that must fail go through
 * AssertRefuses, and tests that need a running game mostly go through StartOn, which returns once
 * there is a picture. The games and displays are held by using declarations in the tests, so they
 * are gone before Dispose deletes the folder.
 */
namespace Menagerie.Tests;

/// <summary>How the real process begins and ends.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("menagerie-");

    public ProgramTests() => Assert.SkipUnless(OperatingSystem.IsLinux(), "It needs X displays and signals.");

    /// <summary>
    /// No row has a display, yet the first three expect a complaint about the option, so options
    /// must be checked before a display is looked for. The last row's option is valid and gets as
    /// far as the display. The folder must stay empty, so a refused start may not leave even a log.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "--size")]
    [InlineData("--quality ultra", "--quality")]
    [InlineData("--quality light", "no display")]
    public void ABadOptionOrNoDisplayIsOnePlainLine(string options, string expected)
    {
        using var game = new GameProcess(display: null, data.FullName, options.Split(' '));

        AssertRefuses(game, expected);
        Assert.Empty(data.EnumerateFileSystemInfos());
    }

    /// <summary>
    /// Each row breaks one thing: the first server lacks GLX but the scene exists, the second has
    /// GLX but no scene has that name.
    /// </summary>
    [Theory]
    [InlineData("-extension GLX", "Zoo", "OpenGL 3.3")]
    [InlineData("+extension GLX", "Moon", "no scene 'Moon'")]
    public void NoOpenGlOrNoSuchSceneIsOnePlainLine(string serverOptions, string scene, string expected)
    {
        using var display = new VirtualDisplay(serverOptions.Split(' '));
        using var game = new GameProcess(display, data.FullName, "--scene", scene);

        AssertRefuses(game, expected);
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void ASecondCopyIsTurnedAwayAndTheFirstQuitsInGoodOrderOnASignal(string signal)
    {
        const int Interrupt = 2;
        // A child process inherits an ignored signal, so the game would not react to INT and the
        // test would fail for a reason outside it.
        Assert.SkipWhen(signal == "INT" && Processes.IsIgnoredHere(Interrupt), "Ctrl+C is ignored by whatever started the tests.");
        using var display = new VirtualDisplay();
        using var first = StartOn(display);
        // It shares the data folder with the first copy, which StartOn has already seen drawing,
        // so there is no race over which of them came first.
        using var second = new GameProcess(display, data.FullName);
        AssertRefuses(second, "already running");

        first.Signal(signal);
        var (code, complaints) = first.Outcome();
        Assert.Empty(complaints);
        Assert.Equal(0, code);
        Assert.Contains("\"PLAY\"", File.ReadAllText(Path.Combine(data.FullName, "save.json")));
    }

    [Fact]
    public void ADamagedSaveIsSetAsideAndTheTerminalAndTheLogSaySo()
    {
        // The JSON breaks off in the middle of a value, as a half-written file would. It must
        // survive unchanged under the new name while a whole save takes its old place.
        const string Damaged = """{ "VERSION": "1.0.0", "PLAY": { "_money": """;
        File.WriteAllText(Path.Combine(data.FullName, "save.json"), Damaged);
        using var display = new VirtualDisplay();
        using var game = StartOn(display);

        game.Signal("TERM");
        var (code, complaints) = game.Outcome();
        Assert.Equal(0, code);
        Assert.Contains(complaints, line => line.Contains("damaged"));
        Assert.Contains("damaged", File.ReadAllText(Path.Combine(data.FullName, "game.log")));
        Assert.Equal(Damaged, File.ReadAllText(Path.Combine(data.FullName, "save.json.damaged-1")));
        Assert.Contains("\"PLAY\"", File.ReadAllText(Path.Combine(data.FullName, "save.json")));
    }

    [Fact]
    public void QuittingWithChangesThatCouldNotBeSavedFails()
    {
        // Unlike a folder without write permission, a file in the folder's place stops the root user too.
        var blocked = Path.Combine(data.FullName, "file");
        File.WriteAllText(blocked, "");
        using var display = new VirtualDisplay();
        using var game = StartOn(display, blocked);

        game.Signal("TERM");
        var (code, complaints) = game.Outcome();
        // The game still starts and draws with such a folder; the failure shows in the exit code
        // when it quits.
        Assert.Equal(1, code);
        Assert.Contains(complaints, line => line.Contains("save", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void WithoutASoundCardTheGameIsSilentAndQuitsInGoodOrder()
    {
        using var display = new VirtualDisplay();
        // SDL finds no driver of this name, so opening the sound fails. That is noted in the log,
        // while the complaints must stay empty and the exit code 0.
        var noSoundCard = new Dictionary<string, string?> { ["SDL_AUDIO_DRIVER"] = "none-on-this-machine" };
        using var game = new GameProcess(display, data.FullName, [], noSoundCard);
        var log = Path.Combine(data.FullName, "game.log");
        game.WaitUntil("it plays without sound", () => File.Exists(log) && File.ReadAllText(log).Contains("Playing without sound"));

        game.Signal("TERM");
        var (code, complaints) = game.Outcome();
        Assert.Empty(complaints);
        Assert.Equal(0, code);
    }

    public void Dispose() => data.Delete(recursive: true);

    /// <summary>
    /// Assert.Single fails on no line as well as on two, and hands on the one line to be searched.
    /// Either 1 or 2 will do as the exit code.
    /// </summary>
    private static void AssertRefuses(GameProcess game, string expected)
    {
        var (code, complaints) = game.Outcome();
        Assert.Contains(expected, Assert.Single(complaints));
        Assert.InRange(code, 1, 2);
    }

    private GameProcess StartOn(VirtualDisplay display, string? dataFolder = null)
    {
        var game = new GameProcess(display, dataFolder ?? data.FullName);
        // An empty screen has one colour throughout, so a second colour in the middle means that
        // the game has drawn.
        game.WaitUntil("its first picture", () => display.Capture().ColorsInTheMiddle > 1);
        return game;
    }
}
