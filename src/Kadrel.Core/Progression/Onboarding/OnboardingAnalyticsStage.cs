namespace Kadrel.Core.Progression.Onboarding;

/// <summary>The stages of the onboarding, in the order in which they run.</summary>
public enum OnboardingAnalyticsStage
{
    Collection = 0,
    Leaderboard = 1,
    Quests = 2,
}
