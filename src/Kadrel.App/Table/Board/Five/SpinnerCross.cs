using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;

namespace Kadrel.App.Table.Board.Five;

/// <summary>The spinner, upright at the board's origin, and the four arms that grow from it.</summary>
internal sealed class SpinnerCross
{
    /// <summary>A right arm no longer than this is in nobody's way.</summary>
    private const int ShortRightArm = 4;

    private readonly KadrelView _spinner;
    private readonly BranchMetadata _leftBranch = new(Direction.Left) { RowRules = FiveRowRules.LeftArm };
    private readonly BranchMetadata _upBranch = new(Direction.Up) { RowRules = FiveRowRules.UpArm };
    private readonly BranchMetadata _downBranch = new(Direction.Down) { RowRules = FiveRowRules.DownArm };
    private BranchMetadata _rightBranch = new(Direction.Right) { RowRules = FiveRowRules.CompactRightArm };
    private int _rightBranchRebuilds;

    public SpinnerCross(KadrelView spinner)
    {
        _spinner = spinner;
        spinner.Kadrel.MarkAsSpinner();
        BranchLayout.PlaceFirstTile(spinner);
    }

    /// <summary>Makes an arm of the line that lay on the board before the spinner.</summary>
    /// <param name="line">Starting with the tile next to the spinner.</param>
    public void Carry(IEnumerable<KadrelView> line, TileSide side)
    {
        _spinner.Kadrel.Close(side);
        RebuildAllTiles(line, GetBranchAt(side));
    }

    /// <summary>The spinner's own sides fill in a fixed order: left, right, up, down.</summary>
    public void Place(MoveData move)
    {
        var (tile, boardTile) = (move.Tile, move.BoardTile!);
        var (_, ownSide, boardSide) = tile.IsCompatibleWithSides(boardTile);
        move.ConnectionType = Enum.GetValues<Connection>().First(connection => connection.GetJoinedSides() == (ownSide, boardSide));

        var branch = boardTile == _spinner ? GetBranchAt(boardSide) : GetBranchEndingWith(boardTile);
        move.SetBranch(branch);
        branch.Append(tile, boardTile);
    }

    /// <summary>Whether this move has brought the right arm and the upper one too close.</summary>
    public bool NeedRebuildAfterMove(MoveData move) => _rightBranchRebuilds < FiveRowRules.WiderRightArms.Length
        && move.TargetBranch?.BranchType is Direction.Right or Direction.Up
        && _upBranch.Tiles.Count >= FiveRowRules.WiderRightArms[_rightBranchRebuilds].TilesInUpArm
        && _rightBranch.Tiles.Count > ShortRightArm;

    /// <summary>Gives the tiles of the right arm new places along its next, wider path, and returns them.</summary>
    public List<KadrelView> RebuildRightBranch()
    {
        List<KadrelView> tiles = [.. _rightBranch.Tiles.Cast<KadrelView>()];
        _rightBranch = new BranchMetadata(Direction.Right) { RowRules = FiveRowRules.WiderRightArms[_rightBranchRebuilds++].Rules };
        RebuildAllTiles(tiles, _rightBranch);
        return tiles;
    }

    private void RebuildAllTiles(IEnumerable<KadrelView> tiles, BranchMetadata branch)
    {
        var previous = _spinner;
        foreach (var tile in tiles)
        {
            branch.Append(tile, previous);
            previous = tile;
        }
    }

    private BranchMetadata GetBranchAt(TileSide side) => side switch
    {
        TileSide.Left => _leftBranch,
        TileSide.Right => _rightBranch,
        TileSide.Head => _upBranch,
        _ => _downBranch,
    };

    private BranchMetadata GetBranchEndingWith(KadrelView tile) =>
        new[] { _leftBranch, _rightBranch, _upBranch, _downBranch }.First(branch => branch.EndsWith(tile));
}
