using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;

namespace Kadrel.App.Table.Board;

/// <summary>
/// A line with two ends, folded to fit the table. From a short centre row its right branch zigzags up and its left
/// branch down. Doubles lie across the line, count toward no row and never turn one.
/// </summary>
internal sealed class SnakeLine
{
    private const int TilesInHorizontalRow = 3;
    private const int TilesInVerticalRow = 2;

    private BranchMetadata LeftBranch { get; } = new(Direction.Left);
    private BranchMetadata RightBranch { get; } = new(Direction.Right);
    private KadrelView? _center;

    /// <summary>From the left end to the right end.</summary>
    public List<KadrelView> Tiles { get; } = [];

    private bool IsCenterRow => LeftBranch.RowId == 0;

    private int TilesInCenterRow => LeftBranch.BaseTilesInRow + RightBranch.BaseTilesInRow + (_center!.IsDouble ? 0 : 1);

    public void Place(MoveData move)
    {
        var tile = move.Tile;
        if (move.BoardTile is not { } boardTile)
        {
            BranchLayout.PlaceFirstTileOnBoard(_center = tile);
            Tiles.Add(tile);
            return;
        }

        var branch = GetTargetBranch(move);
        if (!tile.IsDouble)
        {
            AnalyzeDirectionAndCorrection(branch);
        }

        if (tile.IsDouble && boardTile == _center && IsCenterRow)
        {
            // No row has begun on this side, so the row calculators have nothing to go by.
            branch.AddTileToBranch(tile, new Vector2(branch.SideMultiplier * BoardConsts.EndToSide, 0), AngleBesideCenter(move));
        }
        else
        {
            branch.Append(tile, boardTile);
        }

        Tiles.Insert(branch == LeftBranch ? 0 : Tiles.Count, tile);
    }

    /// <summary>The centre's head belongs to the left branch, and its tail to the right one.</summary>
    public bool JoinsLeftEnd(MoveData move) => move.BoardTileView == _center
        ? move.ConnectionType.GetJoinedSides().OnBoard == TileSide.Head
        : LeftBranch.EndsWith(move.BoardTileView);

    private static int AngleBesideCenter(MoveData move) =>
        move.ConnectionType is Connection.HeadToHead or Connection.TailToTail ? 0 : BoardConsts.HalfTurn;

    private static void TurnOutward(BranchMetadata branch) =>
        Turn(branch, branch.DirectionFromCenter == Direction.Right ? Direction.Up : Direction.Down);

    private static void Turn(BranchMetadata branch, Direction direction)
    {
        (branch.PreviousDirection, branch.CurrentDirection) = (branch.CurrentDirection, direction);
        (branch.BaseTilesInRow, branch.TilesInRow) = (0, 0);
        branch.RowId++;
    }

    private BranchMetadata GetTargetBranch(MoveData move) => JoinsLeftEnd(move) ? LeftBranch : RightBranch;

    private void AnalyzeDirectionAndCorrection(BranchMetadata branch)
    {
        if (IsCenterRow)
        {
            if (TilesInCenterRow == TilesInHorizontalRow)
            {
                TurnOutward(LeftBranch);
                TurnOutward(RightBranch);
            }
        }
        else if (branch.IsHorizontal && branch.BaseTilesInRow == TilesInHorizontalRow)
        {
            TurnOutward(branch);
        }
        else if (!branch.IsHorizontal && branch.BaseTilesInRow == TilesInVerticalRow)
        {
            // The first row runs back past the centre, and each later one the other way.
            var runsBack = int.IsEvenInteger(branch.HorizontalRowId++);
            Turn(branch, runsBack == (branch == RightBranch) ? Direction.Left : Direction.Right);
        }
    }
}
