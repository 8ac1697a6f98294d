/*
 * Plays three soak matches in each mode, then proves that the checks behind long runs react. A
 * round whose score is tampered with must throw, an error outside ordinary play must be listed,
 * and the walk from menu to table must take in a waiting league prize. The last three tests each
 * build a TestGame of their own and dispose of it.
 */
using Kadrel.App.Table;
using Kadrel.App.Tests.Menu;
using Kadrel.Core.Leagues;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;
using Kadrel.Toolkit.Logging;

namespace Kadrel.App.Tests.Table;

public sealed class SoakTests
{
    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Block)]
    [InlineData(GameMode.Five)]
    public void A_short_soak_passes(GameMode mode)
    {
        var figures = new SoakRun(new GameSetup(), mode, Matches: 3) { TimeOutChance = 0.1 }.Play();

        Assert.True(figures is { Rounds: >= 3, TimeOuts: > 0 }, $"{figures}");
    }

    [Fact]
    public void A_round_scored_other_than_by_the_pips_left_is_noticed()
    {
        using var game = TestGame.AtTable();
        var rounds = new RoundChecks(game);
        // Five points come on top at each round end, so the score no longer follows from the hands
        // and Check must throw.
        game.Resolve<MatchEvents>().RoundEnd += _ =>
            game.Resolve<ScoreManager>().AddFiveModeScoreToPlayer(OwnerHelper.PLAYER_ID, 5);

        game.Player.PlayUntil(() => rounds.Figures.Rounds > 0);

        Assert.Contains("the hands make them", Assert.Throws<DriveException>(rounds.Check).Message);
    }

    [Fact]
    public void Only_the_errors_of_ordinary_play_pass()
    {
        using var game = TestGame.InMenu();

        ProjectLogger.LogError("CheckHands:gameplay already finished");
        ProjectLogger.LogError("ScoreManager: the round ended twice");

        // Single proves both halves: the first error is filtered out and the second is kept.
        Assert.Contains("the round ended twice", Assert.Single(game.UnexpectedErrors()));
    }

    [Fact]
    public void The_long_runs_collect_a_league_prize_that_opens_by_itself_in_the_menu()
    {
        using var game = TestGame.InMenu().ScoreForPlace(TournamentType.Daily, 1).CloseDailyLeague().Restart();
        var prize = game.Resolve<TournamentsManager>().GetReward(TournamentType.Daily, 0);
        var before = game.Balances();

        new WayToTable(game, GameMode.Block, seed: 1).Walk();

        // Place 1 earns reward index 0, and the balances must rise by just that prize.
        Assert.Equal((before.Gems + prize.Gems, before.Chests + prize.Chests), (game.Balances().Gems, game.Balances().Chests));
        Assert.Empty(game.Errors);
    }
}
