/*
 * Tells how a review step ended; LocalReviewService picks the failure that matches the step.
 */
namespace Menagerie.Services;

public enum ReviewError
{
    NoError = 0,
    RequestFailed,
    LaunchFailed,
}
