/*
 * Asks the match saver whether an earlier match can be restored, and picks the restoring or the
 * ordinary ending of the boot.
 */
using Kadrel.Core.Matches;

namespace Kadrel.App.Boot.States;

public sealed class CheckPreviousMatchState(IGameStateMachine gameStateMachine, MatchSaver matchSaver) : IState
{
    public void Enter()
    {
        if (matchSaver.CanRestorePreviousMatch())
        {
            gameStateMachine.Enter<RestorePreviousMatchState>();
        }
        else
        {
            gameStateMachine.Enter<DefaultLaunchState>();
        }
    }
}
