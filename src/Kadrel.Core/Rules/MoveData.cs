using System.Numerics;
using System.Text.Json;
using Kadrel.Core.Rules.Layout;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Rules;

/// <summary>One placement: which tile joins which, how, and where it will lie.</summary>
public sealed class MoveData
{
    public MoveData()
    {
    }

    public MoveData(Vector2 boardTilePosition) => BoardTilePosition = boardTilePosition;

    public MoveData(ITileView boardTileView) => SetBoardTile(boardTileView);

    /// <summary>The tile being played.</summary>
    public required ITileView SelectedTileViewForMove { get; set; }

    /// <summary>The tile that it joins; none for the first tile of a round.</summary>
    public ITileView? BoardTileView { get; private set; }

    public Vector2 BoardTilePosition { get; private set; }

    public int BoardTileAngle { get; private set; }

    public BranchMetadata? TargetBranch { get; private set; }

    public Vector2 TargetPosition { get; private set; }

    public Connection ConnectionType { get; set; }

    public bool IsBot { get; set; }

    public int TargetAngle { get; set; }

    /// <summary>The points that the move scores in Five.</summary>
    public int MoveScore { get; set; }

    public bool BoardTileIsSpinner => BoardTileView is { IsSpinner: true };

    public bool BoardTileIsDouble => BoardTileView is { Kadrel.IsDouble: true };

    public bool IsBoardTileSetup() => BoardTileView is not null;

    public void SetBoardTile(ITileView boardTileView)
    {
        if (boardTileView == SelectedTileViewForMove)
        {
            ProjectLogger.LogError("ERROR");
        }

        BoardTileView = boardTileView;
        BoardTileAngle = boardTileView.Angle;
        BoardTilePosition = boardTileView.GetCenterPosition();
    }

    public void SetBoardTilePosition(Vector2 position) => BoardTilePosition = position;

    public void SetBoardTileAngle(int angle) => BoardTileAngle = angle;

    public void SetBranch(BranchMetadata branch) => TargetBranch = branch;

    public void SetPosition(Vector2 targetPosition) => TargetPosition = targetPosition;

    /// <summary>Marks the two ends that this move joins as taken.</summary>
    public void CloseJoinedSides()
    {
        var (placed, onBoard) = ConnectionType.GetJoinedSides();
        SelectedTileViewForMove.Kadrel.Close(placed);
        BoardTileView?.Kadrel.Close(onBoard);
    }

    /// <summary>The move as the round log keeps it, such as (B-2/6-TT-6/6).</summary>
    public string ToStringCleanMove(bool useId)
    {
        var joined = BoardTileView is null ? "" : $"-{Name(BoardTileView)}";
        return $"({(IsBot ? "B" : "P")}-{Name(SelectedTileViewForMove)}-{ConnectionType.ToShortString()}{joined})";

        string Name(ITileView tile) => useId ? $"{tile.Kadrel.TileId}" : $"{tile.Kadrel}";
    }

    /// <summary>The move with the whole state of both tiles, for diagnostics.</summary>
    public string FullToString()
    {
        var (placed, onBoard) = (SelectedTileViewForMove.Kadrel, BoardTileView?.Kadrel);
        return $"{placed}->{onBoard} {ConnectionType}\n{Dump(placed)}\n->\n{Dump(onBoard)}";

        static string Dump(Kadrel? tile) => tile is null ? "" : JsonSerializer.Serialize(tile);
    }

    public override string ToString() => BoardTileView is null
        ? $"({SelectedTileViewForMove.Kadrel})"
        : $"({SelectedTileViewForMove.Kadrel}->{BoardTileView.Kadrel})";
}
