/*
 * Clicks through the menu, the shop and the table, and compares the exact event text that each
 * click sends. The tests are long sessions in which a step leaves open the window that the next
 * one needs, so steps can't be reordered freely. Expect and ExpectAd record what is sent during
 * one click, and AssertSentOnce does the comparison. Calls to Open inside an argument run before
 * the recording starts, so their events are not counted.
 */
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Progression.Appearance;
using Kadrel.Core.Progression.Economy;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests;

/// <summary>The analytics events that only a screen can send, from the click to the journal.</summary>
public sealed class ScreenReportsTests
{
    [Fact]
    public void The_menu_reports_its_screens_and_offers()
    {
        using var game = TestGame.InMenu().Wait(1);
        // This chest is the one opened further down; the event there reports 0 left.
        game.Resolve<PlayerCurrencyManager>().IncreaseChests(1, ItemsSource.Quest);

        Expect(game, "DailyGiftButton", "main_screen_dailygift");
        Expect(game, "ClaimGiftButton", """daily_gift{"day":0,"type":0}""");
        ExpectAd(game, "BonusGiftButton", AdWatch("dailygift"), """daily_gift{"day":1,"type":1}""");
        Expect(game.Open("CloseButton"), "WheelButton", "main_screen_wheel");
        ExpectAd(game, "SpinButton", "wheel_spin_ad", AdWatch("wheel"));
        // The restart returns to a plain menu, with no window left over from the wheel.
        Expect(game.Restart().Wait(1), "FreeGiftsButton", "main_screen_rewardedads");
        // This one is reported both when it is asked for and when it has paid.
        ExpectAd(game, "WatchAdButton", AdWatch("dailyrwads"), AdWatch("dailyrwads"));
        Expect(game.Open("CloseButton"), "RewardsButton", "main_screen_royalpass");
        Expect(game, "QuestsTab", "main_screen_quest");
        ExpectAd(game, "NewQuestsButton", AdWatch("quest"));
        Expect(game.Restart().Wait(1), "ProfileButton", "main_screen_profile");
        Expect(game.Open("CloseProfileButton"), "InventoryTab", "main_screen_collection");
        Expect(game, "OpenChestButton", """chest_opened{"chest_current":0}""");
        Expect(game.Open("CollectTilesButton").Wait(2), "DuelTab", "main_screen_puzzle");
        Expect(game, "LeaderboardTab", "main_screen_leaderboard");
        Expect(game, "HomeTab", "main_screen_home");
        Expect(game.Open("SettingsButton"), "MusicSwitch", """change_settings{"key":"music","bool_field":false}""");
        Expect(game.Open("CloseSettingsButton"), "TitlesButton", "main_screen_titles");
        Expect(game.Restart().Wait(1), "PlayButton", "main_screen_multiplayer");
        Expect(game.Click("FiveButton"), "RulesButton", """game_mode_help{"game_mode":2}""");
        Expect(game.Restart().Open("PlayButton"), "StartButton", "multiplayer_press_start");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_bought_theme_is_reported_as_a_spend_and_as_a_payment()
    {
        using var game = TestGame.InMenu();
        // Takes the first theme sold for coins, whatever its id and price, so the test does not
        // depend on a particular offer.
        var (id, _, price) = game.Resolve<BackgroundsStaticData>().BackgroundsShop
            .First(offer => offer.Currency == RewardType.Coins);
        // IncreaseCoins returns the new balance. Adding exactly the price makes the theme
        // affordable, and taking it off again gives the balance the spend event must report.
        var left = game.Resolve<PlayerCurrencyManager>().IncreaseCoins(price, ItemsSource.Quest) - price;

        Expect(
            game.Open("InventoryTab").Open("ThemesTab").Open($"Theme{id}"),
            "BuyThemeButton",
            $$"""currency_spent{"currency":"coins","item_id":"background_{{id}}","amount":{{price}},"current":{{left}}}""",
            $$"""virtual_payment{"id":"Theme_{{id}}","type":"Theme","amount":1,"price":{{price}},"currency":"Coins"}""");
    }

    [Fact]
    public void The_table_and_the_results_report_what_the_player_chose()
    {
        using var game = TestGame.AtTable();

        Expect(game, "EmojiButton", """emoji_open{"match_count":1}""");
        Expect(game, "LaughingEmoji", """emoji_select{"match_count":1}""");
        // The retry button appears only once the network is gone, and the network has to be back
        // before the click for network_up to be sent.
        game.SetNetwork(false).WaitFor("RetryButton").SetNetwork(true);
        Expect(game, "RetryButton", """network_up{"started_with_network":true}""");
        // The lost match is followed by a rematch paid for with an ad; waiting for the emoji
        // button below makes sure the new table is up before that match is forced to a win.
        ExpectAd(game.Player.ForceResult(win: false), "RematchButton", AdWatch("defeat"), AfterMatch(0, "revenge"));
        game.WaitFor("EmojiButton");
        ExpectAd(game.Player.ForceResult(win: true), "BonusButton", AdWatch("victory"));
        game.Open("NextButton").WaitFor("NewGameButton");
        Expect(game, "HomeButton", AfterMatch(2, "quests"));
        game.WaitForScene(SceneNames.MENU_SCENE).Wait(1);
        // Leaving needs a duel that is already dealt, so the test sits down again from the menu.
        game.SitDown(isDuel: true).WaitForDeal();
        Expect(game.Open("HomeButton"), "LeaveButton", """duel_end{"result":2}""");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay as JSON.
    /// The text must match the sent event character for character, including the order of its
    /// members.
    /// </summary>
    private static string AdWatch(string placement) =>
        $$"""rewarded_ads_watch{"placement":"{{placement}}","ad_number":0}""";

    private static string AfterMatch(int action, string activity) =>
        $$"""action_after_match{"action":{{action}},"activity":"{{activity}}"}""";

    /// <summary>
    /// The second of waiting is inside the recorded action, so events sent shortly after the click
    /// count as well.
    /// </summary>
    private static void Expect(TestGame game, string button, params string[] events) =>
        AssertSentOnce(events, game.SentBy(() => game.Open(button).Wait(1)));

    /// <summary>
    /// Works like Expect, but watches an ad from the button and waits two seconds, because some
    /// events follow only when the ad has paid.
    /// </summary>
    private static void ExpectAd(TestGame game, string button, params string[] events) =>
        AssertSentOnce(events, game.SentBy(() => game.WatchAd(button).Wait(2)));

    /// <summary>
    /// Drops sent events that are not expected, then compares the rest in order and number. For
    /// expected a, b the list x, a, b passes, while b, a or a, a, b fails. An event meant to come
    /// twice has to be listed twice.
    /// </summary>
    private static void AssertSentOnce(string[] events, List<string> sent) =>
        Assert.True(events.SequenceEqual(sent.Where(events.Contains)), $"Sent: {string.Join(" ", sent)}");
}
