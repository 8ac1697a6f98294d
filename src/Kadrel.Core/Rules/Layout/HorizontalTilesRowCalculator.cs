/*
 * Places the next tile of a row that runs left or right. The base class picks a method by which of
 * the two joined tiles is a double. Distances start at the board tile's centre and grow with the
 * board's scale.
 */
using System.Numerics;
using static Kadrel.Core.Rules.Layout.BoardConsts;

namespace Kadrel.Core.Rules.Layout;

public sealed class HorizontalTilesRowCalculator : TilesRowCalculator
{
    protected override Vector2 ConnectBasicToDouble(Joint joint, bool isDoubleUpright) =>
        joint.Shift(joint.Side * (isDoubleUpright ? EndToSide : EndToEnd), 0);

    protected override (Vector2 Position, int Angle) ConnectDoubleToBasic(Joint joint, BranchMetadata branch) =>
        branch switch
        {
            { TilesInRow: not 0 } => (joint.Shift(joint.Side * EndToSide, 0), 0),
            { PreviousDirection: Direction.Down } => (joint.Shift(0, -joint.Side * EndToSide), QuarterTurn),
            { PreviousDirection: Direction.Up } => (joint.Shift(0, joint.Side * EndToSide), QuarterTurn),
            _ => (Vector2.Zero, 0),
        };

    /// <summary>
    /// The first row has no corner, so it goes end to end even while empty. After a turn from Down
    /// the tile lies beside the lower half of the board tile: at scale 1 and side 1, x + 0.795 and
    /// y - 0.255.
    /// </summary>
    protected override Vector2 ConnectBasicToBasic(Joint joint, BranchMetadata branch) => branch switch
    {
        { RowId: 0 } or { TilesInRow: not 0 } => joint.Shift(joint.Side * EndToEnd, 0),
        { PreviousDirection: Direction.Down } => joint.Shift(joint.Side * EndToSide, -TurnShift),
        { PreviousDirection: Direction.Up } => joint.Shift(joint.Side * EndToSide, TurnShift),
        _ => joint.Shift(joint.Side * EndToSide, 0) with { Y = 0 },
    };

    /// <summary>
    /// The connection names the placed tile's end first: a joined head gives 90 going right and -90
    /// going left.
    /// </summary>
    protected override int GetAngle(Connection connection, int side) => connection switch
    {
        Connection.HeadToHead or Connection.HeadToTail => side * QuarterTurn,
        Connection.TailToTail or Connection.TailToHead => -side * QuarterTurn,
        _ => 0,
    };
}
