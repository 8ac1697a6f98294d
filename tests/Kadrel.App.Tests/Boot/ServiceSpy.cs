/*
 * Puts the service start and the tracking and consent calls as strings into one shared list, so
 * the order in which they came is kept as well.
 */
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Privacy;
using Kadrel.Toolkit.ServiceRunning;

namespace Kadrel.App.Tests.Boot;

/// <summary>An outside service that notes what it is told.</summary>
internal sealed class ServiceSpy : IRunnableService, IPrivacyTrackingListener
{
    public List<string> Heard { get; } = [];

    public long StartFrame { get; private set; }

    public void RunService(ConsentAcceptType consentAcceptType)
    {
        // A second run overwrites the frame but adds another entry to the list.
        StartFrame = Time.Frame;
        Heard.Add($"{consentAcceptType}");
    }

    public void SetTrackingAvailability(bool trackingAllowed) => Heard.Add($"tracking {trackingAllowed}");

    public void ConsentWasGiven() => Heard.Add("given");

    public void ConsentWasWithdrawn() => Heard.Add("withdrawn");
}
