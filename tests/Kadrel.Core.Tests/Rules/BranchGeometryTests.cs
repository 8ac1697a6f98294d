/*
 * Checks where a played tile lands beside a board tile and when a row of tiles turns. The first
 * test builds a branch by hand and asks the horizontal or vertical calculator for position and
 * angle; the second drives BranchMetadata.CheckRules through a turn. Both describe the played tile
 * through Move.
 */
using Kadrel.Core.Rules;
using Kadrel.Core.Rules.Layout;

namespace Kadrel.Core.Tests.Rules;

public sealed class BranchGeometryTests
{
    [Theory]
    [InlineData(Direction.Left, null, "12", 90, "13", -0.1f, 1f, -90)]
    [InlineData(Direction.Right, null, "11", 0, "13", 3.59f, 1f, 90)]
    [InlineData(Direction.Right, null, "11", 90, "01", 4.1f, 1f, -90)]
    [InlineData(Direction.Right, null, "12", 90, "11", 3.59f, 1f, 0)]
    [InlineData(Direction.Left, Direction.Up, "12", 0, "13", 0.41f, 1.51f, -90)]
    [InlineData(Direction.Right, Direction.Down, "12", 0, "11", 2f, -0.59f, 90)]
    [InlineData(Direction.Up, null, "11", 90, "13", 2f, 2.59f, 180)]
    [InlineData(Direction.Down, null, "12", 0, "01", 2f, -1.1f, 180)]
    [InlineData(Direction.Up, Direction.Right, "12", 90, "13", 2.51f, 2.59f, 180)]
    [InlineData(Direction.Down, Direction.Left, "12", 90, "11", 0.41f, 1f, 0)]
    public void A_tile_lies_against_the_board_tile(
        Direction row, Direction? turningFrom, string onBoard, int boardAngle, string played, float x, float y, int angle)
    {
        // The board tile sits at (2, 1), so expected positions read as offsets from there: in the
        // first row x = -0.1 lies 2.1 to its left at the same height.
        var boardTile = new TestTile(onBoard[0] - '0', onBoard[1] - '0') { Center = new(2, 1), Angle = boardAngle };
        // For a turn the branch still runs in the old direction and its new row is empty;
        // otherwise it already holds one tile.
        var branch = new BranchMetadata(turningFrom ?? row) { RowId = 1, TilesInRow = turningFrom is null ? 1 : 0 };
        ITilesRow calculator = row is Direction.Left or Direction.Right
            ? new HorizontalTilesRowCalculator()
            : new VerticalTilesRowCalculator();

        // The sign gives the direction of growth along the axis: -1 for left and down, 1 for right
        // and up.
        var placed = calculator.CalculateTransform(
            Move(played, boardTile), branch, row is Direction.Left or Direction.Down ? -1 : 1, boardScale: 2);

        Assert.Equal(x, placed.Position.X, 0.001f);
        Assert.Equal(y, placed.Position.Y, 0.001f);
        Assert.Equal(angle, placed.Angle);
    }

    [Fact]
    public void A_full_row_turns_unless_the_tile_is_a_double_and_the_last_rule_repeats()
    {
        var branch = new BranchMetadata(Direction.Right)
        {
            RowRules = [new(4, Direction.Right), new(1, Direction.Up)],
            BaseTilesInRow = 4,
            TilesInRow = 5,
        };

        // The calls share one branch, so their order matters. The double 11 leaves the row going
        // right, 13 then turns it up and moves it to row 1 with no tiles.
        Assert.Equal(Direction.Right, branch.CheckRules(Move("11", TestTile.One("12"))));
        Assert.Equal(Direction.Up, branch.CheckRules(Move("13", TestTile.One("12"))));
        Assert.Equal((1, 0, Direction.Right), (branch.RowId, branch.TilesInRow, branch.PreviousDirection));

        branch.BaseTilesInRow = 1;
        // Row 1 already has the last of the two rules, and the answer is still Up.
        Assert.Equal(Direction.Up, branch.CheckRules(Move("13", TestTile.One("12"))));
    }

    private static MoveData Move(string played, ITileView boardTile) => new(boardTile)
    {
        SelectedTileViewForMove = TestTile.One(played),
        ConnectionType = boardTile.GetAvailableConnection(TestTile.One(played)),
    };
}
