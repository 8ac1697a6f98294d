/*
 * Plays single turns and checks who has the move, what each side holds and whether the clock runs.
 * Most tests let the harness play until a wanted moment, act there, and then wait in game time.
 * They cover time-outs, drawing, passing, leaving, a lost network and a long stay in the
 * background. MovementManager tells whose turn it is, with a value of its own for the change
 * between turns, and TurnTimer tells how much of the turn is left.
 */
using System.Numerics;
using Kadrel.App.MatchScreens;
using Kadrel.App.MatchScreens.Hud;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Pile;
using Kadrel.App.Table.Turns;
using Kadrel.App.Tests.Table.Board;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Lifecycle;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Timing;

namespace Kadrel.App.Tests.Table;

public sealed class TurnTests
{
    [Fact]
    public void A_time_out_only_passes_the_turn_and_the_held_tile_goes_back()
    {
        using var game = TestGame.AtTable();
        game.Player.PlayUntil(() => game.Player.CanPlay);
        var tile = game.Player.PlayableTiles.First();
        // The hand is copied before the press, so that the later comparison does not set the live
        // list against itself.
        var (place, hand) = (tile.Position, game.Match.PlayerHand.Tiles.ToList());

        game.Stage.Pointer.Press(game.Player.PointOf(tile));
        game.Wait(TurnTimer.MaxTime - 1);
        Assert.Equal(OwnerHelper.PLAYER_ID, Turns(game).PlayerMove);
        // The two waits add up to 0.7 seconds more than a turn lasts, so the turn must have passed
        // to the opponent while the pointer was still down.
        game.Wait(1.7f);

        Assert.Equal(OwnerHelper.BOT_ID, Turns(game).PlayerMove);
        Assert.Equal(hand, game.Match.PlayerHand.Tiles);
        // The slide back is computed in floats, so a tiny difference from the starting place is
        // allowed.
        Assert.True(Vector2.Distance(place, tile.Position) < 0.001f);
    }

    [Fact]
    public void A_tile_laid_in_the_last_moment_does_not_cost_the_opponent_its_move()
    {
        using var game = TestGame.AtTable();
        game.Player.PlayUntil(() => game.Player.CanPlay);
        var laid = game.Resolve<BoardManager>().BoardKadrels.Count;

        // A quarter of a second is left when the tile is laid, so the player's time would run out
        // while the move is still being carried out.
        game.Wait(TurnTimer.MaxTime - 0.25f).Click(game.Player.PointOf(game.Player.PlayableTiles.First()));
        game.WaitUntil(() => Turns(game).PlayerMove == OwnerHelper.PLAYER_ID);

        // One tile is the player's and one the opponent's; a count of only one more would mean
        // that the opponent lost its turn.
        Assert.Equal(laid + 2, game.Resolve<BoardManager>().BoardKadrels.Count);
    }

    [Fact]
    public void The_player_draws_until_a_tile_fits_and_each_draw_takes_a_cell()
    {
        using var game = TestGame.InMenu().SitDown(difficulty: new DifficultyInfo());
        game.Player.PlayUntil(() => game.Player.MustDraw);
        var (pile, board) = (game.Resolve<IBoneyard>(), game.Resolve<BoardManager>());
        // The list is not copied: the counts below rely on it growing with each draw.
        var hand = game.Match.PlayerHand.Tiles;

        // Each pass draws one tile and ends with the hand one larger, until a drawn tile fits or
        // nothing more has to be drawn.
        while (game.Player.MustDraw)
        {
            Assert.DoesNotContain(hand, board.IsSuitableKadrel);
            var held = hand.Count;
            game.Wait(1).Click("BoneyardItem");
            Assert.Equal(held + 1, hand.Count);
            // Each tile left in the pile must have one cell that can still be pressed, so a draw
            // has to close exactly one.
            Assert.Equal(pile.TilesCount(), game.All<BoneyardItem>().Count(cell => cell.Interactable));

            // A press that still reaches a taken cell, as a late second one does, draws nothing.
            game.All<BoneyardItem>().First(cell => !cell.Interactable).Clicked?.Invoke();
            Assert.Equal(held + 1, hand.Count);
        }

        // No tile held before the last draw fitted, so the newest one, at the end of the hand, is
        // the only one to play.
        Assert.Equal([hand[^1]], game.Player.PlayableTiles);
        Assert.False(game.CanClick("BoneyardItem"));
    }

    [Fact]
    public void The_opponents_tray_grows_with_its_draw()
    {
        using var game = TestGame.InMenu().SitDown(difficulty: new DifficultyInfo());
        game.Player.PlayUntil(() => game.Sees("Backyard/PileMiniature"));
        var held = game.Match.BotHand.Tiles.Count;

        // The hand changes first; the extra 0.4 seconds give the tray time to show the new back.
        game.WaitUntil(() => game.Match.BotHand.Tiles.Count > held).Wait(0.4f);

        Assert.Equal(held + 1, game.Resolve<GamePlayUI>().BotHandUITiles.Count(back => back.Active));
    }

