using Kadrel.App.Table.Tiles;
using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board.Five;

/// <summary>The plain line that a round of Five has until its first double.</summary>
internal sealed class FiveBoardPositionCalculator_ClassicModeState : IFiveBoardPositionCalculatorState
{
    private readonly SnakeLine _line = new();

    /// <summary>The line from its left end to its right end.</summary>
    public List<KadrelView> TilesBeforeAddSpinner => _line.Tiles;

    public void UpdateMove(MoveData moveData) => _line.Place(moveData);

    public void RebuildAfterMove(MoveData moveData, Action continuation) => continuation();

    /// <summary>A spinner played on the left end carries the line on its right, and the other way round.</summary>
    /// <returns>That side, and the line starting with the tile that the spinner joins.</returns>
    public (TileSide Side, List<KadrelView> Line) CheckRebuildBoardDirection(MoveData spinnerMove) =>
        _line.JoinsLeftEnd(spinnerMove) ? (TileSide.Right, TilesBeforeAddSpinner) : (TileSide.Left, [.. Enumerable.Reverse(TilesBeforeAddSpinner)]);
}
