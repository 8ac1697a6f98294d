/*
 * Checks where tiles come to lie, what they score in Five, and how the board moves when it is
 * rearranged, burst or crowded by the opponent's pile. Boards are set up with Lay, which plays
 * moves with nobody taking a turn, and Hold, which fills the player's hand and passes the turn to
 * the player. After that, real clicks or pointer releases play the tile under test.
 */
using System.Numerics;
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Dev.Soak;

namespace Kadrel.App.Tests.Table.Board;

public sealed class BoardLayoutTests
{
    /// <summary>
    /// From the double 5-5 the row runs right through 1-5, 1-2, 2-3, 3-4 and 0-4, with 0-5 on the
    /// left. It is long enough to turn a corner.
    /// </summary>
    private const string LongRightArm = "55 05>55 15>55 12>15 23>12 34>23 04>34";

    /// <summary>
    /// Two tiles end to end lie 1.05 apart, and a tile next to a crosswise double 0.795. So 1-1
    /// after 1-5 sits at 1.05 + 0.795 = 1.845. In the last two rows 2-3 first stands around the
    /// corner at 2.1, but once 2-5 is laid on 5-5 it moves into the straight row at 0.795 + 1.05 +
    /// 1.05 = 2.895.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Classic, "35 36>35", "36", -1.05f, 0, -90)]
    [InlineData(GameMode.Classic, "35 55>35", "55", 0.795f, 0, 180)]
    [InlineData(GameMode.Classic, "33 35>33", "35", -0.795f, 0, -90)]
    [InlineData(GameMode.Block, "35 36>35 16>36 25>35", "25", 0.255f, 0.795f, 0)]
    [InlineData(GameMode.Block, "35 36>35 15>35 11>15", "11", 1.845f, 0, 0)]
    [InlineData(GameMode.Block, "35 36>35 15>35 12>15 24>12 04>24", "04", 0.51f, 2.1f, 90)]
    [InlineData(GameMode.Five, "55 35>55 15>55 56>55", "56", 0, 1.05f, 180)]
    [InlineData(GameMode.Five, "56 55>56", "56", 0.795f, 0, 90)]
    [InlineData(GameMode.Five, "35 23>35 55>35", "23", -1.05f, -0.795f, 180)]
    [InlineData(GameMode.Five, LongRightArm, "23", 2.1f, 0.795f, 180)]
    [InlineData(GameMode.Five, LongRightArm + " 25>55", "23", 2.895f, 0, 90)]
    public void A_tile_comes_to_lie_where_its_row_leads(GameMode mode, string moves, string name, float x, float y, int angle)
    {
        using var game = TestGame.AtTable(mode).Lay(moves);

        var tile = game.Tile(name);
        Assert.Equal(x, tile.LocalPosition.X, 0.001);
        Assert.Equal(y, tile.LocalPosition.Y, 0.001);
        Assert.Equal(angle, tile.Angle);
        Assert.Empty(BoardArithmetic.BadJoints(game.Board.BoardKadrels));
        Assert.Empty(BoardArithmetic.StrayTiles(game.Board));
    }

    /// <summary>
    /// An open double counts both halves. 5-5 on 0-5 leaves 0 + 10 = 10, and 2-2 on 2-4 leaves 4 +
    /// 6 = 10. 5-5 on 3-5 leaves 3 + 10 = 13: the hint shows it, but as 13 is no multiple of five
    /// nothing is credited.
    /// </summary>
    [Theory]
    [InlineData("05", "55", "05", 10, 10)]
    [InlineData("35", "55", "35", 13, 0)]
    [InlineData("24 46>24", "22", "24", 10, 10)]
    [InlineData("14", "16", "14", 10, 10)]
    [InlineData("55 35>55 15>55", "56", "55", 10, 10)]
    [InlineData("55 35>55 33>35", "45", "55", 10, 10)]
    public void In_Five_the_hint_and_the_credit_are_the_sum_of_the_open_ends(
        string moves, string held, string place, int hint, int credit)
    {
        using var game = TestGame.AtTable(GameMode.Five).Lay(moves).Hold(held).PickUp(held);
        Assert.Equal(hint, game.Tile(place).KadrelHighlights.PossibleScore);

        game.Stage.Pointer.Release(game.Player.PointOf(game.Tile(place)));

        // The score is read with no frame stepped after the release, so the credit must be booked
        // at once and not when the tile lands.
        Assert.Equal(credit, game.Resolve<ScoreManager>().PlayerMatchScore);
    }

