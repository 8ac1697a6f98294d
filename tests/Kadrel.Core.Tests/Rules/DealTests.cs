/*
 * Tests who leads a round and which tiles the player is dealt. The tests begin matches on one
 * TestTable, deal, and then read the hands and the leader back from it. Random deals are repeated
 * many times, since a single one could satisfy the rules by luck.
 */
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;

namespace Kadrel.Core.Tests.Rules;

public sealed class DealTests : IDisposable
{
    private const int Deals = 100;

    private readonly TestTable _table = new();

    [Theory]
    [InlineData(GameMode.Classic)]
    [InlineData(GameMode.Five)]
    public void The_highest_double_leads_the_first_round(GameMode mode)
    {
        for (var deal = 0; deal < Deals; deal++)
        {
            _table.Begin(new MatchInfo { GameMode = mode }, TestTable.Shipped("default"));

            var leader = _table.Deal();

            var (own, other) = (_table.Match.PlayerHand.GetDoubles(), _table.Match.BotHand.GetDoubles());
            // Recomputes the leader from both hands: the owner of the double with the highest
            // score, or the player when neither hand has a double.
            Assert.Equal(own.Concat(other).MaxBy(tile => tile.GetScore())?.Kadrel.Owner ?? Owner.Player, leader);
            Assert.True(mode != GameMode.Five || (own.Count, other.Count) == (1, 1));
        }
    }

    /// <summary>
    /// The last entry of Losers decides a fair round: 1 stands for the player and 2 for the
    /// opponent, so { 2, 1 } gives the player the lead. With no losers, or under the win and loose
    /// difficulties, the lead passes to whoever did not have it before.
    /// </summary>
    [Theory]
    [InlineData("default", new[] { 2, 1 }, Owner.Player, Owner.Player)]
    [InlineData("default", new[] { 2 }, Owner.Bot, Owner.Bot)]
    [InlineData("default", new int[0], Owner.Bot, Owner.Player)]
    [InlineData("win", new[] { 1 }, Owner.Player, Owner.Bot)]
    [InlineData("loose", new[] { 2 }, Owner.Bot, Owner.Player)]
    public void The_loser_leads_a_later_fair_round_and_steered_rounds_alternate(
        string difficulty, int[] losers, Owner previous, Owner leader)
    {
        var match = new MatchInfo { CurrentRound = 2, Losers = [.. losers], PreviousFirstHand = previous };
        _table.Begin(match, TestTable.Shipped(difficulty));

        // The tuple is evaluated from left to right, so PreviousFirstHand is read after the deal,
        // which must have stored the new leader there.
        Assert.Equal((leader, leader), (_table.Deal(), match.PreviousFirstHand));
    }

    [Theory]
    [InlineData(100, 1, Owner.Player)]
    [InlineData(100, 2, Owner.Player)]
    [InlineData(0, 2, Owner.Bot)]
    public void An_arranged_hand_follows_its_buckets_and_its_cap_on_doubles(int chance, int maxDoubles, Owner leader)
    {
        // The hand adds up to seven: the first double, four tiles with head 0 and two with heads
        // from 1 to 3. The slices below rely on that order.
        var settings = new PlayerRoundSettings
        {
            PlayerFirstHandChance = chance,
            MaxDoublesCount = maxDoubles,
            TilesDrop = [new(0, 0, Count: 4), new(1, 3, Count: 2)],
        };
        for (var deal = 0; deal < Deals; deal++)
        {
            Assert.Equal(leader, Deal(settings));

            var (hand, first) = (_table.PlayerTiles, _table.Match.MatchLogic.FirstDoublePlayer!);
            // The player leads exactly when the double dealt first reaches the high-double
            // threshold.
            Assert.Equal(leader == Owner.Player, first.Kadrel.Head >= settings.HighDoublesNominal);
            Assert.All(hand[1..5], tile => Assert.Equal(0, tile.Kadrel.Head));
            Assert.All(hand[5..], tile => Assert.InRange(tile.Kadrel.Head, 1, 3));
            // The first double counts towards the cap, so with a cap of 1 the buckets may add
            // none.
            Assert.InRange(_table.Match.PlayerHand.GetDoubles().Count, 1, maxDoubles);
            Assert.DoesNotContain(hand, tile => tile.IsDouble && tile.IsGreaterThan(first));
        }
    }

    [Fact]
    public void A_bucket_that_runs_dry_is_made_up_and_one_can_be_left_out()
    {
        // Just 55, 56 and 66 have a head of 5 or 6, so the bucket cannot supply six tiles, yet the
        // hand must still reach seven.
        Deal(new PlayerRoundSettings { TilesDrop = [new(5, 6, Count: 6)] });
        Assert.Equal(7, _table.PlayerTiles.Count);

        // Without the random pool the shortfall is not made up, and the hand stays at five.
        Deal(new PlayerRoundSettings { TilesDrop = [new(0, 1), new(1, 2), new(2, 3)], ExcludeRandomPoolForDrop = true });
        Assert.Equal(5, _table.PlayerTiles.Count);
    }

    public void Dispose() => _table.Dispose();

    /// <summary>
    /// Starts from a new match on each call, so no loser or earlier leader carries over between
    /// deals.
    /// </summary>
    private Owner Deal(PlayerRoundSettings settings)
    {
        _table.Begin(new MatchInfo(), new DifficultyInfo { Difficulty = Difficulty.Win, PlayerRoundSettings = settings });
        return _table.Deal();
    }
}
