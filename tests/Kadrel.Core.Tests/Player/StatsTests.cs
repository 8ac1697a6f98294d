/*
 * Checks the match counters and the saved unfinished match. Results are counted in total and per
 * mode, and a match can be resumed after a restart until CompleteMatch is called. Stored records
 * that could not be played on are dropped without losing the counters beside them.
 */
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Engine.Assets;
using Kadrel.Toolkit.Clock;

namespace Kadrel.Core.Tests.Player;

public sealed class StatsTests : PlayerFixture
{
    [Fact]
    public void Results_are_counted_in_total_and_by_mode()
    {
        var provider = LoadStats();
        provider.IncreaseEndedGamesCount(new MatchResult { GameResult = GameResult.Win, GameMode = GameMode.Five });
        // Each result is added once in Block mode, after the one win in Five: 1 + 4 = 5 games and
        // two wins in total.
        foreach (var result in Enum.GetValues<GameResult>())
        {
            provider.IncreaseEndedGamesCount(new MatchResult { GameResult = result, GameMode = GameMode.Block });
        }

        provider = LoadStats();

        Assert.True(provider.PlayerStats is { GamesCount: 5, WinMatches: 2, LooseMatches: 1, LeaveMatches: 1 });
        Assert.Equal(
            """{"WinMatches":1,"LooseMatches":1,"LeaveMatches":1,"AppQuitMatches":1}""",
            Json.Write(provider.PlayerStats.BlockStats));
        // In the order Classic, Block, Five. Block has four results but two completed matches,
        // since leaving and quitting the app do not count.
        Assert.Equal([0, 2, 1], Enum.GetValues<GameMode>().Select(provider.GetCompletedMatches));
    }

    [Fact]
    public void A_match_survives_a_restart_until_it_is_complete()
    {
        var match = new MatchInfo { GameMode = GameMode.Five, Scores = [35, 10], CurrentRound = 2 };
        LoadStats().StartMatch(match);
        // A second provider saves the state, so the started match must already be in the store.
        LoadStats().SaveCurrentMatchState(match);

        var provider = LoadStats();
        Assert.True(provider.PreviousMatchNotComplete());
        Assert.Equal([35, 10], provider.PlayerStats.PreviousMatch.Scores);
        // The clock has not moved since the save, which allows an exact comparison.
        Assert.Equal(Clock.Now().ConvertToUnixTimestamp(), provider.PlayerStats.MatchSaveTimestamp);

        provider.CompleteMatch();
        Assert.False(LoadStats().PreviousMatchNotComplete());
    }

    /// <summary>
    /// Each row spoils one thing: a mode that does not exist, one score instead of two, a negative
    /// round, an unknown difficulty, an unknown loser.
    /// </summary>
    [Theory]
    [InlineData("""{"GameMode":7}""")]
    [InlineData("""{"Scores":[1]}""")]
    [InlineData("""{"CurrentRound":-3}""")]
    [InlineData("""{"Difficulty":99}""")]
    [InlineData("""{"Losers":[1,7]}""")]
    public void A_match_that_cannot_be_played_is_dropped_and_the_counters_kept(string match)
    {
        Store.SetKey("player_stats_json_save", $$"""
            {"WinMatches":4,"PreviousMatch":{{match}},"PreviousMatchIsComplete":false,
             "MatchSaveTimestamp":{{long.MaxValue}}}
            """);

        // Dropping the match marks it complete and clears its time stamp, while the four wins
        // remain.
        Assert.True(LoadStats().PlayerStats is { WinMatches: 4, PreviousMatchIsComplete: true, MatchSaveTimestamp: 0 });
    }

    /// <summary>
    /// With a target of 100, a side at 99 is still playing, whereas one at 100 has already finished
    /// the match. One negative score is enough to drop it.
    /// </summary>
    [Theory]
    [InlineData(0, 99, true)]
    [InlineData(-1, 0, false)]
    [InlineData(0, 100, false)]
    [InlineData(-5, 99999, false)]
    public void A_match_is_kept_only_with_scores_from_zero_to_short_of_its_target(int player, int bot, bool kept)
    {
        Store.SetKey("player_stats_json_save", $$"""
            {"PreviousMatch":{"Scores":[{{player}},{{bot}}],"ScoreToFinishMatch":100},"PreviousMatchIsComplete":false}
            """);

        Assert.Equal(kept, LoadStats().PreviousMatchNotComplete());
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MaxValue)]
    public void A_count_of_matches_that_cannot_pick_a_preset_starts_again(int wins)
    {
        // Three dollar signs are needed because the JSON itself ends in two closing braces. With
        // one loss added, int.MaxValue wins would overflow to a negative count, and -3 gives -2;
        // both must read as 0.
        Store.SetKey("player_stats_json_save", $$$"""{"ClassicStats":{"WinMatches":{{{wins}}},"LooseMatches":1}}""");

        Assert.Equal(0, LoadStats().GetCompletedMatches(GameMode.Classic));
    }
}
