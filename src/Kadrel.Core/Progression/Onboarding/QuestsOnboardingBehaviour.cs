/*
 * Supplies the hints of the quests stage. Its first hint also starts the wait for the second
 * hints.
 */
using Kadrel.Core.Analytics;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Progression.Onboarding;

public sealed class QuestsOnboardingBehaviour(
    OnboardingDataProvider save, OnboardingTriggers triggers, IDateTimeProvider clock, ICustomAnalyticsService analytics)
    : OnboardingBehaviour(OnboardingAnalyticsStage.Quests, save, triggers, clock, analytics)
{
    public const int OPEN_QUESTS_BUTTON = 1;
    public const int CLAIM_BUTTON = 2;

    protected override OnboardingHint BeginFirstHint()
    {
        // Stamps today as the day of the first stage; until this has run, FirstStageIsCompleted
        // stays false and no stage shows its second hint.
        Save.CompleteFirstStage(DateTimeHelper.ConvertToUnixTimestamp(Clock.Today()));
        // The claim button is included only once the tutorial quest is completed.
        int[] buttons = Save.IsTutorialQuestCompleted() ? [OPEN_QUESTS_BUTTON, CLAIM_BUTTON] : [OPEN_QUESTS_BUTTON];
        return Begin(FIRST_HINT_REPORT, "Лист1/onboarding_quests_1", buttons);
    }

    protected override OnboardingHint BeginSecondHint() =>
        Begin(SECOND_HINT_REPORT, "Лист1/onboarding_quests_3", OPEN_QUESTS_BUTTON);
}
