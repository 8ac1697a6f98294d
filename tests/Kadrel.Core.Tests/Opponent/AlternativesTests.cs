/*
 * Checks three variants of the opponent's tile handling on a TestTable: the deal of the first
 * doubles, the rebuilt hand at the end of a round, and extra draws from the pile.
 */
using Kadrel.Core.Chance;
using Kadrel.Core.Matches;
using Kadrel.Core.Opponent.Alternatives;
using Kadrel.Core.Tests.Rules;

namespace Kadrel.Core.Tests.Opponent;

public sealed class AlternativesTests : IDisposable
{
    private readonly TestTable _table = new();

    [Fact]
    public void The_opponents_weights_stay_with_their_doubles_once_the_player_has_taken_one()
    {
        _table.Begin(new MatchInfo(), new());
        // Weights are indexed by double. With 22 gone to the player, its weight of 9 no longer
        // counts and 44 holds the one other non-zero weight; weights that slid along after the
        // removal would pick a neighbour.
        var deal = new DropFirstDoubleForPlayers(
            _table.Pile, new DefaultRandomizer(), [0, 0, 1, 0, 0, 0, 0], [0, 0, 9, 0, 1, 0, 0]);

        var (player, bot) = deal.Drop();

        Assert.Equal(("22", "44", 26), ($"{player}", $"{bot}", _table.Pile.TilesCount()));
    }

    [Fact]
    public void Without_the_search_the_opponent_keeps_the_heaviest_tiles_that_it_did_not_draw_for()
    {
        _table.Arrange(new(), board: "12", player: "11", bot: "00 01", pile: "66 55 45 03");
        // The heaviest tile, 66, contains the requested 6, so 55 and 45 replace 00 and 01.
        _table.Match.PreviousBotBoneyardRequestedSides = [6];

        new PreFinishHandAppending_Old(_table.Pile).TryAppend(_table.Match, orderByDesc: true);

        Assert.Equal(["45", "55"], _table.BotTiles.Select(tile => $"{tile}").Order());
    }

    [Fact]
    public void Extra_tiles_stop_coming_when_the_pile_is_empty()
    {
        _table.Arrange(new(), board: "12", player: "11", bot: "00", pile: "66 55");
        // At least three extra tiles are asked for, but the pile holds two: 1 + 2 = 3.
        var behaviour = new GiveAdditiveTileFromBoneyard(_table.Pile, new(Min: 3, Max: 4));
        behaviour.Initialize(_table, _table.Board, _table.Match);

        using var steps = behaviour.Execute();
        while (steps.MoveNext())
        {
        }

        Assert.Equal(3, _table.BotTiles.Count);
    }

    public void Dispose() => _table.Dispose();
}
