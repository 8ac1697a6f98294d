/*
 * Plays the daily and weekly leagues through a test game whose clock is moved by hand. A typical
 * test adds trophies, moves the clock with CheckAt, which also lets the manager settle what has
 * ended, and then reads the save or the places collected in _settled. A restart brings new
 * services, so objects fetched before it are stale and Listen has to subscribe again. Days are
 * counted from a Wednesday, which makes day 4 a Sunday and day 5 the Monday on which a new week
 * begins.
 */
using Kadrel.Core.Leagues;
using Kadrel.Core.Opponent;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Cities;
using Kadrel.Dev.Harness;

namespace Kadrel.Core.Tests.Leagues;

public sealed class LeagueTests : IDisposable
{
    /// <summary>
    /// High enough to put the player first in either league, whatever scores the rivals were given.
    /// </summary>
    private const int Unbeatable = 100_000;

    private static readonly DateTime Wednesday = new(2026, 3, 4);

    private readonly TestGame _game = TestGame.InMenu(new GameSetup { Now = Wednesday.AddHours(9) });
    /// <summary>
    /// Places announced by the event start at 1, while GetReward and LastLeaguePlaceId start at 0.
    /// </summary>
    private readonly List<(TournamentType Type, int Place)> _settled = [];

    public LeagueTests() => Listen();

    private TournamentsManager Leagues => _game.Resolve<TournamentsManager>();

    /// <summary>
    /// Resolved at each use, because after a restart the earlier provider no longer belongs to the
    /// running game.
    /// </summary>
    private TournamentsSaveProvider Save => _game.Resolve<TournamentsSaveProvider>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_negative_amount_in_the_save_reads_as_absent_and_trophies_never_wrap()
    {
        var daily = Save.GetStored(TournamentType.Daily);
        (daily.CollectedTrophies, daily.SummaryReward) = (-5, new LeaderboardReward { Coins = -7, Gems = 3 });
        Save.WriteSave();

        _game.Restart();

        // Fetched again, as the old record still holds the negative values. Only the bad amount is
        // dropped: the 3 gems beside the -7 coins survive.
        daily = Save.GetStored(TournamentType.Daily);
        Assert.Equal((0, new LeaderboardReward { Gems = 3 }), (daily.CollectedTrophies, daily.SummaryReward));
        // The daily league takes trophies only while it runs, so the overflow check below would
        // prove nothing in a closed window.
        Assert.True(_game.Resolve<DailyTournamentBehaviour>().LeagueIsRunning());
        // One below the limit plus 5 would wrap to a negative number; the sum has to stop at
        // int.MaxValue.
        daily.CollectedTrophies = int.MaxValue - 1;
        Leagues.IncreaseTrophies(5);
        Assert.Equal(int.MaxValue, daily.CollectedTrophies);
    }

    [Fact]
    public void Every_league_is_settled_and_paid_exactly_once()
    {
        const int days = 21;
        var coins = _game.Resolve<IPlayerProfileDataProvider>().Profile.Coins;

        for (var day = 0; day < days; day++)
        {
            CheckAt(day, hour: 10);
            Leagues.IncreaseTrophies(Unbeatable);
            CheckAt(day, hour: 22);

            // On other days the game is closed before the window is.
            if (day % 2 == 0)
            {
                // The first check after closing settles the day, and the second must not settle it
                // again. Odd days are settled by the check at 3:00 the next morning.
                CheckAt(day, hour: 23.2);
                CheckAt(day, hour: 23.5);
            }

            CheckAt(day + 1, hour: 3);
            if (day % 3 == 0)
            {
                // Every third day the prize has to survive a restart before it is collected. The
                // new game has its own events, hence the new subscription.
                _game.Restart();
                Listen();
                Collect();
            }
        }

        Collect();
        // The second collection must pay nothing, or the coin total below would be too high.
        Collect();

        Assert.Equal(days, _settled.Count(league => league == (TournamentType.Daily, 1)));
        // From Wednesday, the 21 days cross the Mondays on days 5, 12 and 19, so three weeks end.
        Assert.Equal(3, _settled.Count(league => league == (TournamentType.Weekly, 1)));
        Assert.Equal(days + 3, _settled.Count);
        var prizes = _settled.Sum(league => Leagues.GetReward(league.Type, 0).Coins);
        Assert.Equal(coins + prizes, _game.Resolve<IPlayerProfileDataProvider>().Profile.Coins);
        Assert.False(Leagues.TournamentRewardExist());
        Assert.Empty(_game.Errors);
    }

