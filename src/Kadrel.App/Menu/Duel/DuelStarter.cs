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
    IPlayerTimersDataProvider timers,
    FindPlayersController findPlayers,
    MenuSceneUIEvents menuEvents,
    OnboardingTriggers onboardingTriggers,
    ICustomAdvertisementService advertisementService,
    IScenesLoadingManager scenes,
    SoundEvents soundEvents)
{
    /// <returns>
    /// Whether the duel began. The half day's duel is asked for as the button is pressed: a tab left open may still
    /// offer one that a clock put back has since taken away.
    /// </returns>
    public bool PlayDuel()
    {
        advertisementService.SetupLaunchTime();
        soundEvents.OnPlayButtonSound();
        if (!timers.IsDuelAvailable() || entry.FindObstacle(ticket: 0) != BackToGameModesAction.None)
        {
            return false;
        }

        menuEvents.OnChangeStateHeaderCurrency(false);
        entry.CreateDuel();
        onboardingTriggers.WaitingTriggersOnReturnToMainScreen(true);
        findPlayers.Show(() => scenes.Load(SceneNames.GAME_SCENE));
        return true;
    }
}
