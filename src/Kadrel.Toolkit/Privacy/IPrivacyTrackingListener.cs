namespace Kadrel.Toolkit.Privacy;

/// <summary>A service that must follow the player's consent.</summary>
public interface IPrivacyTrackingListener
{
    void SetTrackingAvailability(bool trackingAllowed);

    void ConsentWasGiven();

    void ConsentWasWithdrawn();
}
