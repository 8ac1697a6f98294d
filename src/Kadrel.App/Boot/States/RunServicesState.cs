using Kadrel.App.Boot.Loader;

namespace Kadrel.App.Boot.States;

/// <summary>Starts the outside services. The boot never waits for them, only for a new player's cohort.</summary>
public sealed class RunServicesState(
    IGameStateMachine gameStateMachine,
    CustomServicesRunner servicesRunner,
    LoaderViewController loaderViewController) : IState
{
    public void Enter()
    {
        loaderViewController.Show();
        servicesRunner.RunServices();
        Continue();
    }

    private void Continue() => gameStateMachine.Enter<LoadStaticState>();
}
