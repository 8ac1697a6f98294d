/*
 * Calls the save loaders in the order they are supplied; an exception from one stops the boot's
 * chain here.
 */
using Kadrel.Toolkit.Loading;

namespace Kadrel.App.Boot.States;

public sealed class LoadSavesState(IGameStateMachine stateMachine, IEnumerable<ISaveLoader> saveLoaders) : IState
{
    public void Enter()
    {
        foreach (var loader in saveLoaders)
        {
            loader.Load();
        }

        stateMachine.Enter<PreProcessOnboardingState>();
    }
}
