/*
 * Runs short random play and tests the two guards that such play depends on, the ledger and the
 * way out of a screen. The ledger is bound into the game through AnalyticsTap, so it hears of
 * grants as they are reported, and Audit throws when the books and the player's goods disagree.
 * The ledger tests audit once before acting, then grant something and audit again. The last test
 * freezes a table and expects the walk out of it to give up.
 */
using System.Globalization;
using Kadrel.Core.Ads;
using Kadrel.Core.Analytics;
using Kadrel.Core.Matches;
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
        // The seed fixes the random choices, so a failing run can be repeated.
        var figures = new MonkeyRun(new GameSetup { Seed = seed }, Actions: 1500).Play();

        Assert.Contains("HomeView", figures.Screens);
    }

    [Theory]
    [InlineData("gift", "The daily gift 03/04/2026 morning was given twice.")]
    [InlineData("wheel", "The wheel prize 03/04/2026 morning was given twice.")]
    [InlineData("duel", "The duel 03/04/2026 morning was given twice.")]
    [InlineData("ad gift", "The ad gift 0 of 03/04/2026 was given twice.")]
    [InlineData("prize", "The match prize was booked twice, or without being earned.")]
    [InlineData("coins", "The player has 101 Coins, but 100 were booked.")]
    public void The_ledger_finds_what_was_not_earned(string cheat, string fault)
    {
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Rebind = AnalyticsTap.Into(ledger) });
        // This audit must pass, so the fault found later can only come from the cheat.
        ledger.Audit(game);

        switch (cheat)
        {
            case "gift":
                game.Resolve<DailyRewardingManager>().UseDailyReward(useAds: false);
                // The ledger belongs to the test and outlives the restart, so it still knows of
                // the first gift.
                game.Restart().Resolve<DailyRewardingManager>().UseDailyReward(useAds: false);
                break;
            // Paid twice as the wheel and the row pay after an ad, past the game's own record of what it has paid.
            case "wheel":
                var spin = game.Resolve<FortuneWheelStaticData>().Rewards[1];
                PayAfterAd(game, RewardedAdPlacement.Wheel, spin, ItemsSource.Fortune, CurrencyAccrualSource.Wheel, then: null);
                PayAfterAd(game, RewardedAdPlacement.Wheel, spin, ItemsSource.Fortune, CurrencyAccrualSource.Wheel, then: null);
                break;
            case "duel":
                game.Resolve<MatchEntry>().CreateDuel();
                game.Resolve<MatchEntry>().CreateDuel();
                break;
            case "ad gift":
                var gift = game.Resolve<DailyAdsGiftsManager>().Rewards[0];
                PayAfterAd(game, RewardedAdPlacement.DailyRWAds, gift, ItemsSource.DailyAdsGifts, CurrencyAccrualSource.RewardedMainScreen, then: 0);
                PayAfterAd(game, RewardedAdPlacement.DailyRWAds, gift, ItemsSource.DailyAdsGifts, CurrencyAccrualSource.RewardedMainScreen, then: 0);
                break;
            case "prize":
                // A coin is booked as a match prize although no match was played.
                game.Resolve<PlayerCurrencyManager>().IncreaseCoins(1, ItemsSource.MatchEnd);
                break;
            default:
                // Pays straight into the profile, past the manager that the other cases pay
                // through, so the player holds 101 coins while the books say 100.
                game.Resolve<IPlayerProfileDataProvider>().IncreaseCoins(1);
                break;
        }

        // The whole message is compared, so the ledger must name the right gift and period, not
        // merely fail.
        Assert.Equal(fault, Assert.Throws<DriveException>(() => ledger.Audit(game)).Message);
    }

    // Each gift is given at a local time in a zone, past the game's own rule: the books must hold the line alone.
    [Theory]
    [InlineData("UTC 2026-03-04T12:00:30, UTC 2026-03-04T23:59:59", "The daily gift 03/04/2026 afternoon was given twice.")]
    [InlineData("UTC 2026-03-04T11:59:59, UTC 2026-03-04T12:00:00, UTC 2026-03-05T00:00:00", null)]
    [InlineData("UTC 2026-03-04T12:00:30, UTC 2026-03-07T12:00:00, UTC 2026-03-04T12:00:40", "The daily gift 03/04/2026 afternoon was given twice.")]
    [InlineData("UTC 2026-03-04T12:00:30, UTC 2025-03-04T12:00:30, UTC 2026-03-04T12:00:40", "The daily gift 03/04/2026 afternoon was given twice.")]
    [InlineData("Pacific/Kiritimati 2026-03-06T10:00:00, Pacific/Pago_Pago 2026-03-05T09:30:00", null)]
    [InlineData("Pacific/Kiritimati 2026-03-06T10:00:00, Pacific/Pago_Pago 2026-03-06T10:00:00", "The daily gift 03/06/2026 morning was given twice.")]
    public void The_ledger_takes_a_gift_once_in_each_half_day_of_the_local_clock_however_the_clock_was_set_since(
        string moments, string? fault)
    {
        // Noon and 23:59:59 share a half day, while 11:59:59, noon and midnight fall in three.
        // Setting the clock days ahead or a year back in between must not clear the record. 10:00
        // on 6 March in Kiritimati and 09:30 on 5 March in Pago Pago are half an hour apart, yet
        // they count as two gifts, since the local dates differ.
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);

        foreach (var moment in moments.Split(", ").Select(moment => moment.Split(' ')))
        {
            // The zone is set before the clock, because the time that follows is meant as local
            // time there.
            game.MoveToZone(moment[0]).SetClock(DateTime.Parse(moment[1], CultureInfo.InvariantCulture)).Step();
            game.Resolve<DailyRewardingManager>().UseDailyReward(useAds: false);
        }

        // With no exception the message is null, which is what the rows without a fault expect.
        Assert.Equal(fault, Record.Exception(() => ledger.Audit(game))?.Message);
    }

    [Theory]
    [InlineData("WheelButton", "SpinButton", 11, "wheel prize")]
    [InlineData("WheelButton", "SpinButton", 23, "wheel prize")]
    [InlineData("FreeGiftsButton", "WatchAdButton", 23, "ad gift")]
    public void The_ledger_books_a_gift_to_the_period_in_which_its_ad_was_asked_for(string opener, string button, int hour, string kind)
    {
        var ledger = new Ledger();
        using var game = TestGame.InMenu(new GameSetup { Rebind = AnalyticsTap.Into(ledger) });
        ledger.Audit(game);

        // The ad is asked for two seconds before noon or midnight, and the wait of four carries
        // the clock into the next period before the second ad is asked for.
        game.SetClock(new DateTime(2026, 3, 4, hour, 59, 58)).Open(opener).WatchAd(button).Wait(4);
        game.WatchAd(button).Wait(4);

        // Booked by the time of payment, both gifts could fall in the later period, and the audit
        // would call the second a repeat.
        Assert.Equal(2, ledger.Counts[kind]);
        ledger.Audit(game);
    }

    [Fact]
    public void A_frozen_table_counts_as_stuck()
    {
        using var game = TestGame.AtTable();
        var wayOut = new WayOut(game, new Targets(game, new Random(1)));
        // The walk must succeed on a running table first, so the failure below comes from the
        // freeze.
        wayOut.Walk();

        game.Stage.HoldAllBut(game.Stage.Persistent);

        // The throw may come from either of the two walks; being stuck need not be noticed at the
        // first.
        Assert.Throws<DriveException>(() => Enumerable.Range(0, 2).ToList().ForEach(_ => wayOut.Walk()));
    }

    /// <param name="then">The place in the row that the report after the grant names, if there is one.</param>
    private static void PayAfterAd(
        TestGame game, RewardedAdPlacement placement, RewardInfo reward, ItemsSource source, CurrencyAccrualSource accrual, int? then)
    {
        // Keeps the order of a paid ad: the watch is reported, the goods are granted, and then the
        // accrual is reported.
        var analytics = game.Resolve<ICustomAnalyticsService>();
        analytics.SendRewardedAdWatch(placement, 0);
        game.Resolve<PlayerCurrencyManager>().IncreaseReward(reward, source);
        analytics.ReportAccrual(reward, accrual);
        // Only null skips the second report; place 0 is a real place and is sent.
        if (then is { } place)
        {
            analytics.SendRewardedAdWatch(placement, place);
        }
    }
}
