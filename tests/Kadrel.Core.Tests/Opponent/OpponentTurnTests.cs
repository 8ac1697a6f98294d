/*
 * Checks single turns and draws on a table laid out tile by tile. Arrange sets the board, both
 * hands and the pile; PlayBotTurn then runs the opponent's turn and returns the tile played, or
 * null for a pass, while Draw takes one tile for a given side. Difficulty.Win steers towards the
 * player's win and Difficulty.Loose towards the player's loss, so the same layout can lead to
 * different moves. Tiles are written as two digits, the smaller first, and a tile's weight is the
 * sum of its numbers.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Core.Tests.Rules;
using Kadrel.Engine.Timing;

namespace Kadrel.Core.Tests.Opponent;

public sealed class OpponentTurnTests : IDisposable
{
    private static readonly DifficultyInfo Fair = new();

    /// <summary>
    /// Created before the table and disposed after it, so the recorder covers the table's whole
    /// life.
    /// </summary>
    private readonly LogRecorder _log = new();
    private readonly TestTable _table = new();

    /// <summary>
    /// On 12 the heaviest tile, 66, does not fit, so 25 with weight 7 beats 01 with weight 1. On an
    /// empty board 23 is played, although 14 weighs the same and 00 is a double. In Block mode the
    /// opponent passes even though 26 in the pile would fit.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, "", "00 23 14", "23")]
    [InlineData(GameMode.Classic, "12", "66 01 25", "25")]
    [InlineData(GameMode.Five, "55", "05 66 45", "45")]
    [InlineData(GameMode.Block, "12", "66 34", null)]
    public void A_fair_opponent_plays_its_heaviest_tile_that_fits(GameMode mode, string board, string bot, string? played)
    {
        _table.Arrange(Fair, board, player: "11", bot, pile: "26", mode);

        Assert.Equal(played, _table.PlayBotTurn()?.ToString());
        Assert.Equal(1, _table.Pile.TilesCount());
    }

    /// <summary>
    /// Each tile in the pile fits 12, so one draw is enough and two tiles must stay. Testing a tile
    /// before its delivery ended would show up as a shorter elapsed time.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Five)]
    public void A_drawn_tile_is_tested_only_once_it_has_arrived(GameMode mode)
    {
        _table.Arrange(Fair, board: "12", player: "11", bot: "66", pile: "13 14 15", mode);

        Assert.NotNull(_table.PlayBotTurn());

        Assert.Equal((2, 1), (_table.Pile.TilesCount(), _table.Match.BotBoneyardCallsPerRound));
        Assert.Equal(TestTable.DeliveryTime + 1.5, Time.Elapsed, tolerance: 4 * TestTable.Frame);
    }

    [Theory]
    [InlineData(Difficulty.Default)]
    [InlineData(Difficulty.Win)]
    public void An_opponent_that_draws_the_pile_in_vain_passes(Difficulty difficulty)
    {
        _table.Arrange(Steered(difficulty), board: "12", player: "11", bot: "66", pile: "34 55");

        Assert.Null(_table.PlayBotTurn());

        // Two tiles were drawn, but the count is 1 because it goes up per visit to the pile, not
        // per tile.
        Assert.Equal((3, 1), (_table.BotTiles.Count, _table.Match.RoundInfo.BotUseBoneyardCount));
        // Each draw in vain costs its delivery plus 1.2, and the turn itself another 1.5. The draw
        // that fitted in the test above had no 1.2 added.
        Assert.Equal((2 * (TestTable.DeliveryTime + 1.2)) + 1.5, Time.Elapsed, tolerance: 8 * TestTable.Frame);
    }

    // Against the double blank, 01 leaves the player two answers, 02 one, and 05 and 06 none; more tiles follow a five.
    [Theory]
    [InlineData(Difficulty.Win, "13 14 23", "02 06", "01 05 55", 0, "01")]
    [InlineData(Difficulty.Win, "13 14 23", "02 06", "01 05 55", 100, "05")]
    [InlineData(Difficulty.Win, "13 14 23", "02 06 01", "05 55", 100, "01")]
    [InlineData(Difficulty.Win, "13 14 23 33 34", "02 06", "01 05 55", 100, "01")]
    [InlineData(Difficulty.Win, "13 14", "06 05", "", 0, "05")]
    [InlineData(Difficulty.Loose, "13 14 23", "01 06", "05 55", 100, "05")]
    [InlineData(Difficulty.Loose, "13 14 23", "01 06", "05 55", 0, "01")]
    [InlineData(Difficulty.Loose, "13", "01 06", "05 55", 0, "05")]
    [InlineData(Difficulty.Loose, "13 14 23 33 34", "01 06", "05 55", 100, "01")]
    [InlineData(Difficulty.Loose, "13 14 23 33 34", "01 06", "", 0, "06")]
    [InlineData(Difficulty.Loose, "13 14", "44", "01 06", 0, "06")]
    public void A_steering_opponent_picks_from_hand_and_pile_by_the_players_answers(
        Difficulty difficulty, string player, string bot, string pile, int blockChance, string played)
    {
        // The same chance serves both hand tables. It covers player hands of one to four tiles, so
        // in the rows with five tiles the 100 has no effect: 01 is played where the three-tile
        // hand met 05.
        var chances = Chances(blockChance);
        var settings = new BotRoundSettings
        {
            MaxCountInHandForCheckBoneyard = 0,
            PlayerHandRarity = chances,
            PlayerHandRarityForBad = chances,
        };
        _table.Arrange(Steered(difficulty) with { BotRoundSettings = settings }, board: "00", player, bot, pile);

        Assert.Equal(played, $"{_table.PlayBotTurn()}");
        // Single also proves that exactly one move was recorded. The played tile is spelled
        // smaller number first, which is why its two characters can be used directly.
        Assert.Equal($"(B-{played[0]}/{played[1]}-HH-0/0)", _table.Match.RoundInfo.Moves.Single());
        Assert.Empty(_log.Errors);
    }

    /// <summary>
    /// The opponent can play 01 or 02 at once, so its draws are not forced. Each visit takes two
    /// tiles: the loss steering goes once, 6 - 2 = 4, and its visit is counted; the win steering
    /// goes on both turns, 6 - 2 - 2 = 2, with no visit counted.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Loose, 4, 1)]
    [InlineData(Difficulty.Win, 2, 0)]
    public void Only_the_loss_steering_limits_its_draws_without_need(Difficulty difficulty, int pileLeft, int visits)
    {
        var settings = new BotRoundSettings { BoneyardRarity = Chances(100), CountForResponseBoneyard = new(2, 2) };
        _table.Arrange(
            Steered(difficulty) with { BotRoundSettings = settings },
            board: "00", player: "11 22 33 44 55", bot: "01 02", pile: "03 04 05 06 12 13");

        _table.PlayBotTurn();
        Assert.Equal([0], _table.Match.PreviousBotBoneyardRequestedSides);
        _table.PlayBotTurn();

        Assert.Equal((pileLeft, visits), (_table.Pile.TilesCount(), _table.Match.BotBoneyardCallsPerRound));
    }

    [Fact]
    public void A_steered_match_opens_with_a_double_above_the_players()
    {
        // The deal is random, so one round would prove little.
        for (var deal = 0; deal < 50; deal++)
        {
            var win = TestTable.Shipped("win");
            var settings = win.PlayerRoundSettings with { PlayerFirstHandChance = 0 };
            _table.Begin(new MatchInfo(), win with { PlayerRoundSettings = settings });
            _table.Deal();

            var opening = _table.PlayBotTurn()!;

            Assert.True(opening.IsDouble && opening.IsGreaterThan(_table.Match.MatchLogic.FirstDoublePlayer!));
            // The opening tile is not recorded as a move.
            Assert.Empty(_table.Match.RoundInfo.Moves);
        }
    }

    [Fact]
    public void With_every_double_in_the_players_hand_a_steered_round_opens_with_the_heaviest_tile()
    {
        // 46 weighs 10 and is the heaviest in the hand. The 56 in the pile weighs 11 but must not
        // be fetched for the opening.
        _table.Arrange(
            Steered(Difficulty.Loose), board: "", player: "00 11 22 33 44 55 66", bot: "01 46 23", pile: "56");

        Assert.Equal("46", $"{_table.PlayBotTurn()}");
    }

    /// <summary>
    /// On 00 a fit needs a 0. With no misses due, the pile has no fit and 06 comes from the
    /// opponent's hand. In the last row a miss is due but 01 and 02 both fit, so the miss, 34, is
    /// taken from that hand too.
    /// </summary>
    [Theory]
    [InlineData(0, "06", "34 35 36", "06")]
    [InlineData(2, "06", "34 35 36", "miss miss 06")]
    [InlineData(1, "34", "01 02", "34")]
    public void A_steered_player_draws_misses_and_then_a_fit_even_from_the_opponents_hand(
        int misses, string bot, string pile, string draws)
    {
        _table.Arrange(Missing(misses), board: "00", player: "55", bot, pile);

        foreach (var expected in draws.Split(' '))
        {
            var drawn = _table.Draw(Owner.Player);
            Assert.True(expected == "miss" ? !_table.Board.IsSuitableKadrel(drawn) : expected == $"{drawn}", $"{drawn}");
        }
    }

    [Fact]
    public void A_queue_whose_tiles_have_left_the_pile_is_built_anew()
    {
        // 06 is the one tile outside the board that fits 00. The first draw is the single miss and
        // leaves 06 queued.
        _table.Arrange(Missing(1), board: "00", player: "55", bot: "66", pile: "06 12 13 14 15 16 23 24 25");
        _table.Draw(Owner.Player);

        // The turn times out, and the opponent draws the tile that was to come next.
        var queued = _table.Pile.GetTiles(tile => $"{tile}" == "06")![0];
        // All three steps are needed to move a tile: out of the pile, into the hand, and its owner
        // changed to match.
        _table.Pile.RemoveTile(queued);
        _table.BotTiles.Add(queued);
        queued.SetOwner(Owner.Bot);

        // The new queue starts with its own miss before the fit, which now has to come back from
        // the opponent's hand.
        Assert.False(_table.Board.IsSuitableKadrel(_table.Draw(Owner.Player)));
        Assert.Equal("06", $"{_table.Draw(Owner.Player)}");
    }

    /// <summary>
    /// The two tiles are chosen from hand and pile together. For 12, 56 + 01 matches exactly;
    /// without sixes, 45 + 11 = 11 is the nearest. When 1 and 5 are both to be avoided, 00 alone is
    /// left, so 45 joins it to reach 9 and counts as one invalid tile.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Win, new int[0], 12, "56 01", 0)]
    [InlineData(Difficulty.Loose, new[] { 6 }, 12, "45 11", 0)]
    [InlineData(Difficulty.Win, new[] { 1, 5 }, 9, "45 00", 1)]
    public void The_hand_left_over_is_rebuilt_near_the_target_and_avoids_the_numbers_drawn_for(
        Difficulty difficulty, int[] drawnFor, int weight, string hand, int invalid)
    {
        var settings = new BotRoundSettings { TargetWeightForFinishAppend = new(weight, weight) };
        _table.Arrange(
            Steered(difficulty) with { BotRoundSettings = settings }, board: "22", player: "", bot: "00 01", pile: "11 45 56");
        _table.Match.PreviousBotBoneyardRequestedSides = drawnFor;

        _table.Match.MatchLogic.PreFinishProcessing(_table.Match);

        Assert.Equal(hand, TestTile.Text(_table.BotTiles.OrderByDescending(tile => tile.GetScore())));
        Assert.Equal(invalid, _table.Match.RoundInfo.NeedInvalidCount);
        Assert.Empty(_log.Errors);
    }

    public void Dispose()
    {
        _table.Dispose();
        _log.Dispose();
    }

    private static DifficultyInfo Steered(Difficulty difficulty) => new() { Difficulty = difficulty };

    /// <summary>
    /// An equal minimum and maximum fix the number of misses, which makes the order of draws
    /// predictable.
    /// </summary>
    private static DifficultyInfo Missing(int misses) =>
        Steered(Difficulty.Loose) with { PlayerRoundSettings = new() { BoneyardBadTiles = new(misses, misses) } };

    private static RarityByCount[] Chances(int chance) =>
        [.. Enumerable.Range(1, 4).Select(count => new RarityByCount(count, chance))];
}
