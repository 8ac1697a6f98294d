/*
 * Checks how the matchmaker counts rounds and matches, what it announces and what it reports. The
 * constructor subscribes to the match events and notes each as a word in _heard, so a test can
 * compare both which events came and their order. Matches are begun and rounds won through the
 * helpers of MatchPlay, and no test restarts the game, so one subscription is enough.
 */
using Kadrel.Core.Config;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Progression.Quests;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.Core.Tests.Matches;

public sealed class MatchmakerTests : IDisposable
{
    private readonly TestGame _game = TestGame.InMenu();
    private readonly List<string> _heard = [];

    public MatchmakerTests()
    {
        var events = _game.Resolve<MatchEvents>();
        events.RoundDone += _ => _heard.Add("round");
        events.MatchWin += (_, _) => _heard.Add("win");
        events.MatchLoose += (_, _) => _heard.Add("loss");
        events.MatchComplete += (_, _) => _heard.Add("complete");
        events.MatchLeave += () => _heard.Add("leave");
    }

    private Matchmaker Matchmaker => _game.Resolve<Matchmaker>();

    private PlayerStats Stats => _game.Resolve<IPlayerStatsDataProvider>().PlayerStats;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A win or a loss is announced before the completion, leaving has its own event, and quitting
    /// the app is silent and puts the state back to NotStarted. The match is counted and reported
    /// in all four cases.
    /// </summary>
    [Theory]
    [InlineData(GameResult.Win, MatchState.MatchCompleted, "win complete")]
    [InlineData(GameResult.Loose, MatchState.MatchCompleted, "loss complete")]
    [InlineData(GameResult.Leave, MatchState.MatchLeaved, "leave")]
    [InlineData(GameResult.AppQuit, MatchState.NotStarted, "")]
    public void The_end_of_a_match_is_counted_and_announced(GameResult result, MatchState state, string heard)
    {
        _game.BeginMatch();

        Matchmaker.EndCurrentMatch(result);

        Assert.Equal(state, Matchmaker.State);
        Assert.Equal(heard, string.Join(' ', _heard));
        Assert.Equal((1, 1), (Stats.MatchCount, Stats.GamesCount));
        Assert.Null(Matchmaker.CurrentMatch);
        // The ended match moves to PreviousMatch, where its mode and its bet of 20 can still be
        // read.
        Assert.Equal((GameMode.Block, 20), (Matchmaker.PreviousMatch!.GameMode, Matchmaker.PreviousMatch.Bet));
        Assert.Single(_game.Sent().Named("match_end"));
    }

    [Fact]
    public void Rounds_add_up_and_only_the_last_one_goes_unreported()
    {
        var match = _game.BeginMatch();
        var firstLogic = match.MatchLogic;

        _game.Wait(2.5f);
        Matchmaker.WinRound(30);
        Matchmaker.IncreaseRound(2);
        // Time between two rounds must not count towards the playing time.
        _game.Wait(5);
        Matchmaker.StartNewRound();
        _game.Wait(3.5f);
        Matchmaker.WinRound(100, isLast: true);

        // The 100 points of the last round are not added to the scores, though the round does
        // count as won and its loser is listed.
        Assert.Equal([30, 0], match.Scores);
        Assert.Equal([2, 2], match.Losers);
        // Each round is cut to whole seconds before adding: 2.5 and 3.5 give 2 + 3 = 5, where
        // adding first would give 6.
        Assert.Equal((2, 2, 5), (match.CurrentRound, match.WinRounds, match.RoundTimeSum));
        Assert.NotSame(firstLogic, match.MatchLogic);
        Assert.Single(_game.Sent().Named("round_done"));
    }

    [Fact]
    public void Either_side_can_lose_a_drawn_round()
    {
        var match = _game.BeginMatch();

        // One draw names only one loser, so it is repeated until both sides should have turned up.
        // With even chances, 20 draws would all hit the same side about once in 500,000 runs.
        for (var round = 0; round < 20; round++)
        {
            Matchmaker.RoundDone(new Dictionary<int, int> { [1] = 9, [2] = 9 }, 0, 0, 0, false, 0, 0, RoundResult.Draw);
        }

        Assert.Equal([1, 2], match.Losers.Distinct().Order());
        // A draw lists a loser but counts as neither a won nor a lost round.
        Assert.Equal((0, 0), (match.WinRounds, match.LooseRounds));
    }

    [Fact]
    public void A_duel_has_its_own_bank_and_target_and_leaves_no_trace_in_the_statistics()
    {
        var config = _game.Resolve<IGameConfigProvider>();
        // Called before the recording starts, so that anything the first request for quests sends
        // is not taken for the duel's.
        _game.Resolve<QuestsManager>().GetQuests();

        var sent = _game.SentBy(() =>
        {
            var duel = _game.BeginMatch(GameMode.Classic, isDuel: true);
            // The bank is the configured prize, not twice the bet of 20 as in a normal match.
            Assert.Equal(config.GetDuelSettings().WinPlayerFirstLevel.Coins, duel.GetBank());
            Assert.Equal(config.DuelScoreForFinishMatch, duel.ScoreToFinishMatch);
            Matchmaker.WinRound(12);
            Matchmaker.EndCurrentMatch(GameResult.Win);
        });

        // Neither the won round nor the end of the duel is reported; only its start is.
        Assert.Equal(["duel_start"], sent);
        Assert.Empty(_heard);
        Assert.Equal((0, 0), (Stats.MatchCount, Stats.GamesCount));
    }
}
