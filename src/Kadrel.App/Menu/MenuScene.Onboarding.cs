/*
 * Connects the menu's views to the onboarding objects of the project container.
 * InitializeOnboarding gives the manager a callback, which hands over the leaderboard and
 * inventory views. The scene's constructor creates both views, so it has to finish first.
 */
using Kadrel.App.Onboarding;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu;

public sealed partial class MenuScene
{
    private readonly OnboardingLeaderBoard _onboardingLeaderBoard;
    private readonly OnboardingMainViewCollection _onboardingCollection;

    private void InitializeOnboarding()
    {
        try
        {
            Container.ResolveFromProjectContainer<OnboardingManager>()?.MenuLoaded(HandOverOnboardingViews);
        }
        catch (Exception exception)
        {
            ProjectLogger.LogError("Onboarding:Resolve and bind in menu scene exc", exception);
        }
    }

    private void HandOverOnboardingViews()
    {
        Container.TryResolveFromProjectContainerWhenRegistered<LeaderboardOnboardingBehaviour>()
            ?.InitializeOnboardingLeaderBoard(_onboardingLeaderBoard);
        // The assignment runs only when a behaviour was found; otherwise nothing is set.
        Container.TryResolveFromProjectContainerWhenRegistered<CollectionsOnboardingBehaviour>()?.View = _onboardingCollection;
    }
}
