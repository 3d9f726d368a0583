using System.Collections;
using Glimmerfall.Platform;

namespace Glimmerfall.Ads;

public sealed partial class AdmobManager
{
    /// <summary>The in-app review: a moment later a review flow is requested and, unless it reports an
    /// error, launched. Nothing depends on how it ends.</summary>
    public void ShowRateInApp() => StartRoutine(IERequestReview(Engine.Services.Review));

    private IEnumerator IERequestReview(IReviewService review)
    {
        yield return Wait.RealSeconds(0.1f);
        var request = review.RequestReviewFlow();
        yield return Wait.Until(() => request.IsCompleted);
        if (!request.IsCompletedSuccessfully || request.Result is not { } info)
        {
            Log.Info("The review flow could not be requested");
            yield break;
        }
        var launch = review.LaunchReviewFlow(info);
        yield return Wait.Until(() => launch.IsCompleted);
    }
}
