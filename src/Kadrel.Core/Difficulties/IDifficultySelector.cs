using Kadrel.Core.Matches;

namespace Kadrel.Core.Difficulties;

public interface IDifficultySelector
{
    /// <summary>Whether a match keeps its first difficulty for all its rounds.</summary>
    bool PersistentForRounds { get; }

    /// <returns>The settings for the coming round, and the outcome to record in the match.</returns>
    (DifficultyInfo Info, Difficulty Difficulty) GetMatchDifficulty(MatchInfo match);
}
