/*
 * Offers the held tile its moves and, when one is played, has a SnakeLine place the tile before
 * the board evaluates the move. The SnakeLine gathers the tiles laid so far, so one instance
 * serves one round.
 */
using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board;

/// <summary>The layout of Classic and Block: one line with two ends.</summary>
internal sealed class DefaultBoardBehaviour(BoardManager board) : IBoardBehaviour
{
    private readonly SnakeLine _line = new();

    public Vector2 PositionForFirstTile { get; } = new(0, 0.25f);

    public void AddTile(MoveData moveData)
    {
        _line.Place(moveData);
        // A result of AlreadyFinished ends here, without the move-finished signal.
        if (board.BlockKadrel(moveData) != HandCheckingResult.AlreadyFinished)
        {
            KadrelPosition.InvokeMoveFinished();
        }
    }

    public void SearchPlaceForTile_Player(KadrelView selectedTileView)
    {
        if (board.IsFirstStep())
        {
            board.MoveCalculationComplete(MoveFactory.MakeFirstMove(selectedTileView, PositionForFirstTile));
        }
        else
        {
            MoveFactory.OfferMoves(board, selectedTileView);
        }
    }
}
