/*
 * Moves the device's clock forwards, backwards and to the ends of the calendar around gifts, spins
 * and matches, and checks what can be taken afterwards. Gifts and spins belong to half-days that
 * turn at noon and at midnight, so many of the times lie just beside one of these. Two tests also
 * tie the game to a Ledger through AnalyticsTap and audit it before the first taking and again
 * after the clock has moved.
 */
using System.Globalization;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Player;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Monkey;

namespace Kadrel.App.Tests.Boot;

/// <summary>The device's clock is the player's to set: far ahead, back again, or at either end of the calendar.</summary>
public sealed class WallClockTests
{
    /// <summary>
    /// With the clock put back to 09:00, both buttons stay locked for the rest of that morning and
    /// open at 12:00, however far ahead the taking was stamped. The second case restarts in
    /// between, so the rule must also hold for stamps read back from storage.
    /// </summary>
    [Theory]
    [InlineData("2099-06-01T15:00:00", "2026-03-09T09:00:00", false)]
    [InlineData("2026-03-04T15:00:00", "1970-01-01T09:00:00", true)]
    public void A_gift_and_a_spin_taken_later_than_a_clock_that_is_put_back_come_back_at_its_first_noon(
        string takenAt, string putBackTo, bool restart)
    {
        var (ahead, back) = (Parse(takenAt), Parse(putBackTo));
        using var game = TestGame.InMenu();
        game.SetClock(ahead).Open("DailyGiftButton").Click("ClaimGiftButton").Wait(1);
        game.Open("FortuneWheelTab").WatchAd("SpinButton").Wait(4).Click("CloseButton").Wait(1);

        game.SetClock(back);
        if (restart)
        {
            game.Restart();
        }

        // Taken just now, as far as the clock can tell: the morning's gift and spin are spent.
        game.Wait(1).Open("DailyGiftButton");
        Assert.False(game.CanClick("ClaimGiftButton"));
        Assert.False(game.Open("FortuneWheelTab").CanClick("SpinButton"));

        // Starts at 11:59:58, so the wait of at most three seconds has to run through noon itself.
        game.SetClock(back.Date.AddHours(12).AddSeconds(-2)).WaitFor("SpinButton", seconds: 3);
        Assert.True(game.Open("DailyGiftTab").CanClick("ClaimGiftButton"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The gift is taken at 12:00:30, the clock then shows 11:59:40 and, two seconds on, 12:00:40.
    /// The visit to the morning must not make the afternoon's gift count as new.
    /// </summary>
    [Theory]
    [InlineData("ClaimGiftButton")]
    [InlineData("SpinButton")]
    public void A_clock_put_back_a_minute_before_noon_gives_the_afternoon_s_gift_and_spin_once(string button)
    {
        var noon = new DateTime(2026, 3, 5, 12, 0, 0);
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Now = noon.AddSeconds(30), Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);
        var tab = button == "SpinButton" ? "FortuneWheelTab" : "DailyGiftTab";
        game.Open("DailyGiftButton").Open(tab);
        Take(game, button);

        game.SetClock(noon.AddSeconds(-20)).Wait(2).SetClock(noon.AddSeconds(40)).Wait(2).Open(tab);
        // Whether the button is open here is left to the game. If it is, it gets used, and the
        // audit below decides whether that was one too many.
        if (game.CanClick(button))
        {
            Take(game, button);
        }

        // The books hold each gift to the half-day of the clock when it was given.
        ledger.Audit(game);
        // Midnight begins the next half-day, so from 23:59:58 the button has to open within three
        // seconds, whichever way the step above went.
        game.SetClock(noon.AddHours(12).AddSeconds(-2)).WaitFor(button, seconds: 3);
        Assert.Empty(game.Errors);
    }

    // The next morning brings them back; the night before it is still the evening in which they were taken.
    [Theory]
    [InlineData("WheelButton", "SpinButton", false)]
    [InlineData("WheelButton", "SpinButton", true)]
    [InlineData("FreeGiftsButton", "WatchAdButton", false)]
    [InlineData("FreeGiftsButton", "WatchAdButton", true)]
    public void A_spin_or_ad_gift_of_the_evening_stays_taken_when_the_clock_visits_the_next_morning_and_goes_back(
        string screen, string button, bool restart)
    {
        var evening = new DateTime(2026, 3, 4, 23, 3, 30);
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Now = evening, Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);
        game.Open(screen).WatchAd(button).Wait(4).Click("CloseButton").Wait(1);

        // Twelve hours after 23:03:30 it is 11:03:30 of the next day, a later half-day, so the
        // button is open. It is looked at but not used, as only the visit matters.
        game.SetClock(evening.AddHours(12)).Wait(1).Open(screen);
        Assert.True(game.CanClick(button));
        // Back at 22:03:30, which is earlier than the taking but in the same evening.
        game.Click("CloseButton").Wait(1).SetClock(evening.AddHours(-1));
        if (restart)
        {
            game.Restart();
        }

        // The books hold each to its period: the evening's spin, and the first of the evening's row of ad gifts.
        game.Wait(1).Open(screen);
        if (game.CanClick(button))
        {
            game.WatchAd(button).Wait(4);
        }

        ledger.Audit(game);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Unlike the first test, this one does not open the gift screen in the morning after the clock
    /// goes back, so the unlocking cannot depend on the screen having been shown before noon.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_taken_far_ahead_opens_at_the_first_noon_after_the_clock_is_put_back_though_first_shown_then(bool restart)
    {
        var back = new DateTime(2026, 3, 9, 9, 0, 0);
        using var game = TestGame.InMenu(new GameSetup { Now = new DateTime(2099, 6, 1, 15, 0, 0) });
        game.Open("DailyGiftButton").Click("ClaimGiftButton").Wait(1).Click("CloseButton").Wait(1);

        game.SetClock(back);
        if (restart)
        {
            game.Restart();
        }

        // Two seconds of the morning run with the screen closed, then the clock jumps to 12:00:01
        // instead of running through noon.
        game.Wait(2).SetClock(back.Date.AddHours(12).AddSeconds(1)).Wait(1);

        Assert.True(game.Open("DailyGiftButton").CanClick("ClaimGiftButton"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The starts lie at the first moment of the calendar or seconds before a turn: a noon, the
    /// last midnight, or the end of a Sunday. The week after that Sunday would end beyond the last
    /// date that DateTime can hold, so a league's end cannot simply be taken as its start plus
    /// seven days.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31T23:59:30")]
    [InlineData("9999-12-31T11:59:40")]
    [InlineData("9999-12-26T23:59:40")]
    [InlineData("1970-01-01T00:00:00")]
    [InlineData("1970-01-01T11:59:40")]
    public void The_menu_and_its_timed_screens_run_at_the_ends_of_the_calendar(string now)
    {
        using var game = TestGame.InMenu(new GameSetup { Now = Parse(now) });

        game.Open("DailyGiftButton").Click("ClaimGiftButton").Wait(1);
        game.Open("FortuneWheelTab").WatchAd("SpinButton").Wait(4).Click("CloseButton");

        // The stamps just written read back as they were, not as "never".
        game.Restart().Open("DailyGiftButton");
        Assert.False(game.CanClick("ClaimGiftButton"));
        Assert.False(game.Open("FortuneWheelTab").CanClick("SpinButton"));
        game.Click("CloseButton").Open("LeaderboardTab").Open("WeeklyLeagueTab").Wait(2).Open("DailyLeagueTab").Wait(2);
        game.Open("HomeTab").Open("RewardsButton").Open("QuestsTab").Wait(2).Click("CloseButton");
        // With this last half minute the waits add up to over forty seconds, enough to carry each
        // of the late starts past its noon or midnight.
        game.Open("DuelTab").Wait(2).Open("HomeTab").Wait(30);

        Assert.Empty(game.Errors);
    }

    /// <summary>The window's clock stops there when the system's is set beyond it; this one cannot pass it either.</summary>
    [Fact]
    public void A_match_at_the_last_moment_of_the_calendar_is_played_restored_and_decided()
    {
        // Adding even one tick to DateTime.MaxValue throws, so a deadline worked out as now plus
        // some span would fail here.
        using var game = TestGame.InMenu(new GameSetup { Now = DateTime.MaxValue });

        game.SitDown().WaitForDeal().Player.PlayRound();
        // One round is over but the match is not, so the restart must lead back to the table and
        // not to the menu.
        Assert.Equal(SceneNames.GAME_SCENE, game.Restart().Scene);
        game.Player.PlayMatch().WaitFor("NextButton").Click("NextButton").Wait(5);
        game.Restart().Open("LeaderboardTab").Open("WeeklyLeagueTab").Wait(2).Open("DailyLeagueTab").Wait(2);

        Assert.Equal(1, game.Resolve<IPlayerStatsDataProvider>().GetCompletedMatches());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The spin is paid for with an ad and needs the longer wait, while the gift is a plain click.
    /// The screen stays open afterwards, so the caller can go on from there.
    /// </summary>
    private static void Take(TestGame game, string button)
    {
        if (button == "SpinButton")
        {
            game.WatchAd(button).Wait(4);
        }
        else
        {
            game.Click(button).Wait(1);
        }
    }

    /// <summary>
    /// The invariant culture makes the times in the test data read the same under any regional
    /// setting of the machine.
    /// </summary>
    private static DateTime Parse(string time) => DateTime.Parse(time, CultureInfo.InvariantCulture);
}
