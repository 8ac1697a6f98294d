using System.Globalization;
using System.Text.Json.Nodes;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Dev.Harness;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Tests.Progression;

/// <summary>
/// A player who moves the clock, or the time zone, back and forth over the periods of the timed offers: each period
/// pays each offer once, whatever the clock did in between.
/// </summary>
public sealed class OncePerPeriodTests
{
    private const string Kiritimati = "Pacific/Kiritimati";
    private const string PagoPago = "Pacific/Pago_Pago";

    // More than any offer could give in one look, so that a loop that never ends shows as a count.
    private const int Enough = 10;

    /// <summary>How each offer is taken, and whether it is on offer.</summary>
    private static readonly Dictionary<string, (Action<TestGame> Take, Func<TestGame, bool> IsOffered)> Offers = new()
    {
        ["daily gift"] = (
            game => game.Resolve<DailyRewardingManager>().UseDailyReward(useAds: false),
            game => game.Resolve<DailyRewardingManager>().IsAvailableFree),
        ["wheel"] = (
            game => Assert.NotNull(game.Resolve<FortuneWheelManager>().Spin()),
            game => game.Resolve<FortuneWheelManager>().CheckSpinAvailability()),
        ["duel"] = (
            game => game.Resolve<IPlayerTimersDataProvider>().PlayDuel(),
            game => game.Resolve<IPlayerTimersDataProvider>().IsDuelAvailable()),
        ["themes ad"] = (
            game => game.Resolve<IPlayerTimersDataProvider>().UseThemesAds(),
            game => game.Resolve<IPlayerTimersDataProvider>().CanUseThemesAds()),
        ["first ad gift of the row"] = (
            game => game.Resolve<DailyAdsGiftsManager>().Claim(game.Resolve<DailyAdsGiftsManager>().GetNextGift()!),
            game => game.Resolve<DailyAdsGiftsManager>().GetNextGift() is { Index: 0 }),
    };

    public static TheoryData<string> Names => [.. Offers.Keys];

