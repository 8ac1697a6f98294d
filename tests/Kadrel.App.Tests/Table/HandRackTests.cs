/*
 * Lays out hands of 1 to 22 tiles, one size after another in the same game, and checks on screen
 * that they stay inside the rack, clear of each other and of the visible parts of the player's
 * group.
 */
using System.Numerics;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table;
using Kadrel.App.Table.Hands;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.Table;

public sealed class HandRackTests
{
    [Fact]
    public void Hands_of_every_size_fit_the_rack_without_overlap()
    {
        using var game = TestGame.AtTable();
        // Fixed limits in screen units, so moving the rack means changing them here too.
        var rack = new Bounds(new Vector2(22, 1466), new Vector2(1058, 1736));
        var all = game.Resolve<TileSet>().TilesInstances;
        var rail = game.Resolve<GamePlayUI>().PlayerGroup.Children.Where(node => node.IsShown).ToList();

        for (var count = 1; count <= 22; count++)
        {
            game.Resolve<HandRack>().SortPlayersKadrels([.. all.Take(count)]);
            // The wait runs once, before the first rectangle is read, so the tiles have settled
            // for all of them.
            var rects = all.Take(count).Select(game.Wait(0.6f).Screen.RectOf).ToList();

            Assert.All(rects, rect => Assert.True(rack.Contains(rect.Min) && rack.Contains(rect.Max), $"{count}: {rect}"));
            // Every rectangle meets itself, so exactly one match means no overlap.
            Assert.All(rects, rect => Assert.Single(rects, other => !other.Intersect(rect).IsEmpty));

            // Two rows at a larger scale would reach under the player's card and the round's plate above the rack.
            Assert.All(rects, rect => Assert.All(rail, node => Assert.True(game.Screen.RectOf(node).Intersect(rect).IsEmpty, $"{count}: {node}")));
        }
    }
}
