/*
 * Tells a service being started how the player's consent stands.
 */
namespace Kadrel.Toolkit.Privacy;

public enum ConsentAcceptType
{
    Undefined = 0,
    AlreadyAccepted = 1,
    AcceptedWhenServicesRunning = 2,
    AcceptedBeforeLaunchServices = 3,
    Withdrawn = 1000,
}
