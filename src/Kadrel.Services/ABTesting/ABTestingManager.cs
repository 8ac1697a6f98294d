/*
 * Settles whether this install joins a cohort, saves the decision and activates the cohort.
 * PrepareToWaitIfNeed subscribes to the enrolment events, then RunWaitCohort either finishes at
 * once or starts a timed wait, which an answer, a forced stop or the time limit ends. These paths
 * meet in Finish, which records the outcome and then invokes the callback. On later starts
 * NeedWaitABTestCohort activates the saved cohort instead. The fields _hasAnswer,
 * _remoteCohortName and _waitRoutine connect the event handlers with the wait, while the stored
 * status carries the decision across starts.
 */
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;
using Kadrel.Toolkit.Logging;
using Kadrel.Toolkit.Saving;

namespace Kadrel.Services.ABTesting;

public sealed class ABTestingManager : IABTestingManager
{
    private const string LogTag = nameof(ABTestingManager);
    private const string FinishFailure = $"{LogTag}:WaitCohortRoutine: exc";

    /// <summary>Seconds that the wait outlasts the remote group's own timeout, at least.</summary>
    private const float WaitMargin = 1;

    private readonly CohortsSettings _settings;
    private readonly ABTestingEvents _events;
    private readonly IKeyValueStorageProvider _store;
    private readonly IRoutineRunner _routineRunner;

    private Action? _callback;
    private Routine? _waitRoutine;
    /// <summary>
    /// Serves only the seconds shown in the logs; the time limit is kept by the routine.
    /// </summary>
    private double _waitStart;
    /// <summary>
    /// True once a success event has come, even with an unusable name; _remoteCohortName then stays
    /// null and the outcome is no cohort.
    /// </summary>
    private bool _hasAnswer;
    private string? _remoteCohortName;
    /// <summary>
    /// Set by Finish whatever the outcome, also when no cohort was assigned; it makes a later
    /// RunWaitCohort log an error and return.
    /// </summary>
    private bool _cohortWasReceived;

    public ABTestingManager(
        CohortsSettings settings, ABTestingEvents events, IKeyValueStorageProvider store, IRoutineRunner routineRunner)
    {
        _settings = settings;
        _events = events;
        _store = store;
        _routineRunner = routineRunner;
        if (!settings.TestIsEnabled)
        {
            ProjectLogger.LogWarning($"{LogTag}: ab test disabled");
        }
        else if (!IsTestEnabled)
        {
            ProjectLogger.LogError($"ERROR:{LogTag}: Test enabled but cohorts in config {CohortCount}.");
        }
    }

    public bool ABTestIsEnabled => IsTestEnabled && IsUndecided;

    public bool UseRemoteConfigTimeout => _settings.UseRemoteConfigTimeout;

    public float RemoteConfigTimeout => _settings.RemoteConfigTimeout;

    public float GroupWaitingTimeout => _settings.RemoteGroupTimeout;

    public string? ActiveCohort { get; private set; }

    private int CohortCount => _settings.GetCohortNames().Count();

    /// <summary>
    /// A test needs at least two cohorts to choose between; with one or none it counts as off, even
    /// if the switch is on.
    /// </summary>
    private bool IsTestEnabled => _settings.TestIsEnabled && CohortCount > 1;

    private ABStatuses Status
    {
        // A missing key reads as Undefined, which leaves a fresh install undecided.
        get => (ABStatuses)_store.GetKey(ABTestingConst.AB_TEST_STATUS, (int)ABStatuses.Undefined);
        set => _store.SetKey(ABTestingConst.AB_TEST_STATUS, (int)value);
    }

    /// <summary>
    /// Any other stored number, even one outside the enum, counts as undecided.
    /// </summary>
    private bool IsUndecided => Status is not (ABStatuses.AlreadyInTest or ABStatuses.NoCohortFirstSession);

    private double SecondsWaited => Math.Round(Time.UnscaledElapsed - _waitStart, 2);

    /// <summary>
    /// Ignores case, but the name is saved and activated in the spelling that was received.
    /// </summary>
    public bool IsCohortExist(string cohort) =>
        _settings.GetCohortNames().Contains(cohort, StringComparer.OrdinalIgnoreCase);

    public bool NeedWaitABTestCohort(bool needActivateCohort)
    {
        if (needActivateCohort && Status == ABStatuses.AlreadyInTest)
        {
            ActivateSavedCohort();
        }

        // Activation does not touch the status, so a decided install returns false even if its
        // saved cohort is no longer in the settings.
        return IsUndecided;
    }

    public void PrepareToWaitIfNeed(Action callback)
    {
        _callback = callback;
        _waitStart = Time.UnscaledElapsed;
        // With the test off nothing is subscribed, yet RunWaitCohort still finishes and invokes
        // the callback.
        if (IsTestEnabled)
        {
            _events.SuccessEnrollToTest += OnSuccessEnrollToTest;
            _events.FailedEnrollToTest += OnFailedEnrollToTest;
        }
    }

