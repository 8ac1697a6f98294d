namespace Kadrel.App.Boot.States;

public sealed class LocalizationInitializeState(IGameStateMachine gameStateMachine) : IState
{
    public void Enter()
    {
        gameStateMachine.Enter<CheckGDPRState>();
    }
}
