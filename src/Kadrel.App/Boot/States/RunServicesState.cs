/*
 * Shows the loader, initialises the remote config and starts the services, then moves on to the
 * static assets. When a cohort has to be awaited, the boot goes on through a callback; otherwise
 * it goes on in the same call.
 */
using Kadrel.App.Boot.Loader;
using Kadrel.Services.ABTesting;
using Kadrel.Services.RemoteConfig;

namespace Kadrel.App.Boot.States;

/// <summary>Starts the outside services. The boot never waits for them, only for a new player's cohort.</summary>
public sealed class RunServicesState(
    IGameStateMachine gameStateMachine,
    CustomServicesRunner servicesRunner,
    IABTestingManager abCohortHandler,
    LoaderViewController loaderViewController,
    IRemoteConfigHandler remoteConfigHandler) : IState
{
    public void Enter()
    {
        loaderViewController.Show();
        remoteConfigHandler.Initialize();
        if (abCohortHandler.NeedWaitABTestCohort(needActivateCohort: true))
        {
            // Continue is handed over before the services start, so it is already in place
            // whenever the cohort arrives, and the wait itself begins last.
            abCohortHandler.PrepareToWaitIfNeed(Continue);
            servicesRunner.RunServices();
            abCohortHandler.RunWaitCohort();
        }
        else
        {
            servicesRunner.RunServices();
            Continue();
        }
    }

    private void Continue() => gameStateMachine.Enter<LoadStaticState>();
}
