/*
 * Exercises the inventory: opening and buying chests, completing tile collections, and choosing or
 * buying skins and themes. There are three collections of 28 tiles, and a chest gives two tiles.
 * The tests prepare the profile directly, act through the screen, and often restart or crash the
 * game to see what was really stored. AllTilesButOne sets up the moment just before a collection
 * is completed, and CollectedTiles counts progress over the three collections.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.App.Menu;
using Kadrel.App.Menu.Inventory;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Chests;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;

namespace Kadrel.App.Tests.Menu;

public sealed class InventoryTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees the profile of
    /// another, and Dispose ends the game afterwards.
    /// </summary>
    private readonly TestGame _game = TestGame.InMenu();

    /// <summary>
    /// Resolved at each use and not kept in a field, so that after a restart the tests ask the
    /// restarted game.
    /// </summary>
    private IPlayerProfileDataProvider Profiles => _game.Resolve<IPlayerProfileDataProvider>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Forty_two_chests_give_all_84_tiles_and_the_first_18_complete_the_special_collection()
    {
        // 84 tiles at two a chest take 42 chests. The 43rd is left over, to show that a chest
        // cannot be opened once there is nothing to collect.
        Profiles.IncreaseChests(43);
        _game.Click("InventoryTab");

        for (var chest = 1; chest <= 42; chest++)
        {
            _game.WaitFor("ChestsTab").Click("ChestsTab").Click("OpenChestButton").WaitFor("CollectTilesButton");
            // The tiles count as soon as the chest is open, before they are collected. After chest
            // 18 there are 36 tiles, and the 28 of skin 3 must be among them.
            Assert.Equal((2 * chest, chest >= 18), (CollectedTiles(), Profiles.IsTilesSkinAvailable(3)));
            _game.Click("CollectTilesButton");
            if (chest % 10 == 0)
            {
                _game.Restart().Click("InventoryTab");
            }
        }

        _game.WaitFor("ChestsTab").Click("ChestsTab");
        Assert.False(_game.CanClick("OpenChestButton") || _game.Sees("BuyChestButton"));
        Assert.All([1, 2, 3], skinId => Assert.True(Profiles.IsNewSkin(skinId)));
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void Closing_the_chest_that_completes_a_collection_recounts_then_marks_the_skin_new_then_presents_it_once()
    {
        AllTilesButOne();
        var (counts, seen) = (_game.Resolve<CollectionCounts>(), new List<string>());
        // The text is built inside the handler, so it records the state at the moment of the
        // event. Tiles[2] belongs to skin 3, and 28 proves that the recount came first.
        _game.Resolve<PlayerProfileEvents>().NewCollectionUnlocked += skinId => seen.Add($"skin {skinId} new with {counts.Tiles[2]} tiles");
        _game.Resolve<MenuSceneUIEvents>().ShowCollectionsViewTab += tab => seen.Add($"tab {tab} while new: {Profiles.IsNewSkin(3)}");

        _game.Click("OpenChestButton").WaitFor("CollectTilesButton");
        // Opening the chest already grants the last tile, but nothing is announced until the
        // player collects.
        Assert.Empty(seen);
        _game.Click("CollectTilesButton").Step();

        Assert.Equal(["skin 3 new with 28 tiles", $"tab {InventoryViewTabIds.THEMES_TAB_ID} while new: True"], seen);
        Assert.True(_game.Sees(nameof(DesignUnlockAnimation)) && _game.Sees(nameof(ThemesView)));
        Assert.False(_game.Wait(3).Sees(nameof(DesignUnlockAnimation)));

        _game.Restart().Click("InventoryTab").Wait(1);
        Assert.False(_game.Sees(nameof(DesignUnlockAnimation)) || _game.CanClick("OpenChestButton"));
        // One of the two chests was spent. The other remains, though its button is off because no
        // tile is missing.
        Assert.Equal(1, Profiles.Profile.Chests);
    }

    [Fact]
    public void A_collection_completed_by_a_chest_whose_tiles_a_restart_cut_short_is_marked_new_once_without_the_show()
    {
        AllTilesButOne();

        // The crash falls between granting the tiles and collecting them, so the unlock is never
        // announced in that run and the next one has to mark the skin as new.
        _game.Click("OpenChestButton").WaitFor("CollectTilesButton").Crash().Restart().Click("InventoryTab").Wait(1);
        Assert.False(_game.Sees(nameof(DesignUnlockAnimation)));
        Assert.True(_game.Click("ThemesTab").Sees("Skin3/NewBadge"));
        Assert.Equal([3], Profiles.Profile.NewSkins);

        // Choosing the skin both activates it and clears its badge, and the restart checks that
        // both were stored.
        _game.Click("Skin3").Restart().Click("InventoryTab").Click("ThemesTab");
        Assert.False(_game.Sees("Skin3/NewBadge") || Profiles.IsNewSkin(3));
        Assert.Equal(3, Profiles.Profile.ActiveTilesSkinId);
    }

    [Fact]
    public void A_chest_is_spent_once_and_only_together_with_its_tiles()
    {
        Profiles.IncreaseChests(3);
        var button = _game.Click("InventoryTab").Screen.ClickPoint(_game.Find<Button>("OpenChestButton"))!.Value;

        // Half a second is too early for the chest to be spent, so the restart must find all three
        // chests and no tiles.
        _game.Click(button).Wait(0.5f).Restart();
        Assert.Equal((3, 0), (Profiles.Profile.Chests, CollectedTiles()));

        // Two clicks on the same point may open only one chest: 3 chests become 2, and 0 tiles
        // become 2.
        _game.Click("InventoryTab").Click(button).Click(button).Wait(3).Restart();
        Assert.Equal((2, 2), (Profiles.Profile.Chests, CollectedTiles()));
    }

    [Fact]
    public void A_chest_can_be_bought_as_soon_as_the_gems_cover_it()
    {
        _game.Click("InventoryTab");
        Assert.False(_game.CanClick("BuyChestButton"));

        Profiles.IncreaseGems(50);
        _game.Click("BuyChestButton");

        Assert.Equal((0, 1, "1"), (Profiles.Profile.Gems, Profiles.Profile.Chests, _game.TextOf("ChestCount")));
    }

    [Fact]
    public void A_double_click_buys_nothing_with_the_button_that_its_first_half_uncovers()
    {
        Profiles.IncreaseGems(1000);
        Profiles.IncreaseChests(1);

        // The only chest is spent here, so the second half of the double click could fall on a buy
        // button while 1000 gems are at hand.
        _game.Click("InventoryTab").Click("OpenChestButton").DoubleClick("CollectTilesButton");
        _game.Click("ThemesTab").Click("Theme4").Wait(1);
        var buy = _game.Screen.ClickPoint(_game.Find<Button>("BuyThemeButton"))!.Value;
        // This point, 120 to the left, is meant to lie on both the theme card and the buy button.
        // The first half of the double click reopens the offer, and the second must not buy.
        var overTheCard = buy with { X = buy.X - 120 };
        _game.Click("NotNowButton").DoubleClick(overTheCard);

        Assert.True(_game.CanClick("BuyThemeButton"));
        Assert.Equal((1000, 0), (Profiles.Profile.Gems, Profiles.Profile.Chests));
    }

    [Fact]
    public void A_theme_needs_its_full_price_and_then_shows_at_the_table_with_the_chosen_skin()
    {
        Profiles.UnlockSkin(2, apply: false);
        // One coin short of the price: adding 101 makes 2600, and the 100 left after the purchase
        // show that the theme costs 2500.
        Profiles.IncreaseCoins(2499 - Profiles.Profile.Coins);
        _game.Click("InventoryTab").Click("ThemesTab").Click("Skin2");
        Assert.False(_game.CanClick("Skin1") || _game.CanClick("Theme5"));

        _game.Click("Theme1").Wait(1).Click("BuyThemeButton");
        Assert.Equal((2499, 0), (Profiles.Profile.Coins, Profiles.Profile.ActiveThemeId));

        Profiles.IncreaseCoins(101);
        _game.Click("BuyThemeButton");
        Assert.Equal(100, Profiles.Profile.Coins);

        // The chosen looks are checked among the sprites drawn at the table, where a tile counts
        // only when it lies face up.
        var shown = _game.SitDown(GameMode.Classic).WaitForDeal().Screen.Shown().OfType<Image>().Select(image => image.Sprite).ToList();
        Assert.Contains(shown, sprite => sprite is SvgSprite { Path: "themes/sapphire" });
        Assert.Contains(shown, sprite => sprite is TileSprite { IsFaceDown: false } tile && tile.Skin == TileSkin.Jade);
    }

    /// <summary>Leaves one tile of the special collection to collect, and two chests, and opens the chests tab.</summary>
    private void AllTilesButOne()
    {
        foreach (var (skinId, tileId) in Enumerable.Range(1, 3).SelectMany(skinId => Enumerable.Range(0, 28).Select(tileId => (skinId, tileId))))
        {
            // Skips the last tile of the third collection, which leaves 83 of 84 unlocked.
            if ((skinId, tileId) != (3, 27))
            {
                Profiles.UnlockTile(skinId, tileId);
            }
        }

        Profiles.IncreaseChests(2);
        _game.Restart().Click("InventoryTab");
    }

    private int CollectedTiles() =>
        Enumerable.Range(1, 3).Sum(skinId => Enumerable.Range(0, 28).Count(tileId => Profiles.IsTileUnlocked(skinId, tileId)));
}
