/*
 * Starts the Facebook plugin and passes the player's consent on to it. The plugin answers later
 * through OnInitialize, so the latest answer is kept in the meantime and applied again once the
 * SDK is up.
 */
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Privacy;

namespace Kadrel.Services.Attribution;

public sealed class FacebookAttributionService(IFacebookPlugin plugin) : IAttributionService
{
    private readonly LatestConsent _consent = new();

    public void RunService(ConsentAcceptType consentAcceptType)
    {
        // Counts only when no answer has come yet: a refusal made before the run stays a refusal.
        _consent.RunWith(consentAcceptType);
        Guard.Run("FB:S:RunService:internal exc", () => plugin.Initialize(OnInitialize));
    }

    public void SetTrackingAvailability(bool trackingAllowed)
    {
        _consent.IsGiven = trackingAllowed;
        Guard.Run("FB:S:SetTrackingAvailability:internal exc", () => plugin.SetTrackingAvailability(trackingAllowed));
    }

    public void ConsentWasGiven() => SetTrackingAvailability(true);

    public void ConsentWasWithdrawn() => SetTrackingAvailability(false);

    private void OnInitialize() => Guard.Run("FB:S:OnInitialize:internal exc", () =>
    {
        if (!plugin.IsInitialized())
        {
            ProjectLogger.LogError("FB:S:Failed to Initialize the Facebook SDK");
            return;
        }

        // With no answer given to the plugin yet, this line is held, and the replay below writes
        // or discards it.
        plugin.ActivateApp();
        if (_consent.IsGiven is { } isGiven)
        {
            SetTrackingAvailability(isGiven);
        }
    });
}
