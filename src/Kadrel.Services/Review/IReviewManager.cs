namespace Kadrel.Services.Review;

/// <summary>The store's review flow: first requested, then launched with what the request gave.</summary>
public interface IReviewManager
{
    ReviewOperation? RequestReviewFlow();

    ReviewOperation? LaunchReviewFlow(PlayReviewInfo? reviewInfo);
}

/// <summary>The store's permission to launch one review.</summary>
public sealed class PlayReviewInfo;

public sealed class ReviewOperation
{
    public bool IsDone { get; private set; }

    public ReviewErrorCode Error { get; private set; }

    public PlayReviewInfo? Result { get; private set; }

    public void Complete(ReviewErrorCode error, PlayReviewInfo? result = null) =>
        (IsDone, Error, Result) = (true, error, result);
}

public enum ReviewErrorCode
{
    NoError = 0,
    ErrorRequestingFlow = 1,
    ErrorLaunchingFlow = 2,
    PlayStoreNotFound = 3,
}