    /// <summary>
    /// 0-1 would fit an open 0 on either board, so it is refused only because the first tile is
    /// still being placed.
    /// </summary>
    [Theory]
    [InlineData("05", "55", "01")]
    [InlineData(LongRightArm, "25", "01")]
    public void No_second_tile_can_be_laid_while_the_board_is_rearranged(string moves, string first, string second)
    {
        using var game = TestGame.AtTable(GameMode.Five).Lay(moves).Hold(first, second);

        game.Click(game.Tile(first)).Click(game.Player.PointOf(game.Tile(second)));

        Assert.Equal((Owner.Board, Owner.Player), (game.Tile(first).Kadrel.Owner, game.Tile(second).Kadrel.Owner));
        // The ignored click must not hold up the turn, which still has to pass to the opponent.
        game.WaitUntil(() => game.Resolve<MovementManager>().PlayerMove == OwnerHelper.BOT_ID);
    }

    [Fact]
    public void A_last_tile_that_needs_room_lands_clear_of_the_others_before_the_burst()
    {
        using var game = TestGame.AtTable(GameMode.Five).Lay(LongRightArm).Hold("25");
        // Leaves 2-5 as the only tile in the hand, so playing it ends the round.
        game.Match.PlayerHand.Tiles.RemoveRange(1, CommonConstants.HAND_SIZE - 1);

        game.Click(game.Tile("25")).Wait(1.4f);

        // BoardPosition holds the place in the rearranged row, while LocalPosition is already far
        // out because the burst has begun. Both are needed to show that the row was settled first.
        Assert.Equal(2.895f, game.Tile("23").BoardPosition.X, 0.001);
        Assert.Empty(BoardArithmetic.Overlaps(game.Board.BoardKadrels));
        Assert.True(game.Tile("23").LocalPosition.X > 6);
    }

    [Fact]
    public void The_last_tile_bursts_the_board_and_the_next_round_starts_clean()
    {
        using var game = TestGame.AtTable().Lay("35 36>35").Hold("15");
        game.Match.PlayerHand.Tiles.RemoveRange(1, CommonConstants.HAND_SIZE - 1);

        game.Click(game.Tile("15")).Wait(1.4f);

        // The last tile is still at its place, one tile length from 3-5, while 3-6 has flown from
        // -1.05 to beyond -3.
        Assert.Equal(1.05f, game.Tile("15").LocalPosition.X, 0.001);
        Assert.True(game.Tile("36").LocalPosition.X < -3);

        // The match has to move to its new round before the shuffler deals it. Laying the same row
        // again then shows that nothing of the burst clings to the tiles.
        game.Wait(3).Resolve<IMatchmaker>().StartNewRound();
        game.Resolve<Shuffler>().RunNewRound();
        game.WaitForDeal().Lay("35 36>35");
        Assert.Empty(BoardArithmetic.StrayTiles(game.Board));
    }

    /// <summary>The line stands clear of the pile before it slides in, and keeps the scale at which it fills the area.</summary>
    [Theory]
    [InlineData(GameMode.Classic, "35 36>35 56>35 46>36")]
    [InlineData(GameMode.Five, LongRightArm)]
    public void While_the_opponent_draws_its_pile_covers_no_tile_of_the_line(GameMode mode, string moves)
    {
        using var game = TestGame.AtTable(mode).Lay(moves);
        var before = game.Board.BoardKadrels.Select(tile => game.Screen.RectOf(tile)).ToList();

        game.Resolve<Shuffler>().GiveTileToBot(autoHide: false);
        for (var frame = 0; frame < TestGame.FramesPerSecond; frame++)
        {
            // Stopped before every step, or the opponent would play the tile it has just drawn and
            // change the line.
            game.Resolve<Bot>().StopRoutines();
            game.Resolve<MovementManager>().StopRoutines();
            game.Step();
        }

        var line = game.Board.BoardKadrels.Select(tile => game.Screen.RectOf(tile)).ToList();
        Assert.True(game.Sees("Backyard/PileMiniature"));
        Assert.Equal(before, line);
        Assert.Empty(LineCover.Covered(game.Screen, line));
        // Joins the tiles' bounds into one box around the line. The expected scale is the tighter
        // of the two ratios of area to box, but no more than MaxScale.
        var box = game.Board.BoardKadrels.Select(tile => tile.BoardBounds).Aggregate((all, next) => new(
            Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
        var room = game.Board.BordersView.Size / box.Size;
        Assert.Equal(Math.Min(Math.Min(room.X, room.Y), BoardManager.MaxScale), game.Board.BoardScale, 0.001);
    }
}
