/*
 * Measures the real game at the table in three ways: a crowded board under a drag, the frames of a
 * played round, and the speed of play without drawing. Each method boots its own game and disposes
 * of it, so none depends on what another left on the table.
 */
using System.Diagnostics;
using System.Numerics;
using Kadrel.App.Table.Board;
using Kadrel.Core.Difficulties;
using Kadrel.Core.Matches;
using Kadrel.Core.Rules;
using Kadrel.Dev.Harness;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Timing;

namespace Kadrel.Dev.Bench;

internal static class TableBench
{
    private const int FullTableTiles = 22;
    private const float SimulatedSeconds = 3600;

    /// <summary>A long line on the table, the timer running, and a tile dragged round and round over it.</summary>
    public static Timings FullTable(GameSetup setup)
    {
        using var game = TestGame.InMenu(setup);
        do
        {
            var board = game.SitDown(difficulty: new DifficultyInfo()).Resolve<BoardManager>();
            var gameplay = game.Resolve<GameplayManager>();
            // A round can end before the board holds 22 tiles. The wait then stops too, and the
            // outer loop sits down again unless the player can play.
            game.Player.PlayUntil(() =>
                !gameplay.GameplayIsActive || (board.BoardKadrels.Count >= FullTableTiles && game.Player.CanPlay));
        }
        while (!game.Player.CanPlay);

        // The press is never released, so the moves below drag this tile.
        game.Stage.Pointer.Press(game.Player.PointOf(game.Player.PlayableTiles.First()));
        using var screen = new Offscreen(game.Stage);
        return screen.Measure(() =>
        {
            // Two radians per second bring the pointer round in about 3.1 seconds.
            var (sin, cos) = MathF.SinCos((float)Time.Elapsed * 2);
            game.Stage.Pointer.Move((Camera.ScreenSize / 2) + (new Vector2(cos, sin) * Camera.ScreenWidth / 3));
            game.Step();
        });
    }

    /// <summary>Every frame of a round of Block, with its deal, flights and zooms.</summary>
    public static Timings Round(GameSetup setup)
    {
        using var game = TestGame.InMenu(setup);
        using var meter = new FrameMeter(game);
        game.SitDown(GameMode.Block).Wait(0.5f);
        // Drops the frames of sitting down and the half second after it.
        meter.Frames.Clear();
        game.Player.PlayRound();
        return Timings.Of(meter.Frames);
    }

    /// <summary>Game seconds of play in one real second, without drawing.</summary>
    public static int SimulationSpeed(GameSetup setup)
    {
        using var game = TestGame.InMenu(setup);
        var (started, watch) = (Time.UnscaledElapsed, Stopwatch.StartNew());
        // Checked between matches, so the last one may run past 3600 seconds; the result therefore
        // divides the time actually played.
        while (Time.UnscaledElapsed - started < SimulatedSeconds)
        {
            game.SitDown().Player.PlayMatch();
        }

        return (int)((Time.UnscaledElapsed - started) / watch.Elapsed.TotalSeconds);
    }
}
