/*
 * Passes the boot straight on to the prewarming of game systems.
 */
namespace Kadrel.App.Boot.States;

public sealed class PreProcessOnboardingState(IGameStateMachine stateMachine) : IState
{
    public void Enter() => stateMachine.Enter<PrewarmGameSystemsState>();
}
