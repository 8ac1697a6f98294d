using System.Numerics;

namespace Kadrel.Core.Rules.Layout;

/// <summary>Tells apart the three kinds of joint, which horizontal and vertical rows each lay out their way.</summary>
public abstract class TilesRowCalculator : ITilesRow
{
    public (Vector2 Position, int Angle) CalculateTransform(
        MoveData moveData, BranchMetadata branchMetadata, int sideMultiplier, float boardScale)
    {
        var joint = new Joint(moveData.BoardTilePosition, sideMultiplier, boardScale);
        if (moveData.BoardTileIsDouble)
        {
            var isUpright = moveData.BoardTileAngle is 0 or BoardConsts.HalfTurn;
            return (ConnectBasicToDouble(joint, isUpright), GetAngle(moveData.ConnectionType, sideMultiplier));
        }

        return moveData.SelectedTileViewForMove.IsDouble
            ? ConnectDoubleToBasic(joint, branchMetadata)
            : (ConnectBasicToBasic(joint, branchMetadata), GetAngle(moveData.ConnectionType, sideMultiplier));
    }

    protected abstract Vector2 ConnectBasicToDouble(Joint joint, bool isDoubleUpright);

    protected abstract (Vector2 Position, int Angle) ConnectDoubleToBasic(Joint joint, BranchMetadata branch);

    protected abstract Vector2 ConnectBasicToBasic(Joint joint, BranchMetadata branch);

    /// <summary>The angle at which a plain tile turns its joined end toward the start of the row.</summary>
    protected abstract int GetAngle(Connection connection, int side);

    /// <summary>The board tile's centre, the sign of the row's direction and the board's scale.</summary>
    protected readonly record struct Joint(Vector2 Center, int Side, float Scale)
    {
        public Vector2 Shift(float x, float y) => Center + (new Vector2(x, y) * Scale);
    }
}
