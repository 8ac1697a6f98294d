using Kadrel.Core.Rules;

namespace Kadrel.App.Table.Board.Five;

/// <summary>One of the two shapes that the board of Five takes: before the spinner, and around it.</summary>
internal interface IFiveBoardPositionCalculatorState
{
    /// <summary>Gives the move's tile its place.</summary>
    void UpdateMove(MoveData moveData);

    /// <summary>Moves other tiles out of the way if the move calls for it, and goes on once they have settled.</summary>
    void RebuildAfterMove(MoveData moveData, Action continuation);
}
