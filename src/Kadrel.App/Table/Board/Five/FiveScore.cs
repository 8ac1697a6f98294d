using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board.Five;

/// <summary>The sum of the open ends, from which both the hint and the credit come.</summary>
internal static class FiveScore
{
    private const int Multiple = 5;

    public static bool Counts(int sum) => sum > 0 && sum % Multiple == 0;

    /// <summary>The sum that a move which is not yet made would leave on the board.</summary>
    public static int CalculateMoveScore(BoardManager board, MoveData move)
    {
        var (tile, boardTile) = (move.Tile, move.BoardTile!);
        var (fits, ownSide, boardSide) = tile.IsCompatibleWithSides(boardTile);
        var otherEnds = board.OpenSides
            .Prepend(board.CenterTile!)
            .Where(end => end != boardTile)
            .Sum(end => end.Kadrel.GetFreeScore(TileSide.Undefined, isSelected: false));
        var leftOpen = boardTile.Kadrel.GetFreeScore(boardSide, isSelected: false);
        var newEnd = tile.Kadrel.GetFreeScore(ownSide, isSelected: true);
        return fits ? otherEnds + leftOpen + newEnd : 0;
    }
}
