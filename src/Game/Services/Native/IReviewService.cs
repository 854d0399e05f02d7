namespace Quillon.Game.Services.Native;

/// <summary>The platform's way to ask for a review: a request, then a launch with what the request gave.</summary>
public interface IReviewService
{
    Task<ReviewRequest> RequestFlow();

    Task LaunchFlow(string reviewInfo);
}

/// <summary>The answer to a review request: what to launch, or why there is nothing.</summary>
public sealed record ReviewRequest(string ReviewInfo, string? Error = null);
