using Kadrel.Toolkit.Privacy;

namespace Kadrel.Toolkit.ServiceRunning;

/// <summary>An outside service that starts once the player's consent is known.</summary>
public interface IRunnableService
{
    void RunService(ConsentAcceptType consentAcceptType);
}
