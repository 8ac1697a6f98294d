namespace Kadrel.Core.Rules;

/// <summary>Finds the moves that some tiles have against the open heads and tails of the board.</summary>
public sealed class PotentialMovesChecker(IReadOnlyList<ITileView> tiles, IReadOnlyList<ITileView> freeBoardTiles)
{
    /// <summary>At most one move for each pair of tiles, grouped by board tile.</summary>
    public (List<PotentialMove> Moves, List<ITileView> TilesWithoutMove, int Count) Execute()
    {
        List<PotentialMove> moves =
        [
            .. from boardTile in freeBoardTiles
               from tile in tiles
               let connection = boardTile.GetAvailableConnection(tile)
               where connection != Connection.None
               select new PotentialMove(boardTile, tile, connection),
        ];
        return (moves, [.. tiles.Except(moves.Select(move => move.TileForMove))], moves.Count);
    }
}
