/*
 * Checks where nodes end up: world values across a change of parent, pins and stretches, and the
 * rows, columns and grids that place their children. Apart from the reparenting test, rectangles
 * are compared in whole screen pixels measured from the top left of a 1080 by 1920 screen. No test
 * runs a frame, so layouts must be up to date as soon as they are read.
 */
using System.Numerics;
using CsCheck;
using Kadrel.Engine.Layout;
using Kadrel.Engine.Scenes;

namespace Kadrel.Engine.Tests.Scenes;

public sealed class GeometryTests : StageFixture
{
    [Fact]
    public void Reparenting_keeps_world_values_under_any_parent() =>
        Gen.Select(Gen.Int[-400, 400], Gen.Int[-180, 180], Gen.Int[2, 30]).Sample(
            (offset, angle, tenths) =>
            {
                // Scales run from 0.2 to 3. The samples share one stage, so they run on a single
                // thread.
                var parent = Canvas.Add(new Node().Sized(300).Pin(Anchors.TopLeft, offset).Turned(angle).Scaled(tenths / 10f));
                var node = Stage.Scenes.Current!.Add(new Node().Sized(1).At(2, -3).Turned(40).Scaled(0.85f));

                node.SetParent(parent, keepWorld: true);

                Assert.InRange(Vector2.Distance(new Vector2(2, -3), node.Position), 0, 1e-3f);
                Assert.Equal(40, node.Rotation, 1e-3f);
                Assert.Equal(0.85f, node.WorldScale.X, 1e-3f);
            },
            threads: 1);

    [Fact]
    public void Pins_and_stretches_measure_inward_from_the_screen_edges()
    {
        // Left edge: 1080 - 44 - 100 = 936.
        Assert.Equal((936, 24, 100, 50), RectOf(Canvas.Add(new Node().Sized(100, 50).Pin(Anchors.TopRight, 44, 24))));
        // Width 1080 - 10 - 20 = 1050, height 1920 - 300 - 200 = 1420.
        Assert.Equal((10, 300, 1050, 1420), RectOf(Canvas.Add(new Node().StretchWidth(10, 20).StretchHeight(top: 300, bottom: 200))));
    }

    [Fact]
    public void A_layout_follows_its_children_at_once()
    {
        Node[] cells = [new Node().Sized(100), new Node().Sized(50), new Node().Sized(100)];
        var row = new Row(10).Holding(cells);
        var column = Canvas.Add(new Column(20) { row, new Node { Height = 30 }.StretchWidth() }.Pin(Anchors.TopLeft));
        // Two cells and two gaps come first: 100 + 10 + 50 + 10 = 170.
        Assert.Equal((170, 0, 100, 100), RectOf(cells[2]));

        cells[1].Active = false;

        // An inactive cell gives up its gap too, so the row shrinks to 210, and the stretched
        // child of the column follows.
        Assert.Equal((110, 0, 100, 100), RectOf(cells[2]));
        Assert.Equal((0, 120, 210, 30), RectOf(column.Children[1]));
    }

    [Fact]
    public void A_grid_centres_its_short_last_row()
    {
        var grid = Canvas.Add(new Grid(2, new Vector2(100), 20).Pin(Anchors.TopLeft));

        grid.Holding(Enumerable.Range(0, 3).Select(_ => new Node().Sized(100)));

        // The grid is 220 wide, so a lone cell starts at (220 - 100) / 2 = 60.
        Assert.Equal([(0, 0, 100, 100), (120, 0, 100, 100), (60, 120, 100, 100)], grid.Children.Select(RectOf));
    }

    private (int X, int Y, int Width, int Height) RectOf(Node node)
    {
        // Rounding removes float noise so that the tuples can be compared exactly.
        var rect = Stage.Camera.WorldToScreen(node.WorldBounds);
        var (min, size) = (Vector2.Round(rect.Min), Vector2.Round(rect.Size));
        return ((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
    }
}
