/*
 * Brings the parts of the table to their starting state in one call. The conductor calls Run as it
 * enters a round, just before it has the dealer give out the tiles, so the pile has to be full
 * again by the time Run returns.
 */
using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;

namespace Kadrel.App.Table;

/// <summary>Readies every part of the table for a round, and returns all tiles to the pile.</summary>
public sealed class RoundSetup(
    ConnectionChecker connection,
    BoardManager board,
    MovementManager turns,
    ScoreManager scores,
    Backyard backyard,
    BoneyardTableController pileCells,
    GamePlayUI hud,
    Buttons buttons,
    Bot bot,
    TileSet tiles,
    Shuffler shuffler,
    IBoneyard boneyard,
    MatchEvents matchEvents,
    IMatchUIEventHandler ui)
{
    public void Run(MatchInfo match)
    {
        connection.StartRound();
        board.StartRound();
        turns.StartRound(match);
        scores.StartRound(match);
        backyard.StartRound();
        hud.StartRound();
        pileCells.StartRound();
        matchEvents.OnPrepareToStarted(match);
        ui.OnUpdateBotInfo(match.BotModel!);
        bot.InitializeBot(match.BotHand);
        // The set hands over a new list of the same tile views, reset and put back under it.
        boneyard.Initialize(tiles.InstantiateKadrels(), board, shuffler);
        buttons.UnlockPauseBtn();
    }
}
