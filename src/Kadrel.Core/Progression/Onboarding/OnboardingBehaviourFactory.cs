/*
 * Maps a stage to its behaviour class and has the container resolve it. OnboardingManager calls
 * this for each stage whose condition holds, so a new enum value needs an arm here or the call
 * throws.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Engine.Injection;

namespace Kadrel.Core.Progression.Onboarding;

public sealed class OnboardingBehaviourFactory(Container container)
{
    public OnboardingBehaviour ResolveOnboardingBehaviour(OnboardingAnalyticsStage stage) => stage switch
    {
        OnboardingAnalyticsStage.Collection => container.ResolveAndRegisterType<CollectionsOnboardingBehaviour>(),
        OnboardingAnalyticsStage.Leaderboard => container.ResolveAndRegisterType<LeaderboardOnboardingBehaviour>(),
        OnboardingAnalyticsStage.Quests => container.ResolveAndRegisterType<QuestsOnboardingBehaviour>(),
        _ => throw new ArgumentOutOfRangeException(nameof(stage), "[ZVK]: Requested stage does not contains behaviour"),
    };
}
