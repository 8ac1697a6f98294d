namespace Kadrel.App.Boot.States;

public interface IExitableState
{
    /// <summary>Called when the next state takes over. Most states hold nothing to let go of.</summary>
    void Exit()
    {
    }
}

public interface IState : IExitableState
{
    void Enter();
}

public interface IPayloadedState<in TPayload> : IExitableState
{
    void Enter(TPayload payload);
}
