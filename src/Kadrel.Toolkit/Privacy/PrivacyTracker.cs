/*
 * Passes each call on to the subscribers at once. Nothing is stored, so a late subscriber does not
 * learn the last value.
 */
namespace Kadrel.Toolkit.Privacy;

public interface IPrivacyTracker
{
    event Action<bool>? OnPrivacyTrackingAllowed;

    void SetTrackingAvailability(bool trackingAllowed);
}

public sealed class PrivacyTracker : IPrivacyTracker
{
    public event Action<bool>? OnPrivacyTrackingAllowed;

    public void SetTrackingAvailability(bool trackingAllowed) => OnPrivacyTrackingAllowed?.Invoke(trackingAllowed);
}
