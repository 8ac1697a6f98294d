namespace Kadrel.Core.Rules;

/// <summary>How a tile joins the board: first its own end, then the end or side of the tile that it meets.</summary>
public enum Connection
{
    None = 0,
    HeadToHead = 1,
    HeadToTail = 2,
    TailToTail = 3,
    TailToHead = 4,
    HeadToLeftSide = 5,
    HeadToRightSide = 6,
    TailToLeftSide = 7,
    TailToRightSide = 8,
    SideToHead = 9,
    SideToTail = 10,
}

public static class ConnectionExtension
{
    public static string ToShortString(this Connection connection) => connection switch
    {
        Connection.None => "N",
        Connection.HeadToHead => "HH",
        Connection.HeadToTail => "HT",
        Connection.TailToTail => "TT",
        Connection.TailToHead => "TH",
        Connection.HeadToLeftSide => "HL",
        Connection.HeadToRightSide => "HR",
        Connection.TailToLeftSide => "TL",
        Connection.TailToRightSide => "TR",
        Connection.SideToHead => "SH",
        Connection.SideToTail => "ST",
        _ => "INVALID_CONNECTION_TYPE",
    };

    /// <summary>The two ends that the connection takes up; both undefined for the first tile of a round.</summary>
    public static (TileSide Placed, TileSide OnBoard) GetJoinedSides(this Connection connection) => connection switch
    {
        Connection.HeadToHead or Connection.SideToHead => (TileSide.Head, TileSide.Head),
        Connection.HeadToTail or Connection.SideToTail => (TileSide.Head, TileSide.Tail),
        Connection.TailToTail => (TileSide.Tail, TileSide.Tail),
        Connection.TailToHead => (TileSide.Tail, TileSide.Head),
        Connection.HeadToLeftSide => (TileSide.Head, TileSide.Left),
        Connection.HeadToRightSide => (TileSide.Head, TileSide.Right),
        Connection.TailToLeftSide => (TileSide.Tail, TileSide.Left),
        Connection.TailToRightSide => (TileSide.Tail, TileSide.Right),
        _ => (TileSide.Undefined, TileSide.Undefined),
    };
}
