using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Opponent;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Table.Board.Five;

/// <summary>
/// The layout and the scoring of Five. Tiles form a plain line until the first double comes; that becomes the
/// spinner, and the board is laid anew around it.
/// </summary>
internal sealed class FiveBoardBehaviourNew(BoardManager board, MovementManager movementManager) : IBoardBehaviour
{
    private const float SpinnerSettledAt = 0.3675f;

    private IFiveBoardPositionCalculatorState _currentState = new FiveBoardPositionCalculator_ClassicModeState();

    public Vector2 PositionForFirstTile => Vector2.Zero;

    public void SearchPlaceForTile_Player(KadrelView selectedTileView)
    {
        if (board.IsFirstStep())
        {
            selectedTileView.KadrelPosition.PlayerSelectTileInHand(MakeFirstMove(selectedTileView));
        }
        else
        {
            MoveFactory.OfferMoves(board, selectedTileView, move => FiveScore.CalculateMoveScore(board, move));
        }
    }

    /// <summary>Plays the opponent's tile on the first place where it fits, unless the opponent has moved.</summary>
    public void SearchPlaceForTile_Bot(KadrelView selectedTileView, IBot bot)
    {
        var move = board.IsFirstStep()
            ? MakeFirstMove(selectedTileView)
            : board.GetPlacesFor(selectedTileView) is [var place, ..] ? MoveFactory.CreateMove(place, selectedTileView) : null;
        if (move is not null && !bot.IsKadrelFound)
        {
            move.IsBot = true;
            bot.FoundIsTrue();
            board.MoveCalculationComplete(move);
        }
    }

    public void AddTile(MoveData moveData)
    {
        movementManager.OnStartExecuteMove();
        if (moveData.BoardTile is { } boardTile)
        {
            // An opening tile scores only what its move brings along, and the opponent's brings nothing.
            moveData.MoveScore = FiveScore.CalculateMoveScore(board, moveData);
            moveData.ConnectionType = boardTile.GetAvailableConnection(moveData.Tile);
        }

        if (FiveScore.Counts(moveData.MoveScore))
        {
            board.IncreaseScoreToMover(moveData.IsBot ? OwnerHelper.BOT_ID : OwnerHelper.PLAYER_ID, moveData.MoveScore);
        }

        if (moveData.Tile.IsDouble && _currentState is FiveBoardPositionCalculator_ClassicModeState line)
        {
            var cross = new FiveBoardPositionCalculator_FiveModeState(board, spinner: moveData.Tile);
            _currentState = cross;
            if (!board.IsFirstStep())
            {
                RebuildBoard(line, cross, moveData);
                return;
            }
        }

        _currentState.UpdateMove(moveData);
        var result = board.BlockKadrel(moveData);
        _currentState.RebuildAfterMove(moveData, () => InvokeMoveFinished(result));
    }

    private static void InvokeMoveFinished(HandCheckingResult result)
    {
        if (result == HandCheckingResult.AlreadyFinished)
        {
            ProjectLogger.LogWarning("AddTile:AlreadyFinished");
        }
        else
        {
            KadrelPosition.InvokeMoveFinished();
        }
    }

    private MoveData MakeFirstMove(KadrelView tile)
    {
        var move = MoveFactory.MakeFirstMove(tile, PositionForFirstTile);
        move.MoveScore = tile.GetScore();
        return move;
    }

    /// <summary>The first double takes the centre, and the line laid so far becomes one of its arms.</summary>
    private void RebuildBoard(
        FiveBoardPositionCalculator_ClassicModeState line, FiveBoardPositionCalculator_FiveModeState cross, MoveData move)
    {
        var (side, tiles) = line.CheckRebuildBoardDirection(move);
        cross.UpdateMove(move);
        cross.RebuildAllTiles(tiles, side);
        var result = board.BlockKadrel(move, announcesLanding: false);

        // The line meets one of the spinner's long sides, so both of its ends stay open.
        move.Tile.Kadrel.EnableHead(true);
        board.ReplaceCenterToSpinner(move.Tile, farEnd: tiles[^1]);
        board.After(SpinnerSettledAt, () =>
        {
            board.CheckAlignment();
            InvokeMoveFinished(result);
        });
    }
}
