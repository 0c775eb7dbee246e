namespace Menagerie.Playtest;

/// <summary>
/// Plays the real game as a careless player would, at a new game and then at a late one. Every choice comes from one seed
/// and the game runs on a manual clock, so a seed that finds a fault finds it again, at the same moment.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const float InspectionSeconds = 0.5f;
    private const int ErrorsShown = 5;

    private readonly RandomSource dice;
    private readonly MonkeyTally tally;
    private readonly string stage;
    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly Walker walker;
    private readonly TextWriter? trace;
    private double nextInspection;
    private string scene = "";
    private UIBase? shown;
    private int acts;

    private Monkey(string stage, HeadlessGame game, RandomSource dice, MonkeyTally tally, TextWriter? trace)
    {
        (this.stage, this.game, this.dice, this.tally, this.trace) = (stage, game, dice, tally, trace);
        game.FailsOnError = false;
        hands = new Hands(game);
        walker = new Walker(hands);
        game.Ticked += OnTicked;
    }

    private World World => game.World;

    /// <summary>Plays the given game minutes, half of them at each stage, and then tries to get back to walking in the zoo.</summary>
    /// <param name="trace">Hears of every act, as it begins.</param>
    public static MonkeyTally Run(int seed, float minutes, TextWriter? trace = null)
    {
        var (dice, tally) = (new RandomSource(seed), new MonkeyTally());
        (string Stage, Func<HeadlessGame> Start)[] stages =
        [
            ("new", () => new HeadlessGame(seed, SceneNames.Zoo)),
            ("late", () => PreparedSave.LateGame.Start(seed)),
        ];
        foreach (var (stage, start) in stages)
        {
            using var monkey = new Monkey(stage, start(), dice, tally, trace);
            monkey.Play(minutes * 60 / stages.Length);
        }

        return tally;
    }

    public void Dispose()
    {
        game.Ticked -= OnTicked;
        CountErrors();
        game.Dispose();
    }

    private void Play(float seconds)
    {
        var end = tally.GameSeconds + seconds;
        try
        {
            game.Tick();
            while (tally.GameSeconds < end)
            {
                acts++;
                tally.Count("acts");
                Act();
                if (World.QuitRequested)
                    Restart("resets", checksHoldings: false);
            }

            ComeHome();
            Inspect();
        }
        catch (FaultFound)
        {
        }
        catch (Exception failure)
        {
            Fault($"the monkey could not go on: {failure}");
        }
    }

    /// <summary>Counts the time that the game played, which after a stall is less than the time that passed.</summary>
    private void OnTicked(float seconds)
    {
        tally.GameSeconds += World.Clock.UnscaledDelta;
        if (World.Scenes.Current != scene)
            tally.Count($"visits_{(scene = World.Scenes.Current).ToLowerInvariant()}");
        if (UIManager.Instance?.GetCurrentUI() is var screen && screen != shown && (shown = screen) is not null)
            tally.Count("screens_opened");
        if (tally.GameSeconds < nextInspection)
            return;

        nextInspection = tally.GameSeconds + InspectionSeconds;
        Inspect();
    }

    private void Inspect()
    {
        CountErrors();

        // Between the fade's recall and the next scene, the piles of the old one are already empty.
        if (!World.Scenes.IsLoading && Inspector.Faults(World).FirstOrDefault() is { } fault)
            throw Fault(fault);
    }

    private void CountErrors()
    {
        foreach (var error in game.TakeErrors())
        {
            if (tally.Errors++ < ErrorsShown)
                tally.Faults.Add($"{Where()}: logged: {error.Message}");
        }
    }

    private FaultFound Fault(string fault)
    {
        tally.Faults.Add($"{Where()}: {fault}");
        return new FaultFound();
    }

    private string Where() => $"{stage} game, act {acts}, {tally.GameSeconds:0.00} s, in {World.Scenes.Current}";

    /// <summary>Ends a stage at its first broken promise: what follows would only repeat it.</summary>
    private sealed class FaultFound : Exception;
}
