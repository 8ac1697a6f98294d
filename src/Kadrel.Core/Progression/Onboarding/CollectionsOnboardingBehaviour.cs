/*
 * Supplies the hints of the collection stage, while the base class decides when they are due and
 * saves the step. The second hint leaves out the chest button but keeps the numbers 1 and 3, so
 * that reported clicks mean the same button in both hints.
 */
using Kadrel.Core.Analytics;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Progression.Onboarding;

public sealed class CollectionsOnboardingBehaviour(
    OnboardingDataProvider save, OnboardingTriggers triggers, IDateTimeProvider clock, ICustomAnalyticsService analytics)
    : OnboardingBehaviour(OnboardingAnalyticsStage.Collection, save, triggers, clock, analytics)
{
    public const int INVENTORY_BUTTON = 1;
    public const int OPEN_CHEST_BUTTON = 2;
    public const int COLLECTIONS_TAB_BUTTON = 3;

    /// <summary>
    /// A save at step 2 must qualify as well, or it would never get the second hint.
    /// </summary>
    protected override bool WaitsForSecondHint => Step is FIRST_HINT_STEP or (int)OnboardingCollectionSteps.ClickOpenChest;

    protected override OnboardingHint BeginFirstHint() => Begin(
        FIRST_HINT_REPORT,
        "Лист1/onboarding_collections_1",
        INVENTORY_BUTTON,
        OPEN_CHEST_BUTTON,
        COLLECTIONS_TAB_BUTTON);

    protected override OnboardingHint BeginSecondHint() =>
        Begin(SECOND_HINT_REPORT, "Лист1/onboarding_collections_3", INVENTORY_BUTTON, COLLECTIONS_TAB_BUTTON);
}
