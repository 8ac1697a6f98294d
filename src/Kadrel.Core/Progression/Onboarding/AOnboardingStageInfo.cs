/*
 * Holds the saved position within an onboarding stage and derives its state from it. The stored
 * step is compared with the MaxStep that a subclass takes from its own step enum, so changing an
 * enum value shifts when that stage counts as completed.
 */
namespace Kadrel.Core.Progression.Onboarding;

public sealed class OnboardingCurrentStepInfo
{
    public int CompletedOnboardingStep = OnboardingConsts.STEP_NOT_STARTED;
    public long CompletedOnboardingStepTimeStamp;
}

/// <summary>The saved progress of one onboarding stage.</summary>
public abstract class AOnboardingStageInfo
{
    public OnboardingCurrentStepInfo CurrentStepInfo = new();

    public abstract int MaxStep { get; }

    /// <summary>The last completed step.</summary>
    public int Step => CurrentStepInfo.CompletedOnboardingStep;

    public bool IsNotStarted => Step == OnboardingConsts.STEP_NOT_STARTED;

    /// <summary>
    /// A stage that has not started is active too, since -1 lies below MaxStep; at step 3 of 3 it
    /// is completed.
    /// </summary>
    public bool IsActive => Step < MaxStep;

    public bool IsCompleted => !IsActive;
}

public sealed class OnboardingCollectionsInfo : AOnboardingStageInfo
{
    public override int MaxStep => (int)OnboardingCollectionSteps.ClickCollectionsTabSecondStage;
}

public sealed class OnboardingLeaderboardInfo : AOnboardingStageInfo
{
    public override int MaxStep => (int)OnboardingLeaderBoardSteps.ClaimReward;
}

public sealed class OnboardingQuestsInfo : AOnboardingStageInfo
{
    public bool TutorialQuestIsCompleted;

    public override int MaxStep => (int)OnboardingQuestSteps.ShowCheckYourQuestsTodaySecondStage;
}
