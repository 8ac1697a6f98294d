/*
 * Gives Classic matches the same persistent settings that the base class already gives to all
 * others.
 */
using Kadrel.Core.Matches;

namespace Kadrel.Core.Difficulties;

/// <summary>One difficulty for every match.</summary>
public sealed class PersistentDifficultySelector(IDifficultySettingsProvider settingsProvider)
    : BaseDifficultySelector(settingsProvider)
{
    protected override (DifficultyInfo Info, Difficulty Difficulty) SelectForClassic(MatchInfo match) => Persistent;
}
