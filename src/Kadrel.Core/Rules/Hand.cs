/*
 * Holds one side's tiles and works out what they can do, now or one move ahead. For the present,
 * GetAvailableMoves hands the tiles and the open board tiles to a PotentialMovesChecker. For the
 * look ahead, GetAvailableMovesCount predicts the numbers that a move would leave open and keeps
 * the tiles that match one of them. Neither changes the hand or the board.
 */
namespace Kadrel.Core.Rules;

public interface IHand
{
    /// <summary>The live list: whoever moves a tile in or out of the hand changes it.</summary>
    List<ITileView> Tiles { get; }

    int PlayerID { get; }

    Owner Owner { get; }

    void AddTile(ITileView tile);

    List<ITileView> GetDoubles();

    /// <summary>The held tiles that could answer once <paramref name="potentialMove"/> has been made.</summary>
    HashSet<ITileView> GetAvailableMovesCount(IReadOnlyList<ITileView> allOpenSides, PotentialMove potentialMove);

    List<PotentialMove> GetAvailableMoves(IReadOnlyList<ITileView> freeBoardTiles);
}

/// <summary>The tiles that one side holds in a round.</summary>
public sealed class Hand(int playerID) : IHand
{
    public List<ITileView> Tiles { get; } = [];

    public int PlayerID { get; } = playerID;

    public Owner Owner { get; } = OwnerHelper.GetOwnerById(playerID);

    public void AddTile(ITileView tile) => Tiles.Add(tile);

    public List<ITileView> GetDoubles() => Tiles.FindAll(tile => tile.IsDouble);

    /// <summary>
    /// Returns the tiles themselves, not a number. As a set it holds a tile once, even if the tile
    /// fits several open numbers.
    /// </summary>
    public HashSet<ITileView> GetAvailableMovesCount(IReadOnlyList<ITileView> allOpenSides, PotentialMove potentialMove)
    {
        var openNumbers = GetNumbersOpenAfter(potentialMove, allOpenSides);
        return [.. Tiles.Where(tile => tile.IsCompatible(openNumbers))];
    }

    public List<PotentialMove> GetAvailableMoves(IReadOnlyList<ITileView> freeBoardTiles) =>
        new PotentialMovesChecker(Tiles, freeBoardTiles).Execute().Moves;

    public override string ToString() => string.Concat(Tiles.Select(tile => $"{tile.Kadrel};"));

    /// <summary>
    /// An empty board leaves both ends of the played tile open. A single board tile keeps the end
    /// that the move did not use: playing 5-6 by its head on the tail of 3-5 leaves 3 and 6. On a
    /// larger board the side played on drops out, the others keep their numbers, and the played
    /// tile adds its free end.
    /// </summary>
    private static int[] GetNumbersOpenAfter(PotentialMove move, IReadOnlyList<ITileView> openSides) => openSides switch
    {
        [] => [move.TileForMove.Kadrel.Head, move.TileForMove.Kadrel.Tail],
        [var only] => [GetUnusedEnd(only.Kadrel, move), move.FreeNominalAfterMove_This],
        _ =>
        [
            .. openSides
                .Where(side => side != move.FreeBoardSide)
                .Select(side => side.IsDouble ? side.Kadrel.Head : side.GetFreeSide()),
            move.FreeNominalAfterMove_This,
        ],
    };

    /// <summary>
    /// The second half of the connection's name is the board end that gets covered, so the opposite
    /// end is returned. Doubles come first because their ends are equal, whatever the connection.
    /// For other tiles, a connection that involves a side, or None, throws.
    /// </summary>
    private static int GetUnusedEnd(Kadrel boardTile, PotentialMove move) => move.Connection switch
    {
        _ when boardTile.IsDouble => boardTile.Head,
        Connection.HeadToTail or Connection.TailToTail => boardTile.Head,
        Connection.HeadToHead or Connection.TailToHead => boardTile.Tail,
        _ => throw new ArgumentOutOfRangeException(
            nameof(move), $"Invalid connection '{move.Connection}' when board 1 tile. Move {move}"),
    };
}
