using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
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
    private const float RightArmMovesAt = 0.5f;
    private const float RightArmFittedAt = 1.15f;
    private const float RightArmSettledAt = 1.25f;

    private readonly SnakeLine _lineBeforeSpinner = new();
    private SpinnerCross? _cross;

    public Vector2 PositionForFirstTile => Vector2.Zero;

    public void SearchPlaceForTile_Player(KadrelView selectedTileView)
    {
        if (board.IsFirstStep())
        {
            var move = MoveFactory.MakeFirstMove(selectedTileView, PositionForFirstTile);
            move.MoveScore = selectedTileView.GetScore();
            selectedTileView.KadrelPosition.PlayerSelectTileInHand(move);
        }
        else
        {
            MoveFactory.OfferMoves(board, selectedTileView, move => FiveScore.CalculateMoveScore(board, move));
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

        if (_cross is not null)
        {
            AddToCross(_cross, moveData);
        }
        else if (moveData.Tile.IsDouble)
        {
            AddSpinner(moveData);
        }
        else
        {
            _lineBeforeSpinner.Place(moveData);
            InvokeMoveFinished(board.ExecuteMove(moveData));
        }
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

    private static void SlideToNewPlaces(List<KadrelView> tiles) => tiles.ForEach(tile => tile.KadrelPosition.RunLocalMove());

    private void AddSpinner(MoveData move)
    {
        _cross = new SpinnerCross(move.Tile);
        if (board.IsFirstStep())
        {
            InvokeMoveFinished(board.ExecuteMove(move));
        }
        else
        {
            RebuildBoard(_cross, move);
        }
    }

    /// <summary>A spinner played on the left end carries the old line on its right, and the other way round.</summary>
    private void RebuildBoard(SpinnerCross cross, MoveData move)
    {
        var atLeftEnd = _lineBeforeSpinner.JoinsLeftEnd(move);
        var line = _lineBeforeSpinner.Tiles;
        if (!atLeftEnd)
        {
            line.Reverse();
        }

        cross.Carry(line, atLeftEnd ? TileSide.Right : TileSide.Left);
        SlideToNewPlaces(line);
        var result = board.ExecuteMove(move, announcesLanding: false);

        // The line meets one of the spinner's long sides, so both of its ends stay open.
        move.Tile.Kadrel.EnableHead(true);
        board.ReplaceCenterToSpinner(move.Tile, farEnd: line[^1]);
        board.After(SpinnerSettledAt, () =>
        {
            board.CheckAlignment();
            InvokeMoveFinished(result);
        });
    }

    private void AddToCross(SpinnerCross cross, MoveData move)
    {
        cross.Place(move);
        var result = board.ExecuteMove(move);

        // After the round's last move the tiles are about to burst apart, and must not be pulled back.
        if (board.IsGameFinished || !cross.NeedRebuildAfterMove(move))
        {
            InvokeMoveFinished(result);
            return;
        }

        board.After(RightArmMovesAt, () => SlideToNewPlaces(cross.RebuildRightBranch()));
        board.After(RightArmFittedAt, board.CheckAlignment);
        board.After(RightArmSettledAt, () => InvokeMoveFinished(result));
    }
}
