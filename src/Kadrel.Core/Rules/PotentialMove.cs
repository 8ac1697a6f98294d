namespace Kadrel.Core.Rules;

/// <summary>One legal way to lay a tile against an open end of the board.</summary>
public sealed class PotentialMove(ITileView freeBoardSide, ITileView tileForMove, Connection connection)
{
    public ITileView FreeBoardSide { get; } = freeBoardSide;

    public ITileView TileForMove { get; } = tileForMove;

    public Connection Connection { get; } = connection;

    /// <summary>The number that the played tile leaves open.</summary>
    public int FreeNominalAfterMove_This { get; } =
        connection.GetJoinedSides().Placed == TileSide.Head ? tileForMove.Kadrel.Tail : tileForMove.Kadrel.Head;

    public int Weight { get; } = tileForMove.GetScore();

    /// <summary>The player's tiles that could answer this move, once it has been rated.</summary>
    public HashSet<ITileView> PlayerMoves { get; set; } = [];

    public int PlayerMovesCount => PlayerMoves.Count;

    public string ToSmallString() => $"({TileForMove.Kadrel}->{FreeBoardSide.Kadrel})";

    public override string ToString() =>
        $"({TileForMove.Kadrel}->{Connection.ToShortString()}->{FreeBoardSide.Kadrel}) : " +
        $"{FreeNominalAfterMove_This} player moves : {PlayerMovesCount}";
}
