namespace Kadrel.Services.ABTesting;

/// <summary>Decides the player's cohort once per install, and activates it at every start.</summary>
public interface IABTestingManager
{
    /// <summary>The test is on and this install is still undecided.</summary>
    bool ABTestIsEnabled { get; }

    bool UseRemoteConfigTimeout { get; }

    float RemoteConfigTimeout { get; }

    float GroupWaitingTimeout { get; }

    string? ActiveCohort { get; }

    bool IsCohortExist(string cohort);

    /// <summary>True while the install is undecided. Otherwise activates the saved cohort, when asked to.</summary>
    bool NeedWaitABTestCohort(bool needActivateCohort);

    /// <summary>Starts listening. The callback runs exactly once, after <see cref="RunWaitCohort"/>.</summary>
    void PrepareToWaitIfNeed(Action callback);

    void RunWaitCohort();

    /// <summary>Ends a running wait as if its time were up, and tells whether one was running.</summary>
    bool ForceStopWaiting();
}
