/*
 * Takes the player from the opening of the mode screen to the loading of a match. Initialize
 * attaches the buttons, selects the starting mode and, if the session holds a reason for coming
 * back here, opens the screen at once with the matching error. A press on start settles the city,
 * asks MatchEntry for an obstacle, and only then creates the match, pays the bet and shows the
 * player search, whose callback loads the game scene.
 */
using Kadrel.App.Menu.Search;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Audio;
using Kadrel.Core.Config;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Rules;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Menu.GameModes;

/// <summary>Opens the game-mode screen, and turns its start button into a paid match.</summary>
public sealed class GameModeViewController(
    GameModeView view,
    FindPlayersController findPlayers,
    MainUIEvents mainUIEvents,
    MenuSceneUIEvents menuEvents,
    IGameSessionProvider sessionProvider,
    IGameConfigProvider config,
    MatchEntry entry,
    PlayerCurrencyManager currency,
    LocationsDataProvider locations,
    LocationsStaticDataProvider cities,
    ICustomAdvertisementService advertisementService,
    ICustomAnalyticsService analyticsService,
    IScenesLoadingManager scenes,
    SoundEvents soundEvents) : IDisposable
{
    private Session Session => sessionProvider.Session;

    public void Initialize()
    {
        mainUIEvents.PlayBtnClick += ShowView;
        view.BackBtn.Clicked = OnBackBtnClick;
        view.StartGameBtn.Clicked = OnMatchStartClick;
        view.ChooseGameMode(DefaultGameMode());
        entry.CloseInterruptedMatch();
        // Anything but None means the player was sent back here, so the screen opens without a
        // press on play. ShowView reads the reason and clears it.
        if (Session.AutoStartMatchAction != BackToGameModesAction.None)
        {
            ShowView();
        }
    }

    /// <summary>A popup that closes over this screen hands the header back to the home tab, which is not in sight.</summary>
    public void ReclaimHeader()
    {
        if (view.Visible)
        {
            menuEvents.OnChangeStateHeaderCurrency(true);
        }
    }

    public void Dispose() => mainUIEvents.PlayBtnClick -= ShowView;

    /// <summary>
    /// The session's mode stands unless the session still waits for a default. Then the first
    /// available mode is taken; with an empty list an error is logged and the session's mode is
    /// kept.
    /// </summary>
    private GameMode DefaultGameMode()
    {
        if (!Session.WaitDefaultGameMode)
        {
            return Session.GameMode;
        }

        if (config.AvailableModes is [var first, ..])
        {
            return first;
        }

        ProjectLogger.LogError("Try select default game mode");
        return Session.GameMode;
    }

    private void ShowView()
    {
        view.Show();
        menuEvents.OnChangeStateHeaderCurrency(true);
        ShowError(Session.AutoStartMatchAction);
        // Cleared only after ShowError has used it, so that the next opening does not repeat the
        // message.
        Session.AutoStartMatchAction = BackToGameModesAction.None;
    }

    /// <summary>
    /// Reasons without a case, None among them, show nothing, so callers need not check first.
    /// </summary>
    private void ShowError(BackToGameModesAction reason)
    {
        switch (reason)
        {
            case BackToGameModesAction.NotEnoughCoins:
                view.ShowCoinsError();
                break;
            case BackToGameModesAction.NetworkError:
                view.ShowNetworkError();
                break;
        }
    }

    private void OnBackBtnClick()
    {
        soundEvents.OnPlayButtonSound();
        view.Hide();
        menuEvents.OnChangeStateHeaderCurrency(false);
    }

    private void OnMatchStartClick()
    {
        advertisementService.SetupLaunchTime();
        var cityId = locations.SelectedCityId;
        if (cities.GetCityBalance(cityId) is null)
        {
            ProjectLogger.LogError($"ERROR: City {cityId} not exist in balance. Switch to default city.");
            // From here the default city sets the price, even if SelectCityIfUnlocked leaves the
            // selection as it was. Its own balance is not checked again, so the default city must
            // have one.
            cityId = cities.GetDefaultCityId();
            locations.SelectCityIfUnlocked(cityId, invokeEvents: true);
        }

        StartMatch(cities.Cities[cityId].Balance);
    }

    private void StartMatch(CityBalance city)
    {
        // Nothing is created or charged before this check passes. The check, the new match and the
        // bet all use the same ticket cost.
        if (!CanStartMatch(city.MatchTicketCost))
        {
            return;
        }

        soundEvents.OnPlayButtonSound();
        analyticsService.SendCustomEvent(KadrelsAnalyticsEvents.MULTIPLAYER_PRESS_START);
        entry.CreateMatch(city.MatchTicketCost);
        currency.PayBet(city.MatchTicketCost);
        view.Hide();
        // The game scene is not loaded here but when the player search calls back.
        findPlayers.Show(() => scenes.Load(SceneNames.GAME_SCENE));
    }

    /// <summary>
    /// Has a side effect: a refusal also puts its error message on the screen.
    /// </summary>
    private bool CanStartMatch(int ticketCostCoins)
    {
        var obstacle = entry.FindObstacle(ticketCostCoins);
        ShowError(obstacle);
        return obstacle == BackToGameModesAction.None;
    }
}
