using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall;

public sealed partial class AdmobManager
{
    // The review is asked for a moment after the button, once the prompt has begun to close.
    private const float ReviewDelay = 0.1f;

    /// <summary>The in-app review; a local dialog until the outside service is plugged in.</summary>
    public IReviewService Review = null!;

    private void AddReview() => Review = GameObject.AddComponent<LocalReviewDialog>();

    /// <summary>Asks for the in-app review. Whatever goes wrong is logged; the player is not told.</summary>
    public void ShowRateInApp() => StartRoutine(IEShowRateInApp(Review));

    private IEnumerator IEShowRateInApp(IReviewService review)
    {
        yield return Wait.Seconds(ReviewDelay);
        var request = review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully || !request.Result)
        {
            Log.Info("Review flow not available: " + (request.Exception?.InnerException?.Message ?? "refused"));
            yield break;
        }
        var launch = review.LaunchReviewFlow();
        yield return Wait.Until(() => launch.IsCompleted);
        if (!launch.IsCompletedSuccessfully)
            Log.Info("Review flow failed: " + launch.Exception?.InnerException?.Message);
    }
}
