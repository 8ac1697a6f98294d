/*
 * Numbers the steps of the onboarding stages in order, with -1 before the first. The numbers are
 * saved and compared by size, so existing values must not move; 0, 1 and 3 must also match the
 * step constants in OnboardingBehaviour.
 */
namespace Kadrel.Core.Progression.Onboarding;

public static class OnboardingConsts
{
    public const int STEP_NOT_STARTED = -1;
}

public enum OnboardingCollectionSteps
{
    NotStarted = OnboardingConsts.STEP_NOT_STARTED,
    ShowFirstMatchEndScreen = 0,
    ShowCheckOutCollectionOnMainViewFirstStage = 1,
    ClickOpenChest = 2,
    ShowCheckCollectionProgressOnMainViewSecondStage = 3,
    ClickCollectionsTabSecondStage = 4,
}

public enum OnboardingLeaderBoardSteps
{
    NotStarted = OnboardingConsts.STEP_NOT_STARTED,
    ShowSecondMatchEndScreen = 0,
    ShowCheckYourPlace = 1,
    ShowGetReward = 2,
    ClaimReward = 3,
}

public enum OnboardingQuestSteps
{
    NotStarted = OnboardingConsts.STEP_NOT_STARTED,
    ShowThirdMatchEndScreen = 0,
    ShowCheckOutQuestsOnMainViewFirstStage = 1,
    ClaimReward = 2,
    ShowCheckYourQuestsTodaySecondStage = 3,
}
