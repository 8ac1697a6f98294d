/*
 * Both Enter methods go through ChangeState, which exits the old state, has the factory make the
 * new one and records it; only then is the new state entered. The first change has no state to
 * exit.
 */
namespace Kadrel.App.Boot.States;

public interface IGameStateMachine
{
    void Enter<TState>()
        where TState : class, IState;

    void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload>;
}

/// <summary>Walks the boot. Each state enters its successor itself, so the chain runs as nested calls.</summary>
public sealed class GameStateMachine(IGameStateFactory gameStateFactory) : IGameStateMachine
{
    private IExitableState? _activeState;

    public void Enter<TState>()
        where TState : class, IState => ChangeState<TState>().Enter();

    public void Enter<TState, TPayload>(TPayload payload)
        where TState : class, IPayloadedState<TPayload> => ChangeState<TState>().Enter(payload);

    private TState ChangeState<TState>()
        where TState : class, IExitableState
    {
        _activeState?.Exit();
        var state = gameStateFactory.CreateState<TState>();
        // Recorded before Enter runs, because Enter may itself move on, and that nested call must
        // exit this state and not the one before.
        _activeState = state;
        return state;
    }
}