    /// <summary>
    /// Day 4 at 23.99 is Sunday, seconds before midnight, and day 5 at 0 is Monday's first moment.
    /// Noticing it only on day 40 still settles one week, not one for each week missed.
    /// </summary>
    [Theory]
    [InlineData(4, 23.99, false)]
    [InlineData(5, 0, true)]
    [InlineData(6, 12, true)]
    [InlineData(40, 12, true)]
    public void The_week_is_over_from_Monday_whenever_that_is_noticed(int day, double hour, bool isOver)
    {
        CheckAt(day, hour);
        // Repeated to show that a settled week is not settled again.
        CheckAt(day, hour);

        Assert.Equal(isOver ? 1 : 0, _settled.Count(league => league.Type == TournamentType.Weekly));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(4096)]
    public void The_player_wins_a_tie_and_rivals_keep_their_order(int score)
    {
        var league = Save.GetStored(TournamentType.Daily);
        // With all rivals level with the player, only the tie rule and the list order decide the
        // podium.
        league.Competitors.ForEach(rival => rival.MaxTrophies = score);
        Leagues.IncreaseTrophies(score);

        CheckAt(0, hour: 23.5);

        Assert.Equal([(TournamentType.Daily, 1)], _settled);
        // The champion without BotData is the player; the first two rivals follow in list order.
        Assert.Equal(
            [null, league.Competitors[0].BotData, league.Competitors[1].BotData],
            league.PreviousWinners.Select(champion => champion.BotData));
        // Place 0 is the first place, announced above as 1, and the trophies start again from
        // zero.
        Assert.Equal((0, 0), (league.LastLeaguePlaceId, league.CollectedTrophies));
    }

    [Fact]
    public void Missing_the_podium_pays_nothing_and_keeps_an_earlier_prize()
    {
        Leagues.IncreaseTrophies(Unbeatable);
        CheckAt(1, hour: 10);

        // The second day is played without trophies, so the player ends behind all 30 rivals, at
        // place 31.
        CheckAt(2, hour: 10);

        var league = Save.GetStored(TournamentType.Daily);
        Assert.Equal([(TournamentType.Daily, 1), (TournamentType.Daily, 31)], _settled);
        // The prize of the first day has not been collected, and a day without a prize must leave
        // it in place.
        Assert.Equal(Leagues.GetReward(TournamentType.Daily, 0), league.SummaryReward);
        Assert.Equal(TournamentSaveData.NO_PLACE, league.LastLeaguePlaceId);
    }

    [Fact]
    public void Trophies_won_at_night_count_only_for_the_week_and_losses_for_nothing()
    {
        // At 2:00 the daily window is closed while the week goes on.
        CheckAt(1, hour: 2);

        Leagues.IncreaseTrophies(10);
        Leagues.IncreaseTrophies(-4);

        // The daily league comes first in the save. The loss of 4 is ignored, so the week keeps
        // 10.
        Assert.Equal([0, 10], Save.Tournaments.Select(league => league.CollectedTrophies));
    }

    /// <summary>
    /// Hours count from Monday's midnight: the daily league is followed through its window, the
    /// weekly one until Sunday at 23:00, which is hour 167.
    /// </summary>
    [Theory]
    [InlineData(TournamentType.Daily, 6, 23)]
    [InlineData(TournamentType.Weekly, 0, 167)]
    public void Shown_scores_only_grow_and_end_at_the_final_ones(TournamentType type, int firstHour, int lastHour)
    {
        const int monday = 5;
        Dictionary<int, int> shown = [];
        for (var minute = firstHour * 60; minute <= lastHour * 60; minute += 20)
        {
            CheckAt(monday, minute / 60.0);
            foreach (var row in Leagues.GetCompetitorsForView(type).Where(row => !row.IsPlayer))
            {
                // A rival not seen before defaults to 0, so its first score passes; after that no
                // score may fall below the one last shown.
                Assert.True(row.CollectedTrophies >= shown.GetValueOrDefault(row.BotData!.BotId));
                shown[row.BotData.BotId] = row.CollectedTrophies;
            }
        }

        Assert.Equal(Save.GetStored(type).Competitors.ToDictionary(bot => bot.BotData!.BotId, bot => bot.MaxTrophies), shown);
    }

