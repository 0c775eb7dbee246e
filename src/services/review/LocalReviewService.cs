namespace Menagerie.Services;

/// <summary>There is no store to rate the game in, so a launch is only written to the log.</summary>
public sealed class LocalReviewService(World world) : LocalService(world), IReviewService
{
    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public ReviewOperation RequestReviewFlow() => Begin(ReviewError.RequestFailed, new ReviewInfo(++Requests));

    public ReviewOperation LaunchReviewFlow(ReviewInfo info)
    {
        Launches++;
        World.Log.Info("A store review was requested.");
        return Begin(ReviewError.LaunchFailed, info);
    }

    private ReviewOperation Begin(ReviewError failure, ReviewInfo result)
    {
        var operation = new ReviewOperation();
        AnswerLater(succeeded => operation.Finish(succeeded ? ReviewError.NoError : failure, result));
        return operation;
    }
}
