using System.Numerics;
using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;

namespace Kadrel.App.Table.Board;

/// <summary>
/// Gives tiles their places. It works in the board's own units and from where tiles will lie, not from where they
/// are on screen, so neither a zoom nor a tile still in flight can bend the line.
/// </summary>
internal static class BranchLayout
{
    private static readonly HorizontalTilesRowCalculator Horizontal = new();
    private static readonly VerticalTilesRowCalculator Vertical = new();

    /// <summary>A double stands upright; any other tile lies with its head to the left.</summary>
    public static void PlaceFirstTileOnBoard(KadrelView tile) =>
        tile.SetPlace(Vector2.Zero, tile.IsDouble ? 0 : BoardConsts.QuarterTurn);

    extension(BranchMetadata branch)
    {
        /// <summary>-1 while the branch runs left or down, 1 while it runs right or up.</summary>
        public int SideMultiplier => branch.CurrentDirection is Direction.Left or Direction.Down ? -1 : 1;

        public bool IsHorizontal => branch.CurrentDirection is Direction.Left or Direction.Right;

        public bool EndsWith(ITileView? tile) => branch.Tiles is [.., var last] && last == tile;

        /// <summary>Lays a tile against the previous one, first turning the branch if its row rules say so.</summary>
        public void Append(KadrelView tile, KadrelView previous)
        {
            // The calculators ask a connection only which end of the new tile joins.
            var joint = new MoveData(previous)
            {
                SelectedTileViewForMove = tile,
                ConnectionType = previous.IsCompatible(tile.Kadrel.Head) ? Connection.HeadToHead : Connection.TailToHead,
            };
            joint.SetBoardTilePosition(previous.BoardPosition);
            branch.CheckRules(joint);

            ITilesRow row = branch.IsHorizontal ? Horizontal : Vertical;
            var (position, angle) = row.CalculateTransform(joint, branch, branch.SideMultiplier, boardScale: 1);
            branch.AddTileToBranch(tile, position, angle);
        }

        public void AddTileToBranch(KadrelView tile, Vector2 position, int angle)
        {
            tile.SetPlace(position, angle);
            branch.Tiles.Add(tile);
            branch.TilesInBranch++;
            branch.TilesInRow++;
            branch.BaseTilesInRow += tile.IsDouble ? 0 : 1;
        }
    }
}
