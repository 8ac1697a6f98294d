/*
 * Lists the pictures of the home view, the game modes, the search for an opponent and the duel.
 * They start in a new player's menu, except where OpenAllCities first unlocks and completes the
 * cities.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class MenuScenarios : IScenarios
{
    /// <summary>
    /// The pictures of the rules are made from the values of GameMode: Five becomes
    /// "menu-rules-five" and presses FiveButton. A new mode gets its picture by itself, but needs a
    /// button named after it. The drags turn the carousel: from 900 to 300 brings up the next city,
    /// from 300 to 900 the one before.
    /// </summary>
    public IEnumerable<Scenario> All =>
    [
        new("menu-home", "HomeView/PlayButton", game => game.Wait(1)),
        new("menu-modes", "GameModeView/CityCarousel", game => game.Click("PlayButton").Wait(1)),
        new("menu-modes-locked", "CityCarousel/LockedState", game => game.Click("PlayButton").Click("FiveButton").Drag(new(900, 800), new(300, 800)).Wait(1)),
        new("menu-modes-completed", "CityCarousel/ember-peak", game => OpenAllCities(game).Click("PlayButton").Drag(new(300, 800), new(900, 800)).Wait(1)),
        new("menu-modes-endless", "CityCarousel/starhaven", game => OpenAllCities(game).Click("PlayButton").Wait(1)),
        new("menu-modes-offline", "GameModeView/ErrorMessagePanel", game => game.Click("PlayButton").SetNetwork(false).Click("StartButton").Wait(0.5f)),
        .. Enum.GetValues<GameMode>().Select(mode => new Scenario(
            $"menu-rules-{mode}".ToLowerInvariant(),
            "GameModeView/MessageView",
            game => game.Click("PlayButton").Click($"{mode}Button").Click("RulesButton").Wait(1))),
        new("menu-search", "SearchingCard", game => game.Click("PlayButton").Click("StartButton").Wait(1)),
        new("menu-search-found", "OpponentCard", game => game.Click("PlayButton").Click("StartButton").WaitUntil(() => game.Sees("OpponentCard")).Wait(1)),
        new("menu-duel", "DuelView/PlayDuelButton", game => game.Click("DuelTab").Wait(1)),
        new("menu-duel-used", "DuelView/DuelCountdown", game => game.Then(_ => game.Resolve<IPlayerTimersDataProvider>().PlayDuel()).Click("DuelTab").Wait(1)),
    ];

    /// <summary>
    /// Gives every city its full number of trophies, then starts the game again so that the menu is
    /// built from that progress. Callers get the game back in the menu.
    /// </summary>
    private static TestGame OpenAllCities(TestGame game)
    {
        var locations = game.Resolve<LocationsDataProvider>();
        foreach (var (id, city) in game.Resolve<LocationsStaticDataProvider>().Cities)
        {
            // The city is unlocked first, because the next line relies on GetCityData finding its
            // entry. The events are held back, as the menu now on screen is about to go.
            locations.UnlockCity(id, invokeEvents: false);
            locations.SetTrophies(locations.GetCityData(id)!, city.Balance.MAXTrophiesForCity);
        }

        return game.Restart().WaitForBoot();
    }
}
