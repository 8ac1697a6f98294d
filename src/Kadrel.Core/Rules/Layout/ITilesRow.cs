using System.Numerics;

namespace Kadrel.Core.Rules.Layout;

/// <summary>Works out where, and at what angle, the next tile of a row lies.</summary>
public interface ITilesRow
{
    /// <param name="sideMultiplier">-1 for a row that grows left or down, 1 for right or up.</param>
    (Vector2 Position, int Angle) CalculateTransform(
        MoveData moveData, BranchMetadata branchMetadata, int sideMultiplier, float boardScale);
}
