/*
 * Supplies the hints of the leaderboard stage, whose second hint depends on whether a league prize
 * is waiting. The view must be set before a hint can be shown, because the base class returns
 * early without one and the prize check goes through it.
 */
using Kadrel.Core.Analytics;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Progression.Onboarding;

public sealed class LeaderboardOnboardingBehaviour(
    OnboardingDataProvider save, OnboardingTriggers triggers, IDateTimeProvider clock, ICustomAnalyticsService analytics)
    : OnboardingBehaviour(OnboardingAnalyticsStage.Leaderboard, save, triggers, clock, analytics)
{
    public const int OPEN_LEADERBOARD_BUTTON = 1;

    public void InitializeOnboardingLeaderBoard(ILeaderboardOnboardingView view) => View = view;

    protected override OnboardingHint BeginFirstHint()
    {
        var hint = Begin(FIRST_HINT_REPORT, "Лист1/_onboarding_lb_step_1_0", OPEN_LEADERBOARD_BUTTON);
        return hint with { HighlightsPlayerRow = true };
    }

    protected override OnboardingHint BeginSecondHint()
    {
        // Asked once and kept, because the check also settles finished leagues. A view of another
        // type counts as no prize.
        var rewardWaits = View is ILeaderboardOnboardingView leaderboard && leaderboard.CheckLeagueReward();
        var (activity, bubbleKey) = rewardWaits
            ? ("leaderboard_rw", "Лист1/_onboarding_lb_step_2_1")
            : ("leaderboard_basic", "Лист1/_onboarding_lb_step_2_2");
        // Begin is bypassed since it has no activity argument; the showing and the clicks must
        // carry the same activity.
        Analytics.SendOnboarding(Stage, SECOND_HINT_REPORT, activity);
        var hint = Hint(
            bubbleKey,
            [OPEN_LEADERBOARD_BUTTON],
            button => Analytics.SendOnboardingClick(Stage, SECOND_HINT_REPORT, activity, button));
        return hint with { HighlightsPlayerRow = !rewardWaits };
    }
}
