namespace Kadrel.Core.Rules.Layout;

/// <summary>A row runs one way until it holds so many tiles, doubles not counted.</summary>
public sealed record RowRule(int MaxCountInRow, Direction RowDirection);

/// <summary>The state of one line of tiles that grows away from the first tile, row after row.</summary>
public sealed class BranchMetadata(Direction direction)
{
    public Direction DirectionFromCenter { get; set; } = direction;

    public Direction BranchType { get; set; } = direction;

    public Direction CurrentDirection { get; set; } = direction;

    public Direction PreviousDirection { get; set; } = direction;

    public int RowId { get; set; }

    /// <summary>The horizontal rows begun after the first one.</summary>
    public int HorizontalRowId { get; set; }

    public int TilesInBranch { get; set; }

    public int TilesInRow { get; set; }

    /// <summary>The tiles of the current row that are not doubles.</summary>
    public int BaseTilesInRow { get; set; }

    public List<ITileView> Tiles { get; } = [];

    /// <summary>When to turn, by row. Without rules the branch keeps its direction.</summary>
    public IReadOnlyList<RowRule> RowRules { get; set; } = [];

    /// <summary>Begins a new row if the move calls for one, and returns the direction that the tile takes.</summary>
    public Direction CheckRules(MoveData moveData)
    {
        if (RowRules.Count == 0 || moveData.SelectedTileViewForMove.IsDouble)
        {
            return CurrentDirection;
        }

        if (BaseTilesInRow >= GetCurrentRule().MaxCountInRow)
        {
            PreviousDirection = CurrentDirection;
            RowId++;
            BaseTilesInRow = 0;
            TilesInRow = 0;
        }

        CurrentDirection = GetCurrentRule().RowDirection;
        return CurrentDirection;
    }

    /// <summary>The rule of the current row; the last rule holds for all further rows.</summary>
    public RowRule GetCurrentRule() => RowRules[Math.Min(RowId, RowRules.Count - 1)];
}
