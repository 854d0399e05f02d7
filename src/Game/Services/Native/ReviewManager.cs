/*
 * Asks for a review in two steps: it requests the flow, waits until that task has completed, then
 * launches the review with the information received. OpenReview only starts the routine, so its
 * true does not tell whether a review was shown.
 */
namespace Quillon.Game.Services.Native;

/// <summary>Runs the platform's review flow as a routine on the frame loop.</summary>
public sealed class ReviewManager : ViewControllerBase, ISingleton
{
    public static ReviewManager Instance => SingletonProperty<ReviewManager>.Instance;

    public void OnSingletonInit() { }

    public bool OpenReview()
    {
        OpenGooglePlayReview();
        return true;
    }

    public void OpenGooglePlayReview() => StartRoutine(Google_Review());

    public IEnumerable<Wait> Google_Review()
    {
        var service = PlatformServices.Current.Review;
        var request = service.RequestFlow();
        yield return Wait.Until(() => request.IsCompleted);

        // Result is read only after the wait above, since reading it earlier would block the frame
        // loop.
        if (request.Result.Error is { } error)
        {
            Log.Info($"requestFlowOperation:{error}");
            yield break;
        }

        var launch = service.LaunchFlow(request.Result.ReviewInfo);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
