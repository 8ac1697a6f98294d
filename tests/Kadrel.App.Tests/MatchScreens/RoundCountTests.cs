/*
 * Measures where the tiles of both hands lie on screen when a round is counted. RevealedRows plays
 * a round to its end with given hand sizes, checks that nothing overlaps and returns the
 * rectangles; AssertRows then compares a two-row hand with a single row of seven. Positions are in
 * pixels with Y growing downwards, so the expected distances are first converted from world units.
 */
using System.Numerics;
using Kadrel.App.Kit;
using Kadrel.App.MatchScreens.RoundEnd;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Tests.MatchScreens;

public sealed class RoundCountTests
{
    /// <summary>
    /// Half the screen's height spans DefaultSize units: at 1000 pixels and a size of 5, one unit
    /// would be 100 pixels.
    /// </summary>
    private const float PixelsPerUnit = Camera.ScreenHeight / 2 / Camera.DefaultSize;
    /// <summary>
    /// Neighbouring tiles start 0.77 of a unit apart.
    /// </summary>
    private const float Pitch = 1.1f * 0.7f * PixelsPerUnit;
    private const float RowDrop = 1.5f * PixelsPerUnit;
    private const float Tolerance = 0.5f;

    [Fact]
    public void Revealed_hands_of_more_than_ten_add_a_row_under_the_first_ones_left_end_and_rise_clear_of_the_panel()
    {
        // Seven tiles fit in one row, which gives the resting height that the lifts are measured
        // from.
        var single = RevealedRows(7, 7);
        var (bot, player) = RevealedRows(14, 12);

        Assert.All([.. single.Bot, .. single.Player, .. bot, .. player], rect => Assert.True(rect.Min.X >= 0 && rect.Max.X <= Camera.ScreenWidth, $"{rect}"));
        AssertRows(bot, single.Bot, lift: 1.6f);
        AssertRows(player, single.Player, lift: 0.7f);
    }

    private static void AssertRows(List<Bounds> big, List<Bounds> single, float lift)
    {
        // The first row takes ten tiles and the rest wrap: the player's 14 leave four, the bot's
        // 12 leave two.
        var (first, second) = (big[..10], big[10..]);
        Assert.All(first.Zip(first.Skip(1)), pair => Assert.Equal(Pitch, pair.Second.Min.X - pair.First.Min.X, Tolerance));
        Assert.Equal(Camera.ScreenWidth / 2, (first[0].Min.X + first[^1].Max.X) / 2, Tolerance);
        // Tile 11 must sit straight below tile 1, tile 12 below tile 2 and so on; a centred second
        // row would fail.
        Assert.All(second, (rect, index) => Assert.True(
            Vector2.Distance(first[index].Min + new Vector2(0, RowDrop), rect.Min) < Tolerance, $"{index}: {rect}"));
        // A smaller Y is higher up, so a positive difference means that the first row has risen.
        Assert.Equal(lift * PixelsPerUnit, single[0].Min.Y - first[0].Min.Y, Tolerance);
    }

    /// <returns>The screen rectangles of the revealed tiles, in hand order, once they came to rest.</returns>
    private static (List<Bounds> Bot, List<Bounds> Player) RevealedRows(int playerTiles, int botTiles)
    {
        using var game = TestGame.InMenu().SitDown().WaitForDeal().EndRoundHolding(playerTiles, botTiles);
        // The view appears before its tiles have settled; measuring without the extra 1.5 seconds
        // could catch them in flight.
        var view = game.WaitUntil(() => game.Sees(nameof(RoundCountView))).Wait(1.5f).All<RoundCountView>().Single();
        var hands = view.FindAll<RevealedHand>().Select(hand => hand.FindAll<Image>().Select(game.Screen.RectOf).ToList()).ToList();
        // Pins the order of the hands, bot first, which the indexes in the return rely on.
        Assert.Equal([botTiles, playerTiles], hands.Select(hand => hand.Count));

        // Clear of one another, of the title and of both totals.
        var panel = view.FindAll<Ribbon>().Concat(view.FindAll<Avatar>().SelectMany(avatar => new[] { avatar, avatar.Parent! }));
        var rects = hands.SelectMany(hand => hand).ToList();
        // A rectangle always meets itself, so exactly one hit means that it touches no other tile.
        Assert.All(rects, rect => Assert.Single(rects, other => !other.Intersect(rect).IsEmpty));
        Assert.All(rects, rect => Assert.All(panel, node => Assert.True(game.Screen.RectOf(node).Intersect(rect).IsEmpty, $"{node} {rect}")));
        return (hands[0], hands[1]);
    }
}
