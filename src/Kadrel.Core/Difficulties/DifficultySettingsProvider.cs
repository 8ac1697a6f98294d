using Kadrel.Core.Config;

namespace Kadrel.Core.Difficulties;

public interface IDifficultySettingsProvider
{
    /// <summary>The settings of the cohort that is active now. Without a cohort nothing is steered.</summary>
    DifficultySettings GetDifficultySettings();
}

public sealed class DifficultySettingsProvider(ICohortsSettingsProvider cohorts) : IDifficultySettingsProvider
{
    public DifficultySettings GetDifficultySettings() =>
        cohorts.ActiveCohort?.DifficultySettings ?? new DifficultySettings { PersistentDifficulty = new() };
}
