/*
 * Runs the store's review flow as a routine and reports the outcome as an event. RateUs requests
 * the flow; the routine waits for that operation, launches the review with its result and waits
 * again. A null or failed operation at either step ends in OnRateError, and a finished launch
 * without an error in OnRateComplete.
 */
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Services.Review;

public sealed class RateAppService(IReviewManager reviews, IRoutineRunner routineRunner, IRateAppEventsInvocator events)
    : IRateAppService
{
    public void RateUs()
    {
        try
        {
            // The request is made here, before the routine exists, so an exception from it reaches
            // the catch below.
            routineRunner.StartRoutine(RequestReview(reviews.RequestReviewFlow()));
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("RateApp:S:RequestRateApp:S: run routine exc", exception);
            events.OnRateError();
        }
    }

    private IEnumerator<Wait> RequestReview(ReviewOperation? request)
    {
        yield return Finished(request);
        if (ReportFailure(request, "requestFlow"))
        {
            yield break;
        }

        var launch = reviews.LaunchReviewFlow(request?.Result);
        yield return Finished(launch);
        if (!ReportFailure(launch, "launchFlow"))
        {
            events.OnRateComplete();
        }
    }

    /// <summary>
    /// A null operation counts as finished, so the wait ends and ReportFailure can deal with it.
    /// </summary>
    private static Wait Finished(ReviewOperation? operation) => Wait.Until(() => operation is not { IsDone: false });

    /// <summary>
    /// True means that OnRateError has been raised, so the caller must stop and raise nothing more.
    /// </summary>
    private bool ReportFailure(ReviewOperation? operation, string step)
    {
        if (operation is { Error: ReviewErrorCode.NoError })
        {
            return false;
        }

        ProjectLogger.LogError(
            operation is null ? $"RateApp:S:Error {step}Operation is null" : $"RateApp:S:Error {step} {operation.Error}");
        events.OnRateError();
        return true;
    }
}
