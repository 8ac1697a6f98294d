/*
 * Carries the outcome of a review request: the service raises it through the invocator interface,
 * while listeners subscribe through the other and cannot raise it.
 */
namespace Kadrel.Services.Review;

public interface IRateAppEvents
{
    event Action? RateComplete;

    event Action? RateError;
}

public interface IRateAppEventsInvocator
{
    void OnRateComplete();

    void OnRateError();
}

public sealed class RateAppEvents : IRateAppEvents, IRateAppEventsInvocator
{
    public event Action? RateComplete;

    public event Action? RateError;

    public void OnRateComplete() => RateComplete?.Invoke();

    public void OnRateError() => RateError?.Invoke();
}
