namespace Kadrel.App.Boot.States;

public sealed class CheckPreviousMatchState(IGameStateMachine gameStateMachine) : IState
{
    public void Enter()
    {
        gameStateMachine.Enter<DefaultLaunchState>();
    }
}
