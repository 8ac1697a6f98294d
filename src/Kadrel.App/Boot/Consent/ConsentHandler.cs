/*
 * Carries consent changes from GDPRService to the privacy listeners. The constructor subscribes
 * each injected listener to both events, and the two methods raise them.
 */
using Kadrel.Toolkit.Privacy;

namespace Kadrel.App.Boot.Consent;

public interface IConsentHandler
{
    event Action? ConsentWasGivenEvent;

    event Action? ConsentWasWithdrawnEvent;

    void ConsentWasGivenWhenServicesRunning();

    void ConsentWasWithdrawn();
}

/// <summary>Tells the running services when consent changes.</summary>
public sealed class ConsentHandler : IConsentHandler
{
    public ConsentHandler(IEnumerable<IPrivacyTrackingListener> listeners)
    {
        foreach (var listener in listeners)
        {
            ConsentWasGivenEvent += listener.ConsentWasGiven;
            ConsentWasWithdrawnEvent += listener.ConsentWasWithdrawn;
        }
    }

    public event Action? ConsentWasGivenEvent;

    public event Action? ConsentWasWithdrawnEvent;

    /// <summary>
    /// Listeners run one after another in the order of the list, and one that throws keeps the
    /// later ones from being told. With no listeners nothing happens.
    /// </summary>
    public void ConsentWasGivenWhenServicesRunning() => ConsentWasGivenEvent?.Invoke();

    public void ConsentWasWithdrawn() => ConsentWasWithdrawnEvent?.Invoke();
}
