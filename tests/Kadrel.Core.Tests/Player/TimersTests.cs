/*
 * Checks the timers that limit free spins, daily gifts, duels and daily ads. A test loads the
 * timers, uses an offer, advances the wall clock and asks again, often through another LoadTimers
 * call, so that the use must be visible there too. The expected values rest on a clock that starts
 * at 09:00 on the 5th, with noon 3 hours away and midnight 15.
 */
using Kadrel.Core.Player;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Timing;
using Kadrel.Toolkit.Frames;

namespace Kadrel.Core.Tests.Player;

public sealed class TimersTests : PlayerFixture
{
    /// <summary>
    /// Must equal the key that LoadTimers reads, or the saves planted under it have no effect.
    /// </summary>
    private const string Key = "player_timers_json_save";

    [Fact]
    public void A_morning_spin_returns_at_noon_and_an_ad_spin_counts_once()
    {
        var spins = 0;
        Events.SpinFortuneWheel += () => spins++;
        var timers = LoadTimers();

        timers.RotateSpinner();
        timers.UseSpinRewardedAd();

        Assert.Equal(1, spins);
        Assert.False(LoadTimers().IsFreeSpinAvailable());
        WallClock.Advance(TimeSpan.FromHours(3));
        Assert.True(LoadTimers().IsFreeSpinAvailable());
    }

    [Fact]
    public void An_ad_claim_that_ends_after_noon_leaves_the_new_free_gift()
    {
        var timers = LoadTimers();
        Assert.Equal((1, false), timers.UseDailyReward(clamp: 1, useAds: false));
        Assert.False(timers.DailyRewardIsAvailable());
        WallClock.Advance(TimeSpan.FromHours(3));

        // With a clamp of 1 the day index goes from 0 to 1 and back to 0, so this second claim
        // returns 0, and true for the wrap.
        Assert.Equal((0, true), timers.UseDailyReward(clamp: 1, useAds: true));

        Assert.True(timers.DailyRewardIsAvailable());
        Assert.False(timers.PlayerTimers.AvailableDailyRewardForAds);
    }

    /// <summary>
    /// From 09:00, 14 hours end at 23:00 on the same date and 15 at midnight. After 31 days the day
    /// of the month can be the same again, so a comparison of day numbers alone would not do.
    /// </summary>
    [Theory]
    [InlineData(14, false)]
    [InlineData(15, true)]
    [InlineData(31 * 24, true)]
    public void Daily_ads_return_on_any_later_date(int hoursLater, bool returned)
    {
        var timers = LoadTimers();
        timers.UseCoinsForAds(timers.CoinsForAdsRow().Day, place: 0);
        LoadTimers().UseThemesAds();

        WallClock.Advance(TimeSpan.FromHours(hoursLater));

        Assert.Equal(returned, LoadTimers().CheckCoinsForAdsDay());
        Assert.Equal(returned, LoadTimers().CanUseThemesAds());
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(4, true)]
    public void A_save_without_the_full_date_goes_by_the_day_of_the_month(int day, bool passed)
    {
        Store.SetKey(Key, $$"""{"CoinsForAdsDay":{{day}}}""");

        Assert.Equal(passed, LoadTimers().CheckCoinsForAdsDay());
    }

    [Fact]
    public void Stamps_beyond_the_calendar_count_as_never()
    {
        // In seconds from 1970, 253402300800 is the first moment of the year 10000, which a
        // DateTime cannot hold.
        Store.SetKey(Key, """
            {"SpinnerPreviousUseTime":253402300800,"DailyRewardPreviousTimeStamp":-99999999999999,
             "DuelPreviousLaunchTime":9223372036854775807,"ThemesAdsUseTime":253402300800,"LastDayReward":-2}
            """);

        var timers = LoadTimers();

        Assert.True(timers.IsFreeSpinAvailable());
        Assert.True(timers.DailyRewardIsAvailable());
        Assert.True(timers.IsDuelAvailable());
        Assert.True(timers.CanUseThemesAds());
        Assert.Equal(0, timers.LastDayReward);
    }

    [Fact]
    public void The_countdowns_go_on_while_the_game_is_paused()
    {
        using var stage = new Stage();
        stage.Start(_ => { });
        var clock = new LocalizableDateTimeProvider(Clock);
        var texts = new TimersData(clock);
        using var updater = new TimersUpdater(new EngineSceneContextService(), texts, clock, []);
        var shown = ("", "");
        texts.TimeChanged += _ => shown = (texts.TimeToMidnight, texts.TimeToNextHalfDay);
        updater.Prewarm();
        // Scaled time stands still from here on, so the countdowns must follow the clock instead.
        Time.Scale = 0;

        for (var frame = 0; frame < 90; frame++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(1 / 60.0));
            stage.Step(1 / 60f);
        }

        // 90 frames of 1/60 second make 1.5 seconds, and 15:00:00 less that is 14:59:58.5, shown
        // without the fraction.
        Assert.Equal(("<mspace=0.55em>14:59:58</mspace>", "<mspace=0.55em>02:59:58</mspace>"), shown);
    }
}
