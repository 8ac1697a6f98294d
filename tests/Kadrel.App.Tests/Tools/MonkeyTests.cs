using Kadrel.Core.Player;
using Kadrel.Core.Progression.Economy;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Monkey;

namespace Kadrel.App.Tests.Tools;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_short_run_passes(int seed)
    {
        var figures = new MonkeyRun(new GameSetup { Seed = seed }, Actions: 1500).Play();

        Assert.Contains("HomeView", figures.Screens);
    }

    [Theory]
    [InlineData("gift", "The daily gift 03/04/2026 morning was given twice.")]
    [InlineData("wheel", "The wheel prize 03/04/2026 morning was given twice.")]
    [InlineData("prize", "The match prize was booked twice, or without being earned.")]
    [InlineData("coins", "The player has 101 Coins, but 100 were booked.")]
    public void The_ledger_finds_what_was_not_earned(string cheat, string fault)
    {
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);

        switch (cheat)
        {
            case "gift":
                game.Resolve<DailyRewardingManager>().UseDailyReward(useAds: false);
                game.Restart().Resolve<DailyRewardingManager>().UseDailyReward(useAds: false);
                break;
            case "wheel":
                // The record of the half days paid keeps a spin from coming back, so the cheat forgets it too.
                game.Resolve<FortuneWheelManager>().Spin();
                game.Resolve<IPlayerTimersDataProvider>().ResetSpinRewardedAd();
                game.Resolve<IPlayerTimersDataProvider>().PlayerTimers.SpinnerPaidHalfDays!.Clear();
                Assert.NotNull(game.Resolve<FortuneWheelManager>().Spin());
                break;
            case "prize":
                game.Resolve<PlayerCurrencyManager>().IncreaseCoins(1, ItemsSource.MatchEnd);
                break;
            default:
                game.Resolve<IPlayerProfileDataProvider>().IncreaseCoins(1);
                break;
        }

        Assert.Equal(fault, Assert.Throws<DriveException>(() => ledger.Audit(game)).Message);
    }

    // A day back from the highest time seen since the gift, not from the gift's own time, as the game settles the
    // stamp of its latest gift, which may be later than the first gift of that half-day.
    [Theory]
    [InlineData(0, 1, "The daily gift 03/04/2026 afternoon was given twice.")]
    [InlineData(0, 24 * 60, "The daily gift 03/04/2026 afternoon was given twice.")]
    [InlineData(0, (24 * 60) + 1, null)]
    [InlineData(20 * 60, (24 * 60) + 1, null)]
    public void The_ledger_takes_a_gift_again_in_its_half_day_only_after_the_clock_went_back_more_than_a_day(
        int minutesAhead, int minutesBack, string? fault)
    {
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Now = new DateTime(2026, 3, 4, 12, 0, 30), Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);
        var (gifts, givenAt) = (game.Resolve<DailyRewardingManager>(), game.Clock.GetLocalNow().DateTime);

        gifts.UseDailyReward(useAds: false);
        var high = givenAt.AddMinutes(minutesAhead);
        game.SetClock(high).Step().SetClock(high.AddMinutes(-minutesBack)).Step().SetClock(givenAt.AddSeconds(10)).Step();
        gifts.UseDailyReward(useAds: false);

        Assert.Equal(fault, Record.Exception(() => ledger.Audit(game))?.Message);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(23)]
    public void The_ledger_books_a_spin_to_the_half_day_in_which_its_ad_was_asked_for(int hour)
    {
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);

        game.SetClock(new DateTime(2026, 3, 4, hour, 59, 58)).Open("WheelButton").WatchAd("SpinButton").Wait(4);
        game.WatchAd("SpinButton").Wait(4);

        Assert.Equal(2, ledger.Counts["wheel prize"]);
        ledger.Audit(game);
    }

    [Fact]
    public void A_frozen_table_counts_as_stuck()
    {
        using var game = TestGame.AtTable();
        var wayOut = new WayOut(game, new Targets(game, new Random(1)));
        wayOut.Walk();

        game.Stage.HoldAllBut(game.Stage.Persistent);

        Assert.Throws<DriveException>(() => Enumerable.Range(0, 2).ToList().ForEach(_ => wayOut.Walk()));
    }
}
