namespace Menagerie.Tests;

public sealed class ReviewTests : IDisposable
{
    private readonly SdkStage sdk = new();

    private static LocalReviewService Service => (LocalReviewService)Outside.Reviews;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void A_pending_review_is_polled_five_times_a_second_and_refuses_another()
    {
        Service.Reply = Reply.Stalls;
        Review.RequestReview();
        Review.RequestReview();
        sdk.Run(1.95f);
        Assert.InRange(sdk.Logged("Waiting for review flow operation to finish"), 9, 10);

        Service.Reply = Reply.Succeeds;
        sdk.Run(1);
        Assert.Equal((1, 1, 1), (sdk.Logged("Review is already working"), Service.Requests, Service.Launches));
    }

    [Theory]
    [InlineData(0, "[QUILLON][ERROR] RequestFailed")]
    [InlineData(1, "[QUILLON][ERROR] LaunchFailed")]
    public void A_step_that_fails_is_reported_and_ends_the_flow_so_that_another_can_begin(int launches, string error)
    {
        sdk.FailsOnError = false;
        Review.RequestReview();
        sdk.RunUntil(() => Service.Launches == launches);
        Service.Reply = Reply.Fails;
        sdk.Run(1);
        Review.RequestReview();

        Assert.Equal((error, launches, 2), (Assert.Single(sdk.TakeErrors()).Message, Service.Launches, Service.Requests));
    }
}
