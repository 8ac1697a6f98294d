/*
 * Prewarms the handlers in the order given, after the save loaders have run and before a previous
 * match is looked for.
 */
using Kadrel.Toolkit.Loading;

namespace Kadrel.App.Boot.States;

public sealed class PrewarmGameSystemsState(IGameStateMachine stateMachine, IEnumerable<IPrewarmHandler> handlers)
    : IState
{
    public void Enter()
    {
        foreach (var handler in handlers)
        {
            handler.Prewarm();
        }

        stateMachine.Enter<CheckPreviousMatchState>();
    }
}
