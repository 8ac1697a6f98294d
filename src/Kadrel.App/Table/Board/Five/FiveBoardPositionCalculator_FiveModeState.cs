using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.Table.Board.Five;

/// <summary>The spinner, upright at the board's origin, and the four arms that grow from it.</summary>
internal sealed class FiveBoardPositionCalculator_FiveModeState(BoardManager board, KadrelView spinner)
    : IFiveBoardPositionCalculatorState
{
    /// <summary>A right arm no longer than this is in nobody's way.</summary>
    private const int ShortRightArm = 4;

    private const float RightArmMovesAt = 0.5f;
    private const float RightArmSettledAt = 1.25f;

    private BranchMetadata LeftBranch { get; } = new(Direction.Left) { RowRules = FiveRowRules.LeftArm };
    private BranchMetadata UpBranch { get; } = new(Direction.Up) { RowRules = FiveRowRules.UpArm };
    private BranchMetadata DownBranch { get; } = new(Direction.Down) { RowRules = FiveRowRules.DownArm };
    private BranchMetadata RightBranch { get; set; } = new(Direction.Right) { RowRules = FiveRowRules.CompactRightArm };
    private int _rightBranchRebuilds;

    /// <summary>The spinner's own sides fill in a fixed order: left, right, up, down.</summary>
    public void UpdateMove(MoveData moveData)
    {
        var tile = moveData.Tile;
        if (tile == spinner)
        {
            spinner.Kadrel.MarkAsSpinner();
            BranchLayout.PlaceFirstTileOnBoard(spinner);
            return;
        }

        var boardTile = moveData.BoardTile!;
        var (_, ownSide, boardSide) = tile.IsCompatibleWithSides(boardTile);
        moveData.ConnectionType = Enum.GetValues<Connection>().First(joint => joint.GetJoinedSides() == (ownSide, boardSide));

        var branch = boardTile == spinner ? GetBranchAt(boardSide) : GetBranchEndingWith(boardTile);
        moveData.SetBranch(branch);
        branch.Append(tile, boardTile);
    }

    public void RebuildAfterMove(MoveData moveData, Action continuation)
    {
        if (!NeedRebuildAfterMove(moveData))
        {
            continuation();
            return;
        }

        List<KadrelView> tiles = [.. RightBranch.Tiles.Cast<KadrelView>()];
        var wider = FiveRowRules.WiderRightArms[_rightBranchRebuilds++];
        RightBranch = new BranchMetadata(Direction.Right) { RowRules = wider.Rules };
        if (board.IsGameFinished)
        {
            // The line bursts when the round's last tile lands, so the arm gives way during its flight.
            RebuildAllTiles(tiles, TileSide.Right);
            board.CheckAlignment();
            continuation();
            return;
        }

        // The board is fitted as the arm moves, so that no tile of it waits beyond the felt, under the cards.
        board.After(RightArmMovesAt, () =>
        {
            RebuildAllTiles(tiles, TileSide.Right);
            board.CheckAlignment();
        });
        board.After(RightArmSettledAt, continuation);
    }

    /// <summary>Slides tiles that lie on the board into the empty arm at one side of the spinner.</summary>
    public void RebuildAllTiles(List<KadrelView> tiles, TileSide side)
    {
        spinner.Kadrel.Close(side);
        var previous = spinner;
        foreach (var tile in tiles)
        {
            GetBranchAt(side).Append(tile, previous);
            tile.KadrelPosition.RunLocalMove();
            previous = tile;
        }
    }

    /// <summary>Whether this move has brought the right arm and the upper one too close.</summary>
    private bool NeedRebuildAfterMove(MoveData moveData) => _rightBranchRebuilds < FiveRowRules.WiderRightArms.Length
        && moveData.TargetBranch?.BranchType is Direction.Right or Direction.Up
        && UpBranch.Tiles.Count >= FiveRowRules.WiderRightArms[_rightBranchRebuilds].TilesInUpArm
        && RightBranch.Tiles.Count > ShortRightArm;

    private BranchMetadata GetBranchAt(TileSide side) => side switch
    {
        TileSide.Left => LeftBranch,
        TileSide.Right => RightBranch,
        TileSide.Head => UpBranch,
        _ => DownBranch,
    };

    private BranchMetadata GetBranchEndingWith(KadrelView tile) =>
        new[] { LeftBranch, RightBranch, UpBranch, DownBranch }.First(branch => branch.EndsWith(tile));
}
