/*
 * Turns the cohort decision into user card values and a custom event. The constructor subscribes
 * to both outcomes, so an instance has to exist before ABTestingManager finishes, or the decision
 * goes unreported. Each handler passes its report to WhenReady, which runs it at once or when
 * analytics has started.
 */
using Kadrel.Services.Analytics;

namespace Kadrel.Services.ABTesting;

/// <summary>Reports the A/B decision to product analytics, as soon as that has started.</summary>
public sealed class DevToDevABTestingService
{
    private const string DTD_INCREASED_VALUE = "cohort_upd";
    private const int DTD_INCREASED_VALUE_DELTA = 1;

    private readonly IDevToDevService _analytics;
    private readonly ABTestingEvents _events;

    public DevToDevABTestingService(IDevToDevService analytics, ABTestingEvents events)
    {
        _analytics = analytics;
        _events = events;
        events.CohortReceivedSuccessful += OnCohortReceived;
        events.FirstSessionNoCohort += OnNoCohort;
    }

    private void OnCohortReceived(string cohort)
    {
        // Unsubscribing keeps a repeated event from sending the report twice.
        _events.CohortReceivedSuccessful -= OnCohortReceived;
        WhenReady($"EXC:CohortReceivedSuccessful: cohort:'{cohort}'", () =>
        {
            _analytics.SetUserCard(ABTestingConst.PLAYER_COHORT_KEY, cohort);
            ReportFirstLaunch(cohort);
        });
    }

    private void OnNoCohort()
    {
        _events.FirstSessionNoCohort -= OnNoCohort;
        WhenReady("FirstSessionNoCohort: exc", () =>
        {
            // A player without a cohort is filed under the control name here, while
            // ReportFirstLaunch sends no_cohort, so the two groups can still be told apart.
            _analytics.SetUserCard(ABTestingConst.PLAYER_COHORT_KEY, ABTestingConst.CONTROL_COHORT_NAME);
            _analytics.SetUserCard(ABTestingConst.AB_TEST_STATUS, (int)ABStatuses.NoCohortFirstSession);
            ReportFirstLaunch(ABTestingConst.NO_COHORT);
        });
    }

    private void ReportFirstLaunch(string cohort)
    {
        _analytics.SetUserCard(ABTestingConst.FIRST_LAUNCH_COHORT, cohort);
        _analytics.UserCardIncrementIntParam(DTD_INCREASED_VALUE, DTD_INCREASED_VALUE_DELTA);
        var parameters = new DevToDevParamsContainer();
        parameters.AddParam(ABTestingConst.PLAYER_COHORT_KEY, cohort);
        _analytics.SendCustomEvent("get_cohort", parameters);
    }

    private void WhenReady(string failureMessage, Action report)
    {
        if (_analytics.Initialized)
        {
            Guard.Run(failureMessage, report);
        }
        else
        {
            // The report has captured the cohort, so it sends the decision as it was made, however
            // late analytics starts.
            _analytics.OnInitialized += () => Guard.Run(failureMessage, report);
        }
    }
}
