using Kadrel.App.Menu.Search;
using Kadrel.Core.Ads;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Onboarding;

namespace Kadrel.App.Menu.Duel;

/// <summary>Leads from the duel's play button through the search to the table.</summary>
public sealed class DuelStarter(
    MatchEntry entry,
    FindPlayersController findPlayers,
    MenuSceneUIEvents menuEvents,
    OnboardingTriggers onboardingTriggers,
    ICustomAdvertisementService advertisementService,
    IScenesLoadingManager scenes,
    SoundEvents soundEvents)
{
    public void PlayDuel()
    {
        advertisementService.SetupLaunchTime();
        soundEvents.OnPlayButtonSound();
        if (entry.FindObstacle(ticket: 0) != BackToGameModesAction.None)
        {
            return;
        }

        menuEvents.OnChangeStateHeaderCurrency(false);
        entry.CreateDuel();
        onboardingTriggers.WaitingTriggersOnReturnToMainScreen(true);
        findPlayers.Show(() => scenes.Load(SceneNames.GAME_SCENE));
    }
}
