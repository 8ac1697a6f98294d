/*
 * Opens the leaderboard in a game set to a chosen moment and reads rows, prizes and timers as the
 * player sees them. The expected times follow from the leagues' windows: the daily one runs from
 * 06:00 to 23:00, and the weekly one ends at midnight before Monday.
 */
using Kadrel.App.Leaderboard;
using Kadrel.Core.Leagues;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Leaderboard;

public sealed class LeaderboardTests
{
    // From ten in the evening the rivals show their final scores.
    private static readonly DateTime Evening = new(2026, 3, 4, 22, 0, 0);

    /// <summary>
    /// Within the top ten there are 10 rows and no delimiter; places 11 and 25 alike give 12 rows
    /// and a table scrolled to its end. The scroll runs from 1 at the top to 0 at the bottom, so
    /// fourth place, three steps down, lies at 1 - 3/11, about 0.727.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 1f)]
    [InlineData(4, 10, 1 - (3f / 11))]
    [InlineData(10, 10, 0f)]
    [InlineData(11, 12, 0f)]
    [InlineData(25, 12, 0f)]
    public void The_table_has_the_top_ten_and_the_player_in_sight(int place, int rows, float scroll)
    {
        using var game = At(Evening);
        var rivals = game.Resolve<TournamentsSaveProvider>().GetStored(TournamentType.Daily).Competitors;
        foreach (var (index, rival) in rivals.Index())
        {
            // The rivals hold 100, 99, 98 and so on without ties, so the player's own score tells
            // the place: 101 - 4 = 97 at fourth.
            rival.MaxTrophies = 100 - index;
        }

        game.ScoreForPlace(TournamentType.Daily, place).Click("LeaderboardTab").Wait(0.5f);

        Assert.Equal(rows, game.Screen.Shown().OfType<LeaderboardItemView>().Count());
        Assert.Equal(place > 10, game.Sees("Delimiter"));
        Assert.Equal(scroll, game.All<LeagueTableView>().Single().NormalizedPosition, 0.001f);
        Assert.EndsWith($" {101 - place}", game.TextOf("PlayerRow"));
        Assert.True(game.Click("PlayerRow").Sees("PlayerProfileStatsView"));
    }

    [Fact]
    public void Only_the_paid_places_show_prizes()
    {
        using var game = At(Evening);

        game.Click("LeaderboardTab");

        Assert.True(game.Sees("Place3/PopupRewardItem"));
        Assert.False(game.Sees("Place4/PopupRewardItem"));
    }

    /// <summary>
    /// At 22:00 on a Wednesday the daily league has one hour left and the weekly one 4 days and 2
    /// hours. The last digit of the seconds is left open, as a little time passes before the timer
    /// is read.
    /// </summary>
    [Theory]
    [InlineData(TournamentType.Daily, "Ends in 00:59:5")]
    [InlineData(TournamentType.Weekly, "Ends in 04:01:59:5")]
    public void Reopening_redraws_the_table_of_the_active_tab(TournamentType league, string timer)
    {
        using var game = At(Evening).Click("LeaderboardTab").Click($"{league}LeagueTab").Click("HomeTab");

        // Scored while the leaderboard is closed, so a table kept from the first visit would show
        // the old number.
        game.Resolve<TournamentsManager>().IncreaseTrophies(777);
        game.Click("LeaderboardTab");

        Assert.EndsWith(" 777", game.TextOf("PlayerRow"));
        Assert.StartsWith(timer, game.TextOf("LeagueTimer"));
        Assert.False(game.Sees("Delimiter"));
    }

    [Fact]
    public void The_daily_timer_rolls_over_at_both_ends_of_the_window_and_at_midnight()
    {
        using var game = At(Evening).Click("LeaderboardTab");

        // Timers drop fractions: with 1.5 seconds left this one shows 1. Half a second past the
        // end it still shows zero, and only a second later the dashes, with 6:59:58.5 to go until
        // 06:00.
        game.SetClock(Evening.AddHours(1).AddSeconds(-2)).Wait(0.5f);
        Assert.Equal("Ends in 00:00:01", game.TextOf("LeagueTimer"));
        Assert.Equal("Ends in 00:00:00", game.Wait(2).TextOf("LeagueTimer"));
        Assert.Equal("--:--:--", game.Wait(1).TextOf("LeagueTimer"));
        Assert.Equal("06:59:58", game.TextOf("TimeToStart"));
        Assert.False(game.Sees("PlayerRow"));

        // The next start lies on the following day before midnight and on the same day after it,
        // and the countdown must pass from one to the other without a jump.
        var midnight = Evening.Date.AddDays(1);
        Assert.Equal("06:00:00", game.SetClock(midnight.AddSeconds(-1)).Wait(0.5f).TextOf("TimeToStart"));
        Assert.Equal("05:59:59", game.Wait(1).TextOf("TimeToStart"));

        game.SetClock(midnight.AddHours(6).AddSeconds(-1)).Wait(1.5f);
        Assert.Equal("Ends in 16:59:59", game.TextOf("LeagueTimer"));
        Assert.True(game.Sees("PlayerRow"));
        Assert.False(game.Sees("LeagueLocker"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_weekly_league_starts_anew_on_Monday()
    {
        var monday = new DateTime(2026, 3, 9);
        using var game = At(Evening).ScoreForPlace(TournamentType.Weekly, 2).Click("LeaderboardTab").Click("WeeklyLeagueTab");

        // Leaves 1.5 seconds of the old week, so the two-second wait ends half a second into the
        // new one: 6 days and 23:59:59 remain.
        game.SetClock(monday.AddSeconds(-2)).Wait(0.5f);
        Assert.Equal("Ends in 00:00:00:01", game.TextOf("LeagueTimer"));
        game.Wait(2);

        Assert.Equal("Ends in 06:23:59:59", game.TextOf("LeagueTimer"));
        Assert.Equal("You took second place!", game.TextOf("WeeklyPrize/PlaceText"));
        Assert.EndsWith(" -", game.TextOf("PlayerRow"));
    }

    private static TestGame At(DateTime now) => TestGame.InMenu(new GameSetup { Now = now });
}
