/*
 * Plays whole days of the game with a simulated player and audits what was sent to analytics. Each
 * day is lived, its journal is collected, and the game restarts on the next morning; the checks
 * run over the joined journal at the end. They cover the shape and values of events, the order
 * around each match, the copies sent to attribution, the running balances and the settling of
 * leagues. A second, shorter simulation empties the purse daily and checks that the gifts alone
 * can pay for a ticket.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Titles;
using Kadrel.Dev.Harness;
using Kadrel.Services.Local;
using Xunit.Abstractions;

namespace Kadrel.Core.Tests.Progression.Simulation;

public sealed class NinetyDaysTests(ITestOutputHelper output)
{
    private const int Days = 90;
    private const int PaidPlaces = 3;

    // A parameter is a number unless marked: $ for a text, ? for a flag.
    private const string MatchGroup = "game_mode,$location,bet,match_count,$difficulty,collection_id,match_count_completed";

    /// <summary>
    /// The order of parameters counts, and the names are compared exactly, including the space
    /// after round_time. An event that is missing here fails the lookup, so a new event needs an
    /// entry.
    /// </summary>
    private static readonly Dictionary<string, string> EventShapes = new()
    {
        ["get_cohort"] = "$cohort",
        ["match_start"] = MatchGroup,
        ["match_end"] = $"{MatchGroup},emoji_count,player_used_tiles,restore_count,$max_location,?bot_profile,"
            + "result,time,round_number",
        ["round_done"] = $"{MatchGroup},emoji_count,round_number,round_time ,player_sum_score,bot_sum_score,?round_result,"
            + "player_round_score,bot_round_score",
        ["duel_end"] = "result",
        ["emoji_select"] = "match_count",
        ["daily_gift"] = "day,type",
        ["rewarded_ads_watch"] = "$placement,ad_number",
        ["chest_received"] = "chest_current,$source",
        ["currency_get"] = "$currency,$source,amount,current",
        ["currency_spent"] = "$currency,$item_id,amount,current",
        ["royal_pass_prize"] = "lvl,$state",
        ["quest"] = "id,$state",
        ["leaderboard"] = "$type,position",
        ["collect_reward"] = "$activity",
        ["unlock_location"] = "player_lvl,$location",
        ["upd_trophies"] = "player_lvl,trophies",
        ["complete_location"] = "player_lvl,$location",
        ["unlock_title"] = "player_lvl,title",
    };

    /// <summary>
    /// A plain key applies to the parameter in whichever event carries it. A key with the event's
    /// name in front is for names such as state and type, whose values differ from event to event.
    /// </summary>
    private static readonly Dictionary<string, string[]> NamedValues = new()
    {
        ["difficulty"] = ["default", "win", "loose"],
        ["currency"] = ["coins", "gems"],
        ["item_id"] = ["match", "chests"],
        ["placement"] = ["dailyrwads", "quest", "victory", "defeat", "dailygift", "wheel"],
        ["quest.state"] = ["activated", "completed", "claimed"],
        ["royal_pass_prize.state"] = ["activated", "claimed"],
        ["leaderboard.type"] = ["daily", "weekly"],
        ["collect_reward.activity"] = ["leaderboard_daily", "leaderboard_weekly"],
    };

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_regular_player_keeps_to_the_curve_and_the_books_add_up(bool watchesAds, int seed)
    {
        using var game = TestGame.InMenu(SimulatedPlayer.Setup(seed));
        var player = new SimulatedPlayer(game, watchesAds, seed);
        // Read before the first day is lived, since the books are added up from these amounts.
        var (firstDay, starting) = (game.Clock.GetLocalNow().Date, (player.Profile.Coins, player.Profile.Gems));
        List<JsonNode> journal = [];
        List<JsonObject> copies = [];
        List<int> citiesByDay = [];

        for (var day = 0; day < Days; day++)
        {
            player.LiveDay(firstDay.AddDays(day));
            // Collected before the clock moves, so whatever the restart sends falls into the next
            // day's journal. What the restart after the last day sends is not collected.
            journal.AddRange(game.TakeJournal());
            copies.AddRange(game.TakeJournal(SdkName.AppsFlyer).Select(line => line.AsObject()));
            citiesByDay.Add(game.Resolve<LocationsDataProvider>().UnlockedLocations.Count);
            output.WriteLine($"day {day + 1}: {Standing(game, player)}");
            game.SetClock(firstDay.AddDays(day + 1).AddHours(8)).Restart();
        }

        // Only events have parameters. The user card lines have none, so the check of their order
        // below takes the whole journal instead.
        List<(string Name, JsonObject Params)> events =
        [
            .. journal
                .Where(line => line["params"] is not null)
                .Select(line => ((string)line["name"]!, line["params"]!.AsObject())),
        ];
        Assert.Empty(game.Errors);
        Assert.True(citiesByDay[0] >= 2);
        // The first day on which all cities are open, counted from 1. If that day never comes,
        // IndexOf gives -1, the sum is 0 and the range fails.
        Assert.InRange(citiesByDay.IndexOf(game.Resolve<LocationsStaticDataProvider>().Cities.Count) + 1, 28, 56);
        Assert.All(events, sent => Assert.Equal(EventShapes[sent.Name], ShapeOf(sent.Params)));
        Assert.All(events, sent => AssertNamedValues(sent.Name, sent.Params));
        AssertCardPrecedesEachMatch(journal);
        AssertCopiesFollow(events, copies);
        var byName = events.ToLookup(sent => sent.Name, sent => sent.Params);
        AssertBooksAddUp(events, "coins", starting.Coins, player.Profile.Coins);
        AssertBooksAddUp(events, "gems", starting.Gems, player.Profile.Gems);
        // 90 days have 89 midnights between them, and each of those settles one daily league.
        AssertSettledAndPaidOnce(byName, "daily", leagues: Days - 1);
        // Weekly leagues settle as a Monday begins. The first day is left out even if it is a
        // Monday, because no league had run before it; the 89 days after it hold 12 or 13.
        var mondays = Enumerable.Range(1, Days - 1).Count(day => firstDay.AddDays(day).DayOfWeek == DayOfWeek.Monday);
        AssertSettledAndPaidOnce(byName, "weekly", leagues: mondays);
    }

    /// <summary>One who watches ads is helped at once; one who does not, by the gift that opens at noon.</summary>
    [Theory]
    [InlineData(true, 20)]
    [InlineData(false, 9)]
    public void A_player_left_without_coins_can_pay_a_ticket_again_within_the_day(bool watchesAds, int hour)
    {
        const int Noon = 12;
        using var game = TestGame.InMenu(SimulatedPlayer.Setup(seed: 3));
        var player = new SimulatedPlayer(game, watchesAds, seed: 3);
        var firstDay = game.Clock.GetLocalNow().Date;
        // The cheapest ticket of all cities is the measure, since a poor player can go back to a
        // cheaper city.
        var ticket = game.Resolve<LocationsStaticDataProvider>().Cities.Values.Min(city => city.Balance.MatchTicketCost);

        // Two claims a day walk the whole cycle of gifts in as many days as it has gifts.
        for (var day = 0; day < game.Resolve<DailyGiftsStaticData>().Rewards.Count; day++)
        {
            game.SetClock(firstDay.AddDays(day).AddHours(hour)).Restart();
            // The purse is emptied each day, so that a generous gift cannot cover for a meagre one
            // on the day after. With nothing in it there is nothing to take.
            Assert.True(player.Profile.Coins == 0 || game.Resolve<IPlayerProfileDataProvider>().DecreaseCoins(player.Profile.Coins));
            player.ClaimGifts();
            if (!watchesAds)
            {
                game.SetClock(firstDay.AddDays(day).AddHours(Noon));
                player.ClaimGifts();
            }

            Assert.True(player.Profile.Coins >= ticket, $"Day {day + 1} leaves {player.Profile.Coins} coins.");
        }

        Assert.Empty(game.Errors);
    }

    private static string Standing(TestGame game, SimulatedPlayer player) =>
        $"{game.Resolve<LocationsManager>().GetLastUnlockedCityId()}, "
        + $"{game.Resolve<IPlayerTrophiesGetter>().GetCollectedTrophies()} trophies, "
        + $"title {game.Resolve<TitlesManager>().GetActiveTitleMedalLevel()}, level {player.Profile.CurrentLevel}, "
        + $"{player.Profile.Coins} coins, {player.Profile.Gems} gems, {player.ChestsOpened} chests, "
        + $"{player.MatchesPlayed} matches ({player.MatchesInCheaperCities} in cheaper cities)";

    /// <summary>
    /// Writes the parameters in the notation of EventShapes. A text with a capital letter, or a
    /// value of another kind, comes out as key=value, which matches no shape and shows the culprit
    /// in the failure.
    /// </summary>
    private static string ShapeOf(JsonObject parameters) => string.Join(',', parameters.Select(parameter =>
        parameter.Value!.GetValueKind() switch
        {
            JsonValueKind.Number => parameter.Key,
            JsonValueKind.String when !((string)parameter.Value!).Any(char.IsUpper) => $"${parameter.Key}",
            JsonValueKind.True or JsonValueKind.False => $"?{parameter.Key}",
            _ => $"{parameter.Key}={parameter.Value}",
        }));

    /// <summary>A value sent as the lower-case name of a member of the game's own lists.</summary>
    private static void AssertNamedValues(string name, JsonObject parameters)
    {
        foreach (var (key, value) in parameters)
        {
            if (NamedValues.TryGetValue(key, out var names) || NamedValues.TryGetValue($"{name}.{key}", out names))
            {
                Assert.Contains((string)value!, names);
            }
        }
    }

    // Every match begins by telling the user card its number.
    private static void AssertCardPrecedesEachMatch(List<JsonNode> journal)
    {
        // Indexed over the whole journal, because the card has to be the line directly before the
        // start, with nothing in between.
        var starts = journal.Index().Where(line => (string?)line.Item["name"] == "match_start").ToList();
        // Assert.All passes on an empty list, so a journal without matches has to be ruled out
        // first.
        Assert.NotEmpty(starts);
        Assert.All(starts, start =>
        {
            var card = journal[start.Index - 1];
            Assert.Equal(("user_card", "match_count"), ((string?)card["call"], (string?)card["key"]));
            Assert.Equal((int)start.Item["params"]!["match_count"]!, (int)card["value"]!);
        });
    }

    /// <summary>Each round and each won or lost match is sent on to attribution, in short and as texts.</summary>
    private static void AssertCopiesFollow(List<(string Name, JsonObject Params)> events, List<JsonObject> copies)
    {
        string[] modes = ["classic", "block", "five"];
        // A result of 1 reads as win and a lower one as loose; matches with a higher result are
        // not sent on. A round won in mode 1 becomes "round_done block true".
        var expected = events
            .Where(sent => sent.Name == "round_done" || (sent.Name == "match_end" && (int)sent.Params["result"]! <= 1))
            .Select(sent => sent.Name == "round_done"
                ? $"round_done {modes[(int)sent.Params["game_mode"]!]} {((bool)sent.Params["round_result"]! ? "true" : "false")}"
                : $"match_end {modes[(int)sent.Params["game_mode"]!]} {((int)sent.Params["result"]! == 1 ? "win" : "loose")}");
        // The cast to string throws on a number or a flag, so it also proves that the copies carry
        // texts only.
        var sent = copies
            .Where(line => (string?)line["name"] is "round_done" or "match_end")
            .Select(line => $"{line["name"]} {string.Join(' ', line["params"]!.AsObject().Select(value => (string?)value.Value))}");
        Assert.Equal(expected, sent);
    }

    /// <summary>
    /// Replays the movements of one currency: from 100, a gain of 20 must report 120 and a spending
    /// of 50 after it 70. A change that sent no event shows at the next movement or, after the last
    /// one, in the final balance.
    /// </summary>
    private static void AssertBooksAddUp(
        List<(string Name, JsonObject Params)> events, string currency, int balance, int finalBalance)
    {
        foreach (var (name, movement) in events.Where(sent => (string?)sent.Params["currency"] == currency))
        {
            balance += (int)movement["amount"]! * (name == "currency_spent" ? -1 : 1);
            Assert.Equal(balance, (int)movement["current"]!);
            Assert.True(balance >= 0);
        }

        Assert.Equal(finalBalance, balance);
    }

    private void AssertSettledAndPaidOnce(ILookup<string, JsonObject> events, string type, int leagues)
    {
        List<int> places =
            [.. events["leaderboard"].Where(end => (string?)end["type"] == type).Select(end => (int)end["position"]!)];
        // Places up to the third are paid, so there must be as many coin grants from this
        // leaderboard as podium places. A prize paid twice or left out breaks the equality.
        var podiums = places.Count(place => place <= PaidPlaces);
        output.WriteLine($"{type}: {places.Count} leagues, {podiums} podiums, mean place {places.Average():0.0}");

        Assert.Equal(leagues, places.Count);
        Assert.Equal(podiums, events["currency_get"].Count(grant =>
            (string?)grant["source"] == $"leaderboard{type}" && (string?)grant["currency"] == "coins"));
    }
}
