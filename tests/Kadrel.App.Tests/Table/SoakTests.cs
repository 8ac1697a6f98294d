using Kadrel.App.Tests.Menu;
using Kadrel.Core.Leagues;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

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
    public void The_long_runs_collect_a_league_prize_that_opens_by_itself_in_the_menu()
    {
        using var game = TestGame.InMenu().ScoreForPlace(TournamentType.Daily, 1).CloseDailyLeague().Restart();
        var prize = game.Resolve<TournamentsManager>().GetReward(TournamentType.Daily, 0);
        var before = game.Balances();

        new WayToTable(game, GameMode.Block, seed: 1).Walk();

        Assert.Equal((before.Gems + prize.Gems, before.Chests + prize.Chests), (game.Balances().Gems, game.Balances().Chests));
        Assert.Empty(game.Errors);
    }
}
