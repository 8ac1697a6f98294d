using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class InventoryScenarios : IScenarios
{
    public IEnumerable<Scenario> All =>
    [
        new("inventory-chests", game => Open(game, chests: 3).Wait(1)),
        new("inventory-chests-buy", game => Open(game, chests: 0).Wait(1)),
        new("inventory-chest-opened", game => Open(game, chests: 3).Click("OpenChestButton").Wait(2)),
        new("inventory-tiles", game => Open(game, tiles: 17).Click("TilesTab").Wait(1)),
        new("inventory-collection-complete", game => CompleteCollection(game).Wait(0.8f)),
        new("inventory-themes", game => CompleteCollection(game).Wait(3)),
        new("inventory-theme-offer", game => Open(game).Click("ThemesTab").Click("Theme2").Wait(1)),
        new("inventory-theme-too-dear", game => Open(game).Click("ThemesTab").Click("Theme3").Wait(1).Click("BuyThemeButton")),
    ];

    private static TestGame Open(TestGame game, int chests = 0, int tiles = 0)
    {
        var profiles = game.Resolve<IPlayerProfileDataProvider>();
        profiles.IncreaseGems(86);
        if (chests > 0)
        {
            profiles.IncreaseChests(chests);
        }

        for (var tile = 0; tile < tiles; tile++)
        {
            profiles.UnlockTile(1, tile * 5 % CommonConstants.TILES_COUNT);
        }

        return game.Click("InventoryTab");
    }

    private static TestGame CompleteCollection(TestGame game) => Open(game, chests: 1, tiles: CommonConstants.TILES_COUNT)
        .Click("OpenChestButton").WaitFor("CollectTilesButton").Click("CollectTilesButton");
}
