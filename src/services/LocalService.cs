namespace Menagerie.Services;

/// <summary>Stands in for an outside service, and like one it answers later, never inside the call.</summary>
public abstract class LocalService(World world)
{
    /// <summary>Real seconds from a request to its answer.</summary>
    public const float Latency = 0.1f;

    public Reply Reply { get; set; }

    /// <summary>The frame waits for that thread, so that a seeded run still repeats exactly.</summary>
    public bool AnswersFromAnotherThread { get; set; }

    protected World World { get; } = world;

    /// <param name="answer">Is told whether the request succeeded.</param>
    protected void AnswerLater(Action<bool> answer) => World.Routines.Start(Answer(answer));

    /// <summary>Calls the client back now, on the thread that this service answers from.</summary>
    protected void Deliver(Action callback)
    {
        if (!AnswersFromAnotherThread)
        {
            World.Log.Guard(callback);
            return;
        }

        var worker = new Thread(() => World.Log.Guard(callback));
        worker.Start();
        worker.Join();
    }

    private IEnumerable<Wait> Answer(Action<bool> answer)
    {
        yield return Wait.UnscaledSeconds(Latency);
        while (Reply == Reply.Stalls)
            yield return Wait.NextFrame;
        Deliver(() => answer(Reply == Reply.Succeeds));
    }
}
