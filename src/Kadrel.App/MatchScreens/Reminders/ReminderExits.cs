using Kadrel.App.Menu.Search;
using Kadrel.App.Table;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Reminders;
using Kadrel.Engine.Platform;

namespace Kadrel.App.MatchScreens.Reminders;

/// <summary>The ways on from the reminder screen: home, to the cities, or into another match in this scene.</summary>
public sealed class ReminderExits(
    ICustomAnalyticsService analytics,
    ICustomAdvertisementService ads,
    IGameSessionProvider session,
    IScenesLoadingManager scenes,
    SoundEvents sounds,
    IDevice device,
    IPlayerProfileDataProvider profile,
    PlayerCurrencyManager currency,
    BotGenerator bots,
    IMatchmaker matchmaker,
    LocationsDataProvider locations,
    IMatchUIEventHandler matchUIEventHandler,
    FindPlayersController findPlayers,
    Shuffler shuffler)
{
    /// <param name="page">The page to report the choice for, if any.</param>
    public void GoHome(MatchEndRemindType? page)
    {
        Choose(ActionAfterMatch.Home, page);
        scenes.Load(SceneNames.MENU_SCENE);
    }

    public void OpenLocationsView(MatchEndRemindType? page)
    {
        Choose(ActionAfterMatch.Home, page);
        ReturnToModes(BackToGameModesAction.ShowGameModesView);
    }

    public void PlayAgain(MatchEndRemindType page, int ticket, Action onOpponentFound)
    {
        Choose(ActionAfterMatch.NewGame, page);
        if (!device.IsNetworkReachable)
        {
            ReturnToModes(BackToGameModesAction.NetworkError);
        }
        else if (profile.Profile.Coins < ticket)
        {
            ReturnToModes(BackToGameModesAction.NotEnoughCoins);
        }
        else
        {
            currency.PayBet(ticket);
            FindOpponent(ticket, onOpponentFound);
        }
    }

    private void FindOpponent(int ticket, Action onOpponentFound)
    {
        var match = new MatchInfo
        {
            GameMode = session.Session.GameMode,
            BotData = bots.GenerateBotForMatch(),
            Bet = matchmaker.GameRegime == GameRegimes.Online ? ticket : 0,
            CityId = locations.SelectedCityId,
        };
        matchmaker.CreateMatch(match);
        matchUIEventHandler.OnUpdateBotInfo(match.BotModel!);
        findPlayers.Show(() =>
        {
            onOpponentFound();
            matchUIEventHandler.OnMatchEndHideViews();
            findPlayers.Hide();
            shuffler.StartNewMatch();
        });
    }

    private void Choose(ActionAfterMatch action, MatchEndRemindType? page)
    {
        sounds.OnPlayButtonSound();
        if (page is { } prompt)
        {
            analytics.SendActionAfterMatch(action, prompt);
        }

        ads.HideMRec();
    }

    private void ReturnToModes(BackToGameModesAction reason)
    {
        session.Session.AutoStartMatchAction = reason;
        scenes.Load(SceneNames.MENU_SCENE);
    }
}
