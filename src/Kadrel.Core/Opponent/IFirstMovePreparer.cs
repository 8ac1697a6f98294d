using Kadrel.Core.Matches;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Opponent;

/// <summary>Chooses the tile that the opponent opens a round with.</summary>
public interface IFirstMovePreparer
{
    MoveData PrepareFirstMove(MatchInfo matchInfo, IBoard board);
}
