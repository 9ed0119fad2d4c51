namespace Rv.Sdk.Helper;

/// <summary>A store's way of asking the player for a review.</summary>
public interface IReviewService
{
    Task<ReviewResult> RequestFlow();
    Task<ReviewResult> LaunchFlow(object? reviewInfo);
}

/// <param name="Error">The store's error code; none on success.</param>
/// <param name="ReviewInfo">What a request hands on to the launch.</param>
public sealed record ReviewResult(string? Error = null, object? ReviewInfo = null);

/// <summary>A desktop has no store, so a review is accepted, logged and not shown.</summary>
public sealed class LocalReview : IReviewService
{
    public Task<ReviewResult> RequestFlow() => Task.FromResult(new ReviewResult());

    public Task<ReviewResult> LaunchFlow(object? reviewInfo)
    {
        Log.Info("A review was asked for.");
        return Task.FromResult(new ReviewResult());
    }
}