    public void RunWaitCohort()
    {
        _waitStart = Time.UnscaledElapsed;
        if (_cohortWasReceived)
        {
            ProjectLogger.LogError("ERROR:CohortReceived: already received.");
        }
        else if (!ABTestIsEnabled)
        {
            ProjectLogger.LogWarning($"{LogTag}: invoke 'no_cohort' because test disabled or already in test");
            Finish(RecordNoCohort);
        }
        else if (_hasAnswer)
        {
            Finish(RecordAnswer);
        }
        else
        {
            // A second call during the wait keeps the running routine instead of starting another.
            _waitRoutine ??= _routineRunner.StartRoutine(WaitForLimit());
        }
    }

    public bool ForceStopWaiting()
    {
        if (_waitRoutine is null)
        {
            return false;
        }

        ProjectLogger.LogError(
            $"[ERROR]:{LogTag}: fail to enroll {ABTestingErrors.APP_ForceStopWaiting} waiting {SecondsWaited}s.");
        EndWaitEarly();
        return true;
    }

    private IEnumerator<Wait> WaitForLimit()
    {
        // With the default settings this is max(1.5, 3 + 1) = 4 seconds; a MaxTimeout of 10 would
        // make it 10.
        yield return Wait.RealSeconds(Math.Max(_settings.MaxTimeout, _settings.RemoteGroupTimeout + WaitMargin));
        // Cleared before Finish, so that a ForceStopWaiting made from the callback finds no wait
        // to end.
        _waitRoutine = null;
        Finish(RecordAnswer);
    }

    // An answer that comes before the wait has begun is only kept: RunWaitCohort finishes with it.
    private void OnSuccessEnrollToTest(string cohort)
    {
        // Only the first answer counts; later ones no longer reach this handler.
        StopListening();
        _hasAnswer = true;
        if (!string.IsNullOrWhiteSpace(cohort) && cohort != ABTestingConst.NO_COHORT && IsCohortExist(cohort))
        {
            _remoteCohortName = cohort;
        }
        else
        {
            ProjectLogger.LogError($"{LogTag}:OnSuccessEnrollToTest:no_cohort waiting {SecondsWaited}s.");
        }

        EndWaitEarly();
    }

    /// <summary>
    /// A failure is only logged and does not end the wait, since a success may still come before
    /// the limit.
    /// </summary>
    private void OnFailedEnrollToTest(ABTestingErrors error) =>
        ProjectLogger.LogError($"[ERROR]:{LogTag}: enroll error {error} waiting {SecondsWaited}s.");

    /// <summary>
    /// Removing a handler that is not subscribed does nothing, so this may run twice or without
    /// PrepareToWaitIfNeed.
    /// </summary>
    private void StopListening()
    {
        _events.SuccessEnrollToTest -= OnSuccessEnrollToTest;
        _events.FailedEnrollToTest -= OnFailedEnrollToTest;
    }

    private void EndWaitEarly()
    {
        if (_waitRoutine is { } routine)
        {
            // Cleared first, so that nothing called from Finish can end the same wait again.
            _waitRoutine = null;
            _routineRunner.StopRoutine(routine);
            Finish(RecordAnswer);
        }
    }

    private void Finish(Action recordDecision)
    {
        _cohortWasReceived = true;
        StopListening();
        try
        {
            recordDecision();
        }
        catch (Exception exception)
        {
            // Left undecided, every later start would wait for a cohort again.
            ProjectLogger.LogError(FinishFailure, exception);
            // Reads the status again to see how far the recording got. If the decision was saved
            // before the failure, the saved cohort is activated; if not, the install is recorded
            // as having no cohort.
            Guard.Run(FinishFailure, () =>
            {
                if (NeedWaitABTestCohort(needActivateCohort: true))
                {
                    RecordNoCohort();
                }
            });
        }

        if (_callback is null)
        {
            ProjectLogger.LogError("WaitCohort: callback is null");
        }

        _callback?.Invoke();
    }

    private void RecordAnswer()
    {
        if (_remoteCohortName is not { } cohort)
        {
            RecordNoCohort();
            ProjectLogger.LogError($"{LogTag}: No cohort first session");
            return;
        }

        // Both keys are written before the events are raised, so a subscriber that throws leaves a
        // saved decision for the fallback in Finish.
        Status = ABStatuses.AlreadyInTest;
        _store.SetKey(ABTestingConst.PLAYER_COHORT_KEY, cohort);
        _events.OnCohortReceivedSuccessful(cohort);
        Activate(cohort);
    }

    private void RecordNoCohort()
    {
        Status = ABStatuses.NoCohortFirstSession;
        _events.OnFirstSessionNoCohort();
    }

    private void ActivateSavedCohort()
    {
        var cohort = _store.GetKey(ABTestingConst.PLAYER_COHORT_KEY, "");
        // The settings may have changed since the name was saved; for an unknown name ActiveCohort
        // stays as it was, and no event is raised.
        if (IsCohortExist(cohort))
        {
            Guard.Run($"EXC:TryActivateCohort: critical error activate cohort `{cohort}`", () => Activate(cohort));
        }
        else
        {
            ProjectLogger.LogWarning($"WARNING:TryActivateCohort: Cohort `{cohort}` not exist! Start with default cohort.");
        }
    }

    private void Activate(string cohort)
    {
        // Set before the event, so that subscribers can already read it.
        ActiveCohort = cohort;
        _events.OnActivateCohort(cohort);
    }
}
