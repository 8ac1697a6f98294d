/*
 * Places the next tile of a row that runs up or down, with the base class choosing the method by
 * which joined tile is a double.
 */
using System.Numerics;
using static Kadrel.Core.Rules.Layout.BoardConsts;

namespace Kadrel.Core.Rules.Layout;

public sealed class VerticalTilesRowCalculator : TilesRowCalculator
{
    /// <summary>
    /// An upright double lies along the row, so the centres are 1.05 apart at scale 1; one lying
    /// across it needs only 0.795.
    /// </summary>
    protected override Vector2 ConnectBasicToDouble(Joint joint, bool isDoubleUpright) =>
        joint.Shift(0, joint.Side * (isDoubleUpright ? EndToEnd : EndToSide));

    /// <summary>
    /// Just after a horizontal row the double stands upright across that row's end, so the shift is
    /// sideways and ignores the new row's sign.
    /// </summary>
    protected override (Vector2 Position, int Angle) ConnectDoubleToBasic(Joint joint, BranchMetadata branch) =>
        branch switch
        {
            { TilesInRow: not 0 } => (joint.Shift(0, joint.Side * EndToSide), QuarterTurn),
            { PreviousDirection: Direction.Right } => (joint.Shift(EndToSide, 0), 0),
            { PreviousDirection: Direction.Left } => (joint.Shift(-EndToSide, 0), 0),
            _ => (joint.Center with { X = 0 }, 0),
        };

    protected override Vector2 ConnectBasicToBasic(Joint joint, BranchMetadata branch) => branch switch
    {
        { TilesInRow: not 0 } => joint.Shift(0, joint.Side * EndToEnd),
        { PreviousDirection: Direction.Right } => joint.Shift(TurnShift, joint.Side * EndToSide),
        { PreviousDirection: Direction.Left } => joint.Shift(-TurnShift, joint.Side * EndToSide),
        _ => joint.Shift(0, joint.Side * EndToSide) with { X = 0 },
    };

    /// <summary>
    /// A tile joined by its head keeps angle 0 going down, head on top, and takes 180 going up.
    /// </summary>
    protected override int GetAngle(Connection connection, int side) => connection switch
    {
        Connection.HeadToHead or Connection.HeadToTail => side < 0 ? 0 : HalfTurn,
        Connection.TailToTail or Connection.TailToHead => side < 0 ? HalfTurn : 0,
        _ => 0,
    };
}
