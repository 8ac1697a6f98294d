/*
 * Carries cohort news between classes that need not know each other. Each On method raises its
 * event synchronously and does nothing without subscribers; an exception from one handler reaches
 * the caller and skips the handlers after it.
 */
namespace Kadrel.Services.ABTesting;

public sealed class ABTestingEvents
{
    public event Action<string>? ActivateCohort;

    public event Action<string>? CohortReceivedSuccessful;

    public event Action? FirstSessionNoCohort;

    public event Action<string>? SuccessEnrollToTest;

    public event Action<ABTestingErrors>? FailedEnrollToTest;

    public void OnActivateCohort(string cohortName) => ActivateCohort?.Invoke(cohortName);

    public void OnCohortReceivedSuccessful(string cohortName) => CohortReceivedSuccessful?.Invoke(cohortName);

    public void OnFirstSessionNoCohort() => FirstSessionNoCohort?.Invoke();

    public void OnSuccessEnrollToTest(string cohort) => SuccessEnrollToTest?.Invoke(cohort);

    public void OnFailedEnrollToTest(ABTestingErrors error) => FailedEnrollToTest?.Invoke(error);
}