    /// <summary>
    /// Taken on the 5th and the 6th a little after 13:00; the clock then goes to the 4th, more than a day behind the
    /// last, and on to the 5th in the afternoon, which was paid already.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_period_paid_is_not_paid_again_after_the_clock_went_more_than_a_day_behind_it(string name)
    {
        var (take, isOffered) = Offers[name];
        using var game = TestGame.InMenu(new GameSetup { Now = At(5, 13) });
        foreach (var day in new[] { 5, 6 })
        {
            game.SetClock(At(day, 13)).Wait(2);
            Assert.True(isOffered(game));
            take(game);
        }

        game.SetClock(At(4, 13)).Wait(1);
        Assert.False(isOffered(game));
        game.SetClock(At(5, 13.5)).Wait(1);
        Assert.False(isOffered(game));

        game.SetClock(At(7, 0.5)).Wait(1);
        Assert.True(isOffered(game));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Sessions ten minutes apart that swap between two zones 25 hours apart: each swap to the later zone finds its
    /// morning of the 6th again, with the stamps of the earlier zone's evening of the 4th.
    /// </summary>
    [Fact]
    public void Sessions_that_swap_between_zones_a_day_apart_pay_the_morning_of_the_later_zone_once()
    {
        using var game = TestGame.InMenu(new GameSetup { TimeZone = Kiritimati, Now = new DateTime(2026, 3, 6, 0, 10, 0) });
        var adGifts = game.Resolve<DailyAdsGiftsManager>().Rewards.Count;
        Dictionary<string, int> paid = [];
        for (var session = 0; session < 5; session++)
        {
            if (session > 0)
            {
                game.Close().Clock.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById(session % 2 == 0 ? Kiritimati : PagoPago));
                game.Restart(after: TimeSpan.FromMinutes(10));
            }

            TakeEverything(game, paid);
        }

        Assert.Equal(
            new Dictionary<string, int> { ["gift"] = 1, ["bonus"] = 1, ["wheel"] = 1, ["duel"] = 1, ["themes ad"] = 1, ["ad gifts"] = adGifts },
            paid);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The moments around 1970-01-01 00:00:00, whose stamps lie beside the stamp of "never": taken at the first, the
    /// offer is not there at the second, in the same period or less than a day before it.
    /// </summary>
    [Theory]
    [MemberData(nameof(AroundTheEpoch))]
    public void An_offer_taken_in_the_seconds_around_1970_counts_as_taken(string name, string takenAt, string seenAt)
    {
        var (take, isOffered) = Offers[name];
        using var game = TestGame.InMenu(new GameSetup { Now = Moment(takenAt) });
        game.SetClock(Moment(takenAt));
        Assert.True(isOffered(game));
        take(game);

        Assert.False(isOffered(game.SetClock(Moment(seenAt))));
        Assert.Empty(game.Errors);
    }

    public static TheoryData<string, string, string> AroundTheEpoch()
    {
        var cases = new TheoryData<string, string, string>();
        foreach (var name in Offers.Keys)
        {
            cases.Add(name, "1970-01-01T00:00:00.1", "1970-01-01T00:00:00.1");
            cases.Add(name, "1970-01-01T00:00:00.1", "1970-01-01T00:00:25");
            cases.Add(name, "1970-01-01T00:00:00.1", "1969-12-31T23:59:00");
            cases.Add(name, "1969-12-31T23:59:59.2", "1969-12-31T23:59:59.6");
        }

        return cases;
    }

    /// <summary>
    /// A save from before the periods paid were kept: the afternoon of its stamps counts as paid, even after the clock
    /// went more than a day behind it; the next morning pays as before, and what the save held goes on.
    /// </summary>
    [Fact]
    public void A_save_that_has_only_stamps_counts_the_periods_of_its_stamps_as_paid()
    {
        var (claimed, midnight) = (Stamp(At(4, 13)), Stamp(At(4, 0)));
        using var game = WithTimers($$"""
            {"LastDayReward":1,"DailyRewardPreviousTimeStamp":{{claimed}},"SpinRewardedAdUsed":true,
             "SpinnerPreviousUseTime":{{claimed}},"DuelPreviousLaunchTime":{{claimed}},"ThemesAdsUseTime":{{midnight}},
             "CoinsForAdsDate":{{midnight}},"CoinsForAdsDay":4,"CoinsForAdsTriesAmount":2}
            """);

        Assert.Empty(OfferedAfterAWalk(game, At(2, 14), At(4, 14.5)));
        Assert.Equal(2, game.Resolve<DailyAdsGiftsManager>().GetNextGift()!.Index);

        game.SetClock(At(5, 9)).Wait(1);
        Assert.Equal(Offers.Keys, Offered(game));
        Offers.Values.ToList().ForEach(offer => offer.Take(game));
        game.Restart();

        Assert.Equal(2, game.Resolve<IPlayerTimersDataProvider>().LastDayReward);
        Assert.Empty(OfferedAfterAWalk(game, At(3, 8), At(4, 14.5), At(5, 10)));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// A save from a newer game, with the periods paid and a member that only that game knows: its periods stay paid,
    /// and both are kept as the next period is added.
    /// </summary>
    [Fact]
    public void A_save_from_a_newer_game_keeps_its_periods_paid_and_what_this_game_does_not_know()
    {
        var (claimed, weekBefore) = (Stamp(At(4, 13)), At(1, 9));
        var halfDays = $$"""[{"From":{{HalfDayOf(weekBefore)}},"To":{{HalfDayOf(weekBefore)}}},{"From":{{HalfDayOf(At(4, 13))}},"To":{{HalfDayOf(At(4, 13))}}}]""";
        const string Newer = """{"Stars":[3],"Note":"kept"}""";
        using var game = WithTimers($$"""
            {"DailyRewardPreviousTimeStamp":{{claimed}},"DailyRewardPaidHalfDays":{{halfDays}},
             "SpinRewardedAdUsed":true,"SpinnerPreviousUseTime":{{claimed}},"SpinnerPaidHalfDays":{{halfDays}},
             "DuelPreviousLaunchTime":{{claimed}},"DuelPaidHalfDays":{{halfDays}},"FromANewerGame":{{Newer}}}
            """);

        string[] halfDayOffers = ["daily gift", "wheel", "duel"];
        Assert.Empty(OfferedAfterAWalk(game, At(2, 14), At(4, 14.5)).Intersect(halfDayOffers));
        Assert.Empty(OfferedAfterAWalk(game, At(4, 13)).Intersect(halfDayOffers));
        Assert.Empty(OfferedAfterAWalk(game, new DateTime(2026, 2, 27), weekBefore).Intersect(halfDayOffers));

        game.SetClock(At(5, 9)).Wait(1);
        Offers["daily gift"].Take(game);
        game.Close();

        var stored = JsonNode.Parse(game.Restart().Preferences.GetString(PlayerTimersDataProvider.JSON))!;
        Assert.Equal(Newer, stored["FromANewerGame"]!.ToJsonString());
        Assert.Equal(
            [(HalfDayOf(weekBefore), HalfDayOf(weekBefore)), (HalfDayOf(At(4, 13)), HalfDayOf(At(5, 9)))],
            stored["DailyRewardPaidHalfDays"]!.AsArray().Select(range => (range!["From"]!.GetValue<long>(), range["To"]!.GetValue<long>())));
        Assert.False(Offers["daily gift"].IsOffered(game.SetClock(At(5, 10))));
        Assert.Empty(game.Errors);
    }

    private static TestGame WithTimers(string json) => TestGame.InMenu(new GameSetup
    {
        Now = At(4, 14),
        Preferences = preferences => preferences.SetString(PlayerTimersDataProvider.JSON, json),
    });

    /// <summary>The offers on offer at the end of a walk of the clock, a second at each step.</summary>
    private static List<string> OfferedAfterAWalk(TestGame game, params DateTime[] steps)
    {
        foreach (var step in steps)
        {
            game.SetClock(step).Wait(1);
        }

        return Offered(game);
    }

    private static List<string> Offered(TestGame game) => [.. Offers.Where(offer => offer.Value.IsOffered(game)).Select(offer => offer.Key)];

    private static void TakeEverything(TestGame game, Dictionary<string, int> paid)
    {
        var (gifts, wheel, row) = (game.Resolve<DailyRewardingManager>(), game.Resolve<FortuneWheelManager>(), game.Resolve<DailyAdsGiftsManager>());
        var timers = game.Resolve<IPlayerTimersDataProvider>();
        Take(paid, "gift", () => gifts.IsAvailableFree, () => gifts.UseDailyReward(useAds: false));
        Take(paid, "bonus", () => gifts.IsAvailableForAds, () => gifts.UseDailyReward(useAds: true));
        Take(paid, "wheel", wheel.CheckSpinAvailability, () => wheel.Spin());
        Take(paid, "duel", timers.IsDuelAvailable, timers.PlayDuel);
        Take(paid, "themes ad", timers.CanUseThemesAds, timers.UseThemesAds);
        Take(paid, "ad gifts", () => row.GetNextGift() is not null, () => row.Claim(row.GetNextGift()!));
        game.Wait(1);
    }

    private static void Take(Dictionary<string, int> paid, string name, Func<bool> isOffered, Action take)
    {
        for (var time = 0; time < Enough && isOffered(); time++)
        {
            take();
            paid[name] = paid.GetValueOrDefault(name) + 1;
        }
    }

    private static long Stamp(DateTime moment) => moment.ConvertToUnixTimestamp();

    private static long HalfDayOf(DateTime moment) => PaidPeriods.PeriodOf(moment, PaidPeriods.HalfDay);

    private static DateTime At(int day, double hours) => new DateTime(2026, 3, day).AddHours(hours);

    private static DateTime Moment(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
