/*
 * Stands in for the game board in rule tests, keeping tiles and their open ends but no positions.
 * FindMove looks for a place and Place carries the move out, with Join checking and closing the
 * ends that meet. A move that the rules report through MoveCalculationComplete is merely passed to
 * the callback, and whoever made the board must call Place to play it.
 */
using System.Numerics;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Tests.Rules;

/// <summary>A board without geometry, which refuses a move whose ends do not match.</summary>
internal sealed class TestBoard(GameMode mode, Action<MoveData> onMove) : IBoard
{
    private readonly List<ITileView> _tiles = [];
    /// <summary>
    /// The outermost tile of each branch. The first tile on the board is not entered here, so the
    /// list stays empty until a second one is joined.
    /// </summary>
    private readonly List<ITileView> _openSides = [];

    public IReadOnlyList<ITileView> BoardKadrels => _tiles;

    public IReadOnlyList<ITileView> OpenSides => _openSides;

    public Vector2 PositionForFirstTile => Vector2.Zero;

    public List<ITileView> GetFreeSides() => _tiles.FindAll(tile => tile.Kadrel.IsHeadFree || tile.Kadrel.IsTailFree);

    public bool IsFirstStep() => _tiles.Count == 0;

    public bool IsSuitableKadrel(ITileView kadrel) => _tiles.Exists(tile => ITileView.IsCompatible(tile, kadrel));

    public void MoveCalculationComplete(MoveData moveData) => onMove(moveData);

    /// <summary>The move of a tile onto the first place that takes it.</summary>
    public MoveData FindMove(ITileView tile) => _tiles.Find(placed => ITileView.IsCompatible(placed, tile)) is { } target
        ? new MoveData(target) { SelectedTileViewForMove = tile, ConnectionType = target.GetAvailableConnection(tile) }
        : new MoveData { SelectedTileViewForMove = tile };

    public void Place(MoveData move)
    {
        var tile = move.SelectedTileViewForMove;
        // Exactly the first move may come without a board tile.
        Assert.Equal(IsFirstStep(), move.BoardTileView is null);
        if (move.BoardTileView is { } target)
        {
            Join(move, target);
        }

        // In Five the first double becomes the spinner; later doubles stay ordinary. The mark is
        // set after joining, so the tile's own join is handled as an ordinary one.
        if (mode == GameMode.Five && tile.IsDouble && !_tiles.Exists(placed => placed.IsSpinner))
        {
            tile.Kadrel.MarkAsSpinner();
        }

        tile.SetOwner(Owner.Board);
        _tiles.Add(tile);
    }

    private void Join(MoveData move, ITileView target)
    {
        var (placed, onBoard) = (move.SelectedTileViewForMove.Kadrel, target.Kadrel);
        var (ownSide, boardSide) = move.ConnectionType.GetJoinedSides();
        Assert.Contains(target, _tiles);
        // A connection to anything but an open head or tail of the board tile fails here.
        Assert.True(boardSide == TileSide.Head ? onBoard.IsHeadFree : boardSide == TileSide.Tail && onBoard.IsTailFree);
        Assert.Equal(
            boardSide == TileSide.Head ? onBoard.Head : onBoard.Tail,
            ownSide == TileSide.Head ? placed.Head : placed.Tail);

        if (target.IsSpinner)
        {
            // As on the real table, the spinner fills its sides before its ends.
            onBoard.Close(move.SelectedTileViewForMove.IsCompatibleWithSides(target).BoardSide);
            placed.Close(ownSide);
        }
        else
        {
            move.CloseJoinedSides();
        }

        // A tile joined to the end of a branch takes that end's place; otherwise it starts a
        // branch. After 12, playing 23 gives [23], 34 gives [34], and 01 on the first tile gives
        // [34, 01].
        if (_openSides.IndexOf(target) is >= 0 and var index)
        {
            _openSides[index] = move.SelectedTileViewForMove;
        }
        else
        {
            _openSides.Add(move.SelectedTileViewForMove);
        }
    }
}
