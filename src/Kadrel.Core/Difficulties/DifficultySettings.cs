/*
 * Holds the difficulties of a cohort and looks them up for the selectors, by outcome or by
 * position. The switching mode decides which of the optional parts are needed, and Validate
 * demands only those. Lookups by outcome end at PersistentDifficulty, while lookups by position
 * can return null.
 */
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Logging;

namespace Kadrel.Core.Difficulties;

/// <summary>A cohort's difficulties, and the way in which its matches switch between them.</summary>
public sealed record DifficultySettings : IValidated
{
    public DifficultySwitchingMode SwitchingMode { get; init; }

    /// <summary>Used by matches that are not steered, and whenever a selector finds nothing else.</summary>
    [AssetReference]
    public required DifficultyInfo PersistentDifficulty { get; init; }

    /// <summary>What the outcomes of a sequence or a loop stand for.</summary>
    [AssetReference]
    public IReadOnlyList<DifficultyInfo> Difficulties { get; init; } = [];

    public DifficultyLoopStaticData? LoopStaticData { get; init; }

    public DifficultiesSequence Sequence { get; init; } = [];

    [AssetReference]
    public IReadOnlyList<MatchPreset> MatchPresetsSequence { get; init; } = [];

    public bool UsePersistentDifficulty => SwitchingMode == DifficultySwitchingMode.Persistent;

    /// <summary>
    /// False only for match presets, which choose a difficulty anew for each round.
    /// </summary>
    public bool PersistentForRounds => SwitchingMode != DifficultySwitchingMode.MatchPresetSequence;

    /// <summary>
    /// The first entry with the outcome wins, so later ones with the same outcome are not reached.
    /// A missing outcome is logged and answered with PersistentDifficulty.
    /// </summary>
    public DifficultyInfo GetDifficultyInfo(Difficulty difficulty)
    {
        if (UsePersistentDifficulty)
        {
            return PersistentDifficulty;
        }

        var found = Difficulties.FirstOrDefault(info => info.Difficulty == difficulty);
        if (found is null)
        {
            ProjectLogger.LogError($"ERROR: '{difficulty}' not exist. Return {PersistentDifficulty.Difficulty}");
        }

        return found ?? PersistentDifficulty;
    }

    public MatchPreset? GetMatchPresetByIndex(int index) => GetNearest(MatchPresetsSequence, index, "match preset");

    public DifficultyInfo? GetDifficultyByIndex(int index) => GetNearest(Difficulties, index, "difficulty");

    public void Validate(AssetCheck check)
    {
        if (SwitchingMode == DifficultySwitchingMode.Looping)
        {
            check.Present(LoopStaticData);
        }
        else if (SwitchingMode == DifficultySwitchingMode.MatchPresetSequence)
        {
            check.NotEmpty(MatchPresetsSequence);
        }
    }

    /// <summary>
    /// An index out of range is logged and moved to the nearer end: with 3 items, 5 gives the last
    /// and -2 the first. An empty list gives null, because ElementAtOrDefault accepts the resulting
    /// 0 or -1.
    /// </summary>
    private static T? GetNearest<T>(IReadOnlyList<T> items, int index, string kind)
        where T : class
    {
        if (index >= 0 && index < items.Count)
        {
            return items[index];
        }

        ProjectLogger.LogError($"ERROR:Invalid index '{index}' for {kind} select");
        return items.ElementAtOrDefault(index < 0 ? 0 : items.Count - 1);
    }
}
