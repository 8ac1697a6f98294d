/*
 * Checks how the config provider switches cohorts when ABTestingEvents announces one, and how that
 * changes the ad types and game modes it offers.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Engine.Diagnostics;
using Kadrel.Services.ABTesting;
using Kadrel.Services.Ads;

namespace Kadrel.Core.Tests.Config;

public sealed class GameConfigProviderTests
{
    /// <summary>
    /// A copy, because a test adds a cohort to it and the shared config must stay as it is.
    /// </summary>
    private readonly GameConfig _config = Resources.LoadCopy<GameConfig>(GameConfig.Path);
    private readonly ABTestingEvents _events = new();

    [Fact]
    public void Cohorts_are_activated_by_name_in_any_case_and_an_unknown_one_changes_nothing()
    {
        using var log = new LogRecorder();
        using var provider = new GameConfigProvider(_config, _events);
        Assert.Equal("control", provider.ActiveCohort?.CohortName);

        _events.OnActivateCohort("UNSTEERED");
        _events.OnActivateCohort("nobody");

        // Rewarded alone is enabled but Rewarded with Banner is not, so combined flags need every
        // one of them. The unknown "nobody" leaves the earlier cohort active and logs the one
        // warning.
        Assert.True(provider.ActiveCohort?.IsAdsTypeEnabled(AdsType.Rewarded));
        Assert.False(provider.ActiveCohort?.IsAdsTypeEnabled(AdsType.Rewarded | AdsType.Banner));
        Assert.Single(log.Of(LogType.Warning));
    }

    [Fact]
    public void A_cohorts_modes_replace_the_default_ones()
    {
        _config.CohortsSettings.Cohorts.Add(new KadrelsCohortInfo
        {
            CohortName = "short",
            DifficultySettings = _config.CohortsSettings.Cohorts[0].DifficultySettings,
            OverrideGameModesSettings = new GameModesSettings
            {
                ModesSettings = { [GameMode.Five] = 50 },
                AvailableModes = [GameMode.Five],
            },
        });
        using var provider = new GameConfigProvider(_config, _events);
        // Read before activation too, to show that adding the cohort changes nothing by itself.
        // Afterwards its single mode replaces all three defaults instead of joining them.
        Assert.Equal([100, 100, 150], provider.AvailableModes.Select(provider.GetGameModeSettings));

        _events.OnActivateCohort("short");

        Assert.Equal([50], provider.AvailableModes.Select(provider.GetGameModeSettings));
    }
}