    [Fact]
    public void In_every_city_a_good_day_reaches_the_podium_and_an_ordinary_one_does_not()
    {
        var daily = _game.Resolve<DailyTournamentBehaviour>();
        foreach (var city in _game.Resolve<LocationsStaticDataProvider>().Cities.Values.Select(city => city.Balance))
        {
            // The events stay silent, so the league is recreated by hand to take its city and
            // scores from the newly unlocked one.
            _game.Resolve<LocationsDataProvider>().UnlockCity(city.CityId, invokeEvents: false);
            Leagues.ForceRecreateTournament(daily);

            var league = Save.GetStored(TournamentType.Daily);
            Assert.Equal(city.CityId, league.TournamentCityId);
            // The third rival's final score marks the podium's edge, as a tie goes to the player.
            // With 10 trophies a win, it would have to lie between 60 and 80.
            Assert.InRange(league.Competitors[2].MaxTrophies, 6 * city.TrophiesForWin, 8 * city.TrophiesForWin);
        }
    }

    [Fact]
    public void A_damaged_record_is_repaired_at_the_next_start()
    {
        // Covers an unknown city, a rival without data, one with an unknown id, and an empty list
        // of winners. The restart must mend each of them without logging an error.
        var (daily, weekly) = (Save.GetStored(TournamentType.Daily), Save.GetStored(TournamentType.Weekly));
        daily.TournamentCityId = "atlantis";
        weekly.Competitors[0].BotData = null;
        weekly.Competitors[1].BotData!.BotId = 9999;
        weekly.PreviousWinners.Clear();
        Save.WriteSave();

        _game.Restart();

        var bots = _game.Resolve<BotGenerator>();
        Assert.All(Save.Tournaments, league =>
        {
            Assert.Equal(("port-amber", 3), (league.TournamentCityId, league.PreviousWinners.Count));
            Assert.All(league.Competitors, rival => Assert.True(bots.IsKnown(rival.BotData)));
        });
        Assert.Empty(_game.Errors);
    }

    [Fact]
    public void The_opening_and_closing_of_a_league_are_announced_once()
    {
        var leagues = _game.Resolve<IReadOnlyList<ITournament>>();
        var changes = new List<TournamentType>();
        CheckAt(4, hour: 12);
        // Asking once before subscribing lets the leagues note their present state, so only later
        // changes are heard.
        Ask();
        _game.Resolve<TournamentEvents>().LeagueStatusChanged += changes.Add;

        // Hours run on from Sunday: the daily league closes by 23.5, the week ends by 24.1, and 31
        // is Monday at 7:00, when the daily one is open again. The hours between must announce
        // nothing.
        foreach (var hour in new[] { 22, 23.5, 23.6, 24.1, 24.2, 31 })
        {
            _game.SetClock(Wednesday.AddDays(4).AddHours(hour));
            Ask();
        }

        Assert.Equal([TournamentType.Daily, TournamentType.Weekly, TournamentType.Daily], changes);

        // A league notices a change of its status when it is asked, so the clock alone would raise
        // no event.
        void Ask() => leagues.ToList().ForEach(league => league.LeagueIsRunning());
    }

    private void Listen() =>
        _game.Resolve<TournamentEvents>().TournamentComplete += (type, place) => _settled.Add((type, place));

    private void CheckAt(int day, double hour)
    {
        // The clock moves first, since the check settles by the current time.
        _game.SetClock(Wednesday.AddDays(day).AddHours(hour));
        Leagues.CheckTournaments();
    }

    private void Collect()
    {
        _game.Resolve<DailyTournamentBehaviour>().CollectTournamentReward();
        _game.Resolve<WeeklyTournamentBehaviour>().CollectTournamentReward();
    }
}
