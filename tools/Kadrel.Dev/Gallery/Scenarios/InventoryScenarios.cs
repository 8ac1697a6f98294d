/*
 * Lists the pictures of the inventory: chests, tiles and themes. Open gives the player what a
 * picture needs and then goes to the tab, and CompleteCollection prepares the tiles so that one
 * chest completes a collection. Both change the progress before the tab is opened, so that the
 * views come up with it.
 */
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Dev.Gallery.Scenarios;

public sealed class InventoryScenarios : IScenarios
{
    /// <summary>
    /// Has to match what a chest gives: with more tiles missing than that, one chest would not
    /// complete the collection.
    /// </summary>
    private const int TilesPerChest = 2;

    public IEnumerable<Scenario> All =>
    [
        new("inventory-chests", "ChestsView/OpenChestButton", game => Open(game, chests: 3).Wait(1)),
        new("inventory-chests-buy", "ChestsView/BuyChestButton", game => Open(game, chests: 0).Wait(1)),
        new("inventory-chest-opened", "ChestRewardPopup", game => Open(game, chests: 3).Click("OpenChestButton").Wait(2)),
        new("inventory-tiles", "TilesCollectionView", game => Open(game, tiles: 17).Click("TilesTab").Wait(1)),
        new("inventory-collection-complete", "DesignUnlockAnimation", game => CompleteCollection(game).Wait(0.8f)),
        new("inventory-themes", "ThemesView", game => CompleteCollection(game).Wait(3)),
        new("inventory-theme-offer", "ThemeQuestion", game => Open(game).Click("ThemesTab").Click("Theme2").Wait(1)),
        new("inventory-theme-too-dear", "ThemeQuestion/ErrorMessagePanel", game => Open(game).Click("ThemesTab").Click("Theme3").Wait(1).Click("BuyThemeButton")),
    ];

    /// <summary>
    /// By default there are no chests and no tiles, only the gems that every inventory picture
    /// gets.
    /// </summary>
    private static TestGame Open(TestGame game, int chests = 0, int tiles = 0)
    {
        var profiles = game.Resolve<IPlayerProfileDataProvider>();
        // Has to stay below the price of Theme3, or the picture of the theme that is too dear
        // would show no error.
        profiles.IncreaseGems(86);
        if (chests > 0)
        {
            profiles.IncreaseChests(chests);
        }

        for (var tile = 0; tile < tiles; tile++)
        {
            // Steps of five scatter the tiles over the collection: 0, 5, 10 and so on, with the
            // remainder keeping them in range.
            profiles.UnlockTile(1, tile * 5 % CommonConstants.TILES_COUNT);
        }

        return game.Click("InventoryTab");
    }

    /// <summary>Opens a chest that holds the last two tiles of a collection, and collects them.</summary>
    private static TestGame CompleteCollection(TestGame game)
    {
        var (profiles, designs) = (game.Resolve<IPlayerProfileDataProvider>(), game.Resolve<KadrelDesignData>());
        var lastTiles = CommonConstants.TILES_COUNT - TilesPerChest;
        foreach (var skinId in designs.ShopSkinsIds)
        {
            // Every other collection is complete, so the chest can only give these two.
            var tiles = skinId == designs.SpecialChestsSkinId ? lastTiles : CommonConstants.TILES_COUNT;
            // Counts up from 0, so the tiles left locked in the special collection are its last
            // two.
            for (var tile = 0; tile < tiles; tile++)
            {
                profiles.UnlockTile(skinId, tile);
            }
        }

        // The tiles can be collected only once the chest has opened, hence the wait for the
        // button. The callers then wait 0.8 seconds for the unlock animation, or 3 to see the
        // themes after it.
        return Open(game, chests: 1).Click("OpenChestButton").WaitFor("CollectTilesButton").Click("CollectTilesButton");
    }
}
