/*
 * Prepares the store's review prompt ahead of time and shows it on request, opening the store page
 * when either step does not succeed. Init starts a preparation while the rating counter is zero.
 * RateAndReview uses that result through isReviewPrepared, or prepares first.
 */
namespace Varkune.Game.Foundation;

// The store's review prompt, with the store page to fall back on.
public sealed partial class GameManager
{
    bool isReviewPrepared;
    Routine? reviewPreparation;

    /// <summary>Asks the player for a review.</summary>
    public void RateAndReview() => StartRoutine(LaunchReview());

    IEnumerator<Wait> PrepareReview()
    {
        var request = OutsideServices.Current.Review.Prepare();
        yield return Wait.Until(() => request.IsCompleted);
        isReviewPrepared = Succeeded(request);
        if (!isReviewPrepared)
            Log.Debug("The review prompt could not be prepared.");
    }

    IEnumerator<Wait> LaunchReview()
    {
        if (!isReviewPrepared)
        {
            // An earlier preparation may still be waiting; stopped, it can no longer change the
            // flag behind this one.
            reviewPreparation?.Stop();
            reviewPreparation = StartRoutine(PrepareReview());
            yield return Wait.For(reviewPreparation);
        }

        var launch = isReviewPrepared ? OutsideServices.Current.Review.Launch() : Task.FromResult(false);
        // One preparation serves one launch, so the next request prepares again.
        isReviewPrepared = false;
        yield return Wait.Until(() => launch.IsCompleted);
        if (!Succeeded(launch))
            Links.OpenStorePage();
    }

    static bool Succeeded(Task<bool> request) => request is { IsCompletedSuccessfully: true, Result: true };
}
