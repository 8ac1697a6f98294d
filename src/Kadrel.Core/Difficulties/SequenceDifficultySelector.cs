/*
 * Uses the number of completed matches in the match's mode as the index into the sequence, so it
 * keeps no state of its own. With 3 entries, counts 0 to 2 select them in turn, and from 3 on
 * DIFFICULTY_AFTER_SEQUENCE applies. An empty sequence leads there at once.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Player;

namespace Kadrel.Core.Difficulties;

/// <summary>Goes once through a list of outcomes, a step for each completed match.</summary>
public sealed class SequenceDifficultySelector(
    IDifficultySettingsProvider settingsProvider, IPlayerStatsDataProvider playerStats)
    : BaseDifficultySelector(settingsProvider)
{
    public const Difficulty DIFFICULTY_AFTER_SEQUENCE = Difficulty.Win;

    protected override (DifficultyInfo Info, Difficulty Difficulty) SelectForClassic(MatchInfo match)
    {
        if (Settings.SwitchingMode != DifficultySwitchingMode.Sequence)
        {
            return RefuseSwitchingMode();
        }

        var completed = playerStats.GetCompletedMatches(match.GameMode);
        return AsItIs(completed < Settings.Sequence.Count
            ? Settings.GetDifficultyInfo(Settings.Sequence.GetDifficultyByIndex(completed))
            : GetDifficultyWhenSequenceDone());
    }

    private DifficultyInfo GetDifficultyWhenSequenceDone() => Settings.GetDifficultyInfo(DIFFICULTY_AFTER_SEQUENCE);
}
