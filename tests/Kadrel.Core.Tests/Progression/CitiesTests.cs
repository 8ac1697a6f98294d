/*
 * Checks how match results become city trophies, and how those unlock cities and titles. Most
 * tests first plant a small set of cities, a ladder of titles or a save, then send match events
 * and compare trophies, selection or raised events with sums worked out by hand. The amounts come
 * from GivenCities, so a change to its numbers shifts the expected values of nearly all these
 * tests.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Core.Progression.Titles;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;

namespace Kadrel.Core.Tests.Progression;

public sealed class CitiesTests : ProgressionTest
{
    /// <summary>
    /// Resolved on each access and not kept in a field, so after Game.Restart a test speaks to
    /// whatever Get returns then.
    /// </summary>
    private LocationsDataProvider Save => Get<LocationsDataProvider>();

    private LocationsManager Cities => Get<LocationsManager>();

    [Fact]
    public void A_saved_city_that_the_game_does_not_have_stops_neither_the_leagues_nor_the_count()
    {
        // The unknown city holds int.MaxValue because a plain sum with the 5 of port-amber would
        // wrap to a negative number, which the check for a count above zero would catch.
        GivenSave(LocationsSerializableSaveInfo.JSON, $$"""
            {"Version":1,"SelectedCityId":"port-amber","UnlockedLocations":[
                {"CityId":"port-amber","Trophies":5},{"CityId":"atlantis","Trophies":{{int.MaxValue}}}]}
            """);

        Get<TournamentsManager>().CheckTournaments();

        Assert.Equal("port-amber", Get<TournamentsSaveProvider>().GetStored(TournamentType.Weekly).TournamentCityId);
        Assert.True(Get<IPlayerTrophiesGetter>().GetCollectedTrophies() > 0);
        Assert.Empty(Game.Errors);
    }

    /// <summary>
    /// City b needs 12 trophies and c 15. Leaving at 0 takes nothing, the first win gives 10, and
    /// the second is cut from 20 to 15, which completes a and pays for both b and c at once. The
    /// later win and loss in the full city a change nothing and raise none of these events.
    /// </summary>
    [Fact]
    public void A_city_stops_at_its_limit_and_unlocks_all_that_the_total_pays_for()
    {
        GivenCities(limit: 15);
        List<string> events = [];
        Get<LocationsEvents>().NewCityUnlocked += id => events.Add($"unlocked {id}");
        Get<LocationsEvents>().CityComplete += id => events.Add($"complete {id}");
        Get<LocationsEvents>().CollectedTrophiesChanged += total => events.Add($"total {total}");

        Match.OnMatchLeave();
        Win();
        Win();
        Assert.Equal("c", Save.SelectedCityId);
        // The unlocks moved the selection to c, so without this step the next win would count in
        // the endless city.
        Save.SelectCityIfUnlocked("a", invokeEvents: true);
        Win();
        Match.OnMatchLoose(GameMode.Classic, "a");

        Assert.Equal(["total 0", "total 10", "complete a", "unlocked b", "unlocked c", "total 15"], events);
        Assert.Equal((15, 0), (Save.GetCollectedTrophies(), Cities.GetLeaveTrophiesCost()));
    }

    /// <summary>
    /// Leaving takes c from 15 to 11, and the win then brings it to 21, above the limit of 15 that
    /// would have held another city.
    /// </summary>
    [Fact]
    public void The_endless_city_charges_for_leaving_at_its_limit_and_grows_past_it()
    {
        GivenCities(limit: 15);
        GivenProgress("c", version: 1, ("a", 15), ("b", 0), ("c", 15));

        Assert.Equal(-4, Cities.GetLeaveTrophiesCost());
        Match.OnMatchLeave();
        Win();

        Assert.Equal(21, Cities.GetCurrentCityState()!.Trophies);
    }

    [Theory]
    [InlineData("gone")]
    [InlineData("b")]
    [InlineData("")]
    public void An_unknown_or_locked_selection_becomes_the_first_city(string selected)
    {
        GivenCities(limit: 15);
        GivenProgress(selected, version: 1, ("a", 3));

        Assert.Equal(("a", 3), (Cities.GetCurrentCityBalance().CityId, Save.GetCollectedTrophies()));
    }

    /// <summary>
    /// Trophies are scaled by limit / previousLimit and cut to a whole number: 30 * 100 / 50 is 60,
    /// and 45 * 50 / 100 is 22.5, kept as 22. The last row expects 62 although 21 * 141 / 47 is
    /// exactly 63, so it fails if the order or precision of the arithmetic changes.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 30, 60)]
    [InlineData(50, 100, 45, 22)]
    [InlineData(141, 47, 21, 62)]
    public void An_unversioned_save_is_rescaled_and_gets_the_cities_that_it_lacks(
        int limit, int previousLimit, int saved, int expected)
    {
        GivenCities(limit, previousLimit);
        GivenProgress("gone", version: 0, ("gone", 0), ("b", saved));

        Game.Restart();

        Assert.Equal(
            [("a", 0), ("b", expected), ("c", 0)], Save.UnlockedLocations.Select(city => (city.CityId, city.Trophies)));
        Assert.Equal("b", Save.SelectedCityId);
    }

    [Fact]
    public void A_title_is_new_only_the_first_time_that_it_is_reached()
    {
        // With b at 100 and c at 103, no win here unlocks a city, and all trophies stay in a.
        GivenCities(limit: 100, required: 100);
        GivenLadder(9, 99, 999);
        List<(int, bool)> reached = [];
        Get<TitlesEvents>().TitleReached += (title, isFirstly) => reached.Add((title.MedalLevel, isFirstly));

        Win();
        Match.OnMatchLeave();
        Win();
        Win();

        // Totals run 10, 6, 16, 26. Passing the ceiling of 9 reaches title 2, falling to 6 returns
        // to title 1, and 16 reaches title 2 again, no longer as new. At 26 the title stays the
        // same, so nothing is raised.
        Assert.Equal([(2, true), (1, false), (2, false)], reached);
        Assert.Equal(2, Get<IPlayerStatsDataProvider>().PlayerStats.MaxReachedTitleLevel);
    }

    [Fact]
    public void The_ladder_is_sorted_and_its_last_rung_has_no_ceiling()
    {
        // Given out of order on purpose: levels 1, 2 and 3 must get the ceilings 99, 299 and 999.
        // Level 2 therefore starts at 100 with progress 0.
        GivenLadder(999, 99, 299);
        var ladder = Get<TitlesConfigProvider>();
        (int, (float, string, TitleState)) At(int trophies)
        {
            var title = ladder.GetTitleByTrophies(trophies);
            return (title.MedalLevel, title.CalculateProgress(trophies));
        }

        Assert.Equal((2, (0, "100/299", TitleState.InProgress)), At(100));
        Assert.Equal((2, (1, "299/299", TitleState.InProgress)), At(299));
        Assert.Equal((3, (1, "5000", TitleState.Completed)), At(5000));
        Assert.Equal((1, (0, "", TitleState.Locked)), At(-1));
        Assert.Equal((1, "99/99", TitleState.Completed), ladder.GetDefaultTitleBalance().CalculateProgress(100));
    }

    /// <summary>
    /// Plays in the city selected at the moment of the call, so wins before and after an unlock can
    /// land in different cities.
    /// </summary>
    private void Win() => Match.OnMatchWin(GameMode.Classic, Save.SelectedCityId);

    /// <summary>Cities a, b and the endless c, each giving 10 trophies for a win and taking 4 for a loss.</summary>
    private void GivenCities(int limit, int? previousLimit = null, int required = 12)
    {
        CityBalance City(string id, int needs) => new(id, needs, 10, -4, 20, 40, limit, 20, 8, 20, previousLimit ?? limit);
        // City c comes first here, yet the tests expect a as the first city and c as the last, so
        // the order must come from the required trophies.
        CityBalance[] cities = [City("c", required + 3), City("a", 0), City("b", required)];
        GivenContent<LocationsConfig>(LocationsConfig.DEFAULT_FILE_NAME, shipped =>
            new(cities.ToDictionary(city => city.CityId, _ => shipped.CitiesInfos.Values.First()), cities));
    }

    /// <summary>
    /// Only the cities listed here count as unlocked. Version 0 makes the save one that is rescaled
    /// at the next start.
    /// </summary>
    private void GivenProgress(string selected, int version, params (string Id, int Trophies)[] cities) =>
        GivenSave(LocationsSerializableSaveInfo.JSON, Json.Write(new LocationsSerializableSaveInfo
        {
            SelectedCityId = selected,
            UnlockedLocations = [.. cities.Select(city => new LocationData { CityId = city.Id, Trophies = city.Trophies })],
            Version = version,
        }));

    /// <summary>
    /// Zip stops at the shorter list, so the ladder has no more rungs than ceilings given. They are
    /// paired with the shipped titles in file order.
    /// </summary>
    private void GivenLadder(params int[] ceilings) =>
        GivenContent<TitlesStaticData>(TitlesStaticData.DEFAULT_FILE_NAME, shipped => shipped with
        {
            TitlesBalance =
                [.. shipped.TitlesBalance.Zip(ceilings, (title, ceiling) => title with { MAXTrophies = ceiling })],
        });
}
