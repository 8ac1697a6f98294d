/*
 * Exposes the configured cohorts and the active one, null when none is active.
 */
namespace Kadrel.Core.Config;

public interface ICohortsSettingsProvider
{
    KadrelsCohortInfo? ActiveCohort { get; }

    IReadOnlyList<KadrelsCohortInfo> Cohorts { get; }

    /// <summary>Letter case is ignored.</summary>
    bool HasCohort(string cohortName);
}
