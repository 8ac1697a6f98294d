using Kadrel.Core.Matches;

namespace Kadrel.Core.Opponent;

public interface IMatchLogicFactory
{
    /// <summary>A new logic for the match's next round, by its mode and difficulty.</summary>
    IMatchLogic CreateMatchLogic(MatchInfo currentMatch);
}
