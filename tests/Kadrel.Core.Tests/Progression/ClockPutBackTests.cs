using System.Globalization;
using Kadrel.Core.Leagues;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Progression.Rating;
using Kadrel.Dev.Harness;

namespace Kadrel.Core.Tests.Progression;

/// <summary>A game installed and played on a clock set far ahead, which is then put right.</summary>
public sealed class ClockPutBackTests
{
    private const int MatchesBeforeRatingPrompt = 3;

    private static readonly DateTime FarAhead = new(2099, 6, 1, 15, 0, 0);

    // A Wednesday morning.
    private static readonly DateTime PutBack = new(2026, 3, 4, 9, 0, 0);

    private static readonly Dictionary<string, (Action<TestGame> Take, Func<TestGame, bool> IsBack, DateTime Back)> Offers = new()
    {
        ["duel"] = (game => game.Resolve<IPlayerTimersDataProvider>().PlayDuel(),
            game => game.Resolve<IPlayerTimersDataProvider>().IsDuelAvailable(), PutBack.Date.AddHours(12)),
        ["themes ad"] = (game => game.Resolve<IPlayerTimersDataProvider>().UseThemesAds(),
            game => game.Resolve<IPlayerTimersDataProvider>().CanUseThemesAds(), PutBack.Date.AddDays(1)),
        ["quests drawn at the start"] = (_ => { },
            game => game.Resolve<QuestsManager>().NeedGenerateNewQuests(), PutBack.Date.AddDays(1)),
        ["weekly league joined at the start"] = (_ => { },
            game => game.Resolve<WeeklyTournamentBehaviour>().TournamentAlreadyDone(), new DateTime(2026, 3, 9)),
        ["rating prompt"] = (TakeRatingPrompt, IsRatingPromptDue, PutBack.Date.AddDays(3)),
        ["install"] = (_ => { }, game => game.Restart().CanClick("ClaimGiftButton"), PutBack.Date.AddDays(1)),
    };

    public static TheoryData<string> Names => [.. Offers.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void What_was_taken_ahead_counts_as_taken_when_the_clock_is_put_back_and_returns_within_its_period(string name)
    {
        var (take, isBack, back) = Offers[name];
        using var game = TestGame.InMenu(new GameSetup { Now = FarAhead });
        take(game);

        game.SetClock(PutBack);
        Assert.False(isBack(game));

        game.SetClock(back);
        Assert.True(isBack(game));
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

    private static void TakeRatingPrompt(TestGame game)
    {
        for (var match = 0; match < MatchesBeforeRatingPrompt; match++)
        {
            game.Resolve<IPlayerStatsDataProvider>().IncreaseEndedGamesCount(new MatchResult { GameResult = GameResult.Win });
        }

        game.Resolve<RateAppDataProvider>().SaveShown();
    }

    private static bool IsRatingPromptDue(TestGame game)
    {
        game.Resolve<MainUIEvents>().OnPlayBtnClick();
        return game.Resolve<RateAppManager>().NeedShow();
    }
}
