namespace Kadrel.Core.Rules;

/// <summary>What follows from a tile's numbers and open ends, whatever view shows it.</summary>
public static class TileRules
{
    /// <summary>Stands for the open number of a closed tile; no tile shows it.</summary>
    public const int NoFreeSide = -1000;

    extension(ITileView tile)
    {
        public bool IsDouble => tile.Kadrel.IsDouble;

        public int GetScore() => tile.Kadrel.GetScore();

        public bool IsCompatible(int number) => tile.Kadrel.Shows(number);

        public bool IsCompatible(IEnumerable<int> sides) => sides.Any(tile.Kadrel.Shows);

        public bool Compare(ITileView other) =>
            tile.Kadrel.Head == other.Kadrel.Head && tile.Kadrel.Tail == other.Kadrel.Tail;

        public bool IsGreaterThan(ITileView comparableTile) => tile.Kadrel > comparableTile.Kadrel;

        public int GetFreeSide() => tile.Kadrel switch
        {
            { IsHeadFree: true } => tile.Kadrel.Head,
            { IsTailFree: true } => tile.Kadrel.Tail,
            _ => NoFreeSide,
        };

        public string GetFreeSideLog() => tile.GetFreeSide() switch
        {
            NoFreeSide => "LOCKED",
            _ when tile.IsDouble => "D",
            var number => $"{number}",
        };

        /// <summary>Which end of this tile meets which side of the board tile. A spinner's sides come first.</summary>
        public (bool Fits, TileSide OwnSide, TileSide BoardSide) IsCompatibleWithSides(ITileView onBoardTile)
        {
            var (own, board) = (tile.Kadrel, onBoardTile.Kadrel);
            var (boardSide, number) = board switch
            {
                { IsLeftSideFree: true } when own.Shows(board.Head) => (TileSide.Left, board.Head),
                { IsRightSideFree: true } when own.Shows(board.Tail) => (TileSide.Right, board.Tail),
                { IsHeadFree: true } when own.Shows(board.Head) => (TileSide.Head, board.Head),
                { IsTailFree: true } when own.Shows(board.Tail) => (TileSide.Tail, board.Tail),
                _ => (TileSide.Undefined, NoFreeSide),
            };
            return (boardSide != TileSide.Undefined, own.Head == number ? TileSide.Head : TileSide.Tail, boardSide);
        }

        /// <summary>This tile's end that joins; on a spinner, the head for its left and the tail for its right.</summary>
        public (bool Fits, TileSide Side) IsCompatibleWithSide(ITileView onBoardTile) =>
            tile.IsCompatibleWithSides(onBoardTile) switch
            {
                { Fits: false } => (false, TileSide.Head),
                { BoardSide: TileSide.Left } => (true, TileSide.Head),
                { BoardSide: TileSide.Right } => (true, TileSide.Tail),
                var joint => (true, joint.OwnSide),
            };

        /// <summary>How a tile joins this board tile's open head, or else its open tail. Sides do not count.</summary>
        public Connection GetAvailableConnection(ITileView selectedTileView)
        {
            var (board, placed) = (tile.Kadrel, selectedTileView.Kadrel);
            return board switch
            {
                { IsHeadFree: true } when board.Head == placed.Head => Connection.HeadToHead,
                { IsHeadFree: true } when board.Head == placed.Tail => Connection.TailToHead,
                { IsTailFree: true } when board.Tail == placed.Head => Connection.HeadToTail,
                { IsTailFree: true } when board.Tail == placed.Tail => Connection.TailToTail,
                _ => Connection.None,
            };
        }
    }
}
