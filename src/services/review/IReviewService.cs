namespace Menagerie.Services;

/// <summary>The store's rating dialog. The service decides by itself whether it is really shown.</summary>
public interface IReviewService
{
    ReviewOperation RequestReviewFlow();

    /// <param name="info">The result of a request that succeeded.</param>
    ReviewOperation LaunchReviewFlow(ReviewInfo info);
}
