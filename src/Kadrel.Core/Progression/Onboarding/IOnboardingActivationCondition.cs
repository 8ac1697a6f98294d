/*
 * Decides from the saved step whether a stage is worth activating; OnboardingManager asks each
 * condition and has the factory build the behaviour of those that agree. A stage that has not
 * started stands at -1 and passes.
 */
namespace Kadrel.Core.Progression.Onboarding;

/// <summary>Whether a stage still has something to show.</summary>
public interface IOnboardingActivationCondition
{
    OnboardingAnalyticsStage OnboardingStage { get; }

    bool NeedActivate();
}

public sealed class CollectionOnboardingActivationCondition(OnboardingDataProvider save) : IOnboardingActivationCondition
{
    public OnboardingAnalyticsStage OnboardingStage => OnboardingAnalyticsStage.Collection;

    /// <summary>
    /// Steps -1 to 2 pass; the second hint saves step 3, which ends the activation.
    /// </summary>
    public bool NeedActivate() => save.GetCollectionCurrentStep() <= (int)OnboardingCollectionSteps.ClickOpenChest;
}

public sealed class LeaderboardOnboardingActivationCondition(OnboardingDataProvider save) : IOnboardingActivationCondition
{
    public OnboardingAnalyticsStage OnboardingStage => OnboardingAnalyticsStage.Leaderboard;

    /// <summary>
    /// The limit is 1 here, so a saved step 2 no longer activates the stage.
    /// </summary>
    public bool NeedActivate() => save.GetLeaderboardCurrentStep() <= (int)OnboardingLeaderBoardSteps.ShowCheckYourPlace;
}

public sealed class QuestsOnboardingActivationCondition(OnboardingDataProvider save) : IOnboardingActivationCondition
{
    public OnboardingAnalyticsStage OnboardingStage => OnboardingAnalyticsStage.Quests;

    public bool NeedActivate() => save.GetQuestsCurrentStep() <= (int)OnboardingQuestSteps.ClaimReward;
}
