/*
 * Checks the flow that requests a store review and then launches it, while a worker thread polls
 * the local service. Because that worker runs in real time, the tests sleep or use
 * RunUntilInRealTime, where simulated seconds alone would not let it advance. The service's Reply
 * is switched midway to choose the step that stalls or fails.
 */
namespace Menagerie.Tests;

public sealed class ReviewTests : IDisposable
{
    private readonly SdkStage sdk = new();

    private static LocalReviewService Service => (LocalReviewService)Outside.Reviews;

    public void Dispose() => sdk.Dispose();

    [Fact]
    public void A_pending_review_is_polled_five_times_a_second_from_a_worker_and_refuses_another()
    {
        var pollers = new HashSet<int>();
        sdk.World.Log.Written += entry =>
        {
            if (entry.Message.Contains("Waiting for review flow operation to finish"))
                pollers.Add(Environment.CurrentManagedThreadId);
        };
        Service.Reply = Reply.Stalls;
        Review.RequestReview();
        Review.RequestReview();
        sdk.Tick();
        // No frame runs during this second, so messages written now must come from another thread.
        // Five polls are expected, and the range below allows for scheduling.
        Thread.Sleep(1000);

        Assert.InRange(sdk.Logged("Waiting for review flow operation to finish"), 3, 6);
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, pollers);
        Service.Reply = Reply.Succeeds;
        sdk.RunUntilInRealTime(() => !Review.IsWorking);
        Assert.Equal((1, 1, 1), (sdk.Logged("Review is already working"), Service.Requests, Service.Launches));
    }

    [Theory]
    [InlineData(0, "[QUILLON][ERROR] RequestFailed")]
    [InlineData(1, "[QUILLON][ERROR] LaunchFailed")]
    public void A_step_that_fails_is_reported_and_ends_the_flow_so_that_another_can_begin(int launches, string error)
    {
        sdk.FailsOnError = false;
        Review.RequestReview();
        // With 0 launches this holds at once and the failure hits the request; with 1 it waits for
        // the launch, so that the failure hits that step.
        sdk.RunUntilInRealTime(() => Service.Launches == launches);
        Service.Reply = Reply.Fails;
        sdk.RunUntilInRealTime(() => !Review.IsWorking);
        Review.RequestReview();

        // Two requests show that the second call was accepted once the failed flow had ended.
        Assert.Equal((error, launches, 2), (Assert.Single(sdk.TakeErrors()).Message, Service.Launches, Service.Requests));
    }
}
