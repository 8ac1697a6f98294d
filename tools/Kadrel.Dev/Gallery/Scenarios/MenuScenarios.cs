using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class MenuScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("menu-home", game => game.Wait(1)),
        new("menu-modes", game => game.Click("PlayButton").Wait(1)),
        new("menu-modes-locked", game => game.Click("PlayButton").Click("FiveButton").Drag(new(900, 800), new(300, 800)).Wait(1)),
        new("menu-modes-completed", game => OpenAllCities(game).Click("PlayButton").Drag(new(300, 800), new(900, 800)).Wait(1)),
        new("menu-modes-endless", game => OpenAllCities(game).Click("PlayButton").Wait(1)),
        new("menu-modes-offline", game => game.Click("PlayButton").SetNetwork(false).Click("StartButton").Wait(0.5f)),
        .. Enum.GetValues<GameMode>().Select(mode => new Scenario(
            $"menu-rules-{mode}".ToLowerInvariant(),
            game => game.Click("PlayButton").Click($"{mode}Button").Click("RulesButton").Wait(1))),
        new("menu-search", game => game.Click("PlayButton").Click("StartButton").Wait(1)),
        new("menu-search-found", game => game.Click("PlayButton").Click("StartButton").WaitUntil(() => game.Sees("OpponentCard")).Wait(1)),
        new("menu-duel", game => game.Click("DuelTab").Wait(1)),
        new("menu-duel-used", game => game.Then(_ => game.Resolve<IPlayerTimersDataProvider>().PlayDuel()).Click("DuelTab").Wait(1)),
    ];

    private static TestGame OpenAllCities(TestGame game)
    {
        var locations = game.Resolve<LocationsDataProvider>();
        foreach (var (id, city) in game.Resolve<LocationsStaticDataProvider>().Cities)
        {
            locations.UnlockCity(id, invokeEvents: false);
            locations.SetTrophies(locations.GetCityData(id)!, city.Balance.MAXTrophiesForCity);
        }

        return game.Restart().WaitForBoot();
    }
}
