namespace Kadrel.Core.Progression.Onboarding;

public sealed class OnboardingBehaviourFactory(
    CollectionsOnboardingBehaviour collections,
    LeaderboardOnboardingBehaviour leaderboard,
    QuestsOnboardingBehaviour quests)
{
    public OnboardingBehaviour ResolveOnboardingBehaviour(OnboardingAnalyticsStage stage) => stage switch
    {
        OnboardingAnalyticsStage.Collection => collections,
        OnboardingAnalyticsStage.Leaderboard => leaderboard,
        OnboardingAnalyticsStage.Quests => quests,
        _ => throw new ArgumentOutOfRangeException(nameof(stage), "[ZVK]: Requested stage does not contains behaviour"),
    };
}
