using Kadrel.Services.Local;

namespace Kadrel.Services.Review;

public interface IReviewDialog
{
    /// <summary>Answers with the stars given, or null when the player declined.</summary>
    void Show(Action<int?> onAnswered);
}

/// <summary>Asks for stars in a dialog of the game's own, and records the answer.</summary>
public sealed class LocalReviewManager(LocalSdkHost host, IReviewDialog dialog)
    : LocalSdk(host, SdkName.Review), IReviewManager
{
    public ReviewOperation RequestReviewFlow() => Begin(
        ReviewErrorCode.ErrorRequestingFlow,
        operation => operation.Complete(ReviewErrorCode.NoError, new PlayReviewInfo()));

    public ReviewOperation LaunchReviewFlow(PlayReviewInfo? reviewInfo) => Begin(
        ReviewErrorCode.ErrorLaunchingFlow,
        operation => dialog.Show(stars =>
        {
            operation.Complete(ReviewErrorCode.NoError);
            SetTracking(true);
            Record("review", ("stars", stars));
        }));

    private ReviewOperation Begin(ReviewErrorCode failure, Action<ReviewOperation> run)
    {
        var operation = new ReviewOperation();
        Answer(() =>
        {
            if (IsFailing)
            {
                operation.Complete(failure);
            }
            else
            {
                run(operation);
            }
        });
        return operation;
    }
}
