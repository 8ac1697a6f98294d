using Kadrel.Core.Analytics;
using Kadrel.Engine.Localization;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Progression.Onboarding;

/// <summary>A stage that begins on the result screen of a match.</summary>
public interface IMatchEndListener
{
    OnboardingAnalyticsStage Stage { get; }

    int Priority { get; }

    bool WaitMatchEnd { get; }

    void OnMatchEnd();

    void CompleteStage();
}

/// <summary>
/// One stage of the onboarding: a page after a match, a hint on the home screen, and a second hint on a later day.
/// </summary>
public abstract class OnboardingBehaviour(
    OnboardingAnalyticsStage stage,
    OnboardingDataProvider save,
    OnboardingTriggers triggers,
    IDateTimeProvider clock,
    ICustomAnalyticsService analytics) : IMatchEndListener
{
    // The saved steps count from 0; analytics numbers the same three moments from 1.
    protected const int MATCH_END_STEP = 0;
    protected const int FIRST_HINT_STEP = 1;
    protected const int SECOND_HINT_STEP = 3;
    protected const int MATCH_END_REPORT = 1;
    protected const int FIRST_HINT_REPORT = 2;
    protected const int SECOND_HINT_REPORT = 3;

    public OnboardingAnalyticsStage Stage => stage;

    public int Priority => (int)stage;

    public bool WaitMatchEnd => Step == OnboardingConsts.STEP_NOT_STARTED;

    /// <summary>The stage's view in the running menu scene.</summary>
    public IOnboardingView? View { get; set; }

    protected OnboardingDataProvider Save => save;

    protected IDateTimeProvider Clock => clock;

    protected ICustomAnalyticsService Analytics => analytics;

    protected int Step => save.GetStage(stage)!.Step;

    protected virtual bool WaitsForSecondHint => Step == FIRST_HINT_STEP;

    public void OnMatchEnd()
    {
        save.CompleteStep(stage, MATCH_END_STEP, DateTimeHelper.ConvertToUnixTimestamp(clock.Now()));
        analytics.SendOnboarding(stage, MATCH_END_REPORT);
    }

    public void CompleteStage() => analytics.SendOnboardingClick(stage, MATCH_END_REPORT, 0);

    /// <summary>Shows the hint that is due, if any, on a return to the home screen.</summary>
    public void ShowOnboarding()
    {
        if (View is null || !triggers.NeedInvokeTriggersOnReturnToMainScreen)
        {
            return;
        }

        if (Step == MATCH_END_STEP)
        {
            save.CompleteStep(stage, FIRST_HINT_STEP);
            View.ShowHint(BeginFirstHint());
        }
        else if (WaitsForSecondHint && save.FirstStageIsCompleted())
        {
            save.CompleteStep(stage, SECOND_HINT_STEP);
            View.ShowHint(BeginSecondHint());
        }
    }

    protected abstract OnboardingHint BeginFirstHint();

    protected abstract OnboardingHint BeginSecondHint();

    /// <summary>Reports the hint as shown, and later the first click on each of its buttons.</summary>
    protected OnboardingHint Begin(int report, string bubbleKey, params int[] buttons)
    {
        analytics.SendOnboarding(stage, report);
        return Hint(bubbleKey, buttons, button => analytics.SendOnboardingClick(stage, report, button));
    }

    protected static OnboardingHint Hint(string bubbleKey, int[] buttons, Action<int> reportClick)
    {
        var unclicked = buttons.ToHashSet();
        return new OnboardingHint(new Term(bubbleKey), buttons, button =>
        {
            if (unclicked.Remove(button))
            {
                reportClick(button);
            }
        });
    }
}
