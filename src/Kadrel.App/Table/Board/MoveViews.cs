using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board;

/// <summary>The tiles of a move as the table knows them; the rules see only their contract.</summary>
internal static class MoveViews
{
    extension(MoveData move)
    {
        public KadrelView Tile => (KadrelView)move.SelectedTileViewForMove;

        public KadrelView? BoardTile => (KadrelView?)move.BoardTileView;
    }
}
