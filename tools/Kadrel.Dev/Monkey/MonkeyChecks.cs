/*
 * Throws at the first rule that an action broke, with the log read first, so that an error the
 * game reported is told before its effects on board, round or balances.
 */
using Kadrel.App.Boot;
using Kadrel.Core.Lifecycle;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Monkey;

/// <summary>What must hold after any action, across restarts.</summary>
public sealed class MonkeyChecks(TestGame game, Ledger ledger)
{
    private readonly BoardChecks _board = new(game);
    private (KadrelGame? Boot, RoundChecks? Checks) _rounds;

    public void Check()
    {
        CheckLog();
        _board.Check();
        _rounds.Checks?.Check();
        // Round checks belong to one boot; a new set first runs at the next call.
        if (_rounds.Boot != game.Game)
        {
            _rounds = (game.Game, new RoundChecks(game));
        }

        // The first audit fixes the opening balances, so it waits for the start.
        if (game.Resolve<GlobalEvents>().IsApplicationWasStarted)
        {
            ledger.Audit(game);
        }

        if (game.Scene == SceneNames.MENU_SCENE && Time.Scale != 1)
        {
            throw new DriveException("Time stands still in the menu.");
        }
    }

    public void CheckLog()
    {
        if (game.UnexpectedErrors().FirstOrDefault() is { } error)
        {
            throw new DriveException(error);
        }
    }
}
