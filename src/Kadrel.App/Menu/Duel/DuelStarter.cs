using Kadrel.App.Menu.Search;
using Kadrel.Core.Ads;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Rules;
using Kadrel.Engine.Platform;

namespace Kadrel.App.Menu.Duel;

/// <summary>Spends this half-day's duel on a classic match without a stake.</summary>
public sealed class DuelStarter(
    FindPlayersController findPlayers,
    MenuSceneUIEvents menuEvents,
    IPlayerTimersDataProvider timers,
    IGameSessionProvider sessionProvider,
    IMatchmaker matchmaker,
    BotGenerator botGenerator,
    LocationsDataProvider locations,
    OnboardingTriggers onboardingTriggers,
    ICustomAdvertisementService advertisementService,
    IScenesLoadingManager scenes,
    IDevice device,
    SoundEvents soundEvents)
{
    public void PlayDuel()
    {
        advertisementService.SetupLaunchTime();
        soundEvents.OnPlayButtonSound();
        if (!device.IsNetworkReachable)
        {
            return;
        }

        menuEvents.OnChangeStateHeaderCurrency(false);
        timers.PlayDuel();
        sessionProvider.PlayDuel();
        matchmaker.CreateMatch(new MatchInfo
        {
            GameMode = GameMode.Classic,
            IsDuel = true,
            BotData = botGenerator.GenerateBotForMatch(),
            CityId = locations.SelectedCityId,
        });
        onboardingTriggers.WaitingTriggersOnReturnToMainScreen(true);
        findPlayers.Show(() => scenes.Load(SceneNames.GAME_SCENE));
    }
}
