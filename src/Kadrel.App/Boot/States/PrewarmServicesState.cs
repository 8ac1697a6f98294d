/*
 * Initialises the three revenue handlers, connects the autosaver to its events and prepares the
 * user id, all before RunServicesState starts the outside services.
 */
using Kadrel.Core.Matches;
using Kadrel.Services.Revenue;
using Kadrel.Toolkit.Identity;

namespace Kadrel.App.Boot.States;

public sealed class PrewarmServicesState(
    IGameStateMachine gameStateMachine,
    AppsflyerILRDMaxHandler appsflyerRevenue,
    GoogleAnalyticsILRDMaxHandler firebaseRevenue,
    IFacebookILRDMaxHandler facebookRevenue,
    AutoSaver autoSaver,
    IEnumerable<IUserIdSender> userIdSenders,
    DeviceUserIdProvider deviceUserIdProvider) : IState
{
    public void Enter()
    {
        appsflyerRevenue.Initialize(startListenILRD: true);
        firebaseRevenue.Initialize(startListenILRD: true);
        facebookRevenue.Initialize(startListenILRD: true);

        autoSaver.ConnectToEvents();
        // The id is set up ahead of the loop, so that this is done by the time the first sender is
        // initialised.
        deviceUserIdProvider.SetupUserId();
        foreach (var sender in userIdSenders)
        {
            sender.Initialize();
        }

        gameStateMachine.Enter<RunServicesState>();
    }
}
