/*
 * Tests the rules of single tiles: which ends fit, what an open end scores, how two tiles swap
 * faces, and which moves and answers a position offers. Positions are written as short texts for
 * TestTile, where a dash marks a closed end.
 */
using Kadrel.Core.Rules;

namespace Kadrel.Core.Tests.Rules;

public sealed class TileTests
{
    /// <summary>
    /// The last row shows that a tile never fits its own likeness, although the pips match.
    /// </summary>
    [Theory]
    [InlineData("35", "56", true)]
    [InlineData("35-", "56", false)]
    [InlineData("-35", "13", false)]
    [InlineData("35", "35", false)]
    public void A_tile_fits_only_an_open_end_of_another_tile(string onBoard, string tile, bool fits) =>
        Assert.Equal(fits, ITileView.IsCompatible(TestTile.One(onBoard), TestTile.One(tile)));

    [Fact]
    public void A_spinner_offers_its_sides_first_and_counts_until_both_are_taken()
    {
        var (spinner, tile) = (TestTile.One("44"), TestTile.One("14"));
        spinner.Kadrel.MarkAsSpinner();
        // The 4 of 14 is its tail, and it goes to the spinner's left side although both ends are
        // open too.
        Assert.Equal((true, TileSide.Tail, TileSide.Left), tile.IsCompatibleWithSides(spinner));
        // Using the left side still leaves the right one open, so the double keeps counting 4 + 4
        // = 8. Once left is closed, using the right drops it to 0.
        Assert.Equal(8, spinner.Kadrel.GetFreeScore(TileSide.Left, isSelected: false));

        spinner.Kadrel.Close(TileSide.Left);
        Assert.Equal((true, TileSide.Tail, TileSide.Right), tile.IsCompatibleWithSides(spinner));
        Assert.Equal(8, spinner.Kadrel.GetFreeScore(TileSide.Undefined, isSelected: false));
        Assert.Equal(0, spinner.Kadrel.GetFreeScore(TileSide.Right, isSelected: false));
    }

    /// <summary>
    /// The used side counts as taken: 25 joined by its head leaves 5. A double counts both halves
    /// while one end is open, so -33 gives 6, and 0 once its tail is used as well.
    /// </summary>
    [Theory]
    [InlineData("-33", TileSide.Undefined, false, 6)]
    [InlineData("33", TileSide.Head, true, 6)]
    [InlineData("-33", TileSide.Tail, false, 0)]
    [InlineData("25", TileSide.Head, true, 5)]
    [InlineData("25-", TileSide.Undefined, false, 2)]
    [InlineData("25-", TileSide.Tail, false, 0)]
    public void A_tile_adds_its_open_pips_to_the_sum_of_Five(string tile, TileSide used, bool isSelected, int score) =>
        Assert.Equal(score, TestTile.One(tile).Kadrel.GetFreeScore(used, isSelected));

    [Fact]
    public void Exchanged_faces_survive_a_reset_and_leave_the_owners_alone()
    {
        var (held, inPile) = (new TestTile(1, 2, tileId: 8), new TestTile(6, 6, tileId: 27));
        held.SetOwner(Owner.Bot);

        // Replace returns its second argument, the same object with a new face, so references held
        // elsewhere stay valid.
        Assert.Same(held, ITileView.Replace(inPile, held));
        // A reset goes back to the default face, so the exchanged face must have become the
        // default.
        held.Kadrel.ResetData();

        Assert.Equal(("66", 27, Owner.Bot), ($"{held}", held.Kadrel.TileId, held.Kadrel.Owner));
        Assert.Equal(("12", 8, Owner.Backyard), ($"{inPile}", inPile.Kadrel.TileId, inPile.Kadrel.Owner));
    }

    [Fact]
    public void The_move_search_gives_one_move_for_each_pair_and_lists_the_tiles_left_over()
    {
        var (moves, without, _) =
            new PotentialMovesChecker(TestTile.Parse("12 56 44 15"), TestTile.Parse("-35 11")).Execute();

        // The first letter is the end of the played tile and the second that of the board tile;
        // the number is what stays open. 56 joins its head to the tail of -35 and leaves 6. The
        // board's 11 would take 12 at either end, but the pair is listed once.
        Assert.Equal(
            ["56 HT 6", "15 TT 1", "12 HH 2", "15 HH 5"],
            moves.Select(move => $"{move.TileForMove} {move.Connection.ToShortString()} {move.FreeNominalAfterMove_This}"));
        Assert.Equal("44", TestTile.Text(without));
    }

    /// <summary>
    /// In the first row 15 covers the 5 and leaves 1, while 66- keeps its 6 open, so 13 and 06
    /// answer. In the second, 1 and 2 stay open, giving 13 and 24. In the third, 1 and the other 5
    /// remain, and just 13 fits.
    /// </summary>
    [Theory]
    [InlineData("-25 66-", "13 06")]
    [InlineData("25", "13 24")]
    [InlineData("55", "13")]
    public void A_hand_answers_the_numbers_that_a_move_leaves_open(string openSides, string answers)
    {
        var sides = TestTile.Parse(openSides);
        // In each row 15 fits a single open tile, so the first move is the one meant.
        var move = new PotentialMovesChecker(TestTile.Parse("15"), sides).Execute().Moves[0];
        var hand = new Hand(OwnerHelper.PLAYER_ID);
        hand.Tiles.AddRange(TestTile.Parse("13 06 24"));

        // Despite its name, the method returns the matching tiles, not a number.
        Assert.Equal(answers, TestTile.Text(hand.GetAvailableMovesCount(sides, move)));
    }
}
