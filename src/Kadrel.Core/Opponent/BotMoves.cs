using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent;

/// <summary>Turns the opponent's choices into moves for the board.</summary>
internal static class BotMoves
{
    public static MoveData Opening(ITileView tile, IBoard board) =>
        new(board.PositionForFirstTile) { SelectedTileViewForMove = tile, IsBot = true };

    /// <param name="tile">The hand tile that shows the candidate's numbers.</param>
    public static MoveData Joining(ITileView tile, PotentialMove candidate) => new(candidate.FreeBoardSide)
    {
        SelectedTileViewForMove = tile,
        ConnectionType = candidate.Connection,
        IsBot = true,
    };
}
