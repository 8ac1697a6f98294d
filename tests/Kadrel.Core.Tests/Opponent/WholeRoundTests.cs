/*
 * Plays whole rounds between the opponent and a simulated player, to check the rules over many
 * random deals and to measure how far steering moves the win rate. PlayRound begins and deals on
 * the shared table, then alternates PlayTurn until IsOver, checking after each turn that no tile
 * was lost or doubled. The table keeps the final hands, which WinRate reads before the next round
 * begins.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Core.Tests.Rules;
using Kadrel.Engine.Chance;
using Xunit.Abstractions;

namespace Kadrel.Core.Tests.Opponent;

public sealed class WholeRoundTests(ITestOutputHelper output) : IDisposable
{
    private static readonly List<ITileView> FullSet = TestTile.FullSet();

    private readonly LogRecorder _log = new();
    private readonly TestTable _table = new();

    [Theory]
    [InlineData(GameMode.Classic, "default")]
    [InlineData(GameMode.Classic, "tutorial")]
    [InlineData(GameMode.Classic, "win")]
    [InlineData(GameMode.Classic, "loose")]
    [InlineData(GameMode.Block, "default")]
    [InlineData(GameMode.Five, "default")]
    public void Every_opponent_plays_by_the_rules_and_each_tile_is_in_one_place(GameMode mode, string difficulty)
    {
        for (var round = 0; round < 300; round++)
        {
            // The round number cycles through 1, 2 and 3, which gives 100 rounds each.
            var match = new MatchInfo { GameMode = mode, CurrentRound = 1 + (round % 3) };

            PlayRound(match, TestTable.Shipped(difficulty), timeoutChance: 0.1f);

            Assert.False(_table.Match.RoundInfo.HasErrors);
        }

        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Steering_moves_a_sensible_players_win_rate_by_15_points_or_more()
    {
        // The three rates come from separate random deals, so the 15 points must hold on top of
        // sampling noise. With 1000 rounds, one standard error of a rate is at most about 1.6
        // points.
        var (win, fair, loose) = (WinRate("win"), WinRate("default"), WinRate("loose"));

        output.WriteLine($"Win {win:P0}, Default {fair:P0}, Loose {loose:P0}");
        Assert.InRange(win, fair + 0.15, 1);
        Assert.InRange(loose, 0, fair - 0.15);
    }

    public void Dispose()
    {
        _table.Dispose();
        _log.Dispose();
    }

    private static int Pips(List<ITileView> tiles) => tiles.Sum(tile => tile.GetScore());

    private double WinRate(string difficulty) => Enumerable.Range(0, 1000).Average(round =>
    {
        // Four round numbers and two previous first hands make eight combinations. They repeat
        // every eight rounds, so 1000 rounds cover each 125 times.
        var match = new MatchInfo { CurrentRound = 1 + (round % 4), PreviousFirstHand = (Owner)(round / 4 % 2) };
        PlayRound(match, TestTable.Shipped(difficulty), timeoutChance: 0);
        // An empty hand wins. If both sides still hold tiles, the player needs strictly fewer
        // pips, so a tie counts as no win.
        return _table.PlayerTiles.Count == 0
            || (_table.BotTiles.Count > 0 && Pips(_table.PlayerTiles) < Pips(_table.BotTiles)) ? 1 : 0;
    });

    private void PlayRound(MatchInfo match, DifficultyInfo difficulty, float timeoutChance)
    {
        _table.Begin(match, difficulty);
        var mover = _table.Deal();
        Assert.Equal((7, 7), (_table.PlayerTiles.Count, _table.BotTiles.Count));

        for (var turn = 0; !IsOver(); turn++, mover = OwnerHelper.GetOtherSide(mover))
        {
            // Without this limit, a round in which nobody makes progress would hang the test run.
            Assert.True(turn < 200, "The round does not end.");
            PlayTurn(mover, timeoutChance);
            AssertEachTileIsInOnePlace();
        }

        // The opponent's leftover hand is rebuilt when the player has gone out. Tiles may be
        // exchanged with the pile, but the hand must keep its size, and the places are checked
        // again.
        if (_table.PlayerTiles.Count == 0)
        {
            var held = _table.BotTiles.Count;
            match.MatchLogic.PreFinishProcessing(match);
            Assert.Equal(held, _table.BotTiles.Count);
            AssertEachTileIsInOnePlace();
        }
    }

    private void PlayTurn(Owner mover, float timeoutChance)
    {
        if (mover == Owner.Bot)
        {
            // The first step is let through separately, so the opponent's turn is played on an
            // empty board whatever BotCanMakeMove answers.
            var tookTurn = _table.Match.MatchLogic.BotCanMakeMove(_table.Board, _table.Match)
                || _table.Board.IsFirstStep();
            if (!tookTurn || _table.PlayBotTurn() is null)
            {
                // A refused turn and a null result both count as a pass, which is allowed when no
                // tile fits and none can be drawn.
                Assert.False(_table.CanPlay(_table.BotTiles) || _table.CanDraw(), "The opponent passed without need.");
            }
        }
        else if (GameRandom.Value >= timeoutChance)
        {
            _table.PlayPlayerTurn();
        }
        else if (!_table.CanPlay(_table.PlayerTiles) && _table.CanDraw())
        {
            // The turn runs out after one draw, and leaves the rest of the queue behind.
            _table.Draw(Owner.Player);
        }
    }

    /// <summary>
    /// A round ends when either hand is empty, or when it is blocked: no draw is possible and
    /// neither side has a fitting tile.
    /// </summary>
    private bool IsOver() => _table.PlayerTiles.Count == 0
        || _table.BotTiles.Count == 0
        || !(_table.CanDraw() || _table.CanPlay(_table.PlayerTiles) || _table.CanPlay(_table.BotTiles));

    private void AssertEachTileIsInOnePlace()
    {
        (Owner Owner, IReadOnlyList<ITileView> Tiles)[] places =
        [
            (Owner.Player, _table.PlayerTiles),
            (Owner.Bot, _table.BotTiles),
            (Owner.Board, _table.Board.BoardKadrels),
            (Owner.Backyard, _table.Pile.GetTiles()),
        ];
        // Sorting by TileId makes the text comparable with the full set, so a missing tile and a
        // duplicate both show as a difference.
        var all = places.SelectMany(place => place.Tiles).OrderBy(tile => tile.Kadrel.TileId);

        Assert.Equal(TestTile.Text(FullSet), TestTile.Text(all));
        // The owner stored on each tile must also agree with the place that holds it.
        Assert.True(places.All(place => place.Tiles.All(tile => tile.Kadrel.Owner == place.Owner)));
    }
}
