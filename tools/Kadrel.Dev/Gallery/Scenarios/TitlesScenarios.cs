/*
 * Opens the titles screen after setting the trophies of the last opened location, which must
 * happen before the click: 170 for an ordinary view, 9000 for the last title.
 */
using Kadrel.Core.Progression.Cities;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class TitlesScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("titles", "TitlesView", game => OpenWith(game, trophies: 170)),
        new("titles-last", "TitlesView/title_immortal", game => OpenWith(game, trophies: 9000)),
    ];

    private static void OpenWith(TestGame game, int trophies)
    {
        var locations = game.Resolve<LocationsDataProvider>();
        locations.SetTrophies(locations.GetLastOpenedLocation()!, trophies);
        game.Click("TitlesButton").Wait(1);
    }
}
