using System.Text.Json;
using System.Text.Json.Nodes;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Titles;
using Kadrel.Dev.Harness;
using Xunit.Abstractions;

namespace Kadrel.Core.Tests.Progression.Simulation;

public sealed class NinetyDaysTests(ITestOutputHelper output)
{
    private const int Days = 90;
    private const int PaidPlaces = 3;

    // A parameter is a number unless marked: $ for a text, ? for a flag.
    private const string MatchGroup = "game_mode,$location,bet,match_count,$difficulty,collection_id,match_count_completed";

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

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void A_regular_player_keeps_to_the_curve_and_the_books_add_up(bool watchesAds, int seed)
    {
        using var game = TestGame.InMenu(SimulatedPlayer.Setup(seed));
        var player = new SimulatedPlayer(game, watchesAds, seed);
        var (firstDay, startingCoins) = (game.Clock.GetLocalNow().Date, player.Profile.Coins);
        List<(string Name, JsonObject Params)> events = [];
        List<int> citiesByDay = [];

        for (var day = 0; day < Days; day++)
        {
            player.LiveDay(firstDay.AddDays(day));
            events.AddRange(game.TakeJournal()
                .Where(line => line["params"] is not null)
                .Select(line => ((string)line["name"]!, line["params"]!.AsObject())));
            citiesByDay.Add(game.Resolve<LocationsDataProvider>().UnlockedLocations.Count);
            output.WriteLine($"day {day + 1}: {Standing(game, player)}");
            game.SetClock(firstDay.AddDays(day + 1).AddHours(8)).Restart();
        }

        Assert.Empty(game.Errors);
        Assert.True(citiesByDay[0] >= 2);
        Assert.InRange(citiesByDay.IndexOf(game.Resolve<LocationsStaticDataProvider>().Cities.Count) + 1, 28, 56);
        Assert.All(events, sent => Assert.Equal(EventShapes[sent.Name], ShapeOf(sent.Params)));
        var byName = events.ToLookup(sent => sent.Name, sent => sent.Params);
        AssertCoinsAddUp(events, startingCoins, player.Profile.Coins);
        AssertSettledAndPaidOnce(byName, "daily", leagues: Days - 1);
        var mondays = Enumerable.Range(1, Days - 1).Count(day => firstDay.AddDays(day).DayOfWeek == DayOfWeek.Monday);
        AssertSettledAndPaidOnce(byName, "weekly", leagues: mondays);
    }

    private static string Standing(TestGame game, SimulatedPlayer player) =>
        $"{game.Resolve<LocationsManager>().GetLastUnlockedCityId()}, "
        + $"{game.Resolve<IPlayerTrophiesGetter>().GetCollectedTrophies()} trophies, "
        + $"title {game.Resolve<TitlesManager>().GetActiveTitleMedalLevel()}, level {player.Profile.CurrentLevel}, "
        + $"{player.Profile.Coins} coins, {player.Profile.Gems} gems, {player.ChestsOpened} chests, "
        + $"{player.MatchesPlayed} matches ({player.MatchesInCheaperCities} in cheaper cities)";

    private static string ShapeOf(JsonObject parameters) => string.Join(',', parameters.Select(parameter =>
        parameter.Value!.GetValueKind() switch
        {
            JsonValueKind.Number => parameter.Key,
            JsonValueKind.String when !((string)parameter.Value!).Any(char.IsUpper) => $"${parameter.Key}",
            JsonValueKind.True or JsonValueKind.False => $"?{parameter.Key}",
            _ => $"{parameter.Key}={parameter.Value}",
        }));

    private static void AssertCoinsAddUp(List<(string Name, JsonObject Params)> events, int balance, int finalBalance)
    {
        foreach (var (name, movement) in events.Where(sent => (string?)sent.Params["currency"] == "coins"))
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
        var podiums = places.Count(place => place <= PaidPlaces);
        output.WriteLine($"{type}: {places.Count} leagues, {podiums} podiums, mean place {places.Average():0.0}");

        Assert.Equal(leagues, places.Count);
        Assert.Equal(podiums, events["currency_get"].Count(grant =>
            (string?)grant["source"] == $"leaderboard{type}" && (string?)grant["currency"] == "coins"));
    }
}
