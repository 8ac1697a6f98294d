/*
 * Follows the way from the play button to a match: choosing a mode and a city, paying the ticket,
 * searching for an opponent and coming back to the menu. The tests click through the screen and
 * compare what it shows with the matchmaker, the session and the stored profile. Ticket and
 * SetCoins give the tests that check payment a balance measured in tickets of the current city.
 */
using System.Numerics;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Menu;

public sealed class GameModeTests
{
    [Fact]
    public void A_double_click_on_start_pays_one_ticket_and_leads_through_the_search_to_the_table()
    {
        using var game = TestGame.InMenu();
        // Two tickets are held, so a second charge would succeed and show up as a balance of zero.
        SetCoins(game, Ticket(game) * 2);
        game.Click("PlayButton").Click("FiveButton");
        // Both clicks go to a fixed point, so the second one lands there whatever the first has
        // put on top.
        var start = game.Screen.ClickPoint(game.Find<Node>("StartButton"))!.Value;

        game.Click(start).Click(start).Wait(1.8f);
        Assert.Equal(Ticket(game), game.Balances().Coins);
        Assert.False(game.Sees("OpponentCard"));

        var match = game.Resolve<IMatchmaker>().CurrentMatch!;
        // The card gets 3.3 seconds to appear. It must still be readable 1.4 seconds later, and
        // 0.2 seconds after that the table must be loaded.
        game.WaitUntil(() => game.Sees("OpponentCard"), seconds: 3.3f).Wait(1.4f);
        Assert.Contains(match.BotModel!.PlayerNameText, game.TextOf("OpponentCard"));

        game.Wait(0.2f);
        Assert.Equal((SceneNames.GAME_SCENE, GameMode.Five, Ticket(game)), (game.Scene, match.GameMode, match.Bet));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The rows sit on the edge of the rule: exactly one ticket is enough and leaves zero, one coin
    /// less is refused, and a full ticket is refused offline. A refusal must leave the coins alone
    /// and create no match, and its message must be gone after 1.8 seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0, null)]
    [InlineData(true, -1, "Not enough coins")]
    [InlineData(false, 0, "No internet connection")]
    public void A_match_needs_the_network_and_the_whole_ticket(bool isOnline, int spareCoins, string? refusal)
    {
        using var game = TestGame.InMenu().SetNetwork(isOnline);
        var coins = Ticket(game) + spareCoins;
        SetCoins(game, coins);

        game.Click("PlayButton").Click("StartButton");

        Assert.Equal(refusal, game.Sees("ErrorMessagePanel") ? game.TextOf("ErrorMessagePanel") : null);
        Assert.Equal(refusal is null ? 0 : coins, game.Balances().Coins);
        Assert.Equal(refusal is null, game.Resolve<IMatchmaker>().CurrentMatch is not null);
        Assert.False(game.Wait(1.8f).Sees("ErrorMessagePanel"));
    }

    /// <summary>
    /// The session carries the reason across the scene load. Opening the screen a second time
    /// without the message shows that the reason was used up, while the rules text shows that the
    /// block mode outlived the load.
    /// </summary>
    [Fact]
    public void A_reason_to_return_opens_the_screen_once_with_the_mode_that_was_chosen()
    {
        using var game = TestGame.InMenu().Click("PlayButton").Click("BlockButton");
        game.Resolve<IGameSessionProvider>().Session.AutoStartMatchAction = BackToGameModesAction.NotEnoughCoins;

        game.Resolve<IScenesLoadingManager>().Load(SceneNames.MENU_SCENE);
        Assert.True(game.Step(2).Sees("ErrorMessagePanel"));

        game.Wait(1.3f).Click("BackButton").Click("PlayButton");
        Assert.False(game.Sees("ErrorMessagePanel"));
        Assert.Contains("100 points", game.Click("RulesButton").TextOf("BlockRules"));
    }

    [Fact]
    public void The_counters_stay_put_when_the_gifts_close_over_the_screen()
    {
        using var game = TestGame.InMenu().Click("PlayButton").Step();
        var place = game.Find<Node>("CoinsCounter").Position;
        game.Resolve<IGameSessionProvider>().Session.AutoStartMatchAction = BackToGameModesAction.ShowGameModesView;

        // The next calendar day makes the gifts due, so two windows open over the mode screen and
        // are closed in turn.
        game.SetClock(new DateTime(2026, 3, 5, 9, 0, 0)).Resolve<IScenesLoadingManager>().Load(SceneNames.MENU_SCENE);
        game.Wait(1).Open("CloseButton").Open("CloseButton");

        Assert.True(game.CanClick("StartButton"));
        Assert.Equal(place, game.Find<Node>("CoinsCounter").Position);
    }

    [Fact]
    public void A_match_that_was_quit_and_is_not_restored_is_closed_by_the_menu()
    {
        using var game = TestGame.InMenu().Click("PlayButton").Click("StartButton").Wait(1);
        // The ticket is already paid here, so equal coins after the restart mean that closing the
        // match neither refunds nor charges.
        var coins = game.Balances().Coins;

        game.Restart(after: TimeSpan.FromHours(1)).WaitForBoot();

        Assert.Equal((SceneNames.MENU_SCENE, coins), (game.Scene, game.Balances().Coins));
        Assert.False(game.Resolve<IPlayerStatsDataProvider>().PreviousMatchNotComplete());
    }

    [Fact]
    public void The_carousel_selects_only_unlocked_cities_and_stops_at_its_ends()
    {
        using var game = TestGame.InMenu();
        var cities = game.Resolve<LocationsStaticDataProvider>().Cities.Values.Select(city => city.Balance).ToList();
        var locations = game.Resolve<LocationsDataProvider>();
        // The first city gets just the trophies that the second requires, and the second then gets
        // 7. The progress text for the third city must therefore show the sum of both, the second
        // city's requirement plus 7.
        locations.SetTrophies(locations.GetCityData(cities[0].CityId)!, cities[1].RequiredTrophies);
        locations.SetTrophies(locations.UnlockCity(cities[1].CityId, invokeEvents: false)!, 7);
        game.Resolve<IScenesLoadingManager>().Load(SceneNames.MENU_SCENE);
        game.Step(2).Click("PlayButton");
        Assert.Equal((cities[1].CityId, $"{cities[1].MatchTicketCost}", true), Offer());

        Swipe(from: 900, to: 300);
        // A locked city can be looked at but not chosen: the price changes to the third city's,
        // while the selected city stays the second and the start button is off.
        Assert.Equal((cities[1].CityId, $"{cities[2].MatchTicketCost}", false), Offer());
        Assert.Contains($"{cities[1].RequiredTrophies + 7}/{cities[2].RequiredTrophies}", game.TextOf(cities[2].CityId));

        // Two swipes lead from the third city back to the first. The other two push against the
        // end and must change nothing.
        for (var i = 0; i < 4; i++)
        {
            Swipe(from: 200, to: 1000);
        }

        Assert.Equal((cities[0].CityId, $"{cities[0].MatchTicketCost}", true), Offer());

        void Swipe(float from, float to) => game.Drag(new Vector2(from, 800), new Vector2(to, 800)).Wait(1);

        (string, string, bool) Offer() => (locations.SelectedCityId, game.TextOf("TicketCost"), game.CanClick("StartButton"));
    }

    private static int Ticket(TestGame game) => game.Resolve<LocationsManager>().GetCurrentCityBalance().MatchTicketCost;

    /// <summary>
    /// The profile is changed by amounts, so the balance is emptied first and then filled. The
    /// result is exactly the given number of coins, whatever was held before.
    /// </summary>
    private static void SetCoins(TestGame game, int coins)
    {
        var profile = game.Resolve<IPlayerProfileDataProvider>();
        profile.DecreaseCoins(profile.Profile.Coins);
        profile.IncreaseCoins(coins);
    }
}
