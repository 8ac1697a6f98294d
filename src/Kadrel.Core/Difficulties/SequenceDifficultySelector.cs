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
        var outcome = completed < Settings.Sequence.Count
            ? Settings.Sequence.GetDifficultyByIndex(completed)
            : DIFFICULTY_AFTER_SEQUENCE;
        return AsItIs(Settings.GetDifficultyInfo(outcome));
    }
}
