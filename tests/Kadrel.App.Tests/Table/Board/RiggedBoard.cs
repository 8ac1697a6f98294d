/*
 * Adds helpers to TestGame that put chosen tiles on the board or in the hand without waiting for a
 * lucky deal. They work by exchanging tiles that are already in play, so the set stays complete
 * and no tile occurs twice. Lay builds the board first, Hold then hands over the turn, and PickUp
 * starts a drag that the caller must finish.
 */
using Kadrel.App.Table;
using Kadrel.App.Table.Board;
using Kadrel.App.Table.Tiles;
using Kadrel.App.Table.Turns;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;

namespace Kadrel.App.Tests.Table.Board;

/// <summary>Sets up a board of the test's choosing. Tiles are written like "35", lower number first.</summary>
internal static class RiggedBoard
{
    extension(TestGame game)
    {
        public BoardManager Board => game.Resolve<BoardManager>();

        // Looks the tile up by its exact name, so "35" finds tile_3_5, while a name that does not
        // exist makes Single throw.
        public KadrelView Tile(string numbers) =>
            game.Resolve<TileSet>().TilesInstances.Single(tile => tile.Name == $"tile_{numbers[0]}_{numbers[1]}");

        /// <summary>Lays tiles from the pile with nobody taking a turn. "35 36>35" plays 3-6 on 3-5.</summary>
        public TestGame Lay(string moves)
        {
            game.Resolve<Bot>().StopRoutines();
            foreach (var names in moves.Split(' ').Select(move => move.Split('>')))
            {
                var spare = game.Resolve<IBoneyard>().GetTiles()[0];
                // After the exchange the spare one is the wanted tile, wherever that was before,
                // and can be taken from the pile.
                ITileView.Replace(game.Tile(names[0]), spare);
                game.Resolve<IBoneyard>().RemoveTile(spare);

                var move = new MoveData { SelectedTileViewForMove = spare, IsBot = true };
                // The first tile has no ">" and so no neighbour to connect to.
                if (names is [_, var place])
                {
                    move.SetBoardTile(game.Tile(place));
                    move.ConnectionType = game.Tile(place).GetAvailableConnection(spare);
                }

                game.Board.MoveCalculationComplete(move);
                // Steps 1.7 seconds of frames so that the tile can land, and stops the turn
                // routines before each one so that nobody moves in between.
                for (var frame = 0; frame < 1.7 * TestGame.FramesPerSecond; frame++)
                {
                    game.Resolve<MovementManager>().StopRoutines();
                    game.Step();
                }
            }

            return game;
        }

        /// <summary>Puts these tiles into the player's hand, and gives the player the turn.</summary>
        public TestGame Hold(params string[] tiles)
        {
            // Zip ends with the shorter list: the rest of the hand stays as dealt, and names
            // beyond its size are ignored.
            foreach (var (wanted, held) in tiles.Zip(game.Match.PlayerHand.Tiles))
            {
                ITileView.Replace(game.Tile(wanted), held);
            }

            game.Match.PlayerHand.Tiles.ForEach(tile => ((KadrelView)tile).BlockSprite());
            var turns = game.Resolve<MovementManager>();
            // Finishes moves that nobody made until the turn reaches the player. The routines are
            // stopped first so that the opponent can't act on its turn.
            do
            {
                turns.StopRoutines();
                KadrelPosition.InvokeMoveFinished();
            }
            while (turns.ActivePlayerType != Owner.Player);

            return game.WaitUntil(() => turns.PlayerMove == OwnerHelper.PLAYER_ID);
        }

        // Presses without releasing and waits half a second; the tile stays in hand until the test
        // releases the pointer.
        public TestGame PickUp(string numbers)
        {
            game.Stage.Pointer.Press(game.Player.PointOf(game.Tile(numbers)));
            return game.Wait(0.5f);
        }
    }
}
