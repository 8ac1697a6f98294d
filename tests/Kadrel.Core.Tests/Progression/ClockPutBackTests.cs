using System.Globalization;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Gifts;
using Kadrel.Core.Progression.Onboarding;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Rating;
using Kadrel.Dev.Harness;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Tests.Progression;

/// <summary>
/// A game played on a clock set far ahead, which is then put right; and one played a moment after a period began, with
/// the clock then put back a minute, as if to live the moment before the turn again.
/// </summary>
public sealed class ClockPutBackTests
{
    private const int MatchesBeforeRatingPrompt = 3;
    private const int DailyLeagueOpens = 6;

    private static readonly DateTime FarAhead = new(2099, 6, 1, 15, 0, 0);

    // A Wednesday morning.
    private static readonly DateTime PutBack = new(2026, 3, 4, 9, 0, 0);

    private static readonly DateTime Noon = PutBack.Date.AddHours(12);
    private static readonly DateTime Midnight = PutBack.Date.AddDays(1);

    /// <summary>
    /// How each offer is taken, which gives the question whether it is back; when it is back after the clock was put
    /// back from far ahead; and the start of a period in which it can be taken, when a minute back is worth a try.
    /// </summary>
    private static readonly Dictionary<string, (Func<TestGame, Func<bool>> Take, DateTime Back, DateTime? Turn)> Offers = new()
    {
        ["duel"] = (game => Taken(
            game,
            () => game.Resolve<IPlayerTimersDataProvider>().PlayDuel(),
            () => game.Resolve<IPlayerTimersDataProvider>().IsDuelAvailable()), Noon, Noon),
        ["themes ad"] = (game => Taken(
            game,
            () => game.Resolve<IPlayerTimersDataProvider>().UseThemesAds(),
            () => game.Resolve<IPlayerTimersDataProvider>().CanUseThemesAds()), Midnight, Midnight),
        ["row of ad gifts"] = (game => Taken(
            game,
            () => game.Resolve<DailyAdsGiftsManager>().Claim(game.Resolve<DailyAdsGiftsManager>().GetNextGift()!),
            () => game.Resolve<IPlayerTimersDataProvider>().CheckCoinsForAdsDay()), Midnight, Midnight),
        ["quests drawn at the start"] = (game => () => game.Resolve<QuestsManager>().NeedGenerateNewQuests(), Midnight, Midnight),
        ["weekly league joined at the start"] = (
            game => SettledLeague(game, TournamentType.Weekly), new DateTime(2026, 3, 9), new DateTime(2026, 3, 9)),
        ["daily league joined at the start"] = (
            game => SettledLeague(game, TournamentType.Daily), Midnight.AddHours(DailyLeagueOpens), PutBack.Date.AddHours(DailyLeagueOpens)),
        ["rating prompt"] = (TakeRatingPrompt, PutBack.Date.AddDays(3), null),
        ["first onboarding stage"] = (game => Taken(
            game,
            () => game.Resolve<OnboardingDataProvider>().CompleteFirstStage(game.Clock.GetLocalNow().Date.ConvertToUnixTimestamp()),
            () => game.Resolve<OnboardingDataProvider>().FirstStageIsCompleted()), Midnight, Midnight),
        ["install"] = (game => () => game.Restart().CanClick("ClaimGiftButton"), Midnight, Midnight),
    };

    public static TheoryData<string> Names => [.. Offers.Keys];

    public static TheoryData<string> NamesWithTurns => [.. Offers.Where(offer => offer.Value.Turn is not null).Select(offer => offer.Key)];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_was_taken_ahead_counts_as_taken_when_the_clock_is_put_back_and_returns_within_its_period(string name)
    {
        var (take, back, _) = Offers[name];
        using var game = TestGame.InMenu(new GameSetup { Now = FarAhead });
        var isBack = take(game);

        game.SetClock(PutBack).Wait(1);
        Assert.False(isBack());

        game.SetClock(back);
        Assert.True(isBack());
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(NamesWithTurns))]
    public void What_was_taken_just_after_its_period_began_stays_taken_when_the_clock_is_put_back_a_minute(string name)
    {
        var turn = Offers[name].Turn!.Value;
        using var game = TestGame.InMenu(new GameSetup { Now = turn.AddSeconds(30) });
        var isBack = Offers[name].Take(game);

        game.SetClock(turn.AddSeconds(-20)).Wait(2);
        Assert.False(isBack());

        game.SetClock(turn.AddSeconds(40)).Wait(2);
        Assert.False(isBack());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Gifts taken after midnight, then a clock put back to the day before, within a day: a gift counts in the row of
    /// the day it is asked for, and that day's gifts were paid, so none is offered there; the morning after midnight
    /// goes on with the later row instead of starting it again.
    /// </summary>
    [Fact]
    public void A_clock_put_back_before_the_row_s_day_offers_no_gift_and_leaves_the_row_to_that_day()
    {
        using var game = TestGame.InMenu(new GameSetup { Now = Midnight.AddHours(1) });
        var gifts = game.Resolve<DailyAdsGiftsManager>();
        gifts.Claim(gifts.GetNextGift()!);
        gifts.Claim(gifts.GetNextGift()!);

        game.SetClock(Noon).Wait(1);
        Assert.Null(gifts.GetNextGift());
        Assert.Equal(gifts.Rewards.Count, gifts.CheckWatchedAdsCount());

        game.SetClock(Midnight.AddHours(6)).Wait(1);
        Assert.Equal(2, gifts.GetNextGift()!.Index);
        Assert.Empty(game.Errors);
    }

    // Stamps of 0 and below zero, which are as real as any other.
    [Theory]
    [InlineData("1969-12-30T10:00:00")]
    [InlineData("1970-01-01T00:00:00")]
    public void On_a_clock_at_1970_the_day_s_quests_stay_and_a_league_that_ends_is_announced(string start)
    {
        using var game = TestGame.InMenu(new GameSetup { Now = DateTime.Parse(start, CultureInfo.InvariantCulture) });
        List<TournamentType> settled = [];
        game.Resolve<TournamentEvents>().TournamentComplete += (league, _) => settled.Add(league);
        var quests = game.Resolve<QuestsManager>();
        var drawn = quests.GetQuests();

        game.Wait(2);
        Assert.Equal(drawn, quests.GetQuests());
        game.SetClock(game.Clock.GetLocalNow().Date.AddDays(1).AddHours(10)).Resolve<TournamentsManager>().CheckTournaments();
        Assert.Equal([TournamentType.Daily], settled);
    }

    private static Func<bool> Taken(TestGame game, Action take, Func<bool> isBack)
    {
        take();
        game.Step();
        return isBack;
    }

    /// <summary>The league joined at the start is back when another takes its place, which settles it.</summary>
    private static Func<bool> SettledLeague(TestGame game, TournamentType type)
    {
        var settled = false;
        game.Resolve<TournamentEvents>().TournamentComplete += (league, _) => settled |= league == type;
        return () =>
        {
            game.Resolve<TournamentsManager>().CheckTournaments();
            return settled;
        };
    }

    private static Func<bool> TakeRatingPrompt(TestGame game)
    {
        for (var match = 0; match < MatchesBeforeRatingPrompt; match++)
        {
            game.Resolve<IPlayerStatsDataProvider>().IncreaseEndedGamesCount(new MatchResult { GameResult = GameResult.Win });
        }

        game.Resolve<RateAppDataProvider>().SaveShown();
        return () =>
        {
            game.Resolve<MainUIEvents>().OnPlayBtnClick();
            return game.Resolve<RateAppManager>().NeedShow();
        };
    }
}