    [Fact]
    public void A_player_without_a_move_in_Block_is_told_so_and_passes()
    {
        // Only a tile with a six fits the 66, and none of the seven held has one.
        using var game = TestGame.AtTable(GameMode.Block).Lay("66").Hold("00", "01", "02", "03", "04", "05", "11");

        Assert.True(game.Wait(1).Sees("PlayerPasses"));

        // The clock of a turn that is being passed stands still until the pass is made.
        var fill = game.Resolve<TurnTimer>().Fill;
        Assert.Equal(fill, game.Wait(0.1f).Resolve<TurnTimer>().Fill);
        // By now 1.8 seconds have gone by since the deal was set up: the notice is gone and the
        // opponent has the move.
        Assert.False(game.Wait(0.7f).Sees("PlayerPasses"));
        Assert.Equal(OwnerHelper.BOT_ID, Turns(game).PlayerMove);
    }

    [Fact]
    public void Leaving_while_the_opponent_draws_stops_everything()
    {
        using var game = TestGame.InMenu().SitDown(difficulty: new DifficultyInfo());
        game.Player.PlayUntil(() => game.Sees("Backyard/PileMiniature"));
        var (hand, board) = (game.Match.BotHand.Tiles, game.Resolve<BoardManager>().BoardKadrels);
        // The tuple stores the two numbers, while the lists stay live and would show any tile
        // drawn or laid after leaving.
        var before = (hand.Count, board.Count);

        game.Resolve<MatchUIEvents>().OnStartLeavingFromMatch();
        game.Wait(60);

        Assert.Equal(before, (hand.Count, board.Count));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_lost_network_holds_the_round_until_a_retry_finds_it_back()
    {
        using var game = TestGame.AtTable();
        var timer = game.SetNetwork(false).Step(2).Resolve<TurnTimer>();
        var left = timer.Fill;

        // The first retry comes while the network is still off. Its return alone must not restart
        // the clock either: only a retry made with the network on does.
        game.Wait(5).Click("RetryButton").SetNetwork(true).Wait(5);
        Assert.Equal(left, timer.Fill);

        game.Click("RetryButton").Wait(0.1f);
        Assert.False(game.Sees("NoNetworkPopup"));
        // Fill shrinks as the turn goes on, so a smaller value shows that the clock runs again.
        Assert.True(timer.Fill < left);
    }

    [Fact]
    public void A_network_loss_in_the_frame_the_opponents_turn_begins_holds_its_move_until_the_retry()
    {
        // The same seed plays the same turns: the first game finds the frame, the second loses the network in it.
        var frames = 0;
        using (var probe = OpponentAboutToMove())
        {
            // Counts the steps up to and including the one in which the opponent gets the move.
            // The start is in the switching state, so the count is at least one.
            for (; Turns(probe).PlayerMove != OwnerHelper.BOT_ID; frames++)
            {
                probe.Step();
            }
        }

        // If the probe needed 10 steps, this game takes 9, loses the network and then takes the
        // tenth, so the loss and the new turn fall in the same frame.
        using var game = OpponentAboutToMove().Step(frames - 1).SetNetwork(false).Step();
        // The turn has already changed hands although time stands still, which is the very case
        // under test.
        Assert.Equal((OwnerHelper.BOT_ID, 0f), (Turns(game).PlayerMove, Time.Scale));
        var table = (game.Board.BoardKadrels.Count, game.Match.BotHand.Tiles.Count);

        Assert.Equal(table, (game.Wait(5).Board.BoardKadrels.Count, game.Match.BotHand.Tiles.Count));

        // Within the time of a move, and long before the opponent's clock would run out and pass its turn.
        game.SetNetwork(true).Click("RetryButton");
        game.WaitUntil(() => Turns(game).PlayerMove == OwnerHelper.PLAYER_ID, seconds: TurnTimer.MaxTime / 2);
    }

    /// <summary>
    /// The limit itself is still allowed: 120 seconds keep the match and 121 lead to the menu.
    /// </summary>
    [Theory]
    [InlineData(120, SceneNames.GAME_SCENE)]
    [InlineData(121, SceneNames.MENU_SCENE)]
    public void More_than_two_minutes_in_the_background_end_the_match(float seconds, string scene)
    {
        using var game = TestGame.AtTable();

        Assert.Equal(scene, game.Blur(seconds).Step().Scene);
    }

    /// <summary>The player has just laid a tile.</summary>
    private static TestGame OpponentAboutToMove()
    {
        // The game is handed over undisposed; the caller owns it and must dispose of it.
        var game = TestGame.AtTable();
        game.Player.PlayUntil(() => game.Player.CanPlay);
        game.Click(game.Player.PointOf(game.Player.PlayableTiles.First()));
        // Stopping at the switch between turns gives each caller the same starting point, before
        // the opponent has the move.
        return game.WaitUntil(() => Turns(game).PlayerMove == MovementManager.Switching);
    }

    private static MovementManager Turns(TestGame game) => game.Resolve<MovementManager>();
}
