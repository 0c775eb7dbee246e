namespace Menagerie.Sdk;

/// <summary>Asks the store to show its rating dialog. Whether it did, and what the player said, is never learned.</summary>
public static class Review
{
    /// <summary>How long a worker sleeps between two looks at a pending step.</summary>
    private const int PollMilliseconds = 200;

    private static bool _isWorking;

    /// <summary>Moves on with every new world, so that a worker left polling for an old one gives up.</summary>
    private static int _run;

    internal static bool IsWorking => _isWorking;

    private static IReviewService _reviewManager => Outside.Reviews;

    public static void RequestReview()
    {
        if (_isWorking)
            QuillonLogger.Warn("Review is already working");
        else
            World.Current.Routines.Start(ShowReview());
    }

    internal static void Reset()
    {
        _isWorking = false;
        Interlocked.Increment(ref _run);
    }

    /// <summary>The same flow as a routine for the caller to run: it waits silently and takes no notice of other flows.</summary>
    internal static IEnumerable<Wait> PrepareAndDisplay() => Flow(static (operation, _) => Wait.Until(() => operation.IsDone));

    /// <summary>A step that fails ends the flow; one that throws leaves it marked as working for the rest of the run.</summary>
    private static IEnumerable<Wait> ShowReview()
    {
        _isWorking = true;
        foreach (var wait in Flow(PollOnWorker))
            yield return wait;
        _isWorking = false;
    }

    private static IEnumerable<Wait> Flow(Func<ReviewOperation, string, Wait> waitFor)
    {
        var request = _reviewManager.RequestReviewFlow();
        yield return waitFor(request, "review");
        if (!Succeeded(request))
            yield break;

        var launch = _reviewManager.LaunchReviewFlow(request.Result);
        yield return waitFor(launch, "launch");
        Succeeded(launch);
    }

    /// <summary>Watches the step from a worker, which only looks and writes to the log; the flow goes on in a frame.</summary>
    private static Wait PollOnWorker(ReviewOperation operation, string step)
    {
        var (run, log) = (Volatile.Read(ref _run), World.Current.Log);
        var poll = Task.Run(async () =>
        {
            while (!operation.IsDone && run == Volatile.Read(ref _run))
            {
                QuillonLogger.InfoFromWorker(log, $"Waiting for {step} flow operation to finish");
                await Task.Delay(PollMilliseconds);
            }
        });
        return Wait.Until(() => poll.IsCompleted);
    }

    private static bool Succeeded(ReviewOperation operation)
    {
        if (operation.Error != ReviewError.NoError)
            QuillonLogger.Error(operation.Error);
        return operation.Error == ReviewError.NoError;
    }
}
