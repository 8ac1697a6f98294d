/*
 * Makes boot states by resolving their type from the container, which lets a state take its
 * dependencies as constructor parameters.
 */
using Kadrel.Engine.Injection;

namespace Kadrel.App.Boot.States;

public interface IGameStateFactory
{
    TState CreateState<TState>()
        where TState : class, IExitableState;
}

public sealed class GameStateFactory(Container container) : IGameStateFactory
{
    public TState CreateState<TState>()
        where TState : class, IExitableState => container.Resolve<TState>();
}
