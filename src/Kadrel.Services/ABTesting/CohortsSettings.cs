namespace Kadrel.Services.ABTesting;

/// <summary>A named variant of the game's configuration. The game derives its own kind.</summary>
public class CohortInfo
{
    public string CohortName { get; init; } = "";

    public string Description { get; init; } = "";
}

/// <summary>The A/B test's switch, its waiting times in seconds, and its cohorts.</summary>
public abstract class CohortsSettings
{
    public bool TestIsEnabled { get; init; }

    public bool UseRemoteConfigTimeout { get; init; }

    public float RemoteConfigTimeout { get; init; } = 3.5f;

    public float RemoteGroupTimeout { get; init; } = 3f;

    public float MaxTimeout { get; init; } = 1.5f;

    public abstract IEnumerable<string> GetCohortNames();
}

public sealed class CohortsSettings<TCohort> : CohortsSettings
    where TCohort : CohortInfo
{
    /// <summary>The first one is the default.</summary>
    public List<TCohort> Cohorts { get; init; } = [];

    public override IEnumerable<string> GetCohortNames() => Cohorts.Select(cohort => cohort.CohortName);
}
