/*
 * Picks a match preset by the number of completed matches, then one of its three round lists, then
 * an entry of that list by weight. The first round has its own list, and later rounds use the
 * standard one unless an anomaly is launched. The launch step is the only state kept between
 * rounds, so one selector must serve the rounds of a match in order.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Difficulties;

/// <summary>Goes round a list of match presets, and draws each round's difficulty from the match's preset.</summary>
public sealed class MatchPresetDifficultySelector(
    IDifficultySettingsProvider settingsProvider, IPlayerStatsDataProvider playerStats, IRandomizer randomizer)
    : BaseDifficultySelector(settingsProvider)
{
    /// <summary>
    /// Counts the failed launch attempts in a row, as an index into AnomalyPresetsLaunchRarity.
    /// </summary>
    private int _anomalyLaunchStep;

    public override bool PersistentForRounds => Settings.PersistentForRounds;

    protected override (DifficultyInfo Info, Difficulty Difficulty) SelectForClassic(MatchInfo match)
    {
        if (Settings.SwitchingMode != DifficultySwitchingMode.MatchPresetSequence)
        {
            return RefuseSwitchingMode();
        }

        var completed = playerStats.GetCompletedMatches(match.GameMode);
        var context = $"switching mode '{Settings.SwitchingMode}' completedMatches '{completed}'";
        var presetsCount = Settings.MatchPresetsSequence.Count;
        // The count is tested first because the remainder by zero would throw. With 3 presets and
        // 7 completed matches the index is 1.
        if (presetsCount == 0 || Settings.GetMatchPresetByIndex(completed % presetsCount) is not { } preset)
        {
            return FallBack($"ERROR:Invalid match preset for {context}");
        }

        var rounds = ChooseRoundPresets(preset, match, context);
        if (rounds.Count == 0)
        {
            return FallBack($"ERROR:Invalid round preset for match preset {preset.ID} {context}");
        }

        var picked = SimplePaperStrip.GetRandomElement(randomizer, rounds.Select(round => round.Rarity));
        // The outcome comes from the preset, not from the round, so an anomaly does not change
        // what the match records.
        return (rounds[picked].DifficultyInfo, preset.Difficulty);
    }

    /// <summary>How far the side that is meant to lose the match has got.</summary>
    private static (int Score, int Rounds) WatchUnderdog(MatchPreset preset, MatchInfo match, string context)
    {
        switch (preset.Difficulty)
        {
            case Difficulty.Win:
                return (match.Scores[1], match.LooseRounds);
            case Difficulty.Loose:
                return (match.Scores[0], match.WinRounds);
            default:
                ProjectLogger.LogError(
                    $"ERROR:Invalid Difficulty {preset.Difficulty} for match preset {preset.ID} {context}");
                return (0, 0);
        }
    }

    private IReadOnlyList<RarityForDifficultyInfo> ChooseRoundPresets(MatchPreset preset, MatchInfo match, string context)
    {
        if (match.CurrentRound == 1)
        {
            // Failed attempts of the previous match must not carry over.
            _anomalyLaunchStep = 0;
            return preset.FirstRoundPresets;
        }

        var (score, rounds) = WatchUnderdog(preset, match, context);
        // The roll comes last, so a round stopped by either limit uses no random number and leaves
        // the launch step alone.
        return score < preset.ScoreTarget && rounds < preset.AnomalyRoundsTarget && TryLaunchAnomaly(preset)
            ? preset.AnomalyPresets
            : preset.StandardPresets;
    }

    private bool TryLaunchAnomaly(MatchPreset preset)
    {
        // After the last entry, further attempts stay on it. With thresholds 80, 50 and 20, the
        // rolls must reach 80, then 50, then 20 each time until one succeeds. The list must not be
        // empty, or the index would be -1.
        var step = Math.Min(_anomalyLaunchStep, preset.AnomalyPresetsLaunchRarity.Count - 1);
        var launched = randomizer.GetRandomPercentage() >= preset.AnomalyPresetsLaunchRarity[step];
        _anomalyLaunchStep = launched ? 0 : step + 1;
        return launched;
    }
}
