namespace Menagerie.Sdk;

/// <summary>Asks the store to show its rating dialog. Whether it did, and what the player said, is never learned.</summary>
public static class Review
{
    /// <summary>Real seconds.</summary>
    private const float PollInterval = 0.2f;

    private static bool _isWorking;

    private static IReviewService _reviewManager => Outside.Reviews;

    public static void RequestReview()
    {
        if (_isWorking)
            QuillonLogger.Warn("Review is already working");
        else
            World.Current.Routines.Start(ShowReview());
    }

    internal static void Reset() => _isWorking = false;

    /// <summary>The same flow as a routine for the caller to run: it waits silently and takes no notice of other flows.</summary>
    internal static IEnumerable<Wait> PrepareAndDisplay() => Flow((operation, _) => [Wait.Until(() => operation.IsDone)]);

    private static IEnumerable<Wait> ShowReview()
    {
        _isWorking = true;
        foreach (var wait in Flow(Poll))
            yield return wait;
        _isWorking = false;
    }

    private static IEnumerable<Wait> Flow(Func<ReviewOperation, string, IEnumerable<Wait>> waitFor)
    {
        var request = _reviewManager.RequestReviewFlow();
        foreach (var wait in waitFor(request, "review"))
            yield return wait;
        if (!Succeeded(request))
            yield break;

        var launch = _reviewManager.LaunchReviewFlow(request.Result);
        foreach (var wait in waitFor(launch, "launch"))
            yield return wait;
        Succeeded(launch);
    }

    private static IEnumerable<Wait> Poll(ReviewOperation operation, string step)
    {
        while (!operation.IsDone)
        {
            QuillonLogger.Info($"Waiting for {step} flow operation to finish");
            yield return Wait.UnscaledSeconds(PollInterval);
        }
    }

    private static bool Succeeded(ReviewOperation operation)
    {
        if (operation.Error != ReviewError.NoError)
            QuillonLogger.Error(operation.Error);
        return operation.Error == ReviewError.NoError;
    }
}
