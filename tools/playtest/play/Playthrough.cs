namespace Menagerie.Playtest;

/// <summary>Plays the real game from its splash, by touches alone, until a milestone or until it is plainly stuck.</summary>
internal sealed class Playthrough : IDisposable
{
    /// <summary>Game minutes after which a play that has not got to its milestone counts as stuck.</summary>
    private static readonly Dictionary<Milestone, float> Budgets = new()
    {
        [Milestone.Tutorial] = 30,
        [Milestone.Field] = 60,
        [Milestone.End] = 400,
    };

    /// <summary>A play with nothing bought, opened or completed for this long is stuck, whatever its budget.</summary>
    private const float LongestHopelessWait = 30;

    private readonly HeadlessGame game;
    private readonly Milestone goal;
    private readonly Chronicle chronicle;
    private readonly Restarts restarts;
    private readonly ZooBrain zoo;
    private readonly FieldBrain field;

    private readonly Action<string>? trace;
    private string lastDoing = "";

    /// <param name="trace">Told of each new thing that the player sets about, if given.</param>
    public Playthrough(int seed, Milestone goal, string? dataFolder, int restartCount, Action<string> print, Action<string>? trace = null)
    {
        this.trace = trace;
        this.goal = goal;
        game = new HeadlessGame(seed, dataFolder: dataFolder) { FailsOnError = false };
        chronicle = new Chronicle(game, print);
        restarts = new Restarts(seed, restartCount, chronicle);
        var errands = new Errands(new Hands(game), () => restarts.IsDue);
        var trips = new TripPlan(game);
        zoo = new ZooBrain(errands, trips);
        field = new FieldBrain(errands, trips);
    }

    public Chronicle Chronicle => chronicle;

    public int Errors => game.Log.Count(entry => entry.Severity == LogSeverity.Error);

    public IEnumerable<LogEntry> ErrorLog => game.Log.Where(entry => entry.Severity == LogSeverity.Error);

    /// <summary>Null when the milestone was reached; otherwise where the play stuck.</summary>
    public string? Play()
    {
        while (!IsReached())
        {
            if (chronicle.Minutes > Budgets[goal] || chronicle.MinutesSinceProgress > LongestHopelessWait)
                return $"stuck after {chronicle.Minutes:0.#} game minutes at zoo quest {Describe(ZooQuests.Current)}"
                    + $", field quest {Describe(FieldQuest)}, {(ZooBrain.IsHere ? zoo.Doing : field.Doing)}"
                    + (goal == Milestone.End ? $"; missing: {Completion.Missing()}; {Standing()}" : "");

            var before = chronicle.Seconds;
            if (restarts.IsDue)
            {
                restarts.Done();
                game.KillAndRestart();
            }
            else if (ZooBrain.IsHere)
            {
                zoo.Step();
                Trace(zoo.Doing);
            }
            else if (FieldBrain.IsHere)
            {
                field.Step();
                Trace(field.Doing);
            }
            else
            {
                game.Run(0.25f);
            }

            // A choice that found nothing to do still lets the game go on.
            if (chronicle.Seconds == before)
                game.Tick();
        }

        chronicle.Finish();
        return null;
    }

    public void Dispose() => game.Dispose();

    /// <summary>The player's money, star level and cage levels.</summary>
    private static string Standing()
    {
        var zoo = SaveManager.Instance.ZooController;
        var cages = string.Join(' ', ZooPlan.Cages.Select(lot => $"{lot.Species}:{zoo.GetCageLevel(lot.PadGuid) + 1}"));
        return $"money {SaveManager.Instance.PlayController.GetMoney()}, star level {zoo.GetStarLevel()} "
            + $"({zoo.GetStarExp()}/{zoo.GetNextRequireExp()}), cages {cages}";
    }

    private void Trace(string doing)
    {
        if (doing != lastDoing)
            trace?.Invoke($"{Chronicle.Clock(chronicle.Seconds)} {doing} (${SaveManager.Instance.PlayController.GetMoney()})");
        lastDoing = doing;
    }

    private static string? FieldQuest => SaveManager.Instance.PlayController.GetCurrentQuest(QuestCategoryType.FIELD);

    private static string Describe(string? quest) =>
        quest is null ? "none" : $"{quest[..8]} \"{ResourceManager.Instance.GetQuest(quest)?.DisplayTitleText}\"";

    private bool IsReached() => goal switch
    {
        Milestone.Tutorial => chronicle.DoneAt(ZooQuests.DeskUpgrade) is not null,
        Milestone.Field => chronicle.DoneAt(TripQuests.BackToZoo) is not null && ZooBrain.IsHere,
        _ => Completion.IsFinished,
    };
}
