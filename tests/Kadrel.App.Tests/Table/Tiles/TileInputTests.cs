/*
 * Drives the pointer over a laid-out table and checks where the touched tile ends up. Lay puts
 * tiles on the board and Hold fills the hand; the tests then press, wait and release through the
 * stage as a real touch would. A tile either joins the board or returns to its place in the hand,
 * and the marks that the hold put on the board must go with it.
 */
using System.Numerics;
using Kadrel.App.Table.Hands;
using Kadrel.App.Table.Turns;
using Kadrel.App.Tests.Table.Board;
using Kadrel.Core.Matches;
using Kadrel.Core.Player;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Table.Tiles;

public sealed class TileInputTests
{
    [Theory]
    [InlineData(-0.55f)]
    [InlineData(0.55f)]
    public void A_click_within_one_frame_plays_the_tile_wherever_it_is_touched(float height)
    {
        using var game = TestGame.AtTable().Lay("35").Hold("36");
        // The height is in the tile's own space, so -0.55 and 0.55 touch it on either side of its
        // middle. Press and release follow with no step between them.
        var point = game.Stage.Camera.WorldToScreen(game.Tile("36").ToWorld(new Vector2(0, height)));

        game.Stage.Pointer.Press(point);
        game.Stage.Pointer.Release(point);

        Assert.Equal(Owner.Board, game.Tile("36").Kadrel.Owner);
    }

    [Theory]
    [InlineData("36")]
    [InlineData("15")]
    public void A_tile_that_fits_both_ends_lights_both_and_joins_the_nearer(string end)
    {
        // The 36 covers the 3 of the 35 and the 15 covers its 5, which leaves 6 and 1 open. The 16
        // fits both, so the two outer tiles light up and the 35 stays dark.
        using var game = TestGame.AtTable().Lay("35 36>35 15>35").Hold("16").PickUp("16");
        Assert.Equal([false, true, true], game.Board.BoardKadrels.Select(tile => tile.KadrelHighlights.IsLit));

        game.Stage.Pointer.Release(game.Player.PointOf(game.Tile(end)));

        Assert.Same(game.Tile(end), game.Tile("16").PreviousTile);
        Assert.DoesNotContain(game.Board.BoardKadrels, tile => tile.KadrelHighlights.IsLit);
    }

    [Theory]
    [InlineData("released over the rack")]
    [InlineData("focus lost")]
    [InlineData("paused")]
    [InlineData("timed out")]
    public void A_hold_that_ends_without_a_move_puts_the_tile_back(string ending)
    {
        using var game = TestGame.AtTable(GameMode.Five).Lay("05").Hold("55");
        var tile = game.Tile("55");
        var place = (tile.Position, tile.Scale);
        game.PickUp("55");
        Assert.NotEqual(place, (tile.Position, tile.Scale));

        switch (ending)
        {
            case "released over the rack": game.Stage.Pointer.Release(new Vector2(540, 1620)); break;
            case "focus lost": game.Blur(1); break;
            case "paused": game.Resolve<GameplayManager>().IsGamePaused = true; break;
            default: game.WaitUntil(() => game.Resolve<MovementManager>().PlayerMove != OwnerHelper.PLAYER_ID, 31); break;
        }

        // In all but the first case the pointer is still down until here. This late release over
        // the table must not lay the tile, because the hold has already ended.
        game.Wait(0.3f).Stage.Pointer.Release(new Vector2(540, 900));

        Assert.Equal(place, (tile.Position, tile.Scale));
        Assert.Equal(Owner.Player, tile.Kadrel.Owner);
        Assert.Null(game.Tile("05").KadrelHighlights.PossibleScore);
    }

    [Fact]
    public void A_tile_caught_while_it_slides_into_the_hand_goes_back_to_its_own_place()
    {
        using var game = TestGame.AtTable().Lay("35").Hold("36", "12");
        var (rack, tile) = (game.Resolve<HandRack>(), game.Tile("36"));
        // Reversing the hand gives the 36 another slot, so one step later it is still on its way
        // there.
        List<ITileView> order = [.. game.Match.PlayerHand.Tiles.AsEnumerable().Reverse()];
        rack.SortPlayersKadrels(order);
        var sliding = game.Step().Tile("36").LocalPosition;

        game.Stage.Pointer.Press(game.Player.PointOf(tile));
        game.Wait(0.3f).Stage.Pointer.Release(new Vector2(540, 1620));
        var rested = game.Wait(1).Tile("36").LocalPosition;

        // Laying the same hand out again must not move it: it went back to its slot, not to where it was caught.
        rack.SortPlayersKadrels(order);
        // Shows that the tile was really caught on the way; had the slide been over, the next
        // check would prove nothing.
        Assert.NotEqual(sliding, rested);
        Assert.Equal(rested, game.Wait(1).Tile("36").LocalPosition);
        Assert.Equal(Owner.Player, tile.Kadrel.Owner);
    }

    [Fact]
    public void Without_hints_a_tile_with_no_move_looks_like_the_others_but_goes_back()
    {
        using var game = TestGame.AtTable().Lay("35").Hold("36", "12");
        var tile = game.Tile("12");
        var place = tile.Position;
        // The 12 shares no number with the 35, so it has no move and is grey while hints are on.
        Assert.True(tile.IsGrey);
        Assert.False(game.CanClick(tile.Name));

        game.Resolve<ISettingsDataProvider>().SwitchHints();
        game.Resolve<SettingsEvents>().OnHintsChanged(false);
        Assert.False(tile.IsGrey);

        game.PickUp("12");
        Assert.NotEqual(place, tile.Position);
        // With hints off the tile can be lifted, but the release over the table must still send it
        // back, within 0.3 seconds.
        game.Stage.Pointer.Release(new Vector2(540, 900));
        Assert.Equal(place, game.Wait(0.3f).Tile("12").Position);
    }
}
