/*
 * Answers questions about settings from one GameConfig. Shared values are read from it directly,
 * while mode lists and scores go through ModesInForce and depend on ActiveCohort. That starts as
 * the first cohort and is replaced when ActivateCohort names a known one, so callers that keep a
 * mode setting may hold an old value. Dispose ends the subscription.
 */
using Kadrel.Core.Rules;
using Kadrel.Services.ABTesting;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Ranges;

namespace Kadrel.Core.Config;

/// <summary>Starts on the first cohort and follows the A/B module to the player's own.</summary>
public sealed class GameConfigProvider : IGameConfigProvider, ICohortsSettingsProvider, IDisposable
{
    private readonly GameConfig _gameConfig;
    private readonly ABTestingEvents _abCohortEvents;

    public GameConfigProvider(GameConfig gameConfig, ABTestingEvents abCohortEvents)
    {
        _gameConfig = gameConfig;
        _abCohortEvents = abCohortEvents;
        // Null if the list is empty; ModesInForce then falls back to the defaults.
        ActiveCohort = Cohorts.FirstOrDefault();
        abCohortEvents.ActivateCohort += OnActivateCohort;
    }

    public KadrelsCohortInfo? ActiveCohort { get; private set; }

    public IReadOnlyList<KadrelsCohortInfo> Cohorts => _gameConfig.CohortsSettings.Cohorts;

    public EmojiSettings EmojiSettings => _gameConfig.EmojiSettings;

    public int DuelScoreForFinishMatch => ModesInForce("GetDuelModeSettings").DuelMAXScoreForWin;

    public IReadOnlyList<GameMode> AvailableModes => ModesInForce("GetAvailableModes").AvailableModes;

    /// <summary>
    /// Returns the whole config, so default mode settings read from it ignore the cohort's
    /// override.
    /// </summary>
    public GameConfig GetCommonGameSettings() => _gameConfig;

    public DuelSettings GetDuelSettings() => _gameConfig.DuelSettings;

    public RangeInteger GetPlayerProfileSettings() => _gameConfig.NicknameLength;

    public int GetGameModeSettings(GameMode gameMode) => ModesInForce("GetGameMode").ModesSettings[gameMode];

    public bool HasCohort(string cohortName) => FindCohort(cohortName) is not null;

    public void Dispose() => _abCohortEvents.ActivateCohort -= OnActivateCohort;

    /// <summary>
    /// An unknown name leaves the current cohort in force.
    /// </summary>
    private void OnActivateCohort(string cohortName)
    {
        if (FindCohort(cohortName) is { } cohort)
        {
            ActiveCohort = cohort;
        }
        else
        {
            ProjectLogger.LogWarning($"OnActivateCohort: Cohort {cohortName} not exist!");
        }
    }

    private KadrelsCohortInfo? FindCohort(string name) =>
        Cohorts.FirstOrDefault(cohort => cohort.CohortName.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The reader name is used only in the error text.
    /// </summary>
    private GameModesSettings ModesInForce(string reader)
    {
        if (ActiveCohort is null)
        {
            ProjectLogger.LogError($"GameConfig:{reader}: active_cohort is null");
        }

        // The defaults apply both without a cohort and for a cohort with no override. An override
        // replaces them as a whole; single values are not merged.
        return ActiveCohort?.OverrideGameModesSettings ?? _gameConfig.DefaultGameModesSettings;
    }
}
