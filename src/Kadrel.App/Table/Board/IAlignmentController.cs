using System.Numerics;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Table.Board;

/// <summary>Measures the box on which a board with at least one tile is centred, in the board's own units.</summary>
internal interface IAlignmentController
{
    Bounds CheckBoard();
}

/// <summary>By the outermost edges of all tiles.</summary>
internal sealed class AlignmentByGroupController(BoardManager board) : IAlignmentController
{
    public Bounds CheckBoard() => board.BoardKadrels
        .Select(tile => tile.BoardBounds)
        .Aggregate((all, next) => new Bounds(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
}

/// <summary>Across by the tiles' centres, and in height by the two ends of the line.</summary>
internal sealed class AlignmentController(BoardManager board) : IAlignmentController
{
    public Bounds CheckBoard()
    {
        var across = board.BoardKadrels.Select(tile => tile.BoardPosition.X).ToList();
        var heights = board.OpenSides.Append(board.CenterTile!).Take(2).Select(tile => tile.BoardPosition.Y).ToList();
        return new Bounds(new Vector2(across.Min(), heights.Min()), new Vector2(across.Max(), heights.Max()));
    }
}
